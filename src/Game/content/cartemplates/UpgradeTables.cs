namespace ZoomHills.Game.Content.CarTemplates;

/// <summary>
/// The six upgrade levels (0 … 5) of each value a car's <c>UpgradeLoader</c> applies. Level 0
/// is the car controller's own start value; every level adds a step. The fuel interval (seconds
/// between two fuel ticks) grows with the level, so an upgraded tank lasts longer.
/// </summary>
public static class UpgradeTables
{
    public const int Levels = 6;

    public static IReadOnlyList<float> Engine { get; } = Steps(1400f, 150f);

    public static IReadOnlyList<float> Speed { get; } = Steps(14f, 1.5f);

    public static IReadOnlyList<float> Rotate { get; } = Steps(140f, 20f);

    public static IReadOnlyList<float> Fuel { get; } = Steps(0.6f, 0.12f);

    private static float[] Steps(float start, float step)
    {
        var values = new float[Levels];
        for (var i = 0; i < Levels; i++) values[i] = MathF.Round((start + step * i) * 100f) / 100f;
        return values;
    }
}
