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
    public void Gas_alone_takes_a_car_stopped_on_the_steepest_slope_to_the_crest(MapStyle map, int carIndex)
    {
        var climb = MapHills.Steepest(map);
        using var scene = DriveScene.OpenMap(map, climb.Level);
        var car = scene.Spawn(carIndex);
        scene.Go();
        scene.PlaceCarOnSlope(climb.X + 2f);
        scene.Harness.Step(0.2f);
        scene.Input.Gas();

        var crested = scene.Harness.StepPhysicsUntil(() => car.Transform.Position.X > climb.CrestX + 2f, 10f);
        output.WriteLine($"{climb}; car {carIndex} at x = {car.Transform.Position.X:0.0}, {scene.Harness.Runtime.Time.FixedTime:0.0} s");

        Assert.True(crested, $"car {carIndex} stuck at x = {car.Transform.Position.X:0.0} on {climb}");
        Assert.False(scene.Manager.isDead, $"car {carIndex} lies on its roof");
    }
}
