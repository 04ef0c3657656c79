/*
 * Holds the entry point that registers the front door's pictures, and paints the parents' gate.
 * Register adds the gate's grown-up, hold button and ring itself, then calls RegisterMore, which
 * runs the register method of each other group. The painters are handed to the library as
 * delegates and draw in fixed pixels matched to the registered size. The colours below are shared
 * by the parts of the grown-up.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using F = ZoomHills.Game.Art.SpriteNames.Front;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The pictures of the front door: the parents' gate here, the rest in the other FrontArt files.</summary>
internal static partial class FrontArt
{
    private static readonly Rgba Skin = new(248, 204, 162);
    private static readonly Rgba Hair = new(122, 74, 44);
    private static readonly Rgba Shirt = new(72, 150, 240);

    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Ui(F.GateGrownUp, 260, 280, GrownUp));
        library.Register(ArtSprites.Ui(F.HoldButton, 200, 200, p => UiSkin.RoundButton(p, 200, UiSkin.Purple, Finger)));
        library.Register(ArtSprites.Ui(F.HoldRing, 240, 240, p =>
        {
            var c = new Vector2(120, 120);
            p.Fill(Shape.Ring(c, 96, 116), new Rgba(150, 90, 0));
            // Three pixels narrower on both sides than the dark ring beneath, which leaves a rim
            // inside and out. The gradient box runs from y 4 to 236, the ring's full height (120
            // plus or minus 116).
            p.Fill(Shape.Ring(c, 99, 113), Brush.Vertical(new RectF(0, 4, 1, 232), new Rgba(255, 236, 120), UiSkin.Gold));
        }));
        RegisterMore(library);
    }

    /// <summary>All the pictures beyond the gate's (the other FrontArt files).</summary>
    private static void RegisterMore(SpriteLibrary library)
    {
        // A new group of pictures needs its call here, since Register reaches the groups only
        // through this method.
        RegisterSplash(library);
        RegisterLettering(library);
        RegisterButtons(library);
        RegisterGames(library);
        RegisterTitle(library);
    }

    /// <summary>A friendly grown-up with glasses and a bun, a big gold padlock held in front.</summary>
    private static void GrownUp(Painter p)
    {
        var shoulders = Shape.RoundedRect(34, 196, 192, 72, new CornerRadii(72, 72, 26, 26));
        Toon.Part(p, shoulders, Shirt, 5);
        Toon.Part(p, Shape.RoundedRect(112, 168, 36, 40, 12), Skin.Darken(0.08f), 4, shade: false, highlight: false);
        // Hair behind the head, the bun on top.
        Toon.Part(p, Shape.Circle(130, 36, 30), Hair, 5, shade: false);
        Toon.Part(p, Shape.Ellipse(130, 112, 82, 84), Hair, 5, shade: false);
        var head = Shape.Ellipse(130, 118, 66, 70);
        // The ears are centred on x 64 and 196, the head's own left and right edges, so the head
        // painted next hides their inner halves.
        Toon.Part(p, Shape.Circle(64, 124, 16).Union(Shape.Circle(196, 124, 16)), Skin, 4, shade: false, highlight: false);
        Toon.Part(p, head, Skin, 5, highlight: false);
        // The fringe starts at y 36, above the head's top at 48. The intersection keeps it within
        // the face.
        p.Fill(Shape.Ellipse(130, 62, 64, 26).Intersect(head), Hair);
        // Glasses, eyes, rosy cheeks and a big smile.
        var ink = new Rgba(60, 40, 50);
        foreach (var x in new[] { 104f, 156f })
        {
            p.Fill(Shape.Ring(new Vector2(x, 112), 17, 23), new Rgba(80, 60, 140));
            p.Fill(Shape.Circle(x, 112, 17), Rgba.White.WithAlpha(0.35f));
            p.Fill(Shape.Circle(x, 113, 7), ink);
            p.Fill(Shape.Circle(x - 2.5f, 110, 2.5f), Rgba.White);
            // The cheeks move 10 outwards from the eyes, to x 94 and 166. The test against 130,
            // the face's middle, picks the side.
            Toon.Soft(p, Shape.Circle(x + (x < 130 ? -10 : 10), 148, 12), new Rgba(255, 120, 130).WithAlpha(0.55f), 6);
        }

        // The bridge fills the gap between the rims exactly: 104 + 23 is 127 and 156 - 23 is 133.
        p.Fill(Shape.Line(127, 112, 133, 112, 6), new Rgba(80, 60, 140));
        // Starts at 0.35 and sweeps pi - 0.7, so it ends at pi - 0.35. That is even about straight
        // down, which makes a level smile.
        p.Fill(Shape.Arc(new Vector2(130, 142), 22, 0.35f, MathF.PI - 0.7f, 7), ink);
        UiSkin.Padlock(p, new Vector2(186, 214), 108, 5);
        Toon.Shine(p, new Vector2(170, 218), 6);
    }

    /// <summary>A hand with its finger pressing down on a dot: "keep your finger here".</summary>
    private static Shape Finger(Vector2 c, float s)
    {
        // Offsets are fractions of s from c, the form RoundButton takes for its symbol. With its
        // round end the fingertip reaches 0.52s above c and the wrist ends 0.46s below. Thumb and
        // outer knuckle both reach 0.37s sideways, so the hand sits centred.
        var finger = Shape.Line(c.X - s * 0.02f, c.Y - s * 0.42f, c.X - s * 0.02f, c.Y + s * 0.02f, s * 0.2f);
        var palm = Shape.RoundedRect(c.X - s * 0.18f, c.Y - s * 0.08f, s * 0.46f, s * 0.4f, s * 0.14f);
        var knuckles = Shape.Circle(c.X + s * 0.15f, c.Y - s * 0.07f, s * 0.1f).Union(Shape.Circle(c.X + s * 0.28f, c.Y - s * 0.01f, s * 0.09f));
        var thumb = Shape.Line(c.X - s * 0.16f, c.Y + s * 0.14f, c.X - s * 0.3f, c.Y + s * 0.0f, s * 0.14f);
        var wrist = Shape.RoundedRect(c.X - s * 0.12f, c.Y + s * 0.26f, s * 0.36f, s * 0.2f, s * 0.05f);
        return finger.Union(palm).Union(knuckles).Union(thumb).Union(wrist);
    }
}
