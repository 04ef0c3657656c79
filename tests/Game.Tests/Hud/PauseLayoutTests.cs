using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Hud;

/// <summary>
/// The pause panel's buttons, its sound and vibration switches included, lie inside the panel
/// and clear of the driving HUD around it (speedometer, pedals, counters) at every window size.
/// Guards against the switches hanging below the panel over the speedometer.
/// </summary>
public sealed class PauseLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    [InlineData(1920, 1080)]
    public void The_pause_panels_buttons_sit_inside_it_and_clear_of_the_hud(int width, int height)
    {
        using var scene = GameplayScene.Racing(h =>
        {
            h.Platform.ScreenWidth = width;
            h.Platform.ScreenHeight = height;
        });
        var hud = HudPieces(scene, width, height);
        scene.Tap("PauseButton");
        Assert.True(scene.Harness.StepUntil(() => scene.IsShown("PauseMenu"), 2), "the pause panel never showed");
        scene.Harness.Step(1.0);

        var body = scene.Harness.Get("PauseMenu").Transform.GetChild(0).GameObject;
        var panel = body.GetComponent<UiRect>()!.ScreenBounds;
        var buttons = body.GetComponentsInChildren<UiButton>().Select(b => b.GameObject).ToList();
        Assert.Contains(buttons, b => b.Name == "SoundOn" || b.Name == "SoundOff");
        Assert.Contains(buttons, b => b.Name == "VibrationOn" || b.Name == "VibrationOff");
        foreach (var button in buttons)
        {
            var rect = button.GetComponent<UiRect>()!.ScreenBounds;
            Assert.True(rect.Min.X >= panel.Min.X && rect.Min.Y >= panel.Min.Y && rect.Max.X <= panel.Max.X && rect.Max.Y <= panel.Max.Y,
                $"{button.Name} {rect} hangs outside the pause panel {panel}");
        }

        var pieces = body.GetComponentsInChildren<UiRect>().Select(r => (Name: r.GameObject.Name, Rect: r.ScreenBounds)).Append((Name: "Panel", Rect: panel));
        foreach (var piece in pieces)
        foreach (var (name, rect) in hud)
            Assert.False(piece.Rect.Overlaps(rect), $"the pause panel's {piece.Name} {piece.Rect} covers the HUD's {name} {rect}");

        // A finger on a switch reaches it through the real hit test.
        var sound = buttons.First(b => b.Name.StartsWith("Sound", StringComparison.Ordinal));
        Assert.Same(sound, scene.Harness.Tap(sound));
    }

    /// <summary>The HUD's pieces shown while driving (the bottom controls and the top counters), as laid out on screen.</summary>
    private static List<(string Name, UiBounds Rect)> HudPieces(GameplayScene scene, int width, int height)
    {
        var pieces = new List<(string, UiBounds)>();
        foreach (var group in new[] { "Controls", "Displays" })
        foreach (var child in scene.Harness.Get(group).Transform.Children)
        {
            var go = child.GameObject;
            if (!go.ActiveInHierarchy || go.GetComponent<UiRect>() is not { } rect) continue;
            var bounds = rect.ScreenBounds;
            // Whole-screen layers (the countdown number's stage) are not pieces a panel could cover.
            if (bounds.Width >= width * 0.5f || bounds.Height >= height * 0.5f || bounds.Width <= 0f) continue;
            pieces.Add((go.Name, bounds));
        }

        Assert.Contains(pieces, p => p.Item1 == "Speedometer");
        return pieces;
    }
}
