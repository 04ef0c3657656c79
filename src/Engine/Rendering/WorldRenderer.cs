using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Something drawn in the world by the cameras: sprites, shapes, particles. Drawing sorts by
/// <see cref="SortingLayer"/>, then <see cref="OrderInLayer"/>, then depth (farther first), then
/// the order in which renderers were enabled. Only renderers whose bounds a camera sees are drawn.
/// </summary>
public abstract class WorldRenderer : Component
{
    private string sortingLayer = SortingLayers.Default;

    public string SortingLayer
    {
        get => sortingLayer;
        set => sortingLayer = value ?? SortingLayers.Default;
    }

    public int OrderInLayer { get; set; }

    /// <summary>Where it sits in the registry list while enabled; -1 otherwise.</summary>
    internal int RegistryIndex { get; set; } = -1;

    /// <summary>When it was enabled, to keep equal sort keys in a stable order.</summary>
    internal int Sequence { get; set; }

    /// <summary>The depth used to order it against its layer-mates: the object's world z.</summary>
    protected internal virtual float SortDepth => Transform.Position.Z;

    /// <summary>The world rectangle it may cover; false when there is nothing to draw now.</summary>
    protected internal abstract bool TryGetBounds(out WorldBounds bounds);

    /// <summary>Draws through <paramref name="context"/>, which knows the camera and the renderer.</summary>
    protected internal abstract void Draw(WorldDrawContext context);

    protected internal override void OnEnable() => RenderRegistry.For(GameObject.Runtime).Add(this);

    protected internal override void OnDisable() => RenderRegistry.For(GameObject.Runtime).Remove(this);
}
