using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.UI;

/// <summary>
/// The rectangle of a UI element, laid out inside its parent's rect in canvas units (y down).
/// The anchor box is a fraction of the parent; the pivot is the point of this rect that
/// <see cref="AnchoredPosition"/> places relative to the anchors, and about which it scales and
/// turns. <see cref="SizeDelta"/> is the size where the anchors meet, and what is added to the
/// anchor box where they are apart. Position, scale and rotation live on the object's
/// <see cref="Transform"/> (local x/y, local scale, local rotation counter-clockwise on
/// screen), so the engine's transform tweens move UI too. Layout is worked out when asked for,
/// so a value set a moment ago is always reflected.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100f, 100f);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => anchorMin = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => anchorMax = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => pivot = value;
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => sizeDelta = value;
    }

    /// <summary>The pivot's offset from the anchor reference point: the transform's local x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>Extra scale about the pivot used only for drawing (a pressed button shrinks without losing its hit area).</summary>
    internal float VisualScale { get; set; } = 1f;

    /// <summary>Multiplies the colours of this rect's whole subtree (a widget's pressed or greyed look).</summary>
    internal Rgba StateTint { get; set; } = Rgba.White;

    /// <summary>The laid-out size in canvas units.</summary>
    public Vector2 Size => TryGetFrame(out var frame) ? frame.Size : Vector2.Max(sizeDelta, Vector2.Zero);

    /// <summary>The rect in its own local space: the pivot is the origin.</summary>
    public UiBounds LocalRect => TryGetFrame(out var frame) ? new UiBounds(frame.Min, frame.Max) : default;

    /// <summary>The box this rect covers on screen, in pixels.</summary>
    public UiBounds ScreenBounds => TryGetFrame(out var frame) ? frame.ScreenBounds() : default;

    /// <summary>The middle of this rect on screen, in pixels: where a finger tapping it lands.</summary>
    public Vector2 ScreenCenter => TryGetFrame(out var frame) ? frame.LocalToScreen(frame.Min + frame.Size * 0.5f) : default;

    /// <summary>The root canvas this rect is laid out in, if any.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var current = GameObject; current is not null; current = current.Parent)
            {
                found = current.GetComponent<Canvas>() ?? found;
            }

            return found;
        }
    }

    /// <summary>Sets anchors and pivot from a preset.</summary>
    public UiRect SetAnchor(UiAnchor anchor)
    {
        AnchorMin = anchor.Min;
        AnchorMax = anchor.Max;
        Pivot = anchor.Pivot;
        return this;
    }

    /// <summary>Anchors, size (or inset, for stretched axes) and position in one call.</summary>
    public UiRect Place(UiAnchor anchor, Vector2 size, Vector2 position = default)
    {
        SetAnchor(anchor);
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Fills the parent, <paramref name="inset"/> units in from every edge.</summary>
    public UiRect StretchFull(float inset = 0f) => Place(UiAnchor.Stretch, new Vector2(-2f * inset), Vector2.Zero);

    /// <summary>Makes the laid-out size <paramref name="size"/>, whatever the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var span = anchorMax - anchorMin;
        var parentSize = span == Vector2.Zero || !TryGetParentFrame(out var parent, visual: false) ? Vector2.Zero : parent.Size;
        SizeDelta = size - parentSize * span;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, float padding = 0f) =>
        TryGetFrame(out var frame) && frame.Contains(screenPoint, padding);

    /// <summary>A screen point in this rect's local space (origin at the pivot).</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        TryGetFrame(out var frame) && frame.ScreenToLocal(screenPoint, out var local) ? local : Vector2.Zero;

    public Vector2 LocalToScreen(Vector2 localPoint) => TryGetFrame(out var frame) ? frame.LocalToScreen(localPoint) : localPoint;

    /// <summary>Where this rect's pivot and size come out inside a parent rect, before scale and rotation.</summary>
    internal void PlaceIn(Vector2 parentMin, Vector2 parentSize, out Vector2 pivotPosition, out Vector2 size)
    {
        var lower = parentMin + parentSize * anchorMin;
        var upper = parentMin + parentSize * anchorMax;
        size = Vector2.Max(upper - lower + sizeDelta, Vector2.Zero);
        pivotPosition = lower + (upper - lower) * pivot + AnchoredPosition;
    }

    internal UiFrame FrameIn(in UiFrame parent, bool visual)
    {
        PlaceIn(parent.Min, parent.Size, out var pivotPosition, out var size);
        var scale = Transform.LocalScale;
        var scaleXY = new Vector2(scale.X, scale.Y);
        if (visual) scaleXY *= VisualScale;
        var local = Matrix3x2.CreateScale(scaleXY);
        var degrees = Transform.LocalRotation;
        if (degrees != 0f) local *= Matrix3x2.CreateRotation(-degrees * MathF.PI / 180f);
        local *= Matrix3x2.CreateTranslation(pivotPosition);
        return new UiFrame(local * parent.ToScreen, -size * pivot, size);
    }

    /// <summary>Lays out the chain from the root canvas down to this rect.</summary>
    internal bool TryGetFrame(out UiFrame frame, bool visual = false)
    {
        var canvas = GetComponent<Canvas>();
        if (canvas is not null && canvas.IsRoot)
        {
            frame = canvas.RootFrame();
            return true;
        }

        if (!TryGetParentFrame(out var parent, visual))
        {
            frame = default;
            return false;
        }

        frame = FrameIn(parent, visual);
        return true;
    }

    private bool TryGetParentFrame(out UiFrame frame, bool visual)
    {
        // Objects without a rect between UI elements are plain groups: they pass their parent's rect on.
        for (var current = GameObject.Parent; current is not null; current = current.Parent)
        {
            var rect = current.GetComponent<UiRect>();
            if (rect is not null) return rect.TryGetFrame(out frame, visual);
        }

        frame = default;
        return false;
    }
}
