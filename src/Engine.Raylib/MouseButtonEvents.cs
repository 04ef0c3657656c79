using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Every press and release of the left mouse button as the window system reports it. raylib
/// keeps only the button's state at the end of each event poll, so a press and release that
/// arrive in the same poll (a quick click, a touchpad tap, one frame is 16 ms) leave no trace.
/// This puts a GLFW mouse-button callback in front of raylib's own, which still runs after it.
/// </summary>
/// <remarks>
/// raylib links GLFW into its library without exporting it. On Linux the library keeps its full
/// symbol table, so glfwSetMouseButtonCallback is found there, placed by an exported raylib
/// function. It is only used when the callback it hands back is exactly raylib's; anywhere else
/// (another build, another system) the platform reads the button once a frame as before.
/// </remarks>
internal sealed unsafe class MouseButtonEvents : IDisposable
{
    private const string Setter = "glfwSetMouseButtonCallback";
    private const string RaylibCallback = "MouseButtonCallback";
    private const string Anchor = "GetWindowHandle";
    private const int LeftButton = 0;
    private const int Press = 1;

    /// <summary>More than any frame can hold; a stalled game keeps the newest.</summary>
    private const int MaxQueued = 64;

    private static MouseButtonEvents? active;

    private readonly List<PointerTransition> queued = new();
    private readonly IntPtr window;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> setter;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> forward;

    private MouseButtonEvents(IntPtr window, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> setter, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> forward)
    {
        this.window = window;
        this.setter = setter;
        this.forward = forward;
    }

    /// <summary>Installs the callback on raylib's window; null (and the reason logged) where it cannot be done safely.</summary>
    public static MouseButtonEvents? TryInstall()
    {
        if (!OperatingSystem.IsLinux() || active is not null) return null;
        try
        {
            if (FindRaylibLibrary() is not { } path)
            {
                Log.Debug("Quick clicks: raylib's library was not found among the loaded ones.");
                return null;
            }

            var symbols = ElfSymbolTable.Find(path, [Setter, RaylibCallback, Anchor]);
            if (symbols.Count != 3)
            {
                Log.Debug("Quick clicks: raylib's library has no symbol table with GLFW in it.");
                return null;
            }

            var library = NativeLibrary.Load(path);
            long origin = (long)NativeLibrary.GetExport(library, Anchor) - (long)symbols[Anchor];
            var setter = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)(origin + (long)symbols[Setter]);
            var expected = (IntPtr)(origin + (long)symbols[RaylibCallback]);
            var window = (IntPtr)RL.GetWindowHandle();
            if (window == IntPtr.Zero) return null;

            delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> ours = &OnButton;
            var previous = setter(window, (IntPtr)ours);
            if (previous != expected)
            {
                setter(window, previous);
                Log.Debug("Quick clicks: the window's mouse callback was not raylib's; left alone.");
                return null;
            }

            active = new MouseButtonEvents(window, setter, (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previous);
            return active;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or IOException or BadImageFormatException)
        {
            Log.Debug($"Quick clicks: {error.Message}");
            return null;
        }
    }

    /// <summary>Moves the presses and releases seen since the last call into <paramref name="into"/>.</summary>
    public void DrainInto(List<PointerTransition> into)
    {
        into.AddRange(queued);
        queued.Clear();
    }

    public void Dispose()
    {
        if (active != this) return;
        setter(window, (IntPtr)forward);
        active = null;
    }

    /// <summary>Called by GLFW inside raylib's event poll, on the game's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        var events = active;
        if (events is null) return;
        try
        {
            if (button == LeftButton)
            {
                if (events.queued.Count >= MaxQueued) events.queued.RemoveAt(0);
                Vector2 position = RL.GetMousePosition();
                events.queued.Add(new PointerTransition(action == Press, position));
            }
        }
        catch (Exception error)
        {
            // Nothing may escape into native code.
            Log.Error("Reading a mouse button event failed", error);
        }

        events.forward(window, button, action, mods);
    }

    /// <summary>The path raylib was loaded from, as the process's memory map names it.</summary>
    private static string? FindRaylibLibrary()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int slash = line.IndexOf('/');
            if (slash < 0) continue;
            var path = line[slash..];
            if (Path.GetFileName(path).StartsWith("libraylib.so", StringComparison.Ordinal)) return path;
        }

        return null;
    }
}
