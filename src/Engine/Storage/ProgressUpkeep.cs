using ZoomHills.Engine.Platform;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// Gives the saved progress its retries at the end of every frame, after the game's work and
/// before drawing: a queued change costs at most one attempt without waiting there (see
/// <see cref="ProgressStore.RetryIfDue"/>), and nothing at all while everything is saved.
/// </summary>
public sealed class ProgressUpkeep(ProgressStore store) : IEngineSystem
{
    public ProgressStore Store { get; } = store;

    public void OnFrameEnd() => Store.RetryIfDue();
}
