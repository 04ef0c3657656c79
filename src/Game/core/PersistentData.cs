namespace ZoomHills.Game.Core;

/// <summary>
/// The game's persistent data folder (saved progress, the promotion caches, shared pictures),
/// as the running game was given it. Empty before the game is installed: nothing is written then.
/// </summary>
public static class PersistentData
{
    public static string Path { get; internal set; } = "";

    /// <summary>A file of the data folder; null when there is no data folder.</summary>
    public static string? File(string name) => Path.Length == 0 ? null : System.IO.Path.Combine(Path, name);

    internal static void ResetStatics() => Path = "";
}
