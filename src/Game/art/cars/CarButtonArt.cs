using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>The selection-button picture: the car with its wheels on a soft rounded card, and the locked car's silhouette.</summary>
internal static class CarButtonArt
{
    public const int Width = 192;
    public const int Height = 144;
    private const float CardInset = 3f;
    private const float CarPadding = 16f;
    private static readonly Rgba ShadowTop = Rgba.FromHex("#4A5878");
    private static readonly Rgba ShadowBottom = Rgba.FromHex("#323C55");

    public static void PaintButton(Painter p, CarInfo car, PixelImage cutout)
    {
        var card = Shape.RoundedRect(RectF.FromEdges(CardInset, CardInset, Width - CardInset, Height - CardInset), 24f);
        var tint = car.Look.Paint;
        p.FillSoft(card.Translated(0, 2), Rgba.FromHex("#1B2340").WithAlpha(0.25f), 4f);
        p.Fill(card, Brush.Linear(new Vector2(0, 0), new Vector2(0, Height), Rgba.Lerp(tint, Rgba.White, 0.86f), Rgba.Lerp(tint, Rgba.White, 0.66f)));
        using (p.Save())
        {
            p.ClipTo(card);
            p.FillSoft(Shape.Ellipse(Width * 0.5f, Height * 0.2f, Width * 0.55f, Height * 0.3f), Rgba.White.WithAlpha(0.55f), 30f);
        }
        p.Stroke(card.Offset(-2f), 3f, Rgba.White.WithAlpha(0.85f));
        PaintRarityBadge(p, car.Rarity);

        var target = CarArea();
        var ground = target.Bottom - 2f;
        p.FillSoft(Shape.Ellipse(Width * 0.5f, ground, target.Width * 0.42f, 7f), Rgba.FromHex("#1B2340").WithAlpha(0.22f), 8f);
        p.Target.Blit(cutout, 0, 0);
    }

    /// <summary>
    /// Rare cars wear a silver star in the card's corner and a silver rim, epic cars a big gold
    /// star with a glow and a gold rim, so the band shows even before the car is owned.
    /// </summary>
    private static void PaintRarityBadge(Painter p, CarRarity rarity)
    {
        if (rarity == CarRarity.Common) return;
        var epic = rarity == CarRarity.Epic;
        var metal = epic ? CarPalette.Gold : CarPalette.Chrome.Darken(0.08f);
        var card = Shape.RoundedRect(RectF.FromEdges(CardInset, CardInset, Width - CardInset, Height - CardInset), 24f);
        p.Stroke(card.Offset(-1.5f), epic ? 4f : 3f, Brush.Linear(new Vector2(0, 0), new Vector2(Width, Height), metal.Lighten(0.45f), metal.Darken(0.1f)));
        var centre = new Vector2(Width - 24f, 22f);
        var radius = epic ? 15f : 12f;
        if (epic) p.FillSoft(Shape.Circle(centre, radius * 1.2f), CarPalette.Gold.Lighten(0.5f).WithAlpha(0.7f), 10f);
        var star = Shape.Star(centre, radius, radius * 0.48f, 5, 0, 1.5f);
        p.Fill(star.Offset(2.5f), CarPalette.OutlineOf(metal));
        p.Fill(star, Brush.Radial(centre - new Vector2(radius * 0.3f, radius * 0.4f), radius * 1.3f, Rgba.White, metal));
    }

    /// <summary>
    /// The car alone, fitted into the button's car area on a transparent picture of the button's
    /// size: the body picture shrunk, then each wheel picture over the box it covers (given in
    /// body picture pixels).
    /// </summary>
    public static PixelImage PaintCutout(SpriteDefinition bodySprite, PixelImage body, IReadOnlyList<(PixelImage Wheel, RectF Box)> wheels)
    {
        var extent = PaintedBounds.Of(body, 8) ?? new RectF(0, 0, body.Width, body.Height);
        foreach (var (_, box) in wheels) extent = extent.Union(box);
        var area = CarArea();
        var scale = MathF.Min(area.Width / extent.Width, area.Height / extent.Height);
        RectF Place(RectF box) => RectF.FromCentre(area.Centre + (box.Centre - extent.Centre) * scale, box.Width * scale, box.Height * scale);

        var image = new PixelImage(Width, Height);
        image.DrawScaled(body, Place(new RectF(0, 0, bodySprite.Width, bodySprite.Height)));
        foreach (var (wheel, box) in wheels) image.DrawScaled(wheel, Place(box));
        return image;
    }

    /// <summary>The car of the button, in the same place, as a dark blue-grey silhouette with no card.</summary>
    public static void PaintShadow(Painter p, PixelImage cutout)
    {
        var image = p.Target;
        var pixels = image.Pixels;
        var source = cutout.Pixels;
        for (var y = 0; y < image.Height; y++)
        {
            var colour = Rgba.Lerp(ShadowTop, ShadowBottom, y / (float)image.Height);
            for (var x = 0; x < image.Width; x++)
            {
                var i = (y * image.Width + x) * 4;
                pixels[i] = colour.R;
                pixels[i + 1] = colour.G;
                pixels[i + 2] = colour.B;
                pixels[i + 3] = source[i + 3];
            }
        }
    }

    private static RectF CarArea() => RectF.FromEdges(CarPadding, CarPadding, Width - CarPadding, Height - CarPadding);
}
