/*
 * Carries the figures of one benchmark run and prints them as a single line of text.
 */
using System.Globalization;

namespace ZoomHills.Game.Content.CarTemplates;

/// <summary>Physics world step times of a drive, in microseconds, with what the world held.</summary>
public sealed record DriveBenchmarkResult(
    int Steps,
    double MeanMicroseconds,
    double MedianMicroseconds,
    double P99Microseconds,
    double MaxMicroseconds,
    int Bodies,
    int Contacts,
    int Cars,
    float PlayerDistance)
{
    /// <summary>
    /// Invariant culture keeps the text the same on every machine; times round to whole
    /// microseconds, so 0.4 prints as 0.
    /// </summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"physics step, {Cars} car(s) on city level 0: mean {MeanMicroseconds:0} µs, median {MedianMicroseconds:0} µs, " +
        $"p99 {P99Microseconds:0} µs, max {MaxMicroseconds:0} µs over {Steps} steps " +
        $"({Bodies} bodies, {Contacts} contacts; the player drove {PlayerDistance:0} units)");
}
