using System.Numerics;

namespace ZoomHills.Engine.UI;

/// <summary>
/// A laid-out rect: its local rectangle (origin at its pivot, canvas units) and the matrix
/// from that local space to screen pixels.
/// </summary>
internal readonly struct UiFrame
{
    public UiFrame(Matrix3x2 toScreen, Vector2 min, Vector2 size)
    {
        ToScreen = toScreen;
        Min = min;
        Size = size;
    }

    public Matrix3x2 ToScreen { get; }

    public Vector2 Min { get; }

    public Vector2 Size { get; }

    public Vector2 Max => Min + Size;

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>The screen point in this frame's local space; false when the frame is squashed flat.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(ToScreen, out var inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(screen, inverse);
        return true;
    }

    public bool Contains(Vector2 screen, float padding)
    {
        if (!ScreenToLocal(screen, out var local)) return false;
        return local.X >= Min.X - padding && local.X <= Max.X + padding
            && local.Y >= Min.Y - padding && local.Y <= Max.Y + padding;
    }

    /// <summary>The screen-space box around the four transformed corners.</summary>
    public UiBounds ScreenBounds()
    {
        var a = LocalToScreen(Min);
        var b = LocalToScreen(new Vector2(Max.X, Min.Y));
        var c = LocalToScreen(Max);
        var d = LocalToScreen(new Vector2(Min.X, Max.Y));
        return new UiBounds(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
