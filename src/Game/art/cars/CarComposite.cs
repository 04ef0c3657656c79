using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>The whole car (body with its wheels) in the car's local frame, and fitting it into a picture.</summary>
internal static class CarComposite
{
    private const float MeasurePixelsPerUnit = 12f;

    /// <summary>Paints body and wheels with the painter already in the car's local frame (world units, y down, origin at the pivot).</summary>
    public static void Paint(Painter p, CarInfo car)
    {
        CarBodyArt.Paint(p, car);
        PaintWheel(p, car, new Vector2(car.Build.RearWheel.X, -car.Build.RearWheel.Y), car.Build.RearWheelRadius);
        PaintWheel(p, car, new Vector2(car.Build.FrontWheel.X, -car.Build.FrontWheel.Y), car.Build.FrontWheelRadius);
    }

    private static void PaintWheel(Painter p, CarInfo car, Vector2 centre, float radius)
    {
        using (p.Save())
        {
            p.Translate(centre);
            WheelArt.Paint(p, radius, car.Look, car.Rarity);
        }
    }

    /// <summary>
    /// The local-frame box the painted car covers, found by painting it small: recipes add ears,
    /// spoilers and capes freely, and this keeps every picture fitted to what was really drawn.
    /// </summary>
    public static RectF Measure(CarInfo car)
    {
        var b = car.Build;
        var area = RectF.FromEdges(-b.BodyLength * 0.5f - 1.2f, -b.BodyHeight * 0.5f - 1.4f, b.BodyLength * 0.5f + 1.2f, -b.WheelBottom + 0.4f);
        var image = new PixelImage((int)MathF.Ceiling(area.Width * MeasurePixelsPerUnit), (int)MathF.Ceiling(area.Height * MeasurePixelsPerUnit));
        var p = new Painter(image);
        p.Scale(MeasurePixelsPerUnit);
        p.Translate(-area.Left, -area.Top);
        Paint(p, car);
        return PixelBounds(image, 8) is { } box
            ? RectF.FromEdges(area.Left + box.Left / MeasurePixelsPerUnit, area.Top + box.Top / MeasurePixelsPerUnit,
                area.Left + box.Right / MeasurePixelsPerUnit, area.Top + box.Bottom / MeasurePixelsPerUnit).Inflate(0.5f / MeasurePixelsPerUnit)
            : RectF.FromEdges(-b.BodyLength * 0.5f, -b.BodyHeight * 0.5f, b.BodyLength * 0.5f, -b.WheelBottom);
    }

    /// <summary>Sets the painter so that <paramref name="extent"/> fits centred into <paramref name="target"/> (pixels), keeping proportions.</summary>
    public static void FitInto(Painter p, RectF extent, RectF target)
    {
        var scale = MathF.Min(target.Width / extent.Width, target.Height / extent.Height);
        p.Translate(target.Centre);
        p.Scale(scale);
        p.Translate(-extent.Centre);
    }

    /// <summary>The box of pixels whose alpha is above <paramref name="threshold"/>, or null when none are.</summary>
    public static RectF? PixelBounds(PixelImage image, byte threshold)
    {
        int minX = image.Width, minY = image.Height, maxX = -1, maxY = -1;
        var pixels = image.Pixels;
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            if (pixels[(y * image.Width + x) * 4 + 3] <= threshold) continue;
            if (x < minX) minX = x;
            if (x > maxX) maxX = x;
            if (y < minY) minY = y;
            if (y > maxY) maxY = y;
        }
        return maxX < 0 ? null : RectF.FromEdges(minX, minY, maxX + 1, maxY + 1);
    }
}
