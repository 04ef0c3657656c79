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
/// raylib links GLFW into its library without exporting it. GLFW's setter is taken from the
/// library's exports when it is there; otherwise, on Linux, from the library's full symbol table,
/// placed by two exported raylib functions, which must agree on where the library was loaded,
/// and only called when the address lands in that library's own loaded code. It is only kept
/// when the callback it hands back is raylib's (or, for an exported setter, any callback at all).
/// Anything else, or ZOOMHILLS_MOUSE_EVENTS=0, leaves raylib reading the button once a frame,
/// said in one log line.
/// </remarks>
internal sealed unsafe class MouseButtonEvents : IDisposable
{
    /// <summary>"0", "off", "false" or "no" turns the callback off (a build where it misbehaves).</summary>
    public const string Switch = "ZOOMHILLS_MOUSE_EVENTS";

    private const string Setter = "glfwSetMouseButtonCallback";
    private const string RaylibCallback = "MouseButtonCallback";
    private const string Anchor = "GetWindowHandle";
    private const string SecondAnchor = "IsWindowReady";
    private const int LeftButton = 0;
    private const int Press = 1;
    private const string Fallback = "the mouse button is read once a frame";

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

    /// <summary>Whether the environment switch turns the callback off.</summary>
    public static bool SwitchedOff(string? value) =>
        value?.Trim().ToLowerInvariant() is "0" or "off" or "false" or "no";

    /// <summary>Installs the callback on raylib's window; null, with one log line saying why, where it cannot be done safely.</summary>
    public static MouseButtonEvents? TryInstall()
    {
        if (active is not null) return null;
        if (SwitchedOff(Environment.GetEnvironmentVariable(Switch)))
        {
            Log.Info($"Quick clicks are off ({Switch}); {Fallback}.");
            return null;
        }

        string? refused;
        try
        {
            active = Install(out refused);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            refused = $"{error.GetType().Name}: {error.Message}";
        }

        if (active is null) Log.Info($"Quick clicks: {refused}; {Fallback}.");
        return active;
    }

    private static MouseButtonEvents? Install(out string? refused)
    {
        var window = (IntPtr)RL.GetWindowHandle();
        if (window == IntPtr.Zero)
        {
            refused = "there is no window";
            return null;
        }

        var path = OperatingSystem.IsLinux() ? FindRaylibLibrary() : null;
        IntPtr library = IntPtr.Zero;
        if (path is null ? !NativeLibrary.TryLoad("raylib", typeof(RL).Assembly, null, out library) : !NativeLibrary.TryLoad(path, out library))
        {
            refused = "raylib's library was not found among the loaded ones";
            return null;
        }

        if (NativeLibrary.TryGetExport(library, Setter, out var exported))
        {
            // Resolved by the system's loader: safe to call. Whatever callback it hands back is
            // one GLFW had installed, so it is passed on.
            var setter = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)exported;
            return Chain(window, setter, expected: null, out refused);
        }

        if (path is null)
        {
            refused = "GLFW's mouse callback setter is not exported here";
            return null;
        }

        var symbols = ElfSymbolTable.Find(path, [Setter, RaylibCallback, Anchor, SecondAnchor]);
        if (symbols.Count != 4)
        {
            refused = "raylib's library has no symbol table with GLFW in it";
            return null;
        }

        long origin = (long)NativeLibrary.GetExport(library, Anchor) - (long)symbols[Anchor];
        long secondOrigin = (long)NativeLibrary.GetExport(library, SecondAnchor) - (long)symbols[SecondAnchor];
        if (origin != secondOrigin)
        {
            refused = "the library on disk does not match the one loaded";
            return null;
        }

        long setterAt = origin + (long)symbols[Setter];
        long expectedAt = origin + (long)symbols[RaylibCallback];
        var code = LoadedCode.Of(path, File.ReadLines("/proc/self/maps"));
        if (!LoadedCode.Contains(code, setterAt) || !LoadedCode.Contains(code, expectedAt))
        {
            refused = "GLFW's functions do not lie in raylib's loaded code";
            return null;
        }

        return Chain(window, (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setterAt, (IntPtr)expectedAt, out refused);
    }

    /// <summary>Puts ours in front; undone when the one handed back is not the one expected (or none, when any will do).</summary>
    private static MouseButtonEvents? Chain(IntPtr window, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> setter, IntPtr? expected, out string? refused)
    {
        delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> ours = &OnButton;
        var previous = setter(window, (IntPtr)ours);
        if (previous == IntPtr.Zero || (expected is { } wanted && previous != wanted))
        {
            setter(window, previous);
            refused = previous == IntPtr.Zero ? "the window had no mouse callback to pass on" : "the window's mouse callback was not raylib's; left alone";
            return null;
        }

        refused = null;
        return new MouseButtonEvents(window, setter, (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previous);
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
