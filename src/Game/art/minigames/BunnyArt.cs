using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using Bn = ZoomHills.Game.Art.SpriteNames.Bunnies;

namespace ZoomHills.Game.Art.MiniGames;

/// <summary>
/// Round, friendly bunnies, front on, 200 × 300: long ears with pink insides, big shiny eyes, a
/// pink nose, rosy cheeks and a pale tummy. Every pose shares one frame, so eyelids and
/// necklaces line up on any of them.
/// </summary>
internal static class BunnyArt
{
    public const int Width = 200;
    public const int Height = 300;

    /// <summary>Every bunny is drawn a touch smaller than its frame and set in from the edges, so nothing of it is cut off.</summary>
    private const float Shrink = 0.96f;

    private static readonly Vector2 Inset = new(4, 6);

    private static readonly Vector2 DrawnPaw = new(174, 98);

    /// <summary>Where a bunny's parts sit in its picture: the eyes' middle, the neck and the raised paw that holds a balloon.</summary>
    public static readonly Vector2 EyeLine = InFrame(new Vector2(100, 128));

    public static readonly Vector2 Neck = InFrame(new Vector2(100, 186));

    public static readonly Vector2 RaisedPaw = InFrame(DrawnPaw);

    private static Vector2 InFrame(Vector2 drawn) => Inset + drawn * Shrink;

    private static void Fit(Painter p)
    {
        p.Translate(Inset.X, Inset.Y);
        p.Scale(Shrink);
    }

    public static readonly Rgba[] Furs = [new(250, 246, 238), new(255, 196, 214), new(206, 152, 110), new(184, 192, 208)];

    private static readonly Rgba InnerEar = new(255, 150, 180);
    private static readonly Rgba Nose = new(255, 110, 150);
    private static readonly Rgba Eye = new(44, 36, 60);

    private enum Pose { Standing, Hanging, EatOpen, EatChew }

    public static void Register(SpriteLibrary library)
    {
        for (var i = 0; i < Bn.ColourCount; i++)
        {
            var fur = Furs[i];
            library.Register(ArtSprites.Ui(Bn.Standing[i], Width, Height, p => Bunny(p, fur, Pose.Standing)));
            library.Register(ArtSprites.Ui(Bn.Hanging[i], Width, Height, p => Bunny(p, fur, Pose.Hanging)));
            library.Register(ArtSprites.Ui(Bn.Eyelids[i], Width, Height, p => Eyelids(p, fur)));
        }

        library.Register(ArtSprites.Ui(Bn.EatingOpen, Width, Height, p => Bunny(p, Furs[0], Pose.EatOpen)));
        library.Register(ArtSprites.Ui(Bn.EatingChew, Width, Height, p => Bunny(p, Furs[0], Pose.EatChew)));
    }

    private static Rgba Belly(Rgba fur) => Rgba.Lerp(fur, Rgba.White, 0.6f);

    private static void Bunny(Painter p, Rgba fur, Pose pose)
    {
        Fit(p);
        var line = Toon.OutlineOf(fur).Darken(0.1f);
        const float outline = 4.5f;
        var hanging = pose == Pose.Hanging;

        // Ears, tilted a little apart; the left one flops a touch.
        foreach (var (x, turn) in new[] { (74f, -0.2f), (126f, 0.16f) })
        {
            var centre = new Vector2(x, 50);
            var ear = Shape.Ellipse(centre, 20, 46).Rotated(turn, new Vector2(x, 92));
            Toon.Part(p, ear, fur, outline, line, shade: false);
            p.Fill(Shape.Ellipse(centre.X, centre.Y + 6, 10, 32).Rotated(turn, new Vector2(x, 92)), InnerEar);
        }

        // Feet dangle when hanging, and stand flat otherwise.
        var feetY = hanging ? 272f : 280f;
        foreach (var x in new[] { 72f, 128f })
        {
            var foot = hanging ? Shape.Ellipse(x, feetY, 20, 24) : Shape.Ellipse(x, feetY, 28, 16);
            Toon.Part(p, foot, fur, outline, line);
            if (!hanging) p.Fill(Shape.Ellipse(x, feetY + 2, 12, 7), InnerEar.Lighten(0.3f));
        }

        var body = Shape.Ellipse(100, 226, 56, 58);
        Toon.Part(p, body, fur, outline, line);
        p.Fill(Shape.Ellipse(100, 236, 34, 38), Belly(fur));

        // Arms: both at the sides, or the right one raised high holding the balloon's string.
        Toon.Part(p, Shape.Ellipse(52, 220, 15, 26).Rotated(0.45f, new Vector2(52, 220)), fur, outline, line, shade: false);
        if (hanging)
            Toon.Part(p, Shape.Line(new Vector2(144, 200), DrawnPaw, 28).Union(Shape.Circle(DrawnPaw, 15)), fur, outline, line, shade: false);
        else
            Toon.Part(p, Shape.Ellipse(148, 220, 15, 26).Rotated(-0.45f, new Vector2(148, 220)), fur, outline, line, shade: false);

        var head = Shape.Ellipse(100, 132, 66, 58);
        Toon.Part(p, head, fur, outline, line);
        Toon.Soft(p, Shape.Circle(64, 150, 15), new Rgba(255, 120, 150).WithAlpha(0.45f), 6);
        Toon.Soft(p, Shape.Circle(136, 150, 15), new Rgba(255, 120, 150).WithAlpha(0.45f), 6);

        Face(p, pose, line);
    }

