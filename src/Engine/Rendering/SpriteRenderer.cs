using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Draws a named procedural sprite at the object's world transform (position, rotation, lossy
/// scale, depth). Its world size is the sprite's pixel size over its pixels per unit, unless
/// <see cref="Size"/> says otherwise. A sprite name the library does not know draws nothing.
/// </summary>
public sealed class SpriteRenderer : WorldRenderer
{
    private string? sprite;
    private SpriteFrame? frame;
    private SpriteAtlas? resolvedFrom;

    /// <summary>The sprite's name in the sprite library; null draws nothing.</summary>
    public string? Sprite
    {
        get => sprite;
        set
        {
            if (sprite == value) return;
            sprite = value;
            frame = null;
            resolvedFrom = null;
        }
    }

    /// <summary>Tint and opacity.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>World size to draw at instead of the sprite's own (before the object's scale).</summary>
    public Vector2? Size { get; set; }

    /// <summary>The resolved sprite, when a render system is running and knows the name.</summary>
    public SpriteFrame? Frame => Resolve(RenderSystem.Current?.Sprites);

    /// <summary>The drawn size in world units before the object's scale; zero when unresolved.</summary>
    public Vector2 LocalSize
    {
        get
        {
            if (Size is { } size) return size;
            var resolved = Frame;
            return resolved is null ? Vector2.Zero : new Vector2(resolved.Definition.WorldWidth, resolved.Definition.WorldHeight);
        }
    }

    protected internal override bool TryGetBounds(out WorldBounds bounds)
    {
        bounds = default;
        if (Color.A == 0) return false;
        var resolved = Frame;
        if (resolved is null) return false;
        GetLocalCorners(resolved, out var left, out var right, out var top, out var bottom);
        var reach = MathF.Max(MathF.Max(MathF.Abs(left), MathF.Abs(right)), MathF.Max(MathF.Abs(top), MathF.Abs(bottom)));
        var scale = Transform.LossyScale;
        var radius = reach * MathF.Sqrt(2f) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var position = Transform.Position;
        bounds = WorldBounds.Around(position.X, position.Y, position.Z, radius);
        return true;
    }

    protected internal override void Draw(WorldDrawContext context)
    {
        var resolved = Resolve(context.Sprites);
        if (resolved is null || !context.TryLocalToScreen(Transform, out var toScreen)) return;
        GetLocalCorners(resolved, out var left, out var right, out var top, out var bottom);
        float u0 = FlipX ? 1 : 0, u1 = FlipX ? 0 : 1, v0 = FlipY ? 1 : 0, v1 = FlipY ? 0 : 1;
        var color = Color;
        context.Renderer.DrawQuad(resolved.Region,
            new Vertex2D(Vector2.Transform(new Vector2(left, top), toScreen), new Vector2(u0, v0), color),
            new Vertex2D(Vector2.Transform(new Vector2(right, top), toScreen), new Vector2(u1, v0), color),
            new Vertex2D(Vector2.Transform(new Vector2(right, bottom), toScreen), new Vector2(u1, v1), color),
            new Vertex2D(Vector2.Transform(new Vector2(left, bottom), toScreen), new Vector2(u0, v1), color));
    }

    /// <summary>Edges relative to the object, y up: the pivot sits on the object's position.</summary>
    private void GetLocalCorners(SpriteFrame resolved, out float left, out float right, out float top, out float bottom)
    {
        var size = Size ?? new Vector2(resolved.Definition.WorldWidth, resolved.Definition.WorldHeight);
        var pivot = resolved.Definition.Pivot;
        left = -pivot.X * size.X;
        right = (1f - pivot.X) * size.X;
        top = pivot.Y * size.Y;
        bottom = -(1f - pivot.Y) * size.Y;
    }

    private SpriteFrame? Resolve(SpriteAtlas? atlas)
    {
        if (atlas is null || sprite is null) return null;
        if (resolvedFrom == atlas) return frame;
        resolvedFrom = atlas;
        frame = atlas.TryGet(sprite, out var found) ? found : null;
        return frame;
    }
}
