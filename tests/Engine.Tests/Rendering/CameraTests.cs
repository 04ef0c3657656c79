/*
 * Checks the camera's conversions between world, screen and viewport, the parallax between depths,
 * the effect of a window resize and the shake. The expected numbers rest on the DrawingBed camera,
 * 15 units in front of the plane z = 0 with a 60° view. Conversions are read straight from the
 * camera, while the resize test compares positions in recorded frames, which MarkerDraw fetches.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Engine.Tests.UI;

namespace ZoomHills.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    public void Track_plane_conversions_round_trip_and_keep_the_vertical_view(int width, int height)
    {
        using var bed = new DrawingBed(width, height);
        var camera = bed.Camera;
        camera.Transform.Position = new Vector3(20f, 3f, -15f);
        // 15 units back with a 60° vertical view: the track plane shows 2·15·tan 30° units top to bottom.
        var visibleHeight = 2f * 15f * MathF.Tan(MathF.PI / 6f);

        CanvasLayoutTests.AssertNear(new Vector2(width / 2f, height / 2f), camera.WorldToScreen(new Vector3(20f, 3f, 0f)));
        // Screen y is 0 at the top edge, which lies half the visible height, about 8.66 units,
        // above the camera's centre.
        Assert.Equal(0f, camera.WorldToScreen(new Vector3(20f, 3f + visibleHeight / 2f, 0f)).Y, 2);
        var world = camera.ScreenToWorld(new Vector2(100f, 50f));
        CanvasLayoutTests.AssertNear(new Vector2(100f, 50f), camera.WorldToScreen(world), 0.01f);
        var viewport = camera.WorldToViewport(new Vector3(world.X, world.Y, 0f));
        // Viewport y runs upward while screen y runs downward, hence the 1 - 50 / height; at a
        // height of 720 that is about 0.93. Z carries the distance from the camera.
        CanvasLayoutTests.AssertNear(new Vector2(100f / width, 1f - 50f / height), new Vector2(viewport.X, viewport.Y), 1e-4f);
        Assert.Equal(15f, viewport.Z, 3);
    }

    [Fact]
    public void Farther_layers_move_slower_as_the_camera_follows()
    {
        using var bed = new DrawingBed();
        var near = new Vector3(0f, 0f, 0f);
        var far = new Vector3(0f, 0f, 15f); // twice the camera's distance
        var nearBefore = bed.Camera.WorldToScreen(near);
        var farBefore = bed.Camera.WorldToScreen(far);

        bed.Camera.Transform.Position += new Vector3(2f, 0f, 0f);

        var nearShift = nearBefore.X - bed.Camera.WorldToScreen(near).X;
        var farShift = farBefore.X - bed.Camera.WorldToScreen(far).X;
        // The shift on screen goes with 1 / distance, so 15 / 30 gives the half expected below.
        // This check also keeps a zero shift out of the division.
        Assert.True(nearShift > 0f);
        Assert.Equal(0.5f, farShift / nearShift, 3);
    }

    [Fact]
    public void Window_resized_while_running_moves_the_view_and_the_anchored_ui_with_it()
    {
        using var bed = new DrawingBed(1280, 720);
        // DrawingBed installs only the render system, so the anchored panel needs this one added.
        bed.Harness.Runtime.AddSystem(new UiSystem(bed.Harness.Runtime));
        var canvas = Ui.Canvas("HUD");
        var gas = Ui.Panel(canvas, "Gas", UiAnchor.BottomRight, new Vector2(200, 100), new ZoomHills.Engine.Drawing.Painting.Rgba(1, 2, 3), new Vector2(-40, -40));
        var marker = new GameObject("Marker");
        marker.AddComponent<SpriteRenderer>(s => s.Sprite = "test/square");
        marker.Transform.Position = new Vector3(4f, 2f, 0f);
        bed.Harness.StepFrames(1);
        var before = MarkerDraw(bed);

        bed.Resize(1600, 900);
        bed.Harness.StepFrames(1);
        var after = MarkerDraw(bed);

        // The world scales with the window height, keeping its place relative to the centre.
        CanvasLayoutTests.AssertNear((before - new Vector2(640, 360)) * 1.25f + new Vector2(800, 450), after, 0.05f);
        var bounds = gas.GetComponent<UiRect>()!.ScreenBounds;
        // The UI scale is 1600 / 1280 = 1.25, so the 40-unit margin becomes 50 pixels and the 200
        // x 100 panel 250 x 125. At 1024 wide it is 0.8, which makes the margin 32.
        CanvasLayoutTests.AssertNear(new Vector2(1550, 850), bounds.Max);
        CanvasLayoutTests.AssertNear(new Vector2(250, 125), bounds.Size);

        bed.Resize(1024, 768); // 4:3: the width decides the UI scale, the height the world's
        bed.Harness.StepFrames(1);
        CanvasLayoutTests.AssertNear((before - new Vector2(640, 360)) * (768f / 720f) + new Vector2(512, 384), MarkerDraw(bed), 0.05f);
        CanvasLayoutTests.AssertNear(new Vector2(1024 - 32, 768 - 32), gas.GetComponent<UiRect>()!.ScreenBounds.Max);
    }

    [Fact]
    public void Shake_moves_the_picture_not_the_conversions_and_a_later_weak_shake_stays_weak()
    {
        using var bed = new DrawingBed();
        var camera = bed.Camera;
        var centre = camera.WorldToScreen(Vector3.Zero);

        camera.Shake(0.3f, 2f);
        bed.Harness.StepFrames(2);
        Assert.True(camera.IsShaking);
        Assert.InRange(camera.ShakeOffset.Length(), 0.5f, 2f);
        // Conversions leave the shake out, so a screen point still finds the same world point
        // while the picture trembles.
        Assert.Equal(centre, camera.WorldToScreen(Vector3.Zero));
        // Half a second outlasts the 0.3 s shake, so the offset must be back at exactly zero.
        bed.Harness.Step(0.5);
        Assert.False(camera.IsShaking);
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);

        camera.Shake(0.3f, 0.1f);
        bed.Harness.StepFrames(1);
        // The upper bound of 0.1 would fail if the strength of 2 from the first shake were carried
        // over.
        Assert.InRange(camera.ShakeOffset.Length(), 0.01f, 0.1f);
    }

    /// <summary>
    /// Draws a new frame on each call; Single throws unless the marker is drawn exactly once.
    /// </summary>
    private static Vector2 MarkerDraw(DrawingBed bed) =>
        bed.DrawFrame().Single(d => d.Region == "test/square").Position;
}
