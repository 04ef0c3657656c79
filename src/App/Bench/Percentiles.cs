using System.Globalization;

namespace ZoomHills.App.Bench;

/// <summary>Summary figures of a list of samples (any unit): the one place the benchmarks rank their samples.</summary>
public readonly record struct Percentiles(int Count, double Mean, double P50, double P95, double P99, double Max)
{
    /// <summary>
    /// Nearest-rank percentiles: the sample at or above that share of the sorted list, so the p99
    /// of 100 samples is the second largest, never an average of two.
    /// </summary>
    public static Percentiles Of(IReadOnlyCollection<double> samples)
    {
        if (samples.Count == 0) return default;
        var sorted = samples.Order().ToArray();
        double At(double share) => sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
        return new Percentiles(sorted.Length, sorted.Average(), At(0.50), At(0.95), At(0.99), sorted[^1]);
    }

    public string Format(string unit) => string.Create(
        CultureInfo.InvariantCulture,
        $"mean {Mean,7:0.000}  p50 {P50,7:0.000}  p95 {P95,7:0.000}  p99 {P99,7:0.000}  max {Max,8:0.000} {unit}  ({Count} samples)");

    public override string ToString() => Format("ms");
}