    private static void Face(Painter p, Pose pose, Rgba line)
    {
        foreach (var x in new[] { 76f, 124f })
        {
            var eye = new Vector2(x, 128);
            if (pose == Pose.EatChew)
            {
                // Happy closed eyes while chewing.
                p.Fill(Shape.Arc(eye + new Vector2(0, 6), 11, MathF.PI * 1.1f, MathF.PI * 0.8f, 5), Eye);
                continue;
            }

            p.Fill(Shape.Ellipse(eye, 12, 15), Eye);
            p.Fill(Shape.Circle(eye + new Vector2(-4, -6), 5), Rgba.White);
            p.Fill(Shape.Circle(eye + new Vector2(5, 5), 2.5f), Rgba.White.WithAlpha(0.8f));
        }

        var nose = Toon.RoundPolygon(3, new Vector2(91, 146), new Vector2(109, 146), new Vector2(100, 156));
        Toon.Part(p, nose, Nose, 2.5f, Nose.Darken(0.4f), shade: false);

        switch (pose)
        {
            case Pose.EatOpen:
                var mouth = Shape.Ellipse(100, 172, 20, 16);
                p.Fill(mouth.Offset(3), line);
                p.Fill(mouth, new Rgba(150, 50, 70));
                p.Fill(Shape.Ellipse(100, 180, 11, 6), new Rgba(255, 130, 150));
                p.Fill(Shape.RoundedRect(92, 156, 16, 10, 3), Rgba.White);
                break;
            case Pose.EatChew:
                // Puffed cheeks full of food.
                Toon.Part(p, Shape.Circle(62, 158, 17), Furs[0], 2.5f, line.Lighten(0.3f), shade: false);
                Toon.Part(p, Shape.Circle(138, 158, 17), Furs[0], 2.5f, line.Lighten(0.3f), shade: false);
                Toon.Soft(p, Shape.Circle(62, 160, 11), new Rgba(255, 120, 150).WithAlpha(0.5f), 5);
                Toon.Soft(p, Shape.Circle(138, 160, 11), new Rgba(255, 120, 150).WithAlpha(0.5f), 5);
                p.Fill(Shape.Arc(new Vector2(100, 160), 9, 0.2f, MathF.PI * 0.6f, 3.5f), line);
                break;
            default:
                p.Fill(Shape.Arc(new Vector2(91, 158), 9, 0.1f, MathF.PI * 0.8f, 3.5f), line);
                p.Fill(Shape.Arc(new Vector2(109, 158), 9, 0.1f, MathF.PI * 0.8f, 3.5f), line);
                p.Fill(Shape.RoundedRect(94, 158, 12, 9, 2), Rgba.White);
                break;
        }
    }

    /// <summary>Closed lids in the fur colour over both eyes, with a curved lash line.</summary>
    private static void Eyelids(Painter p, Rgba fur)
    {
        Fit(p);
        foreach (var x in new[] { 76f, 124f })
        {
            var eye = new Vector2(x, 128);
            p.Fill(Shape.Ellipse(eye, 15, 18), fur.Darken(0.04f));
            p.Fill(Shape.Arc(eye + new Vector2(0, -2), 11, MathF.PI * 0.15f, MathF.PI * 0.7f, 4.5f), Eye);
        }
    }
}
