using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>
/// Registers the four sprites of every car: "&lt;sprite&gt;_body" (side view facing right, no
/// wheels, pivot at the centre of the body box), "&lt;sprite&gt;_wheel" (pivot at the axle),
/// "&lt;sprite&gt;_button" (the whole car on a rounded card) and "&lt;sprite&gt;_shadow" (the
/// same car, placed as on the button, as a dark silhouette for locked cars).
/// </summary>
public static class CarPainter
{
    /// <summary>Pixels per world unit of the body and wheel sprites.</summary>
    public const float PixelsPerUnit = 64f;

    public const int ButtonWidth = CarButtonArt.Width;
    public const int ButtonHeight = CarButtonArt.Height;

    // Room round the body box for outlines, ears, spoilers, signs and capes.
    private const float MarginRear = 0.55f;
    private const float MarginFront = 0.35f;
    private const float MarginTop = 1.0f;
    private const float MarginBottom = 0.3f;

    public static void RegisterAll(SpriteLibrary library)
    {
        foreach (var car in CarCatalogue.All) Register(library, car);
    }

    public static void Register(SpriteLibrary library, CarInfo car)
    {
        var body = BodySprite(car);
        var front = WheelSprite(car, car.Build.FrontWheelRadius, car.WheelSprite);
        var rear = RearWheelSprite(car) == car.WheelSprite ? front : WheelSprite(car, car.Build.RearWheelRadius, RearWheelSprite(car));
        library.Register(body);
        library.Register(front);
        if (!ReferenceEquals(rear, front)) library.Register(rear);

        // The button and the shadow are made from the painted body and wheels, shrunk, so each
        // car is painted once; the shrunk car is kept only until both have used it.
        var (rearAxle, frontAxle) = WheelPositions(car);
        var cutout = new SharedPicture(2, () => CarButtonArt.PaintCutout(
            body, Picture(library, body),
            [(Picture(library, rear), WheelBox(body, rear, rearAxle)), (Picture(library, front), WheelBox(body, front, frontAxle))]));
        library.Register(new SpriteDefinition(car.ButtonSprite, ButtonWidth, ButtonHeight, new Vector2(0.5f, 0.5f), PixelsPerUnit,
            p => CarButtonArt.PaintButton(p, car, cutout.Take())));
        library.Register(new SpriteDefinition(car.ShadowSprite, ButtonWidth, ButtonHeight, new Vector2(0.5f, 0.5f), PixelsPerUnit,
            p => CarButtonArt.PaintShadow(p, cutout.Take())));
    }

    // Registered just before, so always there; a blank picture keeps a broken library from throwing here.
    private static PixelImage Picture(SpriteLibrary library, SpriteDefinition sprite) =>
        library.GetImage(sprite.Name) ?? new PixelImage(sprite.Width, sprite.Height);

    /// <summary>The box a wheel picture covers in the body picture's pixels.</summary>
    private static RectF WheelBox(SpriteDefinition body, SpriteDefinition wheel, Vector2 axle) =>
        RectF.FromCentre(body.WorldToPixel(axle), wheel.WorldWidth * body.PixelsPerUnit, wheel.WorldHeight * body.PixelsPerUnit);

    /// <summary>Rear and front axle positions relative to the body sprite's pivot, world units, y up.</summary>
    public static (Vector2 Rear, Vector2 Front) WheelPositions(CarInfo car) => (car.Build.RearWheel, car.Build.FrontWheel);

    /// <summary>
    /// The wheel sprite of the rear wheel: "&lt;sprite&gt;_wheel", or "&lt;sprite&gt;_wheel_rear" for
    /// cars whose rear wheels are bigger than the front ones (tractor, hot rod, racer, dragster).
    /// </summary>
    public static string RearWheelSprite(CarInfo car) =>
        MathF.Abs(car.Build.RearWheelRadius - car.Build.FrontWheelRadius) > 1e-3f ? car.WheelSprite + "_rear" : car.WheelSprite;

    public static SpriteDefinition BodySprite(CarInfo car)
    {
        var b = car.Build;
        var width = (int)MathF.Ceiling((b.BodyLength + MarginRear + MarginFront) * PixelsPerUnit);
        var height = (int)MathF.Ceiling((b.BodyHeight + MarginTop + MarginBottom) * PixelsPerUnit);
        var pivotX = (MarginRear + b.BodyLength * 0.5f) * PixelsPerUnit;
        var pivotY = (MarginTop + b.BodyHeight * 0.5f) * PixelsPerUnit;
        return new SpriteDefinition(car.BodySprite, width, height, new Vector2(pivotX / width, pivotY / height), PixelsPerUnit, p =>
        {
            p.Translate(pivotX, pivotY);
            p.Scale(PixelsPerUnit);
            CarBodyArt.Paint(p, car);
        });
    }

    /// <summary>
    /// A wheel picture exactly the wheel's diameter across (its pixels per unit are adjusted a
    /// touch for that), so however the wheel is drawn, by native size or stretched to its
    /// collider, the tyre meets the ground where the physics does.
    /// </summary>
    private static SpriteDefinition WheelSprite(CarInfo car, float radius, string name)
    {
        var size = (int)MathF.Ceiling(radius * 2 * PixelsPerUnit) + 2;
        var pixelsPerUnit = size / (radius * 2);
        return new SpriteDefinition(name, size, size, new Vector2(0.5f, 0.5f), pixelsPerUnit, p =>
        {
            p.Translate(size * 0.5f, size * 0.5f);
            p.Scale(pixelsPerUnit);
            // One pixel of room all round for the smoothed edge.
            WheelArt.Paint(p, radius - 1f / pixelsPerUnit, car.Look, car.Rarity);
        });
    }
}
