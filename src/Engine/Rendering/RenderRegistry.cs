using System.Runtime.CompilerServices;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// The enabled cameras and world renderers of one runtime and its sorting layers. Components join
/// it when enabled, so it is right whether or not a <see cref="RenderSystem"/> was added (tests
/// without drawing).
/// </summary>
internal sealed class RenderRegistry
{
    private static readonly ConditionalWeakTable<EngineRuntime, RenderRegistry> ByRuntime = new();

    private int nextSequence;

    public List<Camera> Cameras { get; } = new();

    public List<WorldRenderer> Renderers { get; } = new();

    public RenderSystem? System { get; set; }

    public SortingLayers Layers { get; } = new();

    public static RenderRegistry For(EngineRuntime runtime) => ByRuntime.GetValue(runtime, static _ => new RenderRegistry());

    public void Add(WorldRenderer renderer)
    {
        if (renderer.RegistryIndex >= 0) return;
        renderer.RegistryIndex = Renderers.Count;
        renderer.Sequence = nextSequence++;
        Renderers.Add(renderer);
    }

    /// <summary>Swap-removes in constant time; drawing order does not depend on the list order.</summary>
    public void Remove(WorldRenderer renderer)
    {
        var index = renderer.RegistryIndex;
        if (index < 0 || index >= Renderers.Count || Renderers[index] != renderer) return;
        var lastIndex = Renderers.Count - 1;
        var moved = Renderers[lastIndex];
        Renderers[index] = moved;
        moved.RegistryIndex = index;
        Renderers.RemoveAt(lastIndex);
        renderer.RegistryIndex = -1;
    }
}
