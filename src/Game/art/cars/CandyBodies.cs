namespace ZoomHills.Game.Art.Cars;

internal static class CandyBodies
{
    public static bool TryPaint(CarCanvas c) => false;
}
