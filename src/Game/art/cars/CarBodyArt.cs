using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Paints a car body (no wheels) in the car's local frame: the body recipe of its kind, then the decorations.</summary>
internal static class CarBodyArt
{
    private static readonly Func<CarCanvas, bool>[] Families =
    [
        NormalBodies.TryPaint, ClassicBodies.TryPaint, SportsBodies.TryPaint, TransportBodies.TryPaint,
        RacingBodies.TryPaint, ToyBodies.TryPaint, GirlsBodies.TryPaint, HeroBodies.TryPaint,
        FruitBodies.TryPaint, AnimalBodies.TryPaint, CandyBodies.TryPaint,
    ];

    public static void Paint(Painter p, CarInfo car)
    {
        var c = new CarCanvas(p, car);
        if (!Families.Any(paint => paint(c)))
        {
            Log.Warn($"Car '{car.Name}' has body kind {car.Look.Kind}, which no recipe paints; using the hatchback.");
            NormalBodies.Hatchback(c);
        }
        CarDecorationArt.PaintOver(c);
    }
}
