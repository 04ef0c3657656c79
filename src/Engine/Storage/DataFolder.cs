using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// The game's persistent data folder: saved progress, cached downloads and screenshots.
/// </summary>
/// <remarks>
/// <see cref="EnvironmentVariable"/> wins when set to something other than blanks (tests and
/// portable installs; an empty value counts as unset). Otherwise:
/// Linux <c>$XDG_DATA_HOME/ZoomHills</c> (an absolute XDG_DATA_HOME only, as XDG asks), else
/// <c>~/.local/share/ZoomHills</c>; Windows <c>%LOCALAPPDATA%\ZoomHills</c>; macOS
/// <c>~/Library/Application Support/ZoomHills</c>. The folder is created when asked for
/// with <see cref="TryCreate"/>; <see cref="Resolve"/> only names it.
/// </remarks>
public static class DataFolder
{
    public const string EnvironmentVariable = "ZOOMHILLS_DATA_DIR";

    public const string AppFolderName = "ZoomHills";

    /// <summary>The folder's full path, not created.</summary>
    public static string Resolve() => Resolve(CurrentPlatform(), Environment.GetEnvironmentVariable, HomeFolder());

    /// <summary>Creates the folder if needed; false (with a log line) when that fails.</summary>
    public static bool TryCreate(out string path)
    {
        path = Resolve();
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Data folder '{path}' cannot be created", exception);
            return false;
        }
    }

    internal static string Resolve(DataFolderPlatform platform, Func<string, string?> environment, string home)
    {
        string? overridden = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(overridden))
            return Path.GetFullPath(overridden);

        string root = platform switch
        {
            DataFolderPlatform.Windows => NonEmpty(environment("LOCALAPPDATA"))
                                          ?? Path.Combine(home, "AppData", "Local"),
            DataFolderPlatform.MacOS => Path.Combine(home, "Library", "Application Support"),
            _ => Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share"),
        };
        return Path.Combine(root, AppFolderName);
    }

    private static DataFolderPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? DataFolderPlatform.Windows
        : OperatingSystem.IsMacOS() ? DataFolderPlatform.MacOS
        : DataFolderPlatform.Linux;

    private static string HomeFolder()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 0 ? home : NonEmpty(Environment.GetEnvironmentVariable("HOME")) ?? Path.GetTempPath();
    }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    private static string? Absolute(string? value) =>
        NonEmpty(value) is { } path && Path.IsPathRooted(path) ? path : null;
}
