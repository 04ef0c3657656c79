namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The fixed parts of every track, in world units along x. Three cars stand at 0, +5 and +10 on
/// a flat start; a wall behind them stops a reversing car; after the target comes a flat run-out
/// long enough for the finish (6 units on) and the coast to a stop, then a rising wall.
/// </summary>
public static class TrackLayout
{
    /// <summary>Spacing of the ground chain's vertices.</summary>
    public const float VertexSpacing = 0.5f;

    public const float ChainStartX = -46f;

    /// <summary>The back wall rises from here toward <see cref="ChainStartX"/>.</summary>
    public const float BackWallX = -24f;

    public const float BackWallHeight = 16f;

    /// <summary>The start is flat up to here; the hills grow in over <see cref="HillFadeLength"/>.</summary>
    public const float StartFlatEndX = 22f;

    public const float HillFadeLength = 30f;

    /// <summary>The hills flatten out this far before the target.</summary>
    public const float FinishFadeLength = 30f;

    public const float FinishFlatBefore = 6f;

    /// <summary>Flat ground after the target: the finish line, the 6-unit coast and the stop.</summary>
    public const float RunOutLength = 110f;

    public const float EndWallLength = 36f;

    public const float EndWallHeight = 22f;

    /// <summary>Where the finish-line arch stands, relative to the target (the player's finish is at +6).</summary>
    public const float FinishLineOffset = 3f;

    public static float ChainEndX(int targetDistance) => targetDistance + RunOutLength + EndWallLength;
}
