using System.Numerics;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>Turning on the canvas: y runs down and positive angles turn counter-clockwise as seen on screen.</summary>
public static class CanvasTurn
{
    /// <summary><paramref name="v"/> turned by <paramref name="degrees"/> as a child's offset turns with its parent.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(v.X * cos + v.Y * sin, -v.X * sin + v.Y * cos);
    }

    /// <summary>The screen-up direction of something turned by <paramref name="degrees"/>.</summary>
    public static Vector2 Up(float degrees) => Rotate(new Vector2(0f, -1f), degrees);
}
