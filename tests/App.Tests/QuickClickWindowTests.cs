using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Raylib;
using ZoomHills.Engine.UI;

namespace ZoomHills.App.Tests;

/// <summary>
/// The real window and real mouse events: a press and release that arrive between two frames
/// (faster than a frame, as a quick click or a touchpad tap does) still click a button.
/// Runs where the window tests run (a display or Xvfb with the XTest extension).
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class QuickClickWindowTests
{
    [WindowFact]
    public void A_press_and_release_within_one_frame_clicks_the_button_under_the_pointer()
    {
        // The window first: GLFW must be the first in the process to use Xlib.
        using var platform = new RaylibPlatform(new RaylibPlatformOptions { Width = 640, Height = 360 });
        using var pointer = XTestPointer.TryOpen();
        if (pointer is null) return;

        using var runtime = new EngineRuntime(platform, seed: 1);
        runtime.AddSystem(new UiSystem(runtime));
        var canvas = Ui.Canvas("Canvas");
        int clicks = 0;
        var button = Ui.Image(canvas, "Button", null, UiAnchor.Center, new Vector2(600f, 400f)).GameObject.AddComponent<UiButton>();
        button.OnClick.AddListener(() => clicks++);

        var centre = platform.WindowPosition + new Vector2(platform.ScreenWidth, platform.ScreenHeight) / 2f;
        pointer.MoveTo((int)centre.X, (int)centre.Y);
        for (int frame = 0; frame < 10; frame++) runtime.RunFrame();
        Assert.True(platform.SeesEveryClick, "the window's mouse events are not read");

        for (int click = 1; click <= 5; click++)
        {
            pointer.QuickClick();
            for (int frame = 0; frame < 3; frame++) runtime.RunFrame();
            Assert.Equal(click, clicks);
        }
    }

    /// <summary>The quick-click callback can be switched off for a build where it misbehaves; either way the log says what reads the mouse.</summary>
    [WindowTheory]
    [InlineData(null, null)]
    [InlineData("0", "Quick clicks are off (ZOOMHILLS_MOUSE_EVENTS); the mouse button is read once a frame.")]
    [InlineData("off", "Quick clicks are off (ZOOMHILLS_MOUSE_EVENTS); the mouse button is read once a frame.")]
    public void The_environment_switch_turns_the_mouse_callback_off_with_one_log_line(string? value, string? line)
    {
        var folder = AppProcess.NewDataFolder();
        try
        {
            var (exit, output) = AppProcess.Run(folder, new Dictionary<string, string?> { ["ZOOMHILLS_MOUSE_EVENTS"] = value },
                "--scene", "Main_Page", "--seconds", "1");
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            var said = output.Split('\n').Where(l => l.Contains("Quick clicks", StringComparison.Ordinal)).ToList();
            if (line is null) Assert.Empty(said);
            else Assert.Equal(line, Assert.Single(said).Replace("[Info] ", "").Trim());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
