using System.Numerics;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Tests.Race;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>The player's car must read at a glance: about an eighth of the screen's width while cruising.</summary>
public sealed class CarScreenSizeTests
{
    public static TheoryData<string> GameplayScenes => new(MapTable.All.Select(m => m.GameplayScene));

    /// <summary>Guards against the camera keeping the original scene's view, where our unit-scale car spanned 7 % of the width.</summary>
    [Theory]
    [MemberData(nameof(GameplayScenes))]
    public void At_cruising_speed_the_players_car_spans_10_to_16_percent_of_the_screen(string sceneName)
    {
        using var race = RaceScene.Open(level: 0, sceneName: sceneName);
        var camera = Camera.Main!;
        race.StepTo(RaceScene.GoAt);
        race.HoldGas();
        var cruising = race.StepUntil(() => race.Player.speed > 15f && camera.FieldOfView >= SmoothFollow2D.WidestFieldOfView, 10);
        Assert.True(cruising, $"speed {race.Player.speed}, field of view {camera.FieldOfView}");

        var share = ScreenWidth(race.Player, camera) / camera.PixelWidth;
        Assert.InRange(share, 0.10f, 0.16f);
    }

    /// <summary>The width on screen of the body's box and both wheels, as the camera projects them.</summary>
    private static float ScreenWidth(CarController car, Camera camera)
    {
        var build = CarCatalogue.Get(0)!.Build;
        var half = new Vector2(build.BodyLength, build.BodyHeight) * (CarTuning.Scale * 0.5f);
        var body = car.Transform;
        var points = new List<Vector3>();
        foreach (var corner in new[] { new Vector3(-half.X, -half.Y, 0f), new Vector3(half.X, -half.Y, 0f), new Vector3(-half.X, half.Y, 0f), new Vector3(half.X, half.Y, 0f) })
            points.Add(body.TransformPoint(corner));
        foreach (var wheel in body.Parent!.GameObject.GetComponentsInChildren<CircleCollider2D>())
        {
            var centre = wheel.Transform.Position;
            points.Add(centre - new Vector3(wheel.Radius, 0f, 0f));
            points.Add(centre + new Vector3(wheel.Radius, 0f, 0f));
        }

        var xs = points.Select(p => camera.WorldToScreen(p).X).ToList();
        return xs.Max() - xs.Min();
    }
}
