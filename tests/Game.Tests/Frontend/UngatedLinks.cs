using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>
/// For tests that press everything a child can reach: a tap or a key lasts a frame, never the
/// two seconds the parents' gate asks a grown-up to hold, so any page such a test opened got
/// past the gate. The harness records links instead of opening them, so nothing really opens.
/// </summary>
internal static class UngatedLinks
{
    public static void AssertNone(GameHarness game, string after)
    {
        var opened = game.Links.Opened;
        Assert.True(opened.Count == 0, $"{after} opened {string.Join(", ", opened)} without passing the parents' gate");
    }
}
