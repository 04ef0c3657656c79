using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Drawing.Sprites;

/// <summary>
/// A procedural sprite: painted once by <see cref="Paint"/> into a fresh transparent image of
/// <see cref="Width"/> x <see cref="Height"/> pixels.
/// </summary>
/// <param name="Name">Stable: saved progress and scene data refer to sprites by name.</param>
/// <param name="Pivot">The point that sits on the object's position, as fractions of the size from the top-left (0.5, 0.5 is the centre).</param>
/// <param name="PixelsPerUnit">Image pixels per world unit, which sets the sprite's size in the world.</param>
public sealed record SpriteDefinition(string Name, int Width, int Height, Vector2 Pivot, float PixelsPerUnit, Action<Painter> Paint)
{
    public float WorldWidth => Width / PixelsPerUnit;

    public float WorldHeight => Height / PixelsPerUnit;

    /// <summary>The pivot in image pixels from the top-left.</summary>
    public Vector2 PivotPixels => new(Pivot.X * Width, Pivot.Y * Height);

    /// <summary>
    /// Converts a point of the image (pixels, y down) to world units relative to the pivot, y up,
    /// which is where that point sits on the object when the object is unrotated.
    /// </summary>
    public Vector2 PixelToWorld(Vector2 pixel) =>
        new((pixel.X - PivotPixels.X) / PixelsPerUnit, (PivotPixels.Y - pixel.Y) / PixelsPerUnit);

    /// <summary>The inverse of <see cref="PixelToWorld"/>.</summary>
    public Vector2 WorldToPixel(Vector2 world) =>
        new(PivotPixels.X + world.X * PixelsPerUnit, PivotPixels.Y - world.Y * PixelsPerUnit);
}
