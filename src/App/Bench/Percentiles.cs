namespace ZoomHills.App.Bench;

/// <summary>Summary figures of a list of timings in milliseconds.</summary>
internal readonly record struct Percentiles(int Count, double Mean, double P50, double P95, double P99, double Max)
{
    public static Percentiles Of(List<double> samples)
    {
        if (samples.Count == 0) return default;
        var sorted = samples.OrderBy(s => s).ToArray();
        double At(double share) => sorted[Math.Min(sorted.Length - 1, (int)Math.Floor(share * sorted.Length))];
        return new Percentiles(sorted.Length, sorted.Average(), At(0.50), At(0.95), At(0.99), sorted[^1]);
    }

    public override string ToString() =>
        $"mean {Mean,6:0.000}  p50 {P50,6:0.000}  p95 {P95,6:0.000}  p99 {P99,6:0.000}  max {Max,7:0.000} ms  ({Count} samples)";
}
