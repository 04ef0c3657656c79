using System.Globalization;

namespace ZoomHills.App.Bench;

/// <summary>Physics world step times of a race, in microseconds, with what the world held.</summary>
/// <param name="PlayerDistance">How far the player's car drove while measured, in world units.</param>
/// <param name="Raced">The race reached "go" (the cars were measured driving, not waiting on the grid).</param>
public sealed record DriveBenchmarkResult(
    Percentiles StepMicroseconds,
    int Bodies,
    int Contacts,
    int Cars,
    float PlayerDistance,
    bool Raced)
{
    public int Steps => StepMicroseconds.Count;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"physics step, the race of city level 0 with {Cars} car(s): {StepMicroseconds.Format("µs")} " +
        $"({Bodies} bodies, {Contacts} contacts; the player drove {PlayerDistance:0} units{(Raced ? "" : "; the race never reached go")})");
}
