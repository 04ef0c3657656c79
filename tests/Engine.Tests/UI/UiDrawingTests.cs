/*
 * Renders widgets into a recording renderer and checks what was drawn: order, colour, clip,
 * position and text size. The constructor builds the sprites and the renderer first, because the
 * bed takes both, and DrawFrame renders once and hands back the recorded frame. A drawing test
 * builds a screen with the Ui factories, draws it and searches that list, often by a colour used
 * on one panel alone. The toast tests also step the harness's clock. Positions assume a 1280 by
 * 720 window unless a test resizes the platform.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

public sealed class UiDrawingTests : IDisposable
{
    private readonly UiTestBed bed;
    private readonly RecordingRenderer renderer;
    private readonly RenderSystem rendering;

    public UiDrawingTests()
    {
        var sprites = new SpriteLibrary();
        // The native size test expects exactly this 64 by 48, so changing the size here breaks it.
        sprites.Register(new SpriteDefinition("test/button", 64, 48, new Vector2(0.5f), 100f, p => p.Clear(Rgba.White)));
        sprites.Register(new SpriteDefinition("test/panel", 96, 96, new Vector2(0.5f), 100f, p => p.Clear(Rgba.White)));
        renderer = new RecordingRenderer(1280, 720);
        bed = new UiTestBed(renderer: renderer, sprites: sprites);
        rendering = bed.Rendering!;
    }

    public void Dispose() => bed.Dispose();

    private IReadOnlyList<RecordedDraw> DrawFrame()
    {
        rendering.DrawFrame();
        return renderer.LastFrame;
    }

    [Fact]
    public void Canvases_draw_in_sort_order_and_elements_parent_first_then_siblings_in_order()
    {
        // Built first but with the higher sort order, so drawing by creation order would put its
        // panel first and fail the test.
        var overlay = Ui.Canvas("Overlay", sortOrder: 5);
        Ui.Panel(overlay, "Cover", UiAnchor.Center, new Vector2(100, 100), new Rgba(1, 1, 1));
        var hud = Ui.Canvas("HUD");
        var panel = Ui.Panel(hud, "Panel", UiAnchor.Stretch, Vector2.Zero, new Rgba(2, 2, 2));
        Ui.Button(panel, "Play", UiAnchor.Center, new Vector2(300, 120), sprite: "test/button", label: "PLAY");
        var hidden = Ui.Panel(panel, "Hidden", UiAnchor.Center, new Vector2(10, 10), new Rgba(3, 3, 3));
        hidden.SetActive(false);

        // Other kinds of record are dropped so that the indexes below count shapes and texts
        // alone.
        var draws = DrawFrame().Where(d => d.Kind is RecordedDrawKind.Triangles or RecordedDrawKind.Text).ToList();

        Assert.Equal(new Rgba(2, 2, 2), draws[0].Color);
        Assert.Equal("test/button", draws[1].Region);
        Assert.All(draws.Skip(2).Take(9), d => Assert.Equal("PLAY", d.Text)); // eight outline copies, then the text
        // Index 0 is the panel, 1 the button's sprite and 2 to 10 the nine label draws, so 10 is
        // the text itself, laid over its outline.
        Assert.Equal(Rgba.White, draws[10].Color);
        Assert.Equal(new Rgba(1, 1, 1), draws[^1].Color);
        Assert.DoesNotContain(draws, d => d.Color == new Rgba(3, 3, 3));
    }

    [Fact]
    public void Scroll_view_content_is_drawn_inside_its_clip()
    {
        var canvas = Ui.Canvas("Menu");
        var list = Ui.ScrollView(canvas, "Levels", UiAnchor.Center, new Vector2(400, 300), Vector2.Zero, new Vector2(0, 1200));
        // The odd colour serves as a tag: it lets Single pick out this row's draw among the
        // others.
        Ui.Panel(list.Content!.GameObject, "Row", UiAnchor.StretchTop, new Vector2(0, 100), new Rgba(9, 9, 9));
        Ui.Panel(canvas, "After", UiAnchor.TopLeft, new Vector2(10, 10), new Rgba(8, 8, 8));

        var draws = DrawFrame();

        var row = draws.Single(d => d.Color == new Rgba(9, 9, 9));
        // A 400 by 300 view centred in 1280 by 720 starts at (1280 - 400) / 2 = 440 and (720 -
        // 300) / 2 = 210.
        Assert.Equal(new RectF(440, 210, 400, 300), row.Clip);
        // The panel added after the list has the whole window as its clip, so the list's clip must
        // end with its own content.
        Assert.Equal(new RectF(0, 0, 1280, 720), draws.Single(d => d.Color == new Rgba(8, 8, 8)).Clip);
        Assert.Equal(new Vector2(440, 210), row.Position);
    }

    [Fact]
    public void Group_alpha_and_widget_looks_tint_the_whole_subtree()
    {
        var canvas = Ui.Canvas("Menu");
        var panel = Ui.Panel(canvas, "Panel", UiAnchor.Center, new Vector2(600, 400), Rgba.White);
        panel.AddComponent<UiGroup>().Alpha = 0.5f;
        var button = Ui.Button(panel, "Buy", UiAnchor.Center, new Vector2(200, 100), color: Rgba.White, label: "500");
        button.Interactable = false;

        var draws = DrawFrame();

        // Half of 255 is 127.5, which rounds up to 128.
        Assert.Equal(128, draws.First(d => d.Kind == RecordedDrawKind.Triangles).Color.A);
        var greyed = draws.Where(d => d.Kind == RecordedDrawKind.Triangles).ElementAt(1).Color;
        // The button's own tint is multiplied in first, then the group's alpha fades the result,
        // so both effects reach the same draw.
        Assert.Equal(UiColor.Fade(UiColor.Multiply(Rgba.White, button.DisabledTint), 0.5f), greyed);
        Assert.Equal(UiColor.Fade(UiColor.Multiply(Ui.TextColor, button.DisabledTint), 0.5f), draws.Last().Color);

        panel.GetComponent<UiGroup>()!.Alpha = 0f;
        // At zero alpha the subtree must give no draws at all, rather than fully transparent ones.
        Assert.DoesNotContain(DrawFrame(), d => d.Kind is RecordedDrawKind.Triangles or RecordedDrawKind.Text);
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    public void Best_fit_shrinks_big_numbers_to_the_box_at_any_window_size(int width, int height, float scale)
    {
        bed.Harness.Platform.ScreenWidth = width;
        bed.Harness.Platform.ScreenHeight = height;
        var canvas = Ui.Canvas("HUD");
        var coins = Ui.Label(canvas, "Coins", "123456789", 100, Rgba.White, UiAnchor.Center, new Vector2(200, 100));
        // With an outline the text would be drawn several times and Single below would throw.
        coins.OutlineWidth = 0;

        var text = DrawFrame().Single(d => d.Kind == RecordedDrawKind.Text);

        // Nine characters at half the size each: 450 units at size 100, so 200 units fit size 44.4.
        Assert.Equal(44.44f * scale, text.Size, 1);
        // The label reports its size in canvas units, so this stays 44.44 in both windows, while
        // the recorded draw is in pixels and grows by 1.5 in the larger one.
        Assert.Equal(44.44f, coins.DrawnFontSize, 1);
        // The position is the middle of the text's top edge, half the text size above the centre.
        // In the larger window that is 540 - 33.33 = 506.67.
        Assert.Equal(new Vector2(width / 2f, height / 2f - 22.22f * scale), text.Position, new Vector2Comparer(0.1f));
    }

    [Theory]
    [InlineData(UiTextAlignment.UpperLeft, 440f, 310f)]
    [InlineData(UiTextAlignment.MiddleCenter, 640f, 340f)]
    [InlineData(UiTextAlignment.LowerRight, 840f, 370f)]
    public void Alignment_places_the_text_in_its_rect(UiTextAlignment alignment, float x, float top)
    {
        var canvas = Ui.Canvas("HUD");
        var label = Ui.Label(canvas, "Name", "Hi", 40, Rgba.White, UiAnchor.Center, new Vector2(400, 100), alignment: alignment);
        label.OutlineWidth = 0;

        var text = DrawFrame().Single(d => d.Kind == RecordedDrawKind.Text);

        // The box spans 440 to 840 across and 310 to 410 down. The position's x is the left edge,
        // middle or right edge by alignment, and its y is the top of a 40 high line: 310, 360 - 20
        // = 340, or 410 - 40 = 370.
        Assert.Equal(new Vector2(x, top), text.Position, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void Word_wrap_breaks_long_lines_at_spaces()
    {
        var canvas = Ui.Canvas("HUD");
        var label = Ui.Label(canvas, "Note", "Sorry No Video Available", 40, Rgba.White, UiAnchor.Center, new Vector2(300, 200));
        label.WordWrap = true;
        label.OutlineWidth = 0;

        var text = DrawFrame().Single(d => d.Kind == RecordedDrawKind.Text);

        // At size 40 a character is 20 wide, so 300 holds fifteen. "Sorry No Video" takes 280 and
        // fits; adding "Available" would need 480, so the break falls at the space before it.
        Assert.Equal("Sorry No Video\nAvailable", text.Text);
        // Wrapping alone makes the text fit, so the size must not shrink as well.
        Assert.Equal(40f, text.Size);
    }

    [Fact]
    public void Native_size_comes_from_the_sprite_and_stretched_axes_keep_stretching()
    {
        var canvas = Ui.Canvas("Garage");
        var car = Ui.Image(canvas, "Car", "test/button", UiAnchor.Center, new Vector2(10, 10), nativeSize: true);
        var strip = Ui.Image(canvas, "Strip", "test/button", UiAnchor.StretchTop, new Vector2(0, 10));

        strip.SetNativeSize();

        Assert.Equal(new Vector2(64, 48), car.Rect.SizeDelta);
        // The strip's width follows its parent, so its delta stays 0 and only the height takes the
        // sprite's 48.
        Assert.Equal(new Vector2(0, 48), strip.Rect.SizeDelta);
        Assert.Equal(new Vector2(64, 48), car.SpriteSize);
    }

    [Fact]
    public void Toast_shows_for_its_seconds_of_real_time_while_the_game_is_paused()
    {
        // With game time stopped, the toast can appear and run out only by real time.
        bed.Harness.Runtime.Time.TimeScale = 0f;
        Ui.Canvas("Game");

        Toast.Show("Sorry,No Internet Connection", 2f);
        bed.Harness.Step(0.1);
        Assert.True(Toast.IsShowing);
        // A tenth of a second in, the toast is still fading in, so the range accepts a partial
        // alpha instead of an exact one.
        Assert.InRange(bed.Harness.FindObjectOfType<UiToast>()!.Alpha, 0.2f, 0.6f);
        bed.Harness.Step(1.0);
        Assert.Equal(1f, bed.Harness.FindObjectOfType<UiToast>()!.Alpha);
        Assert.Contains("Sorry,No Internet Connection", DrawFrame().Select(d => d.Text));
        Assert.Null(bed.System.HitTest(new Vector2(640, 630))); // it never blocks a tap

        // The steps add up to 1.95 seconds here, just short of the two asked for; the next 0.1
        // makes 2.05 and ends the toast.
        bed.Harness.Step(0.85);
        Assert.True(Toast.IsShowing);
        bed.Harness.Step(0.1);
        Assert.False(Toast.IsShowing);
        Assert.Null(Toast.Text);
        Assert.DoesNotContain(DrawFrame(), d => d.Kind == RecordedDrawKind.Text);
    }

    [Fact]
    public void A_new_toast_replaces_the_one_showing_and_bad_requests_are_refused()
    {
        Toast.Show("Sorry,No Video Available");
        bed.Harness.Step(1.0);
        Toast.Show("Sorry,No Internet Connection", 1f);
        Assert.Equal("Sorry,No Internet Connection", Toast.Text);
        Assert.Single(bed.Harness.FindObjectsOfType<UiToast>());

        // An empty text is ignored and leaves the current toast as it was.
        Toast.Show("", 3f);
        Assert.Equal("Sorry,No Internet Connection", Toast.Text);
        Toast.Show("Try again", float.NaN);
        // Two seconds outlast the one-second toast, so something still showing proves that the NaN
        // request was taken up and not dropped.
        bed.Harness.Step(2.0);
        Assert.True(Toast.IsShowing); // the bad duration became the long one
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
