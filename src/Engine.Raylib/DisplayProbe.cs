using System.Runtime.InteropServices;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Looks for a display before raylib opens its window: without one GLFW fails to start and raylib
/// carries on into a crash (a bare segmentation fault) before any message can be printed.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>What is missing, or null when an X11 or Wayland display answers (or when this is not a Unix desktop).</summary>
    public static string? FindProblem() => FindProblem(Environment.GetEnvironmentVariable, XDisplayAnswers);

    internal static string? FindProblem(Func<string, string?> environment, Func<bool?> xDisplayAnswers)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        string? x11 = environment("DISPLAY");
        string? wayland = environment("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland))
            return "there is no display: neither DISPLAY (X11) nor WAYLAND_DISPLAY (Wayland) is set.";

        if (!string.IsNullOrEmpty(wayland) && WaylandSocketExists(wayland, environment("XDG_RUNTIME_DIR"))) return null;
        if (!string.IsNullOrEmpty(x11))
        {
            // Unknown (no X library to ask): let the window library try.
            if (xDisplayAnswers() is not false) return null;
            return $"the X display '{x11}' does not answer.";
        }

        return $"the Wayland display '{wayland}' does not answer.";
    }

    /// <summary>The compositor's socket, by its full path or under the runtime folder.</summary>
    private static bool WaylandSocketExists(string display, string? runtimeFolder)
    {
        if (Path.IsPathRooted(display)) return File.Exists(display);
        return !string.IsNullOrEmpty(runtimeFolder) && File.Exists(Path.Combine(runtimeFolder, display));
    }

    /// <summary>Opens and closes a connection to the X server named by DISPLAY; null when libX11 is not there.</summary>
    private static bool? XDisplayAnswers()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
