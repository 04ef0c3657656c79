using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// A wide horizontal band of a backdrop: a vertical gradient in the object's plane between
/// <see cref="Left"/> and <see cref="Right"/>, from its first stop down to its last, drawn only
/// down to where a nearer picture covers it (<see cref="CoveredBelow"/>). The camera never rolls,
/// so that line stays level on screen wherever the camera goes, and the band is cut to it each
/// frame: the pixels behind the nearer picture are never drawn.
/// </summary>
public sealed class BandRenderer : WorldRenderer
{
    private (float Y, Rgba Colour)[] stops = [];

    /// <summary>Gradient stops from the top down: local y (falling) and the colour there.</summary>
    public IReadOnlyList<(float Y, Rgba Colour)> Stops
    {
        get => stops;
        set => stops = value?.ToArray() ?? [];
    }

    /// <summary>The band's sides in local x.</summary>
    public float Left { get; set; } = -1000f;

    public float Right { get; set; } = 1000f;

    /// <summary>
    /// A world line (y, z) of something drawn later that hides all below it, seen from the camera;
    /// the band stops there. Null draws the band to its last stop.
    /// </summary>
    public (float Y, float Z)? CoveredBelow { get; set; }

    protected internal override bool TryGetBounds(out WorldBounds bounds)
    {
        bounds = default;
        if (stops.Length < 2) return false;
        var position = Transform.Position;
        bounds = new WorldBounds(position.X + Left, position.Y + stops[^1].Y, position.X + Right, position.Y + stops[0].Y, position.Z);
        return true;
    }

    protected internal override void Draw(WorldDrawContext context)
    {
        var projection = context.Projection;
        var position = Transform.Position;
        var toScreen = projection.PlaneToScreen(position.Z);
        if (toScreen.M11 <= 0f || stops.Length < 2) return;

        var left = MathF.Max(0f, Vector2.Transform(new Vector2(position.X + Left, 0f), toScreen).X);
        var right = MathF.Min(projection.Width, Vector2.Transform(new Vector2(position.X + Right, 0f), toScreen).X);
        var bottom = projection.Height;
        if (CoveredBelow is { } cover)
        {
            var coverScale = projection.PlaneToScreen(cover.Z);
            if (coverScale.M11 > 0f) bottom = MathF.Min(bottom, Vector2.Transform(new Vector2(0f, cover.Y), coverScale).Y);
        }

        if (right <= left || bottom <= 0f) return;
        var vertices = context.Scratch((stops.Length - 1) * 6);
        var used = 0;
        for (var i = 0; i + 1 < stops.Length; i++)
        {
            var (upperY, upperColour) = stops[i];
            var (lowerY, lowerColour) = stops[i + 1];
            var top = ScreenY(upperY);
            var foot = ScreenY(lowerY);
            var from = MathF.Max(top, 0f);
            var to = MathF.Min(foot, bottom);
            if (to <= from) continue;
            var fromColour = ColourAt(from);
            var toColour = ColourAt(to);
            vertices[used++] = new Vertex2D(left, from, fromColour);
            vertices[used++] = new Vertex2D(right, from, fromColour);
            vertices[used++] = new Vertex2D(right, to, toColour);
            vertices[used++] = new Vertex2D(left, from, fromColour);
            vertices[used++] = new Vertex2D(right, to, toColour);
            vertices[used++] = new Vertex2D(left, to, toColour);

            Rgba ColourAt(float y) => foot - top <= 1e-4f ? upperColour : Rgba.Lerp(upperColour, lowerColour, (y - top) / (foot - top));
        }

        if (used > 0) context.Renderer.DrawTriangles(null, vertices[..used]);

        float ScreenY(float localY) => Vector2.Transform(new Vector2(0f, position.Y + localY), toScreen).Y;
    }
}
