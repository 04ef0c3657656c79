/*
 * Builds a settings panel with the Ui helpers, loads it as a scene and works its controls with the
 * pointer at screen positions. The callbacks write to a journal, which must list the slider,
 * toggle and button in the order they were used. The rest checks layout and hit testing, with a
 * canvas of 1280 by 720 at scale 1.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

/// <summary>A settings screen built the way scene code builds one, then used with the pointer.</summary>
public sealed class UiBuilderTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly List<string> journal = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Only handed over at registration; loading the scene runs it, so the controls exist from then
    /// on.
    /// </summary>
    private void BuildSettings()
    {
        var canvas = Ui.Canvas("Settings");
        var panel = Ui.Panel(canvas, "Panel", UiAnchor.Center, new Vector2(900, 600), new Rgba(60, 90, 160), cornerRadius: 40);
        Ui.Label(panel, "Title", "Settings", 64, Rgba.White, UiAnchor.StretchTop, new Vector2(0, 100));
        Ui.Slider(panel, "Music", UiAnchor.Top, new Vector2(500, 40), new Vector2(0, 180), value: 1f,
            onChanged: v => journal.Add($"music {v:0.00}"));
        Ui.Toggle(panel, "Vibration", UiAnchor.Top, new Vector2(120, 80), new Vector2(0, 280), isOn: true,
            onChanged: on => journal.Add($"vibration {on}"));
        Ui.Button(panel, "Close", UiAnchor.BottomRight, new Vector2(160, 100), new Vector2(-30, -30), label: "OK",
            onClick: () => journal.Add("close"));
        // The view covers (220, 510) to (620, 630) on screen and its content is 1000 wide. Buttons
        // start every 200 from 10, so the fifth ends at 990 and all fit the content, though not
        // the view.
        var list = Ui.ScrollView(panel, "Levels", UiAnchor.BottomLeft, new Vector2(400, 120), new Vector2(30, -30), new Vector2(1000, 0),
            horizontal: true, vertical: false);
        for (var i = 0; i < 5; i++) Ui.Button(list.Content!.GameObject, $"Level{i + 1}", UiAnchor.Left, new Vector2(180, 100), new Vector2(10 + i * 200, 0), label: $"{i + 1}");
    }

    [Fact]
    public void A_built_screen_lays_out_and_answers_the_pointer()
    {
        bed.Harness.Runtime.Scenes.Register(new SceneDefinition("Settings", 0, BuildSettings));
        bed.Harness.LoadScene("Settings");

        // The panel spans (190, 60) – (1090, 660); the slider's track is 500 wide from x 390, at y 240–280.
        var track = bed.Harness.Get("Music").GetComponent<UiRect>()!.ScreenBounds;
        Assert.Equal(new UiBounds(new Vector2(390, 240), new Vector2(890, 280)), track);

        // (515 - 390) / 500 = 0.25, the value the journal expects.
        bed.Press(new Vector2(515, 262)); // a quarter along
        bed.Release();
        bed.Tap(bed.Harness.Get("Vibration").GetComponent<UiRect>()!.ScreenBounds.Center);
        // The picture ends at (1060, 630), so this tap is at (1068, 638). It must still close the
        // screen, as the button's touch area reaches beyond its picture.
        bed.Tap(bed.Harness.Get("Close").GetComponent<UiRect>()!.ScreenBounds.Max + new Vector2(8, 8)); // just outside the picture

        Assert.Equal(new[] { "music 0.25", "vibration False", "close" }, journal);
        Assert.Equal("OK", bed.Harness.Get("Close").GetComponentInChildren<UiText>()!.Text);
        // Level1 covers x 230 to 410 inside the view, so this point meets the button rather than
        // the list behind it.
        Assert.Same(bed.Harness.Get("Level1"), bed.System.HitTest(new Vector2(330, 570)));
        // Outside the panel, whose far corner is (1090, 660): the bare canvas does not catch the
        // pointer.
        Assert.Null(bed.System.HitTest(new Vector2(1200, 700)));
    }
}
