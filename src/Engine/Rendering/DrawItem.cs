namespace ZoomHills.Engine.Rendering;

/// <summary>A visible world renderer with its sort key, gathered for one camera.</summary>
internal readonly record struct DrawItem(WorldRenderer Renderer, int Layer, int Order, float Depth, int Sequence)
{
    /// <summary>Back to front: layer, order in layer, farther first, then enable order.</summary>
    public static readonly IComparer<DrawItem> BackToFront = Comparer<DrawItem>.Create(static (a, b) =>
    {
        if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        if (a.Depth != b.Depth) return b.Depth.CompareTo(a.Depth);
        return a.Sequence.CompareTo(b.Sequence);
    });
}
