using System.Numerics;
using Raylib_cs;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The desktop window: a resizable raylib window held to 60 frames a second (vsync off),
/// keyboard, mouse and touch input and the atlas renderer. Escape does not close
/// the window (the game treats it as back). All calls must come from the thread that made it.
/// Audio is not opened here: the sound system opens its own device and closes it on
/// <see cref="Closing"/> at the latest. Screenshots go through the screen capture system
/// (<see cref="Device.RaylibScreenCapture"/>).
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    private readonly RaylibRenderer renderer;
    private readonly MouseButtonEvents? mouseButtons;
    private bool disposed;

    /// <summary>Opens the window; throws <see cref="InvalidOperationException"/> (with what is missing) when there is no display to open it on.</summary>
    public RaylibPlatform(RaylibPlatformOptions? options = null)
    {
        if (DisplayProbe.FindProblem() is { } missing) throw new InvalidOperationException(missing);
        options ??= new RaylibPlatformOptions();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        OpenWindow(options);
        if (!RL.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is a display available?).");
        GlRenderer = GlRendererInfo.CurrentRenderer();
        Multisampled = options.Multisampling == MultisamplingMode.On;
        if (options.Multisampling == MultisamplingMode.Auto) SettleMultisampling(options);
        Log.Info($"OpenGL renderer: {GlRenderer ?? "unknown"}; multisampling {(Multisampled ? "on" : "off")}.");

        RL.SetWindowMinSize(480, 270);
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(options.TargetFps);
        renderer = new RaylibRenderer(options.AtlasPageSize);
        mouseButtons = MouseButtonEvents.TryInstall();
    }

    /// <summary>True when every press and release of the mouse is seen, not only the button's state once a frame.</summary>
    public bool SeesEveryClick => mouseButtons is not null;

    /// <summary>Raised once before the window closes.</summary>
    public event Action? Closing;

    public IRenderer Renderer => renderer;

    /// <summary>The OpenGL renderer's name (as the driver gives it), or null when it could not be read.</summary>
    public string? GlRenderer { get; private set; }

    /// <summary>The window was opened with 4x multisampling.</summary>
    public bool Multisampled { get; private set; }

    /// <summary>The font file text is drawn with, for the log and diagnostics.</summary>
    public string FontDescription => renderer.FontDescription;

    public bool IsHeadless => false;

    public bool CloseRequested => RL.WindowShouldClose();

    public int ScreenWidth => RL.GetScreenWidth();

    public int ScreenHeight => RL.GetScreenHeight();

    public double RealSeconds => RL.GetTime();

    /// <summary>Where the window's drawing area sits on the desktop, in screen pixels.</summary>
    public Vector2 WindowPosition => RL.GetWindowPosition();

    public void PollInput(InputFrame into)
    {
        into.HeldKeys.Clear();
        foreach (var (game, key) in KeyMap.Pairs)
        {
            if (RL.IsKeyDown(key)) into.HeldKeys.Add(game);
        }

        // A touch, when there is one, is the pointer; otherwise the mouse, with every press and
        // release since the last frame so that a click shorter than a frame still counts.
        into.PointerTransitions.Clear();
        if (RL.GetTouchPointCount() > 0)
        {
            into.PointerPosition = RL.GetTouchPosition(0);
            into.PointerHeld = true;
        }
        else
        {
            into.PointerPosition = RL.GetMousePosition();
            into.PointerHeld = RL.IsMouseButtonDown(MouseButton.Left);
            mouseButtons?.DrainInto(into.PointerTransitions);
        }

        into.Wheel = RL.GetMouseWheelMove();
        RaylibGamepads.Read(into.Gamepad);
    }

    public bool BeginDraw()
    {
        RL.BeginDrawing();
        if (!RL.IsWindowMinimized()) return true;

        // Nothing to show, but the frame must still end so that events are read and the pace held.
        RL.EndDrawing();
        return false;
    }

    public void EndDraw()
    {
        RL.EndDrawing();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Closing?.Invoke();
        mouseButtons?.Dispose();
        renderer.Dispose();
        RL.CloseWindow();
    }

    /// <summary>
    /// The window opened hidden and without multisampling, which is right for a software renderer;
    /// on a graphics card it opens again with multisampling (raylib cannot add it to an open
    /// window, nor take it away from a closed one's flags). Then it is shown.
    /// </summary>
    private void SettleMultisampling(RaylibPlatformOptions options)
    {
        if (!GlRendererInfo.IsSoftware(GlRenderer))
        {
            RL.CloseWindow();
            RL.SetConfigFlags(ConfigFlags.Msaa4xHint);
            OpenWindow(options);
            if (!RL.IsWindowReady()) throw new InvalidOperationException("The window could not be opened again with multisampling.");
            GlRenderer = GlRendererInfo.CurrentRenderer();
            Multisampled = true;
        }

        RL.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>
    /// Opens the window from a private folder: raylib files its F12 screenshots under the folder
    /// current at start-up, and they should not litter the player's folder.
    /// </summary>
    private static void OpenWindow(RaylibPlatformOptions options)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (options.Multisampling == MultisamplingMode.On) flags |= ConfigFlags.Msaa4xHint;
        if (options.Multisampling == MultisamplingMode.Auto) flags |= ConfigFlags.HiddenWindow;
        RL.SetConfigFlags(flags);
        var previous = Environment.CurrentDirectory;
        var quiet = Path.Combine(Path.GetTempPath(), "zoomhills-window");
        try
        {
            Directory.CreateDirectory(quiet);
            Environment.CurrentDirectory = quiet;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Could not switch to {quiet}: {error.Message}");
        }

        try
        {
            RL.InitWindow(Math.Max(320, options.Width), Math.Max(200, options.Height), options.Title);
        }
        finally
        {
            Environment.CurrentDirectory = previous;
        }
    }
}
