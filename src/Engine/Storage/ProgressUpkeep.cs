using ZoomHills.Engine.Core;
using ZoomHills.Engine.Platform;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// Gives the saved progress its retries at the end of every frame, after the game's work and
/// before drawing: a queued change costs at most one attempt without waiting there (see
/// <see cref="ProgressStore.RetryIfDue"/>), and nothing at all while everything is saved. At each
/// scene load, where the frame is long anyway, the write-ahead log is merged into the main file
/// (<see cref="ProgressStore.MergeLog"/>) so that SQLite need not do it during a race.
/// </summary>
public sealed class ProgressUpkeep : IEngineSystem
{
    public ProgressUpkeep(EngineRuntime runtime, ProgressStore store)
    {
        Store = store;
        runtime.Scenes.SceneLoaded += _ => Store.MergeLog();
    }

    public ProgressStore Store { get; }

    public void OnFrameEnd() => Store.RetryIfDue();
}
