namespace ZoomHills.Engine.Storage;

/// <summary>Whether what the player achieves reaches the disk.</summary>
public enum ProgressSaveStatus
{
    /// <summary>Every change is in the file.</summary>
    Saved,

    /// <summary>
    /// The file or its folder cannot take changes right now (busy, full, read-only, unreadable):
    /// they are kept in memory, reads see them, and the store keeps trying.
    /// </summary>
    Waiting,

    /// <summary>
    /// Another running copy of the game holds the folder. This store read the saved progress;
    /// its own changes live for this run only, so the other copy's are never overwritten.
    /// </summary>
    OtherCopyRunning,

    /// <summary>A store in memory by design, with no folder (tests, tools).</summary>
    MemoryOnly,
}
