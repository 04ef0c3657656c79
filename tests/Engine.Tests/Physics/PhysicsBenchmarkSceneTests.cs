using ZoomHills.Engine.Physics.Benchmarks;

namespace ZoomHills.Engine.Tests.Physics;

/// <summary>The benchmark's figures only mean something while its cars really race over the coins.</summary>
public sealed class PhysicsBenchmarkSceneTests
{
    [Fact]
    public void Benchmark_cars_drive_the_chain_and_every_car_touches_every_coin()
    {
        var figures = PhysicsStepBenchmark.Run(warmUpSteps: 0, measuredSteps: 700);

        Assert.Equal(700, figures.Steps);
        Assert.All(figures.CarPositions, x => Assert.True(x > 130f, $"a car stopped at x = {x}"));
        Assert.Equal(3 * PhysicsStepBenchmark.CoinCount, figures.CoinTouches);
    }
}
