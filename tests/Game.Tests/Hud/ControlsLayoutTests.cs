using System.Numerics;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Hud;

/// <summary>
/// The driving controls sit at the screen's edges for two thumbs and never over the road the
/// car drives into, at every window size: measured against the car's real rectangle on screen,
/// as the camera draws it, from the countdown through a fast run to a slow crawl.
/// </summary>
public sealed class ControlsLayoutTests
{
    /// <summary>The three controls, and the speedometer that sits between them.</summary>
    private static readonly string[] Controls = ["BrakePedal", "GasPedal", "Jump", "Speedometer"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void No_control_covers_the_road_ahead_of_the_car_and_all_stay_on_screen(int width, int height)
    {
        using var scene = GameplayScene.Open(h =>
        {
            h.Platform.ScreenWidth = width;
            h.Platform.ScreenHeight = height;
            h.Store.SetInt(Keys.NextGamePlay, 1);
        });
        var screen = new UiBounds(Vector2.Zero, new Vector2(width, height));
        var samples = 0;

        void Check(string moment)
        {
            var road = RoadAhead(scene.Car!, Camera.Main!, width);
            foreach (var name in Controls)
            {
                var control = scene.Harness.Get(name);
                if (!control.ActiveInHierarchy) continue;
                var rect = control.GetComponent<UiRect>()!.ScreenBounds;
                Assert.False(rect.Overlaps(road), $"{moment}: {name} {rect} covers the road ahead {road}");
                Assert.True(rect.Min.X >= screen.Min.X && rect.Min.Y >= screen.Min.Y && rect.Max.X <= screen.Max.X && rect.Max.Y <= screen.Max.Y,
                    $"{moment}: {name} {rect} leaves the {width}×{height} screen");
            }

            samples++;
        }

        Assert.True(scene.Harness.StepUntil(() => scene.IsShown("GasPedal"), GameplayScene.RaceStartSeconds), "no pedals in the countdown");
        Check("countdown");
        scene.WaitForGo();
        scene.Harness.KeyDown("Right");
        for (var i = 0; i < 40; i++)
        {
            scene.Harness.Step(0.25);
            Check($"driving {i * 0.25:0.00} s");
        }

        scene.Harness.KeyUp("Right");
        scene.Harness.KeyDown("Left");
        for (var i = 0; i < 16; i++)
        {
            scene.Harness.Step(0.25);
            Check($"slowing {i * 0.25:0.00} s");
        }

        Assert.True(samples > 50);
    }

    /// <summary>
    /// The screen region from the car's rear to the right edge, between its roof and the bottom of
    /// its wheels: the body's solid shape and both wheels, projected by the camera.
    /// </summary>
    internal static UiBounds RoadAhead(CarController car, Camera camera, int screenWidth)
    {
        var points = new List<Vector2>();
        var shape = car.GetComponent<PolygonCollider2D>()!;
        foreach (var corner in shape.Points) points.Add(camera.WorldToScreen(car.Transform.TransformPoint(new Vector3(corner, 0f))));
        foreach (var wheel in car.Transform.Parent!.GameObject.GetComponentsInChildren<CircleCollider2D>())
        {
            var centre = wheel.Transform.Position;
            foreach (var reach in new[] { new Vector3(wheel.Radius, 0f, 0f), new Vector3(0f, wheel.Radius, 0f) })
            {
                points.Add(camera.WorldToScreen(centre + reach));
                points.Add(camera.WorldToScreen(centre - reach));
            }
        }

        var min = new Vector2(points.Min(p => p.X), points.Min(p => p.Y));
        var max = new Vector2(screenWidth, points.Max(p => p.Y));
        return new UiBounds(min, max);
    }
}
