namespace ZoomHills.Game.Art.Cars;

internal static class AnimalBodies
{
    public static bool TryPaint(CarCanvas c) => false;
}
