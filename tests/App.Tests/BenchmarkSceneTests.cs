using Xunit.Abstractions;
using ZoomHills.App.Bench;

namespace ZoomHills.App.Tests;

/// <summary>
/// The benchmarks' figures only mean something while their cars really race: these check what
/// was measured, never how fast. One class, so the two in-process runtimes never overlap.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class BenchmarkSceneTests(ITestOutputHelper output)
{
    [Fact]
    public void Physics_benchmark_cars_drive_the_chain_and_every_car_touches_every_coin()
    {
        var figures = PhysicsStepBenchmark.Run(warmUpSteps: 0, measuredSteps: 700);

        Assert.Equal(700, figures.Steps);
        Assert.All(figures.CarPositions, x => Assert.True(x > 130f, $"a car stopped at x = {x}"));
        Assert.Equal(3 * PhysicsStepBenchmark.CoinCount, figures.CoinTouches);
    }

    /// <summary>Prints the figure; the timing itself is never asserted.</summary>
    [Fact]
    public void Drive_benchmark_races_three_cars_from_go_and_reports_every_step()
    {
        var result = DriveBenchmark.Run(seconds: 4f);
        output.WriteLine(result.ToString());

        Assert.True(result.Raced, "the race reached go");
        Assert.InRange(result.Steps, 190, 210);
        Assert.Equal(3, result.Cars);
        Assert.True(result.Bodies >= 9, "three cars of three bodies each");
        Assert.True(result.PlayerDistance > 40f, $"the player drove {result.PlayerDistance}");
    }

    [Theory]
    [InlineData(new double[] { 5 }, 5, 5)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2, 4)]
    public void Percentiles_take_the_nearest_rank_of_the_sorted_samples(double[] samples, double p50, double p99)
    {
        var figures = Percentiles.Of(samples);

        Assert.Equal(p50, figures.P50);
        Assert.Equal(p99, figures.P99);
        Assert.Equal(samples.Max(), figures.Max);
    }

    [Fact]
    public void Percentiles_of_one_hundred_samples_put_p99_on_the_second_largest()
    {
        var figures = Percentiles.Of(Enumerable.Range(1, 100).Select(i => (double)i).ToArray());

        Assert.Equal(50, figures.P50);
        Assert.Equal(99, figures.P99);
        Assert.Equal(50.5, figures.Mean);
    }
}
