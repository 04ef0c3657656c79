/*
 * Builds a star polygon from vertices alternating between the outer and inner radius, the first
 * pointing up (y down) at zero rotation.
 */
using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

internal static class StarBuilder
{
    public static Shape Build(Vector2 centre, float outerRadius, float innerRadius, int points, float rotation, float roundness)
    {
        points = Math.Max(3, points);
        roundness = Math.Clamp(roundness, 0f, innerRadius * 0.9f);
        var vertices = new Vector2[points * 2];
        for (var i = 0; i < vertices.Length; i++)
        {
            // Pulled in by the roundness to make room for the offset at the end; the clamp leaves
            // a positive inner radius a tenth of its length.
            var r = (i % 2 == 0 ? outerRadius : innerRadius) - roundness;
            var angle = rotation - MathF.PI * 0.5f + i * MathF.PI / points;
            vertices[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        Shape star = new PolygonShape(vertices);
        return roundness > 0 ? star.Offset(roundness) : star;
    }
}
