namespace ZoomHills.Engine.Device;

/// <summary>
/// Whether a path names a plain file: not a folder, a device, a pipe, a socket or a link. On
/// Unix .NET reports all of those as ordinary files, and opening a pipe or a terminal can block
/// the game for good, so the path is judged without opening it: a link has a target, a folder
/// says so in its attributes, and devices, pipes and sockets hold no bytes on disk (the size
/// the system reports for them is 0). An empty file is refused too: it holds nothing to use.
/// </summary>
internal static class RegularFile
{
    /// <summary>Where device nodes live on Unix; zero-sized entries there are named devices in the log.</summary>
    private const string DeviceFolder = "/dev/";

    public static bool Is(string path, out string what)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is not null || (info.Exists && (info.Attributes & FileAttributes.ReparsePoint) != 0))
            {
                what = "a link";
                return false;
            }

            if (Directory.Exists(path))
            {
                what = "a folder";
                return false;
            }

            if (!info.Exists)
            {
                what = "missing";
                return false;
            }

            if ((info.Attributes & FileAttributes.Device) != 0)
            {
                what = "a device";
                return false;
            }

            if (info.Length > 0)
            {
                what = "a file";
                return true;
            }

            what = OperatingSystem.IsWindows() ? "an empty file"
                : info.FullName.StartsWith(DeviceFolder, StringComparison.Ordinal) ? "a device"
                : "a pipe, a socket or an empty file";
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            what = "missing or unreadable";
            return false;
        }
    }
}
