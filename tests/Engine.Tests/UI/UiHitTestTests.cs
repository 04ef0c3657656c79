using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

public sealed class UiHitTestTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly GameObject canvas = UiTestBed.Canvas();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Children_come_before_parents_and_later_siblings_before_earlier()
    {
        var panel = UiTestBed.Box(canvas, "Panel", UiAnchor.Center, new Vector2(600, 400));
        // First spans 490 to 690 across and Second 590 to 790, so both cover the centre and
        // sibling order alone decides between them.
        var first = UiTestBed.Box(panel, "First", UiAnchor.Center, new Vector2(200, 200), new Vector2(-50, 0));
        var second = UiTestBed.Box(panel, "Second", UiAnchor.Center, new Vector2(200, 200), new Vector2(50, 0));
        var centre = new Vector2(640, 360);

        Assert.Same(second, bed.System.HitTest(centre));
        // At x = 520 the point is on First but left of Second; the next one, at y = 510, is below
        // both and still on the panel.
        Assert.Same(first, bed.System.HitTest(centre - new Vector2(120, 0)));
        Assert.Same(panel, bed.System.HitTest(centre + new Vector2(0, 150)));
        Assert.Null(bed.System.HitTest(new Vector2(10, 10)));

        // Moves Second behind First without moving it on the screen, so the same point now reaches
        // First.
        second.Transform.SetAsFirstSibling();
        Assert.Same(first, bed.System.HitTest(centre));
    }

    /// <summary>
    /// These names must match the switch below. One that matched no case would leave the popup in
    /// front and fail the last assertion.
    /// </summary>
    public static TheoryData<string> WaysToStepAside => new() { "inactive", "not a raycast target", "graphic disabled", "group lets rays through", "clipped away" };

    [Theory]
    [MemberData(nameof(WaysToStepAside))]
    public void Elements_that_step_aside_let_the_pointer_reach_what_is_below(string way)
    {
        var panel = UiTestBed.Box(canvas, "Panel", UiAnchor.Center, new Vector2(600, 400));
        var popup = UiTestBed.Box(panel, "Popup", UiAnchor.Center, new Vector2(200, 200));
        var centre = new Vector2(640, 360);
        // Confirms that the popup is in front to begin with, so the final result comes from the
        // change made in between.
        Assert.Same(popup, bed.System.HitTest(centre));

        switch (way)
        {
            case "inactive":
                popup.SetActive(false);
                break;
            case "not a raycast target":
                popup.GetComponent<UiImage>()!.RaycastTarget = false;
                break;
            case "graphic disabled":
                popup.GetComponent<UiImage>()!.Enabled = false;
                break;
            case "group lets rays through":
                popup.AddComponent<UiGroup>().BlocksRaycasts = false;
                break;
            case "clipped away":
                var window = new GameObject("Window", panel);
                window.AddComponent<UiRect>().Place(UiAnchor.TopLeft, new Vector2(50, 50));
                window.AddComponent<UiClip>();
                popup.Transform.SetParent(window.Transform, keepWorld: false);
                // Enlarged to 600 by 400 from the panel's corner, so the popup would still cover
                // the centre; only the 50 by 50 clip around it keeps the point away.
                popup.GetComponent<UiRect>()!.Place(UiAnchor.TopLeft, new Vector2(600, 400));
                break;
        }

        Assert.Same(panel, bed.System.HitTest(centre));
    }

    [Fact]
    public void Raycast_padding_widens_the_hit_area_for_small_fingers()
    {
        var button = UiTestBed.Box(canvas, "Button", UiAnchor.Center, new Vector2(100, 100));
        // The button's right edge is at 690, so 700 misses it by 10. A padding of 15 moves the
        // edge to 705 and takes the point in.
        var justOutside = new Vector2(640 + 60, 360);
        Assert.Null(bed.System.HitTest(justOutside));

        button.GetComponent<UiImage>()!.RaycastPadding = 15;

        Assert.Same(button, bed.System.HitTest(justOutside));
    }

    [Fact]
    public void Higher_sort_order_canvases_are_hit_first_whatever_their_creation_order()
    {
        var overlay = UiTestBed.Canvas("Overlay", sortOrder: 10);
        var top = UiTestBed.Box(overlay, "Top", UiAnchor.Center, new Vector2(100, 100));
        var late = UiTestBed.Canvas("Late", sortOrder: 0);
        UiTestBed.Box(late, "Below", UiAnchor.Center, new Vector2(100, 100));

        Assert.Same(top, bed.System.HitTest(new Vector2(640, 360)));
        // The list runs from back to front, the reverse of the order in which canvases are hit,
        // with Overlay last although it was made before Late.
        Assert.Equal(new[] { "Canvas", "Late", "Overlay" }, bed.System.Canvases.Select(c => c.Name));

        // A changed sort order must count at the next hit test, without the canvas being built
        // again.
        overlay.GetComponent<Canvas>()!.SortOrder = -1;
        Assert.Equal("Below", bed.System.HitTest(new Vector2(640, 360))!.Name);
    }

    [Fact]
    public void The_router_asks_the_UI_before_the_world()
    {
        var world = new GameObject("Ground");
        // Gives the ground a press handler that leaves no trace, so the journal holds the button's
        // entry alone.
        world.AddComponent<PressProbe>();
        var worldTester = new FixedHitTester(world, order: 10);
        bed.Harness.Runtime.Pointer.AddHitTester(worldTester);
        var journal = new List<string>();
        var button = UiTestBed.Box(canvas, "Button", UiAnchor.Center, new Vector2(100, 100));
        button.AddComponent<UiButton>().OnClick.AddListener(() => journal.Add("button"));

        Assert.Same(button, bed.Harness.Runtime.Pointer.HitTest(new Vector2(640, 360)));
        // The UI has nothing in this corner, so the router goes on to the world's tester.
        Assert.Same(world, bed.Harness.Runtime.Pointer.HitTest(new Vector2(10, 10)));
        // The world must not even be asked about a point the UI has already answered.
        Assert.Equal(0, worldTester.Asked(new Vector2(640, 360)));

        bed.Tap(new Vector2(640, 360));
        Assert.Equal(new[] { "button" }, journal);
    }

    private sealed class PressProbe : Component
    {
        protected internal override void OnPointerDown(PointerEvent pointer) { }
    }

    /// <summary>
    /// Answers with the same object for any point and notes each question, so a test can tell
    /// whether the router came this far.
    /// </summary>
    private sealed class FixedHitTester(GameObject target, int order) : IPointerHitTester
    {
        private readonly List<Vector2> asked = new();

        public int Order => order;

        public GameObject? HitTest(Vector2 screenPoint)
        {
            asked.Add(screenPoint);
            return target;
        }

        public int Asked(Vector2 point) => asked.Count(p => p == point);
    }
}
