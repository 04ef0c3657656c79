using System.Globalization;

namespace ZoomHills.App.Bench;

/// <summary>
/// What <see cref="PhysicsStepBenchmark"/> measured. Times are microseconds per fixed step:
/// the whole step of the physics system (pushing transforms, the world step, writing poses back,
/// delivering contacts) and the library's world step inside it.
/// </summary>
public sealed record PhysicsStepFigures(
    Percentiles StepMicroseconds,
    double WorldStepMeanMicroseconds,
    int BodyCount,
    int ContactCount,
    int ChainPoints,
    IReadOnlyList<float> CarPositions,
    int CoinTouches)
{
    public int Steps => StepMicroseconds.Count;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"physics step: {StepMicroseconds.Format("µs")}; library world step mean {WorldStepMeanMicroseconds:0.0} µs\n" +
        $"scene: {BodyCount} bodies, {ContactCount} contacts, a {ChainPoints}-point chain; " +
        $"cars ended at x = {string.Join(", ", CarPositions.Select(x => x.ToString("0", CultureInfo.InvariantCulture)))}; {CoinTouches} coin touches");
}
