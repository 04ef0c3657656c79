namespace ZoomHills.Engine.Physics.Benchmarks;

/// <summary>
/// What <see cref="PhysicsStepBenchmark"/> measured. Times are microseconds per fixed step:
/// the whole step of the physics system (pushing transforms, the world step, writing poses back,
/// delivering contacts) and the library's world step inside it.
/// </summary>
public sealed record PhysicsStepFigures(
    int Steps,
    double StepMeanMicroseconds,
    double StepMedianMicroseconds,
    double StepP99Microseconds,
    double StepMaxMicroseconds,
    double WorldStepMeanMicroseconds,
    int BodyCount,
    int ContactCount,
    int ChainPoints,
    IReadOnlyList<float> CarPositions,
    int CoinTouches)
{
    public override string ToString() =>
        $"physics step over {Steps} steps: mean {StepMeanMicroseconds:0.0} µs, median {StepMedianMicroseconds:0.0} µs, " +
        $"p99 {StepP99Microseconds:0.0} µs, max {StepMaxMicroseconds:0.0} µs (library world step mean {WorldStepMeanMicroseconds:0.0} µs)\n" +
        $"scene: {BodyCount} bodies, {ContactCount} contacts, a {ChainPoints}-point chain; " +
        $"cars ended at x = {string.Join(", ", CarPositions.Select(x => x.ToString("0")))}; {CoinTouches} coin touches";
}
