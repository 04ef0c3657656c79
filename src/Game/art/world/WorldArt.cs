using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Palettes;

namespace ZoomHills.Game.Art.World;

/// <summary>Registers every map's sky, sun or moon, clouds, layers, ground, props and picture.</summary>
internal static class WorldArt
{
    /// <summary>Stored pixels per painted pixel of the sun, moon and clouds: soft shapes far behind the track.</summary>
    private const float SkyDensity = 0.5f;

    public static void Register(SpriteLibrary library)
    {
        foreach (var palette in MapPalettes.All) Register(library, palette, SpriteNames.Maps.For(palette.Map));
    }

    private static void Register(SpriteLibrary library, MapPalette palette, MapSprites names)
    {
        const float ppu = ArtSprites.WorldPixelsPerUnit;
        library.Register(ArtSprites.Centred(names.Sky, SkyArt.SkyWidth, SkyArt.SkyHeight, p => SkyArt.Sky(p, palette)));
        library.Register(ArtSprites.Reduced(ArtSprites.Centred(names.SkyBody, SkyArt.BodySize, SkyArt.BodySize,
            p => SkyArt.Body(p, palette, new Vector2(SkyArt.BodySize * 0.5f, SkyArt.BodySize * 0.5f), SkyArt.BodySize)), SkyDensity));
        for (var i = 0; i < names.Clouds.Count; i++)
        {
            var index = i;
            var (w, h) = SkyArt.CloudSizes[i % SkyArt.CloudSizes.Length];
            library.Register(ArtSprites.Reduced(ArtSprites.Centred(names.Clouds[i], w, h, p => SkyArt.Cloud(p, palette, index)), SkyDensity));
        }
        library.Register(Layer(names.FarLayer, LayerKit.FarHeight, p => LayerArt.Far(p, palette)));
        library.Register(Layer(names.MidLayer, LayerKit.MidHeight, p => LayerArt.Mid(p, palette)));
        library.Register(Layer(names.NearLayer, LayerKit.NearHeight, p => LayerArt.Near(p, palette)));
        library.Register(new SpriteDefinition(names.GroundEdge, GroundArt.EdgeWidth, GroundArt.EdgeHeight, new Vector2(0.5f, GroundArt.EdgePivotY), ppu,
            p => GroundArt.Edge(p, palette)));
        library.Register(ArtSprites.Centred(names.GroundFill, GroundArt.FillSize, GroundArt.FillSize, p => GroundArt.Fill(p, palette)));
        var kinds = SpriteNames.Maps.PropKinds(palette.Map);
        for (var i = 0; i < names.Props.Count; i++)
        {
            var kind = kinds[i];
            var (w, h) = PropArt.Canvas(kind, palette.Map);
            var foot = PropArt.Foot(w, h);
            library.Register(ArtSprites.Standing(names.Props[i], w, h, p => PropArt.Paint(p, kind, palette, foot.X, foot.Y, PropArt.PaintedHeight)));
        }
        library.Register(ArtSprites.Ui(names.Picture, MapPictureArt.Width, MapPictureArt.Height, p => MapPictureArt.Paint(p, palette, names, library.GetImage)));
    }

    /// <summary>
    /// A parallax strip, painted in the strip's full-size frame but stored at <see cref="LayerKit.Density"/>:
    /// the strips sit behind the track and are soft enough that far fewer pixels do.
    /// </summary>
    private static SpriteDefinition Layer(string name, int height, Action<Painter> paint) =>
        ArtSprites.Reduced(ArtSprites.Standing(name, LayerKit.Width, height, paint), LayerKit.Density);
}
