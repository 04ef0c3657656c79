using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Writes coverage into a new clip mask, intersected with the mask before it.</summary>
internal readonly struct MaskSink(float[] target, float[]? previous) : ICoverageSink
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(int index, float coverage, Vector2 local) =>
        target[index] = previous is null ? coverage : coverage * previous[index];
}
