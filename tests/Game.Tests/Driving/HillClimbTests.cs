using ZoomHills.Game.Art.Palettes;
using Xunit.Abstractions;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>A child who only holds gas gets up every hill of every map, with each of the first twelve cars.</summary>
public sealed class HillClimbTests(ITestOutputHelper output)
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

    [Theory]
    [MemberData(nameof(MapsAndCars))]
    public void Gas_alone_takes_a_car_stopped_on_the_steepest_slope_over_the_crest(MapStyle map, int carIndex) =>
        ClimbsOver(MapHills.Find(map, MapHills.Kind.SteepestSlope), carIndex);

    [Theory]
    [MemberData(nameof(MapsAndCars))]
    public void Gas_alone_takes_a_car_over_the_sharpest_crest(MapStyle map, int carIndex) =>
        ClimbsOver(MapHills.Find(map, MapHills.Kind.SharpestCrest), carIndex);

    [Theory]
    [MemberData(nameof(MapsAndCars))]
    public void Gas_alone_takes_a_car_stopped_in_the_sharpest_dip_up_the_far_side(MapStyle map, int carIndex) =>
        ClimbsOver(MapHills.Find(map, MapHills.Kind.SharpestDip), carIndex);

    private void ClimbsOver(MapHills.Climb climb, int carIndex)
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
