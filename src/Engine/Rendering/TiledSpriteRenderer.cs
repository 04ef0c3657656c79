using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// One sprite repeated side by side along local x, from <see cref="From"/> every <see cref="Step"/>
/// units up to <see cref="To"/>: a parallax strip. Only the tiles the camera sees are drawn, and
/// each in column slices of two parts: the rows from which a slice is opaque go out together
/// without blending (a software rasteriser then also skips what lies behind them), the rows
/// above with it, and the fully transparent rows at a slice's top not at all. The picture looks
/// the same either way.
/// </summary>
public sealed class TiledSpriteRenderer : WorldRenderer
{
    private string? sprite;
    private SpriteFrame? frame;
    private SpriteAtlas? resolvedFrom;
    private TextureRegion? opaqueRegion;

    /// <summary>The picture's column slices: their share of its width, first visible row and first opaque row.</summary>
    private (float U0, float U1, int VisibleFrom, int OpaqueFrom)[]? slicesOf;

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

        var region = resolved.Region;
        var slices = slicesOf!;
        var color = Color;
        var vertices = context.Scratch(count * slices.Length * 12);
        var uppers = vertices[..(count * slices.Length * 6)];
        var lowers = vertices[(count * slices.Length * 6)..];
        var upperCount = 0;
        var lowerCount = 0;
        var height = (float)region.Height;
        for (var i = 0; i < count; i++)
        {
            var x = position.X + From + (first + i) * Step;
            var y = position.Y;
            for (var s = 0; s < slices.Length; s++)
            {
                var (u0, u1, visibleFrom, opaqueFrom) = slices[s];
                var x0 = x + left + (right - left) * u0;
                var x1 = x + left + (right - left) * u1;
                // A texel above the first visible row and below the first opaque one: what filtering at the cuts reads.
                var v0 = Math.Max(0, visibleFrom - 1) / height;
                var vSplit = Math.Min(region.Height, opaqueFrom + 1) / height;
                if (v0 < vSplit) Quad(uppers.Slice(upperCount++ * 6, 6), x0, x1, y, u0, u1, v0, vSplit);
                if (vSplit < 1f) Quad(lowers.Slice(lowerCount++ * 6, 6), x0, x1, y, u0, u1, vSplit, 1f);
            }
        }

        // The opaque parts go first: they never overlap the parts above them.
        if (lowerCount > 0) context.Renderer.DrawTriangles(Color.A == 255 ? opaqueRegion : region, lowers[..(lowerCount * 6)]);
        if (upperCount > 0) context.Renderer.DrawTriangles(region, uppers[..(upperCount * 6)]);

        void Quad(Span<Vertex2D> quad, float x0, float x1, float y, float u0, float u1, float v0, float v1)
        {
            var y0 = y + top + (bottom - top) * v0;
            var y1 = y + top + (bottom - top) * v1;
            var tl = new Vertex2D(Vector2.Transform(new Vector2(x0, y0), toScreen), new Vector2(u0, v0), color);
            var tr = new Vertex2D(Vector2.Transform(new Vector2(x1, y0), toScreen), new Vector2(u1, v0), color);
            var br = new Vertex2D(Vector2.Transform(new Vector2(x1, y1), toScreen), new Vector2(u1, v1), color);
            var bl = new Vertex2D(Vector2.Transform(new Vector2(x0, y1), toScreen), new Vector2(u0, v1), color);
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
        slicesOf = null;
        opaqueRegion = null;
        if (frame is null) return null;
        var region = frame.Region;
        opaqueRegion = new TextureRegion(region.Name, region.Page, region.X, region.Y, region.Width, region.Height, region.PageSize, region.PageHeight)
        {
            Summary = new PictureSummary(true, 0, region.Summary?.BottomCentre ?? default, (0, 0, region.Width, region.Height)),
        };
        // Without slices the whole picture is one, opaque from the rows the summary knows of.
        var known = region.Summary?.Slices ?? [(0, region.Summary?.OpaqueFromRow ?? region.Height)];
        slicesOf = new (float, float, int, int)[known.Length];
        for (var s = 0; s < known.Length; s++)
        {
            var u0 = PictureSummary.SliceLeft(s, known.Length, region.Width) / (float)region.Width;
            var u1 = PictureSummary.SliceLeft(s + 1, known.Length, region.Width) / (float)region.Width;
            slicesOf[s] = (u0, u1, known[s].VisibleFrom, known[s].OpaqueFrom);
        }

        return frame;
    }
}
