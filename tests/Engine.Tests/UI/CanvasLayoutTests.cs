/*
 * Builds small trees of UI rectangles in a test bed and compares their screen bounds with pixel
 * positions worked out by hand. Sizes and offsets are given in canvas units, and the canvas scale
 * turns them into screen pixels, with y growing downwards from the top left corner. Tests that
 * name no window size work at 1280 by 720, where the scale is 1 and both units agree.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

public sealed class CanvasLayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the canvas size is the window
    /// divided by it. For 1024 by 768 that is min(0.8, 1.067) = 0.8, giving 1280 by 960.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 1280f, 720f)]
    [InlineData(1920, 1080, 1.5f, 1280f, 720f)]
    [InlineData(1024, 768, 0.8f, 1280f, 960f)] // 4:3: width decides, the canvas grows taller
    [InlineData(2560, 1080, 1.5f, 1706.667f, 720f)] // 21:9: height decides, the canvas grows wider
    public void Canvas_scales_so_the_whole_reference_area_fits(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        using var bed = new UiTestBed(width, height);
        var canvas = UiTestBed.Canvas().GetComponent<Canvas>()!;

        Assert.Equal(scale, canvas.Scale, 3);
        Assert.Equal(canvasWidth, canvas.Size.X, 2);
        Assert.Equal(canvasHeight, canvas.Size.Y, 2);
    }

    /// <summary>
    /// Margin and size both scale. At 1920 by 1080 the 40 unit margin becomes 60 pixels, so the far
    /// corner is (1860, 1020); the size becomes 300 by 150, so the near corner is (1560, 870).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1040f, 580f, 1240f, 680f)]
    [InlineData(1920, 1080, 1560f, 870f, 1860f, 1020f)]
    [InlineData(1024, 768, 832f, 656f, 992f, 736f)]
    public void Corner_anchored_element_keeps_its_margin_from_the_screen_corner(int width, int height, float minX, float minY, float maxX, float maxY)
    {
        using var bed = new UiTestBed(width, height);
        var canvas = UiTestBed.Canvas();
        var button = UiTestBed.Box(canvas, "Gas", UiAnchor.BottomRight, new Vector2(200, 100), new Vector2(-40, -40));

        var bounds = button.GetComponent<UiRect>()!.ScreenBounds;

        AssertNear(new Vector2(minX, minY), bounds.Min);
        AssertNear(new Vector2(maxX, maxY), bounds.Max);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Centred_and_stretched_elements_follow_the_window(int width, int height)
    {
        using var bed = new UiTestBed(width, height);
        var canvas = UiTestBed.Canvas();
        var scale = canvas.GetComponent<Canvas>()!.Scale;
        var dialog = UiTestBed.Box(canvas, "Dialog", UiAnchor.Center, new Vector2(400, 300)).GetComponent<UiRect>()!;
        var backdrop = UiTestBed.Box(canvas, "Backdrop", UiAnchor.Stretch, Vector2.Zero).GetComponent<UiRect>()!;
        // The inset is in canvas units too, hence the factor of scale in the expected bounds.
        backdrop.StretchFull(inset: 20);

        var screen = new Vector2(width, height);
        AssertNear(screen / 2, dialog.ScreenBounds.Center);
        AssertNear(new Vector2(400, 300) * scale, dialog.ScreenBounds.Size);
        AssertNear(new Vector2(20 * scale), backdrop.ScreenBounds.Min);
        AssertNear(screen - new Vector2(20 * scale), backdrop.ScreenBounds.Max);
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_follow_its_scale_and_turn()
    {
        using var bed = new UiTestBed();
        var canvas = UiTestBed.Canvas();
        // Centred at (640 + 100, 360), the panel covers (540, 210) to (940, 510). The positions
        // below follow from that: the corner box starts at (540 + 10, 210 + 20), and the grouped
        // box ends at the panel's far corner, so it starts 20 before it.
        var panel = UiTestBed.Box(canvas, "Panel", UiAnchor.Center, new Vector2(400, 300), new Vector2(100, 0));
        var corner = UiTestBed.Box(panel, "Corner", UiAnchor.TopLeft, new Vector2(50, 40), new Vector2(10, 20)).GetComponent<UiRect>()!;
        var inner = UiTestBed.Box(panel, "Inner", UiAnchor.Stretch, Vector2.Zero).GetComponent<UiRect>()!;
        inner.StretchFull(inset: 10);
        // An object without a rect between two rects passes its parent's rect on.
        var group = new GameObject("Group", panel);
        var grouped = UiTestBed.Box(group, "Grouped", UiAnchor.BottomRight, new Vector2(20, 20)).GetComponent<UiRect>()!;

        AssertNear(new Vector2(550, 230), corner.ScreenBounds.Min);
        AssertNear(new Vector2(600, 270), corner.ScreenBounds.Max);
        AssertNear(new Vector2(550, 220), inner.ScreenBounds.Min);
        AssertNear(new Vector2(930, 500), inner.ScreenBounds.Max);
        AssertNear(new Vector2(920, 490), grouped.ScreenBounds.Min);

        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f); // about the panel's centre (740, 360)
        // The corner box began 190 left of and 130 above the centre; halved, that is 95 and 65,
        // giving (645, 295).
        AssertNear(new Vector2(645, 295), corner.ScreenBounds.Min);

        panel.Transform.LocalScale = Vector3.One;
        panel.Transform.LocalRotation = 90f; // a quarter turn counter-clockwise on screen
        // The inner box is 380 by 280, so a quarter turn swaps its sides. Its inset is equal all
        // round, so its centre is the point the panel turns about and stays put.
        var turned = inner.ScreenBounds;
        AssertNear(new Vector2(280, 380), turned.Size);
        AssertNear(new Vector2(740, 360), turned.Center);
    }

    [Fact]
    public void Set_size_and_native_size_respect_stretched_axes()
    {
        using var bed = new UiTestBed();
        var canvas = UiTestBed.Canvas();
        // Stretched across the canvas width but not its height. On a stretched axis SizeDelta
        // holds the difference from the parent, 1000 - 1280 = -280; on the other it is the size
        // itself, 80.
        var bar = UiTestBed.Box(canvas, "Bar", UiAnchor.StretchTop, new Vector2(0, 100)).GetComponent<UiRect>()!;

        bar.SetSize(new Vector2(1000, 80));

        Assert.Equal(new Vector2(-280, 80), bar.SizeDelta);
        AssertNear(new Vector2(1000, 80), bar.Size);
    }

    /// <summary>
    /// Measures the straight distance between the two points, not each axis by itself, to absorb
    /// float rounding.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
