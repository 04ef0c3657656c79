using System.Numerics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Palettes;

namespace ZoomHills.Game.Art.World;

/// <summary>
/// A small landscape of one map for its button and popups: its sky and sun painted afresh, then
/// the map's own painted strips, ground and props shrunk onto it, so it always matches the map.
/// </summary>
internal static class MapPictureArt
{
    public const int Width = 320;
    public const int Height = 200;
    private const float CornerRadius = 18f;

    /// <param name="picture">Gives another sprite's finished picture by name (null when missing).</param>
    public static void Paint(Painter p, MapPalette palette, MapSprites names, Func<string, PixelImage?> picture)
    {
        using (p.Save())
        {
            p.Scale(Width / (float)SkyArt.SkyWidth, Height / (float)SkyArt.SkyHeight);
            SkyArt.Sky(p, palette);
        }
        SkyArt.Body(p, palette, new Vector2(Width * 0.8f, Height * 0.22f), 90);

        const float scale = Width / (float)LayerKit.Width;
        Draw(p, picture(names.FarLayer), names.FarLayer, new RectF(0, Height * 0.78f - LayerKit.FarHeight * scale, LayerKit.Width * scale, LayerKit.FarHeight * scale));
        var mid = scale * 1.1f;
        Draw(p, picture(names.MidLayer), names.MidLayer, new RectF(0, Height * 0.92f - LayerKit.MidHeight * mid, LayerKit.Width * mid, LayerKit.MidHeight * mid));

        const float edgeScale = Width / (float)GroundArt.EdgeWidth * 0.5f;
        var edge = picture(names.GroundEdge);
        for (var i = 0; i < 2; i++)
            Draw(p, edge, names.GroundEdge, new RectF(i * GroundArt.EdgeWidth * edgeScale, Height - 26 - GroundArt.EdgeLine * edgeScale,
                GroundArt.EdgeWidth * edgeScale, GroundArt.EdgeHeight * edgeScale));

        Prop(p, picture(names.Props[0]), names.Props[0], Width * 0.2f, 64);
        Prop(p, picture(names.Props[2]), names.Props[2], Width * 0.76f, 56);
        RoundCorners(p.Target);
    }

    /// <summary>A prop picture standing on the picture's ground at <paramref name="x"/>, about <paramref name="height"/> tall.</summary>
    private static void Prop(Painter p, PixelImage? image, string name, float x, float height)
    {
        if (image is null)
        {
            Draw(p, image, name, default);
            return;
        }
        var k = height / PropArt.PaintedHeight;
        var (footX, footY) = PropArt.Foot(image.Width, image.Height);
        Draw(p, image, name, new RectF(x - footX * k, Height - 24 - footY * k, image.Width * k, image.Height * k));
    }

    private static void Draw(Painter p, PixelImage? image, string name, RectF where)
    {
        if (image is null)
        {
            Log.Warn($"Map picture: no picture '{name}' to draw; left out.");
            return;
        }
        p.Target.DrawScaled(image, where);
    }

    /// <summary>Fades the alpha outside rounded corners: the strips were drawn straight into the pixels, past any clip.</summary>
    private static void RoundCorners(PixelImage image)
    {
        var card = Shape.RoundedRect(0, 0, image.Width, image.Height, CornerRadius);
        var reach = (int)MathF.Ceiling(CornerRadius) + 1;
        foreach (var (x0, y0) in new[] { (0, 0), (image.Width - reach, 0), (0, image.Height - reach), (image.Width - reach, image.Height - reach) })
            for (var y = y0; y < y0 + reach; y++)
                for (var x = x0; x < x0 + reach; x++)
                {
                    var coverage = Math.Clamp(0.5f - card.Distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                    var i = (y * image.Width + x) * 4 + 3;
                    image.Pixels[i] = (byte)(image.Pixels[i] * coverage + 0.5f);
                }
    }
}
