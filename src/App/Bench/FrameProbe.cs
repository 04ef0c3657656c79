using System.Diagnostics;
using ZoomHills.Engine.Platform;

namespace ZoomHills.App.Bench;

/// <summary>Marks when a frame's game logic ends, so the benchmark can split logic from drawing.</summary>
internal sealed class FrameProbe : IEngineSystem
{
    public long LogicEndTicks { get; private set; }

    public void OnFrameEnd() => LogicEndTicks = Stopwatch.GetTimestamp();
}
