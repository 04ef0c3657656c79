using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Gameplay.Hazards;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Everything the level code needs to know of one kind of obstacle: how it is built on the
/// track, how the level preview marks it, how much track it takes and what it may stand on.
/// The factory, the planner and the preview read it; <see cref="HazardDefinitions"/> holds one per kind.
/// </summary>
/// <param name="Build">Builds the obstacle standing at the foot point under the parent, fitted to the ground through the options.</param>
/// <param name="PreviewColour">Its colour on the level preview.</param>
/// <param name="PreviewShape">Its outline on the level preview, around its foot (in preview pixels, y down).</param>
/// <param name="Length">The stretch of track from its foot it takes, kept free of everything else.</param>
/// <param name="Sounds">The clips its pieces play.</param>
/// <param name="TakesMapRollingPicture">A rolling thing that wears the map's own picture (a snowball, a sweet) where the map has one.</param>
/// <param name="NeedsLevelGround">Must stand on level ground (fallen stones would roll into a dip); moved to some nearby, or swapped for another kind.</param>
/// <param name="OnEarlyLevels">Mild enough for the youngest drivers' first levels.</param>
public sealed record HazardDefinition(
    HazardKind Kind,
    Func<Vector2, GameObject, HazardOptions, GameObject> Build,
    Rgba PreviewColour,
    Func<Vector2, Shape> PreviewShape,
    float Length,
    IReadOnlyList<string> Sounds,
    bool TakesMapRollingPicture = false,
    bool NeedsLevelGround = false,
    bool OnEarlyLevels = true)
{
    /// <summary>How far past its trigger a rolling object waits, so that the whole trap fits in its length.</summary>
    public float RollingAhead => Length - RollingEndRoom;

    /// <summary>Track kept at the far end of a rolling trap beyond the waiting object.</summary>
    public const float RollingEndRoom = 2f;
}
