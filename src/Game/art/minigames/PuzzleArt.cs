/*
 * Builds the puzzle's sprites out of pictures already in the sprite library, plus a painted road.
 * For each vehicle stem found in the car catalogue, Register adds a coloured piece and a shadow,
 * and both callbacks call Piece for the same car, which is what makes their outlines agree. Piece
 * reads the body and wheel images from the library when a callback runs, so those sprites must be
 * available there by then. Silhouette then keeps only the piece's alpha and replaces its colours.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Cars;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Content.Cars;
using P = ZoomHills.Game.Art.SpriteNames.Puzzle;

namespace ZoomHills.Game.Art.MiniGames;

/// <summary>
/// The puzzle's pieces, made from the cars' own painted body and wheels: the whole car fitted
/// into a 300 × 225 frame, once in colour and once as a blue-grey silhouette, so a vehicle laid
/// on its silhouette covers it exactly.
/// </summary>
internal static class PuzzleArt
{
    public const int PieceWidth = 300;
    public const int PieceHeight = 225;
    /// <summary>
    /// Leaves an area of 272 × 197 for the car.
    /// </summary>
    private const float Padding = 14f;
    private static readonly Rgba ShadowTop = Rgba.FromHex("#4A5878");
    private static readonly Rgba ShadowBottom = Rgba.FromHex("#323C55");

    public static void Register(SpriteLibrary library)
    {
        foreach (var stem in P.VehicleStems)
        {
            // A stem without a car in the catalogue is passed over silently and gets neither
            // sprite.
            if (CarCatalogue.FindBySprite(stem) is not { } car) continue;
            library.Register(ArtSprites.Ui(P.Vehicle(stem), PieceWidth, PieceHeight, p => p.Target.Blit(Piece(library, car), 0, 0)));
            library.Register(ArtSprites.Ui(P.Shadow(stem), PieceWidth, PieceHeight, p => Silhouette(p.Target, Piece(library, car))));
        }

        library.Register(ArtSprites.Ui(P.Road, 640, 170, Road));
    }

    /// <summary>The car's body with both wheels, scaled to fit the frame and stood on its bottom.</summary>
    private static PixelImage Piece(SpriteLibrary library, CarInfo car)
    {
        var bodySprite = library.Get(car.BodySprite);
        var body = library.GetImage(car.BodySprite);
        var image = new PixelImage(PieceWidth, PieceHeight);
        // Without a body the untouched image is returned, so the sprite is still produced and
        // nothing is thrown.
        if (bodySprite is null || body is null) return image;

        var wheels = new List<(PixelImage Wheel, RectF Box)>();
        foreach (var (name, axle) in new[] { (CarPainter.RearWheelSprite(car), car.Build.RearWheel), (car.WheelSprite, car.Build.FrontWheel) })
        {
            // A missing wheel is left out and the rest of the car is still drawn.
            if (library.Get(name) is not { } wheelSprite || library.GetImage(name) is not { } wheel) continue;
            // Boxes are in the body's pixels. Wheel sizes go through world units, so a wheel
            // painted at another density still fits: 0.8 units at 64 pixels per unit becomes 51.2.
            wheels.Add((wheel, RectF.FromCentre(bodySprite.WorldToPixel(axle), wheelSprite.WorldWidth * bodySprite.PixelsPerUnit,
                wheelSprite.WorldHeight * bodySprite.PixelsPerUnit)));
        }

        // Measures what is painted rather than the whole body image, so empty margins do not
        // shrink the car.
        var extent = PaintedBounds.Of(body, 8) ?? new RectF(0, 0, body.Width, body.Height);
        foreach (var (_, box) in wheels) extent = extent.Union(box);
        var area = RectF.FromEdges(Padding, Padding, PieceWidth - Padding, PieceHeight - Padding);
        // The smaller ratio keeps the proportions: an extent of 400 × 200 gives min(0.68, 0.985) =
        // 0.68.
        var scale = MathF.Min(area.Width / extent.Width, area.Height / extent.Height);
        var bottomCentre = new Vector2(area.Centre.X, area.Bottom);
        var extentBottom = new Vector2(extent.Centre.X, extent.Bottom);
        // Maps body pixels to the frame, with the extent's bottom middle landing on (150, 211).
        // Body and wheels must use the same mapping to stay aligned.
        RectF Place(RectF box) => RectF.FromCentre(bottomCentre + (box.Centre - extentBottom) * scale, box.Width * scale, box.Height * scale);

        image.DrawScaled(body, Place(new RectF(0, 0, bodySprite.Width, bodySprite.Height)));
        foreach (var (wheel, box) in wheels) image.DrawScaled(wheel, Place(box));
        return image;
    }

    /// <summary>
    /// Both images must have the same size, because one index, four values per pixel, serves both.
    /// Copying alpha keeps the soft edges identical to the coloured piece.
    /// </summary>
    private static void Silhouette(PixelImage target, PixelImage piece)
    {
        var pixels = target.Pixels;
        var source = piece.Pixels;
        for (var y = 0; y < target.Height; y++)
        {
            var colour = Rgba.Lerp(ShadowTop, ShadowBottom, y / (float)target.Height);
            for (var x = 0; x < target.Width; x++)
            {
                var i = (y * target.Width + x) * 4;
                pixels[i] = colour.R;
                pixels[i + 1] = colour.G;
                pixels[i + 2] = colour.B;
                pixels[i + 3] = source[i + 3];
            }
        }
    }

    /// <summary>A stretch of grey road with a kerb on top and a dashed white middle line; seamless sideways.</summary>
    private static void Road(Painter p)
    {
        var asphalt = new Rgba(94, 102, 117);
        p.Fill(Shape.Rectangle(new RectF(0, 26, 640, 144)), Brush.Vertical(new RectF(0, 26, 640, 144), asphalt.Lighten(0.08f), asphalt.Darken(0.1f)));
        // Eight red and white pairs of 80 fill the width exactly, so white at the right meets red
        // in the next copy.
        for (var x = 0f; x < 640; x += 80)
        {
            p.Fill(Shape.Rectangle(new RectF(x, 10, 40, 18)), new Rgba(244, 72, 66));
            p.Fill(Shape.Rectangle(new RectF(x + 40, 10, 40, 18)), Rgba.White);
        }
        // Painted after the kerb to cover its lower edge, which overlaps the asphalt by 2.
        p.Fill(Shape.Rectangle(new RectF(0, 26, 640, 5)), asphalt.Darken(0.3f));
        // Starting at 20 leaves half a gap at each end, so the gap across the seam is 40 like the
        // others.
        for (var x = 20f; x < 640; x += 80) p.Fill(Shape.RoundedRect(x, 92, 40, 10, 5), new Rgba(255, 250, 230));
    }
}
