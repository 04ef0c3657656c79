using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Runs the screen-space UI: keeps the enabled root canvases in sort order, draws them through
/// the render system's screen pass (once one is added), finds the element
/// under the pointer for the engine's pointer router (asked before the world), and sends the
/// mouse wheel to the scroll view under the pointer. A hit is the topmost active raycast
/// target: later canvases above earlier ones, children above their parent, later siblings
/// above earlier ones; clipped areas and groups that do not block raycasts are skipped. Its
/// <see cref="Focus"/> lets the keyboard and pads play every screen, and <see cref="Back"/>
/// gives each press of the back key to the top-most thing on screen only.
/// </summary>
public sealed class UiSystem : IEngineSystem, IPointerHitTester
{
    private readonly EngineRuntime runtime;
    private readonly List<Canvas> canvases = new();
    private readonly UiPainter painter = new();
    private RenderSystem? renderSystem;
    private ScreenPass? screenPass;
    private SpriteLibrary? sprites;
    private bool orderDirty;
    private long enableSequence;

    public UiSystem(EngineRuntime runtime)
    {
        this.runtime = runtime;
        Focus = new UiFocusNavigator(runtime, this);
        Back = new UiBackKey(runtime, this);
        runtime.Pointer.AddHitTester(this);
        // Toasts show on this UI's overlay unless something else took them first (a test's fake).
        runtime.Device.Toasts ??= new UiToastPresenter(runtime);
        ConnectRenderer();
        foreach (var canvas in runtime.Objects.FindObjectsOfType<Canvas>(includeInactive: false))
        {
            if (canvas.IsActiveAndEnabled) Register(canvas);
        }
    }

    /// <summary>The screen pass order of the UI: above the world and most overlays.</summary>
    public const int ScreenPassOrder = 0;

    /// <summary>Where images find their sprites' sizes; the render system's library unless set.</summary>
    public SpriteLibrary? Sprites
    {
        get => sprites ?? renderSystem?.Sprites.Library;
        set => sprites = value;
    }

    /// <summary>The keyboard's and pads' focus on the controls of the screen.</summary>
    public UiFocusNavigator Focus { get; }

    /// <summary>The back key, given to one handler a press: the top-most popup's before the screen's.</summary>
    public UiBackKey Back { get; }

    /// <summary>Graphics drawn in the last UI pass.</summary>
    public int LastDrawnCount => painter.DrawnGraphics;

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

    public void OnFrameEnd() => ConnectRenderer();

    /// <summary>
    /// Whether <paramref name="upper"/> is drawn after (over) <paramref name="lower"/>: a later
    /// canvas over an earlier one, and in one canvas a child over its parent and a later sibling's
    /// subtree over an earlier one's.
    /// </summary>
    internal bool DrawsAbove(GameObject upper, GameObject lower)
    {
        var upperPath = PathFromCanvas(upper, out var upperCanvas);
        var lowerPath = PathFromCanvas(lower, out var lowerCanvas);
        if (upperCanvas != lowerCanvas)
        {
            SortIfNeeded();
            return upperCanvas is not null && lowerCanvas is not null && canvases.IndexOf(upperCanvas) > canvases.IndexOf(lowerCanvas);
        }

        for (var i = 0; i < upperPath.Count && i < lowerPath.Count; i++)
        {
            if (upperPath[i] != lowerPath[i]) return upperPath[i] > lowerPath[i];
        }

        return upperPath.Count > lowerPath.Count;
    }

    /// <summary>The sibling indices from the root canvas down to <paramref name="item"/>.</summary>
    private static List<int> PathFromCanvas(GameObject item, out Canvas? root)
    {
        var path = new List<int>();
        root = null;
        for (var current = item; current is not null; current = current.Parent)
        {
            if (current.GetComponent<Canvas>() is { } canvas && canvas.IsRoot)
            {
                root = canvas;
                break;
            }

            path.Add(current.Transform.GetSiblingIndex());
        }

        path.Reverse();
        return path;
    }

    /// <summary>Draws every canvas into <paramref name="renderer"/> (the screen pass; tests may call it directly).</summary>
    public void Draw(IRenderer renderer)
    {
        SortIfNeeded();
        painter.Draw(renderer, renderSystem?.Renderer == renderer ? renderSystem.Sprites : null, canvases);
    }

    public void OnFrameStart()
    {
        Back.BeginFrame();
        ScrollUnderPointer();
        Focus.Update();
    }

    private void ScrollUnderPointer()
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
        Focus.Clear();
        screenPass?.Dispose();
        screenPass = null;
        renderSystem = null;
        foreach (var canvas in canvases) canvas.System = null;
        canvases.Clear();
    }

    /// <summary>Joins the render system of this runtime, also one added after the UI.</summary>
    private void ConnectRenderer()
    {
        var current = RenderRegistry.For(runtime).System;
        if (current == renderSystem) return;
        screenPass?.Dispose();
        renderSystem = current;
        screenPass = current?.AddScreenPass(ScreenPassOrder, Draw);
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
