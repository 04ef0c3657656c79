using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

public sealed class UiScrollViewTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly GameObject canvas = UiTestBed.Canvas();

    public void Dispose() => bed.Dispose();

    /// <summary>A 400 × 300 view (screen 440,210 – 840,510) over twelve 100-unit rows.</summary>
    private UiScrollView MakeList()
    {
        var view = UiTestBed.Box(canvas, "List", UiAnchor.Center, new Vector2(400, 300));
        view.AddComponent<UiClip>();
        var content = new GameObject("Content", view).AddComponent<UiRect>().Place(UiAnchor.TopLeft, new Vector2(400, 1200));
        for (var i = 0; i < 12; i++) UiTestBed.Box(content.GameObject, $"Row{i}", UiAnchor.TopLeft, new Vector2(400, 100), new Vector2(0, i * 100));
        return view.AddComponent<UiScrollView>(s =>
        {
            s.Content = content;
            s.Horizontal = false;
        });
    }

    /// <summary>A 400 × 200 view over five 200-unit cards with 100 units of room at each end, snapping.</summary>
    private UiScrollView MakeCarousel()
    {
        var view = UiTestBed.Box(canvas, "Carousel", UiAnchor.Center, new Vector2(400, 200));
        var content = new GameObject("Strip", view).AddComponent<UiRect>().Place(UiAnchor.Left, new Vector2(1200, 200));
        for (var i = 0; i < 5; i++) UiTestBed.Box(content.GameObject, $"Card{i}", UiAnchor.Left, new Vector2(200, 200), new Vector2(100 + i * 200, 0));
        return view.AddComponent<UiScrollView>(s =>
        {
            s.Content = content;
            s.Vertical = false;
            s.SnapToItems = true;
        });
    }

    private static float Y(UiScrollView scroll) => scroll.Content!.AnchoredPosition.Y;

    [Fact]
    public void Programmatic_positions_and_scroll_to_a_child()
    {
        var list = MakeList();

        list.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(-450f, Y(list), 2);
        Assert.Equal(0.5f, list.VerticalNormalizedPosition, 3);
        list.NormalizedPosition = new Vector2(0f, 1f);
        Assert.Equal(-900f, Y(list), 2);

        list.ScrollTo(list.Content!.Transform.GetChild(6).GameObject.GetComponent<UiRect>()!);
        Assert.Equal(-500f, Y(list), 2); // row 6 (600–700) centred in the 300-unit view
        list.ScrollToItem(0);
        Assert.Equal(0f, Y(list), 2); // as far as the top allows

        list.ScrollToItem(11, seconds: 0.5f);
        bed.Harness.Step(0.25);
        Assert.InRange(Y(list), -899f, -1f);
        bed.Harness.Step(0.5);
        Assert.Equal(-900f, Y(list), 2);

        list.ScrollToItem(40);
        list.VerticalNormalizedPosition = float.NaN;
        Assert.Equal(-900f, Y(list), 2);
    }

    [Fact]
    public void A_flick_carries_on_after_release_and_comes_to_rest_inside_the_ends_even_when_paused()
    {
        var list = MakeList();
        bed.Harness.Runtime.Time.TimeScale = 0f;

        bed.Press(new Vector2(640, 450));
        bed.DragTo(new Vector2(640, 300), frames: 5);
        var atRelease = Y(list);
        Assert.Equal(-150f, atRelease, 1);
        bed.Release();
        bed.Harness.StepFrames(2);
        Assert.True(Y(list) < atRelease - 20f, $"the content should coast on, it is at {Y(list)}");

        Assert.True(bed.Harness.StepUntil(() => !list.IsMoving, maxSeconds: 6));
        Assert.InRange(Y(list), -900f, 0f);
    }

    [Fact]
    public void A_hard_flick_past_the_end_springs_back_to_the_end()
    {
        var list = MakeList();

        bed.Press(new Vector2(640, 500));
        bed.DragTo(new Vector2(640, 220), frames: 2);
        bed.Release();

        Assert.True(bed.Harness.StepUntil(() => !list.IsMoving, maxSeconds: 6));
        Assert.Equal(-900f, Y(list), 2);
    }

    [Fact]
    public void Pulling_past_the_top_stretches_less_than_the_finger_and_springs_back()
    {
        var list = MakeList();

        bed.Press(new Vector2(640, 250));
        bed.DragTo(new Vector2(640, 450), frames: 4);
        Assert.InRange(Y(list), 20f, 150f);
        bed.Release();
        bed.Harness.Step(1.0);

        Assert.Equal(0f, Y(list), 3);
        Assert.False(list.IsMoving);
    }

    [Fact]
    public void Wheel_scrolls_the_view_under_the_pointer()
    {
        var list = MakeList();
        bed.Harness.Platform.Pending.PointerPosition = new Vector2(640, 360);

        bed.Harness.Platform.Pending.Wheel = -1f;
        bed.Harness.StepFrames(1);
        bed.Harness.Platform.Pending.Wheel = 0f;
        bed.Harness.StepFrames(1);
        Assert.Equal(-80f, Y(list), 2);

        bed.Harness.Platform.Pending.PointerPosition = new Vector2(50, 50);
        bed.Harness.Platform.Pending.Wheel = -1f;
        bed.Harness.StepFrames(1);
        Assert.Equal(-80f, Y(list), 2);
    }

    [Fact]
    public void Dragging_a_button_in_the_list_scrolls_instead_of_clicking()
    {
        var list = MakeList();
        var clicks = 0;
        var row = list.Content!.Transform.GetChild(2).GameObject;
        row.AddComponent<UiButton>().OnClick.AddListener(() => clicks++);
        var rowCentre = row.GetComponent<UiRect>()!.ScreenBounds.Center; // (640, 460)

        bed.Press(rowCentre);
        bed.DragTo(rowCentre - new Vector2(0, 100), frames: 10);
        Assert.Equal(-100f, Y(list), 1);
        bed.Release();
        Assert.Equal(0, clicks);

        bed.Harness.StepUntil(() => !list.IsMoving, maxSeconds: 6);
        list.VerticalNormalizedPosition = 0f;
        bed.Tap(rowCentre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Snapping_carousel_settles_on_the_nearest_card_and_says_which()
    {
        var carousel = MakeCarousel();
        var settled = new List<int>();
        carousel.OnSnapped.AddListener(settled.Add);

        bed.Press(new Vector2(700, 360));
        bed.DragTo(new Vector2(570, 360), frames: 20); // slow: no flick
        bed.Release();
        Assert.True(bed.Harness.StepUntil(() => !carousel.IsMoving, maxSeconds: 3));

        Assert.Equal(-200f, carousel.Content!.AnchoredPosition.X, 2);
        Assert.Equal(1, carousel.NearestItemIndex);
        Assert.Equal(new[] { 1 }, settled);

        bed.Harness.Platform.Pending.PointerPosition = new Vector2(640, 360);
        bed.Harness.Platform.Pending.Wheel = -1f;
        bed.Harness.StepFrames(1);
        bed.Harness.Platform.Pending.Wheel = 0f;
        Assert.True(bed.Harness.StepUntil(() => !carousel.IsMoving, maxSeconds: 3));
        Assert.Equal(-400f, carousel.Content.AnchoredPosition.X, 2);
        Assert.Equal(new[] { 1, 2 }, settled);
    }
}
