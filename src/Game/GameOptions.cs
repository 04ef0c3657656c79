using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game;

/// <summary>How the game is being run: by a player in a window, or headless by tests and tools.</summary>
public sealed class GameOptions
{
    /// <summary>The persistent data folder (saved progress, caches, shared pictures).</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>True when a window shows the game.</summary>
    public bool HasWindow { get; init; }

    /// <summary>The sound device; null plays silently (and records what played, for tests).</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>Synthesize every clip on a worker thread at start, so no scene waits for one.</summary>
    public bool PreloadSoundsInBackground { get; init; }

    /// <summary>Where the world and the UI are drawn; null runs without drawing (tests, tools).</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>
    /// A developer's run (the app's --developer): the settings menu's reset and free-coin keys and
    /// its code box work. Never set in a child's game.
    /// </summary>
    public bool Developer { get; init; }

    /// <summary>Adds screens of a tool or a test to the game's own before the scenes are registered.</summary>
    public Action<ScreenRegistry>? MoreScreens { get; init; }
}
