namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Returned by <see cref="Painter.Save"/>; disposing it restores the painter to that moment.</summary>
public readonly struct RestorePoint : IDisposable
{
    private readonly Painter? painter;
    private readonly int depth;

    internal RestorePoint(Painter painter, int depth)
    {
        this.painter = painter;
        this.depth = depth;
    }

    public void Dispose() => painter?.RestoreTo(depth);
}
