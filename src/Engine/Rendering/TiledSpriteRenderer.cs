using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// One sprite repeated side by side along local x, from <see cref="From"/> every <see cref="Step"/>
/// units up to <see cref="To"/>: a parallax strip. Only the tiles the camera sees are drawn, and
/// each in two parts: the rows from which the picture is opaque across its whole width go out
/// together without blending (a software rasteriser then also skips what lies behind them),
/// the rows above with it. The picture looks the same either way.
/// </summary>
public sealed class TiledSpriteRenderer : WorldRenderer
{
    private string? sprite;
    private SpriteFrame? frame;
    private SpriteAtlas? resolvedFrom;
    private TextureRegion? upper;
    private TextureRegion? lower;

    public string? Sprite
    {
        get => sprite;
        set
        {
            if (sprite == value) return;
            sprite = value;
            resolvedFrom = null;
        }
    }

    /// <summary>Local x of the first tile's pivot.</summary>
    public float From { get; set; }

    /// <summary>Tiles' pivots lie before this local x.</summary>
    public float To { get; set; }

    /// <summary>Local units from one tile's pivot to the next.</summary>
    public float Step { get; set; } = 1f;

    /// <summary>How much each tile is stretched (its width and height in units over the sprite's own).</summary>
    public Vector2 TileScale { get; set; } = Vector2.One;

    public Rgba Color { get; set; } = Rgba.White;

    protected internal override bool TryGetBounds(out WorldBounds bounds)
    {
        bounds = default;
        if (Resolve(RenderSystem.Current?.Sprites) is not { } resolved || Color.A == 0 || Step <= 0f) return false;
        GetTileEdges(resolved, out var left, out var right, out var top, out var bottom);
        var position = Transform.Position;
        bounds = new WorldBounds(position.X + From + left, position.Y + bottom, position.X + To + right, position.Y + top, position.Z);
        return true;
    }

    protected internal override void Draw(WorldDrawContext context)
    {
        if (Resolve(context.Sprites) is not { } resolved || Step <= 0f) return;
        var position = Transform.Position;
        if (!context.Projection.VisibleRect(position.Z, out var minX, out _, out var maxX, out _)) return;
        var toScreen = context.Projection.PlaneToScreen(position.Z);
        GetTileEdges(resolved, out var left, out var right, out var top, out var bottom);
        var first = Math.Max(0, (int)MathF.Floor((minX - position.X - From - right) / Step));
        var last = Math.Min((int)MathF.Floor((maxX - position.X - left - From) / Step), (int)MathF.Ceiling((To - From) / Step) - 1);
        var count = last - first + 1;
        if (count <= 0) return;

        // Where the opaque rows start, as a share of the height from the top.
        var split = lower is null ? 1f : (float)upper!.Height / resolved.Region.Height;
        var splitY = top + (bottom - top) * split;
        var color = Color;
        var opaqueTint = color.A == 255;
        var vertices = context.Scratch(count * 12);
        var uppers = vertices[..(count * 6)];
        var lowers = vertices[(count * 6)..];
        for (var i = 0; i < count; i++)
        {
            var x = position.X + From + (first + i) * Step;
            var y = position.Y;
            Quad(uppers.Slice(i * 6, 6), x + left, y + top, x + right, y + splitY);
            if (lower is not null) Quad(lowers.Slice(i * 6, 6), x + left, y + splitY, x + right, y + bottom);
        }

        // The opaque parts go first: they never overlap the parts above them.
        if (lower is not null) context.Renderer.DrawTriangles(opaqueTint ? lower : resolved.Region.Rows(upper!.Height, resolved.Region.Height, opaque: false), lowers);
        context.Renderer.DrawTriangles(lower is null ? resolved.Region : upper, uppers);

        void Quad(Span<Vertex2D> quad, float x0, float y0, float x1, float y1)
        {
            var tl = new Vertex2D(Vector2.Transform(new Vector2(x0, y0), toScreen), new Vector2(0f, 0f), color);
            var tr = new Vertex2D(Vector2.Transform(new Vector2(x1, y0), toScreen), new Vector2(1f, 0f), color);
            var br = new Vertex2D(Vector2.Transform(new Vector2(x1, y1), toScreen), new Vector2(1f, 1f), color);
            var bl = new Vertex2D(Vector2.Transform(new Vector2(x0, y1), toScreen), new Vector2(0f, 1f), color);
            quad[0] = tl;
            quad[1] = tr;
            quad[2] = br;
            quad[3] = tl;
            quad[4] = br;
            quad[5] = bl;
        }
    }

    /// <summary>A tile's edges relative to its pivot, y up.</summary>
    private void GetTileEdges(SpriteFrame resolved, out float left, out float right, out float top, out float bottom)
    {
        var width = resolved.Definition.WorldWidth * TileScale.X;
        var height = resolved.Definition.WorldHeight * TileScale.Y;
        var pivot = resolved.Definition.Pivot;
        left = -pivot.X * width;
        right = (1f - pivot.X) * width;
        top = pivot.Y * height;
        bottom = -(1f - pivot.Y) * height;
    }

    private SpriteFrame? Resolve(SpriteAtlas? atlas)
    {
        if (atlas is null || sprite is null) return null;
        if (resolvedFrom == atlas) return frame;
        resolvedFrom = atlas;
        frame = atlas.TryGet(sprite, out var found) ? found : null;
        upper = lower = null;
        if (frame is null) return null;
        var region = frame.Region;
        // One texel below the first opaque row, so that filtering at the cut reads opaque rows only.
        var opaqueFrom = region.Summary is { } summary ? summary.OpaqueFromRow + 1 : region.Height;
        if (opaqueFrom < region.Height)
        {
            upper = region.Rows(0, opaqueFrom, opaque: false);
            lower = region.Rows(opaqueFrom, region.Height, opaque: true);
        }

        return frame;
    }
}
