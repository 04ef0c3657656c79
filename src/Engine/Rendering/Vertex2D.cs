using System.Numerics;
using System.Runtime.InteropServices;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// One corner of a screen-space triangle: position in pixels (y down), texture coordinate 0..1
/// inside the region being drawn (ignored for solid colour), and a colour that tints the texel.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex2D
{
    public Vector2 Position;
    public Vector2 Uv;
    public Rgba Color;

    public Vertex2D(Vector2 position, Vector2 uv, Rgba color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }

    public Vertex2D(Vector2 position, Rgba color)
    {
        Position = position;
        Uv = default;
        Color = color;
    }

    public Vertex2D(float x, float y, Rgba color)
        : this(new Vector2(x, y), color)
    {
    }
}
