namespace ZoomHills.Engine.Rendering;

/// <summary>A screen-space drawing step run after the world, in rising <see cref="Order"/>. Dispose to remove it.</summary>
public sealed class ScreenPass : IDisposable
{
    private readonly RenderSystem owner;

    internal ScreenPass(RenderSystem owner, int order, Action<IRenderer> draw, int sequence)
    {
        this.owner = owner;
        Order = order;
        Draw = draw;
        Sequence = sequence;
    }

    public int Order { get; }

    public Action<IRenderer> Draw { get; }

    internal int Sequence { get; }

    public void Dispose() => owner.RemoveScreenPass(this);
}
