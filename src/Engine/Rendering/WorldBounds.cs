namespace ZoomHills.Engine.Rendering;

/// <summary>An axis-aligned world rectangle (y up) lying at depth <see cref="Z"/>, used to skip what no camera sees.</summary>
public readonly record struct WorldBounds(float MinX, float MinY, float MaxX, float MaxY, float Z)
{
    public static WorldBounds Around(float x, float y, float z, float radius) => new(x - radius, y - radius, x + radius, y + radius, z);

    public bool Overlaps(float minX, float minY, float maxX, float maxY) =>
        MaxX >= minX && MinX <= maxX && MaxY >= minY && MinY <= maxY;
}
