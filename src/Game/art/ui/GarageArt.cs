using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using G = ZoomHills.Game.Art.SpriteNames.Garage;

namespace ZoomHills.Game.Art.Ui;

/// <summary>
/// The garage's pictures. Each rarity has its own card colour and badge so a child sees the band
/// at a glance, owned or not: common sky blue, rare purple with a silver star, epic gold with a
/// glow and a gold star. A chosen card is brighter, with a white inner rim.
/// </summary>
internal static class GarageArt
{
    public const int CardWidth = 152;
    public const int CardHeight = 124;
    public const int RingWidth = 176;
    public const int RingHeight = 148;
    public const int TagWidth = 200;
    public const int BadgeSize = 40;
    public const int TagHeight = 72;

    public static readonly Rgba Common = new(70, 170, 255);
    public static readonly Rgba Rare = new(166, 106, 240);
    public static readonly Rgba Epic = new(255, 190, 30);
    private static readonly Rgba Silver = new(214, 222, 238);

    public static void Register(SpriteLibrary library)
    {
        void Card(string name, Rgba colour, int stars, bool selected) =>
            library.Register(ArtSprites.Ui(name, CardWidth, CardHeight, p => PaintCard(p, colour, stars, selected)));
        Card(G.CardCommon, Common, 0, false);
        Card(G.CardCommonSelected, Common, 0, true);
        Card(G.CardRare, Rare, 1, false);
        Card(G.CardRareSelected, Rare, 1, true);
        Card(G.CardEpic, Epic, 2, false);
        Card(G.CardEpicSelected, Epic, 2, true);
        library.Register(ArtSprites.Ui(G.Ring, RingWidth, RingHeight, PaintRing));
        library.Register(ArtSprites.Ui(G.BadgeRare, BadgeSize, BadgeSize, p => PaintBadge(p, epic: false)));
        library.Register(ArtSprites.Ui(G.BadgeEpic, BadgeSize, BadgeSize, p => PaintBadge(p, epic: true)));

        void Tag(string name, Rgba colour, int stars) => library.Register(ArtSprites.Ui(name, TagWidth, TagHeight, p => PaintTag(p, colour, stars)));
        Tag(G.TagCommon, Common, 1);
        Tag(G.TagRare, Rare, 2);
        Tag(G.TagEpic, Epic, 3);
        library.Register(ArtSprites.Ui(G.Turntable, 340, 96, PaintTurntable));
        library.Register(ArtSprites.Ui(G.ArrowLeft, ButtonArt.Size, ButtonArt.Size, p => UiSkin.RoundButton(p, ButtonArt.Size, UiSkin.Orange, (c, s) => Glyphs.Arrow(c, s, -1))));
        library.Register(ArtSprites.Ui(G.ArrowRight, ButtonArt.Size, ButtonArt.Size, p => UiSkin.RoundButton(p, ButtonArt.Size, UiSkin.Orange, (c, s) => Glyphs.Arrow(c, s, 1))));
    }

    /// <summary>A thick-rimmed card with a light window for the car; <paramref name="badge"/> 2 gives it the epic glow.</summary>
    private static void PaintCard(Painter p, Rgba colour, int badge, bool selected)
    {
        var fill = selected ? colour.Lighten(0.18f) : colour;
        if (badge == 2) Toon.Soft(p, Shape.RoundedRect(4, 4, CardWidth - 8, CardHeight - 12, 26), new Rgba(255, 236, 120).WithAlpha(0.75f), 6);
        var card = Shape.RoundedRect(8, 7, CardWidth - 16, CardHeight - 20, 22);
        UiSkin.Piece(p, card, fill, rim: 4.5f, shadow: 5f);
        var window = Shape.RoundedRect(15, 14, CardWidth - 30, CardHeight - 34, 15);
        p.Fill(window.Offset(2.5f), fill.Darken(0.3f));
        var top = selected ? Rgba.White : Rgba.Lerp(colour, Rgba.White, 0.82f);
        p.Fill(window, Brush.Vertical(window.Bounds, top, Rgba.Lerp(colour, Rgba.White, selected ? 0.72f : 0.6f)));
        if (selected) p.Stroke(window.Offset(-2f), 3.5f, Rgba.White);
    }

