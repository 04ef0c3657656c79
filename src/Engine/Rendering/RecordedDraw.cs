using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>One call a <see cref="RecordingRenderer"/> saw, for tests to look at.</summary>
/// <param name="Region">The picture's name for textured triangles; null for solid ones and other calls.</param>
/// <param name="VertexCount">Vertices of a triangle call.</param>
/// <param name="Text">The text of a text call.</param>
/// <param name="Position">First vertex of a triangle call; the anchor of a text call.</param>
/// <param name="Clip">The clip in force (the whole surface when none).</param>
public readonly record struct RecordedDraw(
    RecordedDrawKind Kind,
    string? Region,
    int VertexCount,
    string? Text,
    Vector2 Position,
    float Size,
    Rgba Color,
    RectF Clip)
{
    /// <summary>Texture coordinate of the first vertex of a triangle call (shows flips and crops).</summary>
    public Vector2 Uv { get; init; }
}
