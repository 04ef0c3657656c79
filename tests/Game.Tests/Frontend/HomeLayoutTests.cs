/*
 * Lays out the home screen at four window sizes and checks that the race flag, grown to the full
 * scale of its bounce, overlaps none of the three panels.
 */
using System.Numerics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The home screen's race flag keeps clear of the open panel on small and wide windows, even swollen by its "press me" bounce.</summary>
public sealed class HomeLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void The_race_flag_never_touches_a_panel(int width, int height)
    {
        using var game = GameHarness.CreateFresh();
        // The size is set before the scene loads, so the screen is laid out for this window from
        // the start.
        game.Platform.ScreenWidth = width;
        game.Platform.ScreenHeight = height;
        game.LoadScene(SceneNames.HomeScreen);
        game.StepFrames(2);

        var race = game.Get("Race").GetComponent<UiRect>()!;
        var flag = Swollen(race.ScreenBounds, ScaleBtnEffect.TargetScale.X);
        // The tabs show one panel at a time, but all three are measured, hidden ones too.
        foreach (var panel in new[] { "MapPanel", "VehiclePanel", "UpgradePanel" })
        {
            var board = game.Get(panel).GetComponent<UiRect>()!.ScreenBounds;
            Assert.False(flag.Overlaps(board), $"{width}×{height}: the race flag {flag} touches {panel} {board}");
        }
    }

    /// <summary>
    /// Grows a box about its centre, so opposite sides move out equally: 100 to 200 at scale 1.2
    /// becomes 90 to 210.
    /// </summary>
    private static UiBounds Swollen(UiBounds box, float scale)
    {
        var centre = (box.Min + box.Max) * 0.5f;
        var half = (box.Max - box.Min) * 0.5f * scale;
        return new UiBounds(centre - half, centre + half);
    }
}
