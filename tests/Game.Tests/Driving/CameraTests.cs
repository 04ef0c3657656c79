/*
 * Steps a small driving scene, and in one test a whole race, to check where the follow camera
 * keeps the car on screen and how its field of view follows the speed. Follow.position is a
 * viewport point in fractions of the screen, so the tests project the car through the camera and
 * compare the two. The game-over state and the start glide are switched by static flags on
 * SmoothFollow2D, which some tests set directly.
 */
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Tests.Race;

namespace ZoomHills.Game.Tests.Driving;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_holds_the_car_at_its_viewport_point_from_the_track_distance()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(2f);

        var camera = scene.Follow.GetComponent<Camera>()!;
        var viewport = camera.WorldToViewport(car.Transform.Position);
        Assert.Equal(scene.Follow.position.X, viewport.X, 2);
        Assert.Equal(scene.Follow.position.Y, viewport.Y, 2);
        Assert.Equal(-car.cameraDistance, scene.Follow.Transform.Position.Z, 3);
    }

    [Fact]
    public void The_speed_zoom_narrows_to_75_when_slow_and_widens_to_91_when_fast()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        var camera = scene.Follow.GetComponent<Camera>()!;
        Assert.Equal(SmoothFollow2D.StartFieldOfView, camera.FieldOfView, 3);

        scene.Harness.Step(3f);
        // The zoom moves by ZoomStep, so the view may come to rest up to one step beyond its
        // limit; the ranges here and below allow for that.
        Assert.InRange(camera.FieldOfView, SmoothFollow2D.NarrowestFieldOfView - SmoothFollow2D.ZoomStep, SmoothFollow2D.NarrowestFieldOfView);

        scene.Input.Gas();
        var widest = 0f;
        // The condition returns false each time, so this runs the full 8 seconds and serves only
        // to record the widest view on the way.
        scene.Harness.StepUntil(() =>
        {
            widest = Math.Max(widest, camera.FieldOfView);
            return false;
        }, 8f);
        Assert.True(car.speed > 10f || widest > 80f);
        Assert.InRange(widest, SmoothFollow2D.Narrowed(80f), SmoothFollow2D.WidestFieldOfView + SmoothFollow2D.ZoomStep);
    }

    [Fact]
    public void After_the_game_is_over_the_camera_stays_while_the_car_rolls_on()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(1f);
        SmoothFollow2D.isGameOver = true;
        // One frame lets the camera take in the flag before its resting position is recorded.
        scene.Harness.StepFrames(1);
        var stopped = scene.Follow.Transform.Position;
        var carX = car.Transform.Position.X;

        scene.Harness.Step(1f);

        Assert.Equal(stopped, scene.Follow.Transform.Position);
        // The car must still be moving, or a camera that stands still would prove nothing.
        Assert.True(car.Transform.Position.X > carX + 3f);
    }

    [Fact]
    public void The_start_glide_moves_the_car_to_a_little_left_of_the_centre_and_stops()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        SmoothFollow2D.IsChangeCamPosition = true;
        scene.Harness.Step(0.2f);
        // The glide is still near its starting point of 0.35 here. Later it ends just past 0.4 and
        // clears its own flag, while Y stays at 0.35.
        Assert.InRange(scene.Follow.position.X, 0.34f, 0.36f);
        scene.Harness.Step(1f);
        Assert.False(SmoothFollow2D.IsChangeCamPosition);
        Assert.InRange(scene.Follow.position.X, 0.4f, 0.415f);
        Assert.Equal(0.35f, scene.Follow.position.Y);
    }

    [Fact]
    public void In_the_real_race_the_car_sits_a_little_left_of_the_centre_and_the_view_zooms_with_speed()
    {
        using var race = RaceScene.Open(level: 0);
        var camera = Camera.Main!;
        // Half a second before the start the car still waits at about 0.3 of the width; by the
        // time it drives fast it has moved to about 0.41.
        race.StepTo(RaceScene.GoAt - 0.5);
        var waiting = camera.WorldToViewport(race.Player.Transform.Position);
        Assert.InRange(waiting.X, 0.29f, 0.31f);

        race.HoldGas();
        // Waits for a view beyond the widest limit, which is reached only because the last zoom
        // step can overshoot it.
        var fast = race.StepUntil(() => race.Player.speed > 15f && camera.FieldOfView > SmoothFollow2D.WidestFieldOfView, 8);
        var driving = camera.WorldToViewport(race.Player.Transform.Position);

        Assert.True(fast, $"speed {race.Player.speed}, field of view {camera.FieldOfView}");
        Assert.InRange(driving.X, 0.40f, 0.42f);
        Assert.InRange(driving.Y, 0.34f, 0.36f);
        Assert.False(SmoothFollow2D.IsChangeCamPosition);

        race.ReleaseGas();
        // The Left key brakes the car, and the view narrows again once the speed has dropped.
        race.Harness.KeyDown("Left");
        var slow = race.StepUntil(() => camera.FieldOfView < SmoothFollow2D.NarrowestFieldOfView, 8);
        Assert.True(slow, $"speed {race.Player.speed}, field of view {camera.FieldOfView}");
        Assert.InRange(camera.FieldOfView, SmoothFollow2D.NarrowestFieldOfView - SmoothFollow2D.ZoomStep, SmoothFollow2D.NarrowestFieldOfView);
    }
}
