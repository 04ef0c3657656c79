using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// What a world renderer needs while one camera draws: the renderer, the sprites, the camera's
/// projection (with its shake) and a scratch vertex buffer that lives as long as the system.
/// </summary>
public sealed class WorldDrawContext
{
    private Vertex2D[] scratch = new Vertex2D[1024];

    internal WorldDrawContext(IRenderer renderer, SpriteAtlas sprites)
    {
        Renderer = renderer;
        Sprites = sprites;
    }

    public IRenderer Renderer { get; }

    public SpriteAtlas Sprites { get; }

    public CameraProjection Projection { get; internal set; }

    /// <summary>Room for <paramref name="count"/> vertices; valid until the next call.</summary>
    public Span<Vertex2D> Scratch(int count)
    {
        if (scratch.Length < count) scratch = new Vertex2D[Math.Max(count, scratch.Length * 2)];
        return scratch.AsSpan(0, count);
    }

    /// <summary>
    /// Maps the object's local (x, y) to screen pixels: its world scale, rotation and position,
    /// then the camera at the object's depth. False when the object is behind the camera.
    /// </summary>
    public bool TryLocalToScreen(Transform transform, out Matrix3x2 localToScreen)
    {
        var position = transform.Position;
        var toScreen = Projection.PlaneToScreen(position.Z);
        if (toScreen.M11 <= 0f)
        {
            localToScreen = default;
            return false;
        }

        var scale = transform.LossyScale;
        localToScreen = Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(transform.Rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(position.X, position.Y)
            * toScreen;
        return true;
    }

    public bool IsVisible(in WorldBounds bounds) =>
        Projection.VisibleRect(bounds.Z, out var minX, out var minY, out var maxX, out var maxY)
        && bounds.Overlaps(minX, minY, maxX, maxY);
}
