using ZoomHills.Engine.Core;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// Marks a thing of the dress-up scene that the markers feel when it bumps into them. The pieces
/// on screen keep their own list, joined on enable and left on disable (hidden, destroyed, the
/// scene unloaded), so the markers read it every frame instead of searching the scene.
/// </summary>
public sealed class PartyPiece : Component
{
    private static readonly List<PartyPiece> OnScreen = new();

    /// <summary>The pieces on screen now, in the order they came.</summary>
    public static IReadOnlyList<PartyPiece> Showing => OnScreen;

    protected override void OnEnable() => OnScreen.Add(this);

    protected override void OnDisable() => OnScreen.Remove(this);

    internal static void ResetStatics() => OnScreen.Clear();
}