    /// <summary>The star in a locked card's corner (an owned car's picture brings its own): silver for rare, glowing gold for epic.</summary>
    private static void PaintBadge(Painter p, bool epic)
    {
        var centre = new Vector2(BadgeSize * 0.5f, BadgeSize * 0.5f);
        var radius = BadgeSize * 0.32f;
        var metal = epic ? UiSkin.Gold : Silver;
        if (epic) Toon.Soft(p, Shape.Circle(centre, radius * 1.1f), new Rgba(255, 250, 200).WithAlpha(0.8f), 4);
        var star = Shape.Star(centre, radius, radius * 0.48f, 5, 0, 1.5f);
        p.Fill(star.Offset(2.5f), Toon.OutlineOf(metal));
        p.Fill(star, Brush.Radial(centre - new Vector2(radius * 0.3f, radius * 0.4f), radius * 1.3f, Rgba.White, metal));
    }

    /// <summary>A glowing white-and-gold rounded ring with a twinkle at two corners.</summary>
    private static void PaintRing(Painter p)
    {
        var frame = Shape.RoundedRect(20, 20, RingWidth - 40, RingHeight - 40, 26);
        Toon.Soft(p, frame.Edge(16), new Rgba(255, 245, 170).WithAlpha(0.8f), 8);
        p.Fill(frame.Edge(9), new Rgba(255, 176, 20));
        p.Fill(frame.Edge(5), Rgba.White);
        foreach (var (corner, size) in new[] { (new Vector2(26, 26), 16f), (new Vector2(RingWidth - 26, RingHeight - 26), 13f) })
        {
            var twinkle = Shape.Star(corner, size, size * 0.28f, 4, 0, 0.6f);
            p.Fill(twinkle.Offset(2), new Rgba(255, 160, 0));
            p.Fill(twinkle, Rgba.White);
        }
    }

    /// <summary>A ribbon in the band's colour with one to three gold stars on it.</summary>
    private static void PaintTag(Painter p, Rgba colour, int stars)
    {
        var ribbon = Shape.RoundedRect(10, 10, TagWidth - 20, TagHeight - 24, 22);
        UiSkin.Piece(p, ribbon, colour, rim: 4f, shadow: 5f);
        var spacing = 46f;
        var first = TagWidth * 0.5f - (stars - 1) * spacing * 0.5f;
        for (var i = 0; i < stars; i++) UiSkin.Star(p, new Vector2(first + i * spacing, 33f), 40f, true);
    }

    /// <summary>A round turntable seen a little from above: a light top and a darker rim band.</summary>
    private static void PaintTurntable(Painter p)
    {
        var c = new Vector2(170, 40);
        Toon.DropShadow(p, Shape.Ellipse(c + new Vector2(0, 14), 150, 30), 0, 6, 8, 0.3f);
        var rim = Shape.Ellipse(c + new Vector2(0, 12), 152, 32);
        p.Fill(rim.Offset(4), new Rgba(60, 70, 110));
        p.Fill(rim, Brush.Vertical(rim.Bounds, new Rgba(130, 145, 190), new Rgba(90, 100, 150)));
        var top = Shape.Ellipse(c, 150, 30);
        p.Fill(top, Brush.Vertical(top.Bounds, new Rgba(236, 242, 255), new Rgba(186, 198, 230)));
        p.Stroke(Shape.Ellipse(c, 112, 21), 3f, Rgba.White.WithAlpha(0.7f));
        Toon.Soft(p, Shape.Ellipse(c + new Vector2(-40, -8), 60, 9), Rgba.White.WithAlpha(0.6f), 6);
    }
}
