using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.App;

/// <summary>
/// The saved-data folder of a developer run that rewrites progress keys (--drive, --endless):
/// a new folder under the system's temp folder, never the child's progress, whatever
/// ZOOMHILLS_DATA_DIR says, and removed with everything in it when the run ends.
/// </summary>
public sealed class ThrowawayDataFolder : IDisposable
{
    public const string Prefix = "zoomhills-drive-";

    private ThrowawayDataFolder(string path) => Path = path;

    public string Path { get; }

    /// <summary>A folder no earlier run used (a process id comes round again; a fresh id does not).</summary>
    public static ThrowawayDataFolder Create()
    {
        var path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), Prefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return new ThrowawayDataFolder(path);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The throwaway saved data '{Path}' could not be removed: {error.Message}");
        }
    }
}
