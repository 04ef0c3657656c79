using Xunit.Abstractions;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>
/// A child who only holds gas gets up every hill of every map, with each of the first twelve
/// cars: from a stop on the steepest slope, over the sharpest crest and out of the sharpest dip.
/// One class per kind of hill, so the three tables run side by side.
/// </summary>
internal static class HillClimb
{
    public static TheoryData<MapStyle, int> MapsAndCars()
    {
        var data = new TheoryData<MapStyle, int>();
        foreach (var map in Enum.GetValues<MapStyle>())
        {
            for (var car = 0; car < 12; car++) data.Add(map, car);
        }

        return data;
    }

    public static void ClimbsOver(MapHills.Climb climb, int carIndex, ITestOutputHelper output)
    {
        using var scene = DriveScene.OpenMap(climb.Map, climb.Level);
        var car = scene.Spawn(carIndex);
        scene.Go();
        scene.PlaceCarOnSlope(climb.StartX);
        scene.Harness.Step(0.2f);
        scene.Input.Gas();

        var over = scene.Harness.StepPhysicsUntil(() => car.Transform.Position.X > climb.CrestX + 2f, 10f);
        output.WriteLine($"{climb}; car {carIndex} at x = {car.Transform.Position.X:0.0} after {scene.Harness.Runtime.Time.FixedTime:0.0} s");

        Assert.True(over, $"car {carIndex} stuck at x = {car.Transform.Position.X:0.0} on {climb}");
        Assert.False(scene.Manager.isDead, $"car {carIndex} lies on its roof");
    }
}

public sealed class SteepestSlopeClimbTests(ITestOutputHelper output)
{
    public static TheoryData<MapStyle, int> MapsAndCars => HillClimb.MapsAndCars();

    [Theory]
    [MemberData(nameof(MapsAndCars))]
    public void Gas_alone_takes_a_car_stopped_on_the_steepest_slope_over_the_crest(MapStyle map, int carIndex) =>
        HillClimb.ClimbsOver(MapHills.Find(map, MapHills.Kind.SteepestSlope), carIndex, output);
}

public sealed class SharpestCrestClimbTests(ITestOutputHelper output)
{
    public static TheoryData<MapStyle, int> MapsAndCars => HillClimb.MapsAndCars();

    [Theory]
    [MemberData(nameof(MapsAndCars))]
    public void Gas_alone_takes_a_car_over_the_sharpest_crest(MapStyle map, int carIndex) =>
        HillClimb.ClimbsOver(MapHills.Find(map, MapHills.Kind.SharpestCrest), carIndex, output);
}

public sealed class SharpestDipClimbTests(ITestOutputHelper output)
{
    public static TheoryData<MapStyle, int> MapsAndCars => HillClimb.MapsAndCars();

    [Theory]
    [MemberData(nameof(MapsAndCars))]
    public void Gas_alone_takes_a_car_stopped_in_the_sharpest_dip_up_the_far_side(MapStyle map, int carIndex) =>
        HillClimb.ClimbsOver(MapHills.Find(map, MapHills.Kind.SharpestDip), carIndex, output);
}
