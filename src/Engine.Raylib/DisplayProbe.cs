using System.Globalization;
using System.Net.Sockets;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Looks for a display before raylib opens its window: without one GLFW fails to start and raylib
/// carries on into a crash (a bare segmentation fault) before any message can be printed.
/// </summary>
/// <remarks>
/// The X server is asked by connecting to its socket and letting go, without Xlib: GLFW must be
/// the first in the process to use Xlib (it sets Xlib up for threads), and an earlier connection
/// of ours made its own fail now and then.
/// </remarks>
internal static class DisplayProbe
{
    private const string X11SocketFolder = "/tmp/.X11-unix";

    /// <summary>What is missing, or null when an X11 or Wayland display answers (or when this is not a Unix desktop).</summary>
    public static string? FindProblem() => FindProblem(Environment.GetEnvironmentVariable);

    internal static string? FindProblem(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        string? x11 = environment("DISPLAY");
        string? wayland = environment("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland))
            return "there is no display: neither DISPLAY (X11) nor WAYLAND_DISPLAY (Wayland) is set.";

        if (!string.IsNullOrEmpty(wayland) && WaylandSocketExists(wayland, environment("XDG_RUNTIME_DIR"))) return null;
        if (!string.IsNullOrEmpty(x11))
        {
            if (XServerAnswers(x11)) return null;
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

    /// <summary>
    /// Whether the display's server takes a connection: a local one (":N", "unix:N") on its
    /// socket (the file, or the abstract name Linux servers also listen on), one named by host
    /// ("localhost:N" as ssh forwards it) on TCP port 6000 + N.
    /// </summary>
    private static bool XServerAnswers(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        string host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        if (!int.TryParse(dot < 0 ? rest : rest[..dot], NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number > 59000) return false;
        if (host.Length > 0 && host != "unix") return ConnectsOverTcp(host, 6000 + number);
        string socket = $"{X11SocketFolder}/X{number}";
        return Connects(new UnixDomainSocketEndPoint(socket)) || (OperatingSystem.IsLinux() && Connects(new UnixDomainSocketEndPoint("\0" + socket)));
    }

    private static bool Connects(UnixDomainSocketEndPoint endPoint)
    {
        try
        {
            using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            probe.Connect(endPoint);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static bool ConnectsOverTcp(string host, int port)
    {
        try
        {
            using var probe = new Socket(SocketType.Stream, ProtocolType.Tcp);
            // A display that does not answer within this is no display to play on.
            return probe.ConnectAsync(host, port).Wait(TimeSpan.FromSeconds(3)) && probe.Connected;
        }
        catch (Exception error) when (error is SocketException or AggregateException)
        {
            return false;
        }
    }
}
