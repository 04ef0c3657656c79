using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Palettes;

namespace ZoomHills.Game.Art.World;

/// <summary>A small landscape of one map for its button and popups: the map's own layers and props, scaled down.</summary>
internal static class MapPictureArt
{
    public const int Width = 320;
    public const int Height = 200;

    public static void Paint(Painter p, MapPalette palette)
    {
        p.ClipTo(Shape.RoundedRect(0, 0, Width, Height, 18));
        using (p.Save())
        {
            p.Scale(Width / (float)SkyArt.SkyWidth, Height / (float)SkyArt.SkyHeight);
            SkyArt.Sky(p, palette);
        }
        SkyArt.Body(p, palette, new Vector2(Width * 0.8f, Height * 0.22f), 90);
        const float scale = Width / (float)LayerKit.Width;
        Layer(p, scale, Height * 0.78f - LayerKit.FarHeight * scale, () => LayerArt.Far(p, palette));
        Layer(p, scale * 1.1f, Height * 0.92f - LayerKit.MidHeight * scale * 1.1f, () => LayerArt.Mid(p, palette));
        using (p.Save())
        {
            p.Translate(0, Height - 26);
            p.Scale(Width / (float)GroundArt.EdgeWidth * 0.5f);
            p.Translate(0, -GroundArt.EdgeLine);
            for (var i = 0; i < 2; i++)
            {
                GroundArt.Edge(p, palette);
                p.Translate(GroundArt.EdgeWidth, 0);
            }
        }
        var kinds = SpriteNames.Maps.PropKinds(palette.Map);
        PropArt.Paint(p, kinds[0], palette, Width * 0.2f, Height - 24, 64);
        PropArt.Paint(p, kinds[2], palette, Width * 0.76f, Height - 24, 56);
    }

    private static void Layer(Painter p, float scale, float top, Action paint)
    {
        using (p.Save())
        {
            p.Translate(0, top);
            p.Scale(scale);
            paint();
        }
    }
}
