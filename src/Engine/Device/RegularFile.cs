using System.Runtime.InteropServices;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Whether a path names a plain file: not a folder, a device, a pipe, a socket or a link. On
/// Unix .NET reports all of those as ordinary files, and opening a pipe or a terminal can block
/// the game for good, so the file's type is asked of the system itself (without following links).
/// </summary>
internal static partial class RegularFile
{
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;

    public static bool Is(string path, out string what)
    {
        if (OperatingSystem.IsWindows()) return IsOnWindows(path, out what);
        try
        {
            if (LStat(path, out var status) != 0)
            {
                what = "missing or unreadable";
                return false;
            }

            what = (status.Mode & TypeMask) switch
            {
                Regular => "a file",
                0x4000 => "a folder",
                0xA000 => "a link",
                0x1000 => "a pipe",
                0x2000 or 0x6000 => "a device",
                0xC000 => "a socket",
                _ => "not a file",
            };
            return (status.Mode & TypeMask) == Regular;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            what = "of a type that cannot be checked here";
            return false;
        }
    }

    private static bool IsOnWindows(string path, out string what)
    {
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            what = "missing";
            return false;
        }

        var attributes = info.Attributes;
        what = (attributes & FileAttributes.Directory) != 0 ? "a folder"
            : (attributes & (FileAttributes.ReparsePoint | FileAttributes.Device)) != 0 ? "a link or device"
            : "a file";
        return what == "a file";
    }

    // The runtime's own status call: its record starts with two ints (flags, then the mode with
    // the file type), whatever fields later versions add behind them.
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, out FileStatus status);

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
