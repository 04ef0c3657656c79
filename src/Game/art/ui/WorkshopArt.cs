/*
 * Registers the workshop's upgrade pictures and round buttons, and builds the shapes they need.
 * Register is the way in: it pairs sprite names with paint callbacks, drawing the upgrades
 * directly with Toon and leaving the buttons to UiSkin.RoundButton. Shop, Sliders and Spanner are
 * passed to that method as glyph functions, so they return a bare shape round a given centre and
 * size and leave colour and outline to the button. Their measures are fractions of the size, with
 * y growing downwards.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using W = ZoomHills.Game.Art.SpriteNames.Workshop;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The workshop's pictures: the four big upgrade symbols and the shop, sliders and spanner buttons.</summary>
internal static class WorkshopArt
{
    /// <summary>Upgrade pictures are shown about 120 units across; painted larger so they stay crisp.</summary>
    public const int UpgradeSize = 176;

    public static void Register(SpriteLibrary library)
    {
        // The single-value constructor sets both parts, so this is the middle, 88 by 88. The
        // upgrade callbacks below share it.
        var c = new Vector2(UpgradeSize * 0.5f);
        void Upgrade(string name, Action<Painter> paint) => library.Register(ArtSprites.Ui(name, UpgradeSize, UpgradeSize, paint));

        Upgrade(W.Engine, p =>
        {
            // Sits 6 px low, and the shadow drops another 6, so the 86% size must leave room at
            // the bottom.
            var engine = Glyphs.Engine(c + new Vector2(0, 6), UpgradeSize * 0.86f);
            Toon.DropShadow(p, engine, 0, 6, 6, 0.28f);
            Toon.Part(p, engine, UiSkin.Orange, 7f);
            Toon.Shine(p, c + new Vector2(-34, -14), 9);
        });
        Upgrade(W.Springs, p =>
        {
            var spring = Glyphs.Spring(c, UpgradeSize * 0.84f);
            Toon.DropShadow(p, spring, 0, 6, 6, 0.28f);
            Toon.Part(p, spring, UiSkin.Blue, 7f, shade: false);
        });
        // A radius of 42% is about 74 px, which leaves 14 px on each side for outline and shadow.
        Upgrade(W.Tyre, p => PaintTyre(p, c, UpgradeSize * 0.42f));
        Upgrade(W.FuelCan, p =>
        {
            var can = Glyphs.FuelCan(c + new Vector2(0, 4), UpgradeSize * 0.8f);
            Toon.DropShadow(p, can, 0, 6, 6, 0.28f);
            Toon.Part(p, can, UiSkin.Red, 7f);
            Toon.Shine(p, c + new Vector2(-26, -6), 10);
            // A drop on its side says what is inside.
            Toon.Glyph(p, Drop(c + new Vector2(4, 22), 34), UiSkin.Red.Darken(0.5f), 4f);
        });

        // The buttons take their size from ButtonArt, not from UpgradeSize, so they match the
        // canvas size used there.
        const int size = ButtonArt.Size;
        library.Register(ArtSprites.Ui(W.ShopButton, size, size, p => UiSkin.RoundButton(p, size, UiSkin.Yellow, Shop)));
        library.Register(ArtSprites.Ui(W.SlidersButton, size, size, p => UiSkin.RoundButton(p, size, UiSkin.Purple, Sliders)));
        library.Register(ArtSprites.Ui(W.SpannerButton, size, size, p => UiSkin.RoundButton(p, size, UiSkin.Blue, Spanner)));
        // Here c and s are the centre and size that RoundButton passes in; this c hides the
        // upgrade centre of the same name.
        library.Register(ArtSprites.Ui(W.MinusButton, size, size, p => UiSkin.RoundButton(p, size, UiSkin.Blue,
            (c, s) => Shape.Line(c.X - s * 0.34f, c.Y, c.X + s * 0.34f, c.Y, s * 0.22f))));
    }

    /// <summary>A fat tyre with chunky tread, a shiny rim and five nuts: the speed upgrade ("new tyres").</summary>
    private static void PaintTyre(Painter p, Vector2 c, float r)
    {
        var tyre = Shape.Circle(c, r);
        Toon.DropShadow(p, tyre, 0, 6, 6, 0.28f);
        Toon.Part(p, tyre, new Rgba(74, 78, 98), 6f, new Rgba(34, 34, 50));
        // Chunky tread: short grooves round the rubber.
        for (var i = 0; i < 16; i++)
        {
            // Sixteen grooves stand 22.5 degrees apart. They run from 74% to 93% of the radius, so
            // they end short of the tyre's outer edge and stay outside the rim at 56%.
            var a = i * MathF.Tau / 16;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Fill(Shape.Line(c + dir * r * 0.74f, c + dir * r * 0.93f, r * 0.1f), new Rgba(44, 46, 62));
        }

        // The rim goes on after the tread, then the hub and the nuts, since each lies on top of
        // the one before.
        var rim = Shape.Circle(c, r * 0.56f);
        p.Fill(rim.Offset(4), new Rgba(40, 40, 58));
        Toon.Body(p, rim, new Rgba(226, 232, 244));
        Toon.Part(p, Shape.Circle(c, r * 0.2f), UiSkin.Yellow, 3f);
        for (var i = 0; i < 5; i++)
        {
            // Starting at minus a quarter turn puts the first nut at the top; the others follow in
            // steps of 72 degrees.
            var a = -MathF.PI / 2 + i * MathF.Tau / 5;
            // Centred at 37% with a radius of 7%, the nuts fill 30% to 44% of the tyre's radius,
            // between the hub at 20% and the rim's edge at 56%.
            p.Fill(Shape.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.37f, r * 0.07f), new Rgba(120, 128, 150));
        }

        Toon.Shine(p, c + new Vector2(-r * 0.5f, -r * 0.5f), r * 0.1f);
    }

    /// <summary>
    /// Joins a circle with a triangle whose tip points up. The triangle's base corners lie 0.27 s
    /// out, where the circle is about 0.29 s wide to each side, so they stay hidden inside it. The
    /// whole drop is 0.84 s high, evenly about c.
    /// </summary>
    private static Shape Drop(Vector2 c, float s) =>
        Shape.Circle(c + new Vector2(0, s * 0.12f), s * 0.3f)
            .Union(Toon.RoundPolygon(s * 0.02f, c + new Vector2(0, -s * 0.42f), c + new Vector2(s * 0.27f, s * 0.05f), c + new Vector2(-s * 0.27f, s * 0.05f)));

    /// <summary>A little shop: a scalloped awning over a counter with a door.</summary>
    private static Shape Shop(Vector2 c, float s)
    {
        var roof = Toon.RoundPolygon(s * 0.04f, c + new Vector2(-s * 0.42f, -s * 0.16f), c + new Vector2(-s * 0.3f, -s * 0.4f),
            c + new Vector2(s * 0.3f, -s * 0.4f), c + new Vector2(s * 0.42f, -s * 0.16f));
        // Centres 0.28 s apart with a radius of 0.14 s make the three scallops just touch. The
        // first is built here, so the loop starts at 1.
        Shape scallops = Shape.Circle(c + new Vector2(-s * 0.28f, -s * 0.15f), s * 0.14f);
        for (var i = 1; i < 3; i++) scallops = scallops.Union(Shape.Circle(c + new Vector2(-s * 0.28f + i * s * 0.28f, -s * 0.15f), s * 0.14f));
        // The wall starts at -0.06 s and the scallops reach down to -0.01 s, so awning and house
        // overlap and join without a gap.
        var house = Shape.RoundedRect(c.X - s * 0.34f, c.Y - s * 0.06f, s * 0.68f, s * 0.46f, s * 0.05f);
        // The door ends at 0.4 s, level with the house's bottom edge, so the cut is open at the
        // floor.
        var door = Shape.RoundedRect(c.X - s * 0.1f, c.Y + s * 0.1f, s * 0.2f, s * 0.3f, new CornerRadii(s * 0.08f, s * 0.08f, 0, 0));
        return roof.Union(scallops).Union(house.Subtract(door));
    }

    /// <summary>Three slider tracks with their knobs at different places.</summary>
    private static Shape Sliders(Vector2 c, float s)
    {
        // A speck that gives the unions a shape to start from. The middle track, which also runs
        // through c, covers it.
        Shape shape = Shape.Circle(c, 0.001f);
        // Multiplied by 1.5 below, these put the knobs at -0.24, 0.27 and -0.03 of the size from
        // the middle. The tracks end at 0.36 either way, so larger values soon push a knob off its
        // track.
        float[] knobs = [-0.16f, 0.18f, -0.02f];
        for (var i = 0; i < 3; i++)
        {
            // Gives rows at -0.3 s, 0 and 0.3 s from the centre.
            var y = c.Y + (i - 1) * s * 0.3f;
            shape = shape.Union(Shape.Line(c.X - s * 0.36f, y, c.X + s * 0.36f, y, s * 0.08f))
                .Union(Shape.Circle(c.X + knobs[i] * s * 1.5f, y, s * 0.11f));
        }

        return shape;
    }

    /// <summary>A spanner lying from bottom left to top right.</summary>
    private static Shape Spanner(Vector2 c, float s)
    {
        var from = c + new Vector2(-s * 0.3f, s * 0.3f);
        var to = c + new Vector2(s * 0.18f, -s * 0.18f);
        var handle = Shape.Line(from, to, s * 0.17f);
        var head = Shape.Circle(c + new Vector2(s * 0.22f, -s * 0.22f), s * 0.2f);
        // The mouth is a triangle from the head's centre out to the upper right. It is cut after
        // handle and head are joined, so the handle's end can't fill it.
        var jaw = Shape.Polygon(c + new Vector2(s * 0.22f, -s * 0.22f), c + new Vector2(s * 0.3f, -s * 0.52f), c + new Vector2(s * 0.52f, -s * 0.3f));
        return handle.Union(head).Subtract(jaw).Subtract(Shape.Circle(c + new Vector2(s * 0.22f, -s * 0.22f), s * 0.07f));
    }
}
