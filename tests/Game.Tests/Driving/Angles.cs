namespace ZoomHills.Game.Tests.Driving;

internal static class Angles
{
    /// <summary>An angle in degrees brought into −180 … 180.</summary>
    public static float Signed(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f) a -= 360f;
        if (a < -180f) a += 360f;
        return a;
    }
}
