/*
 * Maps each kind of obstacle to the recipe that builds it, its preview mark and its placement
 * rules. The table is built once, when the class is first used, and then indexed by kind for
 * lookup. Obstacles themselves appear only when a caller such as HazardFactory invokes a row's
 * build delegate, so reading the table creates no game objects.
 */
using System.Collections.Frozen;
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The obstacles a level can carry, one row each. A new obstacle is a new <see cref="HazardKind"/>,
/// a row here, its template and component under gameplay/hazards, its picture and its sound; a
/// map carries it once its course lists it.
/// </summary>
public static class HazardDefinitions
{
    /// <summary>
    /// Preview shapes are drawn relative to the foot with y pointing down, so subtracting from Y
    /// moves up: the falling stone's circle spans 21 to 31 pixels above the foot, with a line below
    /// it.
    /// </summary>
    private static readonly HazardDefinition[] Rows =
    [
        new(HazardKind.FallingStones, (foot, parent, options) => HazardTemplates.StoneDropper(foot, parent, options),
            new Rgba(120, 120, 130), at => Shape.Circle(at.X, at.Y - 26f, 5f).Union(Shape.Line(at.X, at.Y - 20f, at.X, at.Y, 1.5f)),
            HazardPlanner.HazardLength, [SoundPaths.StoneThump], NeedsLevelGround: true, OnEarlyLevels: false),
        new(HazardKind.RollingLog, (foot, parent, options) => HazardTemplates.BlockTrap(foot, parent, options),
            new Rgba(139, 90, 52), Ball, HazardPlanner.HazardLength, [SoundPaths.Crash], TakesMapRollingPicture: true),
        new(HazardKind.RollingBall, (foot, parent, options) => HazardTemplates.RollingTrap(foot, ball: true, parent, options),
            new Rgba(250, 90, 200), Ball, HazardPlanner.HazardLength, [SoundPaths.Crash], TakesMapRollingPicture: true),
        new(HazardKind.Drum, (foot, parent, options) => HazardTemplates.Drum(foot, parent, options),
            new Rgba(220, 40, 40), Box, HazardPlanner.HazardLength, [SoundPaths.DrumExplosion]),
        new(HazardKind.Crate, (foot, parent, options) => HazardTemplates.Crate(foot, parent, options),
            new Rgba(200, 150, 80), Box, HazardPlanner.HazardLength, [SoundPaths.CrateCrack, SoundPaths.CrateBurst]),
        new(HazardKind.ParkedCar, (foot, parent, options) => HazardTemplates.ParkedCar(foot, parent, options),
            new Rgba(60, 130, 230), at => Shape.RoundedRect(at.X - 9f, at.Y - 8f, 18f, 8f, CornerRadii.All(3f)),
            HazardPlanner.HazardLength, [SoundPaths.CarSmash]),
    ];

    /// <summary>
    /// Must stay below Rows, since static fields initialise in textual order. Two rows of one kind
    /// would make this throw.
    /// </summary>
    private static readonly FrozenDictionary<HazardKind, HazardDefinition> ByKind = Rows.ToFrozenDictionary(row => row.Kind);

    /// <summary>Every row, in the order of <see cref="HazardKind"/>.</summary>
    public static IReadOnlyList<HazardDefinition> All => Rows;

    /// <summary>
    /// Throws on a kind without a row; HazardFactory.Place asks here first, so a failure leaves no
    /// empty spot object behind.
    /// </summary>
    public static HazardDefinition For(HazardKind kind) =>
        ByKind.TryGetValue(kind, out var row) ? row : throw new ArgumentOutOfRangeException(nameof(kind), kind, "No hazard definition for this kind.");

    /// <summary>
    /// Centre raised by its radius, so the circle rests on the foot.
    /// </summary>
    private static Shape Ball(Vector2 at) => Shape.Circle(at.X, at.Y - 6f, 6f);

    /// <summary>
    /// Centred on the foot, bottom edge on it.
    /// </summary>
    private static Shape Box(Vector2 at) => Shape.Rectangle(new RectF(at.X - 5f, at.Y - 10f, 10f, 10f));
}
