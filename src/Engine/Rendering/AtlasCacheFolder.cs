namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Where the picture cache lives: the user's cache folder ($XDG_CACHE_HOME/ZoomHills, usually
/// ~/.cache/ZoomHills; the local application data folder on Windows, ~/Library/Caches on macOS),
/// or the folder <see cref="EnvironmentVariable"/> names. Tests and throwaway runs use
/// <see cref="Throwaway"/> or a folder of their own, never the user's.
/// </summary>
public static class AtlasCacheFolder
{
    public const string EnvironmentVariable = "ZOOMHILLS_CACHE_DIR";

    public const string FileName = "atlas.bin";

    public static string Resolve()
    {
        var overridden = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(overridden)) return overridden;
        if (OperatingSystem.IsWindows()) return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "ZoomHills", "Cache");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches", "ZoomHills");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".cache"), "ZoomHills");
    }

    /// <summary>A folder in the temporary folder shared by this user's developer runs (the override variable still wins).</summary>
    public static string Throwaway
    {
        get
        {
            var overridden = Environment.GetEnvironmentVariable(EnvironmentVariable);
            return !string.IsNullOrWhiteSpace(overridden) ? overridden : Path.Combine(Path.GetTempPath(), "zoomhills-cache-" + Environment.UserName);
        }
    }

    public static string FileIn(string folder) => Path.Combine(folder, FileName);
}
