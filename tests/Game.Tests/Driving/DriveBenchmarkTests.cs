/*
 * Runs the drive benchmark for four simulated seconds and checks its counts and the distance
 * driven.
 */
using Xunit.Abstractions;
using ZoomHills.Game.Content.CarTemplates;

namespace ZoomHills.Game.Tests.Driving;

public sealed class DriveBenchmarkTests(ITestOutputHelper output)
{
    /// <summary>Prints the figure; the timing itself is never asserted.</summary>
    [Fact]
    public void The_drive_benchmark_races_three_cars_and_reports_every_step()
    {
        var result = DriveBenchmark.Run(seconds: 4f);
        output.WriteLine(result.ToString());

        // Four seconds at 0.02 s a step make 200 steps; ten either way are allowed.
        Assert.InRange(result.Steps, 190, 210);
        Assert.Equal(3, result.Cars);
        Assert.True(result.Bodies >= 9, "three cars of three bodies each");
        Assert.True(result.PlayerDistance > 40f, $"the player drove {result.PlayerDistance}");
    }
}
