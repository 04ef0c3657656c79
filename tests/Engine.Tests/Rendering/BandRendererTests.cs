/*
 * Draws a single backdrop band and judges it by the number of pixels the recording renderer counts
 * as covered. The bed's screen is 1280 pixels wide, so a band across the full width that is n rows
 * high covers 1280 * n. The tolerance of 1280 * 0.5 allows half a row of error.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Tests.Rendering;

/// <summary>A backdrop band is drawn down to the line where a nearer picture hides it, wherever the camera is, and no further.</summary>
public sealed class BandRendererTests
{
    [Theory]
    [InlineData(0f, 0f, 360f)]
    [InlineData(0f, 3f, 360f - 3f * 360f / (45f * 0.57735f))]
    [InlineData(4f, 0f, 360f + 4f * 360f / (45f * 0.57735f))]
    public void A_band_stops_at_the_nearer_line_seen_from_the_camera(float cameraY, float coverY, float expectedCut)
    {
        using var bed = new DrawingBed();
        bed.Camera.Transform.Position = new Vector3(0f, cameraY, -15f);
        var band = new GameObject("Band");
        band.Transform.Position = new Vector3(0f, 0f, 60f);
        band.AddComponent<BandRenderer>(b =>
        {
            // The stops lie far outside the view, so only CoveredBelow can limit the height.
            b.Stops = [(500f, Rgba.White), (-500f, Rgba.White)];
            b.CoveredBelow = (coverY, 30f);
        });

        bed.DrawFrame();

        Assert.Equal(1280.0 * expectedCut, bed.Renderer.Stats.CoveredPixels, 1280.0 * 0.5);
    }

    [Fact]
    public void Without_a_nearer_line_the_band_fills_from_its_top_stop_down_and_keeps_its_gradient()
    {
        using var bed = new DrawingBed();
        var band = new GameObject("Band");
        band.Transform.Position = new Vector3(0f, 0f, 60f);
        band.AddComponent<BandRenderer>(b => b.Stops = [(0f, new Rgba(0, 0, 0)), (-1000f, new Rgba(250, 250, 250))]);

        var draws = bed.DrawFrame();

        Assert.Equal(1280.0 * 360.0, bed.Renderer.Stats.CoveredPixels, 1280.0 * 0.5);
        var first = Assert.Single(draws, d => d.Kind == RecordedDrawKind.Triangles);
        Assert.Equal(new Vector2(0f, 360f), first.Position);
        Assert.Equal(new Rgba(0, 0, 0), first.Color);
    }
}
