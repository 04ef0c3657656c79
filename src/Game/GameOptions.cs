namespace ZoomHills.Game;

/// <summary>How the game is being run: by a player in a window, or headless by tests and tools.</summary>
public sealed class GameOptions
{
    /// <summary>The persistent data folder (saved progress, caches, shared pictures).</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>True when a window shows the game.</summary>
    public bool HasWindow { get; init; }
}
