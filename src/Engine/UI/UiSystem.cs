using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Platform;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Runs the screen-space UI: keeps the enabled root canvases in sort order, finds the element
/// under the pointer for the engine's pointer router (asked before the world), and sends the
/// mouse wheel to the scroll view under the pointer. A hit is the topmost active raycast
/// target: later canvases above earlier ones, children above their parent, later siblings
/// above earlier ones; clipped areas and groups that do not block raycasts are skipped.
/// </summary>
public sealed class UiSystem : IEngineSystem, IPointerHitTester
{
    private readonly EngineRuntime runtime;
    private readonly List<Canvas> canvases = new();
    private bool orderDirty;
    private long enableSequence;

    public UiSystem(EngineRuntime runtime)
    {
        this.runtime = runtime;
        runtime.Pointer.AddHitTester(this);
        foreach (var canvas in runtime.Objects.FindObjectsOfType<Canvas>(includeInactive: false))
        {
            if (canvas.IsActiveAndEnabled) Register(canvas);
        }
    }

    /// <summary>UI is asked first; world colliders use higher orders.</summary>
    public int Order => 0;

    /// <summary>The enabled root canvases, in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortIfNeeded();
            return canvases;
        }
    }

    /// <summary>The running engine's UI system, if one was added.</summary>
    internal static UiSystem? Find(EngineRuntime runtime)
    {
        foreach (var system in runtime.Systems)
        {
            if (system is UiSystem ui) return ui;
        }

        return null;
    }

    /// <summary>The topmost raycast target under the screen point, or null.</summary>
    public GameObject? HitTest(Vector2 screenPoint)
    {
        SortIfNeeded();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot) continue;
            var hit = HitNode(canvas.GameObject, canvas.RootFrame(), default, clipped: false, screenPoint);
            if (hit is not null) return hit;
        }

        return null;
    }

    public void OnFrameStart()
    {
        var wheel = runtime.Input.Wheel;
        if (wheel == 0f) return;
        var hit = HitTest(runtime.Input.PointerPosition);
        for (var current = hit; current is not null; current = current.Parent)
        {
            var scroll = current.GetComponent<UiScrollView>();
            if (scroll is { IsActiveAndEnabled: true })
            {
                scroll.Scroll(wheel);
                return;
            }
        }
    }

    public void Dispose()
    {
        runtime.Pointer.RemoveHitTester(this);
        foreach (var canvas in canvases) canvas.System = null;
        canvases.Clear();
    }

    internal void Register(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvas.System = this;
        canvas.EnableSequence = ++enableSequence;
        canvases.Add(canvas);
        orderDirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        canvases.Remove(canvas);
        canvas.System = null;
    }

    internal void OnCanvasOrderChanged() => orderDirty = true;

    private void SortIfNeeded()
    {
        if (!orderDirty) return;
        orderDirty = false;
        // Insertion sort: stable, allocation-free, and the list is short.
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && Compare(canvases[j], item) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = item;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        var order = a.SortOrder.CompareTo(b.SortOrder);
        return order != 0 ? order : a.EnableSequence.CompareTo(b.EnableSequence);
    }

    private static GameObject? HitNode(GameObject node, in UiFrame frame, UiBounds clip, bool clipped, Vector2 point)
    {
        if (!node.ActiveSelf) return null;
        var group = node.GetComponent<UiGroup>();
        if (group is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return null;
        if (node.GetComponent<UiClip>() is { IsActiveAndEnabled: true })
        {
            var box = frame.ScreenBounds();
            clip = clipped ? clip.Intersect(box) : box;
            clipped = true;
            if (!clip.Contains(point)) return null;
        }

        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].GameObject;
            var rect = child.GetComponent<UiRect>();
            var childFrame = rect is null ? frame : rect.FrameIn(frame, visual: false);
            var hit = HitNode(child, childFrame, clip, clipped, point);
            if (hit is not null) return hit;
        }

        var graphic = node.GetComponent<UiGraphic>();
        if (graphic is { IsActiveAndEnabled: true, RaycastTarget: true } && frame.Contains(point, graphic.RaycastPadding)) return node;
        return null;
    }
}
