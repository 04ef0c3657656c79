using ZoomHills.Engine.Core;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Storage;

namespace ZoomHills.Game.Core;

/// <summary>
/// Puts the <see cref="SaveTroubleBadge"/> over every screen the first time the saved progress
/// falls behind (a read-only folder, a busy or full disk, another running copy), and keeps it
/// across scene loads from then on; a game whose saving never falls behind never builds it.
/// </summary>
public sealed class SaveTroubleNotice(ProgressStore store) : IEngineSystem
{
    private SaveTroubleBadge? badge;

    public ProgressStore Store { get; } = store;

    /// <summary>The badge once built (it shows only while saving is behind).</summary>
    public SaveTroubleBadge? Badge => badge is { IsDestroyed: false } live ? live : null;

    public void OnFrameEnd()
    {
        if (Badge is null && Store.HasSaveTrouble && EngineRuntime.Current is not null)
            badge = SaveTroubleBadge.Create(Store);
    }
}
