using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> (a child rect of <see cref="Viewport"/>) by dragging, with
/// inertia after a flick and elastic ends, and by the mouse wheel. Positions are canvas units
/// of the content's anchored position; <see cref="NormalizedPosition"/> is 0 at the start
/// (left, top) and 1 at the end (right, bottom). With <see cref="SnapToItems"/> the scroll
/// settles with the content child nearest the viewport's centre centred, and reports it
/// through <see cref="OnSnapped"/>. Everything runs on real time, so lists work while the game
/// is paused. Put a <see cref="UiClip"/> on the viewport to cut the content at its edges.
/// </summary>
public sealed class UiScrollView : Component, IUiDragReceiver
{
    /// <summary>Below this speed (canvas units per second) a moving view stops.</summary>
    private const float RestSpeed = 1f;

    private UiRect? viewport;
    private Vector2 velocity;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private bool dragging;
    private bool animating;
    private Vector2 animationFrom;
    private Vector2 animationTo;
    private float animationSeconds;
    private float animationElapsed;
    private Vector2 snapVelocity;
    private int settledItem = -1;
    private bool warnedAboutParent;

    public UiRect? Content { get; set; }

    /// <summary>The visible window; this object's own rect unless set.</summary>
    public UiRect Viewport
    {
        get => viewport ?? GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();
        set => viewport = value;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how long an over-pulled end takes to spring back, in seconds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a flick keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 80f;

    public bool SnapToItems { get; set; }

    /// <summary>A flick slower than this (canvas units per second) gives way to snapping.</summary>
    public float SnapSpeed { get; set; } = 300f;

    /// <summary>About how long the final glide onto an item takes, in seconds.</summary>
    public float SnapSeconds { get; set; } = 0.15f;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>The index of the content child the view settled on (with <see cref="SnapToItems"/>).</summary>
    public UiEvent<int> OnSnapped { get; } = new();

    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    /// <summary>True while the content moves by itself (a flick, a spring back, a snap or a scripted scroll).</summary>
    public bool IsMoving => animating || velocity != Vector2.Zero || (!dragging && CurrentOffset() != Vector2.Zero) || (SnapToItems && settledItem < 0 && ItemCount > 0);

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    bool IUiDragReceiver.CanTakeDrag => IsActiveAndEnabled && Content is not null;

    /// <summary>The number of active content children with a rect (the items).</summary>
    public int ItemCount
    {
        get
        {
            if (Content is null) return 0;
            var count = 0;
            foreach (var child in Content.Transform.Children)
            {
                if (IsItem(child.GameObject)) count++;
            }

            return count;
        }
    }

    /// <summary>The index of the item whose centre is nearest the viewport's centre, or -1.</summary>
    public int NearestItemIndex => FindNearestItem(out _);

    /// <summary>Stops every movement: flick, spring, snap and scripted scroll.</summary>
    public void StopMovement()
    {
        velocity = Vector2.Zero;
        snapVelocity = Vector2.Zero;
        animating = false;
    }

    /// <summary>Scrolls so that <paramref name="child"/> (anywhere inside the content) is centred, as far as the ends allow.</summary>
    public void ScrollTo(UiRect child, float seconds = 0f)
    {
        if (Content is null || !child.TryGetFrame(out var childFrame) || !Viewport.TryGetFrame(out var viewFrame)) return;
        var centreOnScreen = childFrame.LocalToScreen(childFrame.Min + childFrame.Size * 0.5f);
        if (!viewFrame.ScreenToLocal(centreOnScreen, out var centreInView)) return;
        var viewCentre = viewFrame.Min + viewFrame.Size * 0.5f;
        MoveBy(viewCentre - centreInView, seconds);
    }

    /// <summary>Scrolls to the item (active content child) at <paramref name="index"/>; out of range is logged and ignored.</summary>
    public void ScrollToItem(int index, float seconds = 0f)
    {
        var item = ItemAt(index);
        if (item is null)
        {
            Log.Warn($"Scroll view '{Name}' has no item {index} (it has {ItemCount}).");
            return;
        }

        ScrollTo(item, seconds);
    }

    /// <summary>The wheel: a notch up shows earlier content. A snapping view moves one item per notch.</summary>
    public void Scroll(float notches)
    {
        if (Content is null || notches == 0f || !float.IsFinite(notches)) return;
        if (SnapToItems)
        {
            var nearest = NearestItemIndex;
            if (nearest < 0) return;
            var target = Math.Clamp(nearest - Math.Sign(notches), 0, ItemCount - 1);
            ScrollToItem(target, SnapSeconds * 1.5f);
            return;
        }

        var step = notches * WheelStep;
        var delta = Vertical ? new Vector2(0f, step) : new Vector2(step, 0f);
        StopMovement();
        var position = Content.AnchoredPosition + delta;
        if (Movement != ScrollMovement.Unrestricted) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    void IUiDragReceiver.BeginDrag(Vector2 screenPosition) => BeginDrag(screenPosition);

    void IUiDragReceiver.Drag(Vector2 screenPosition) => DragTo(screenPosition);

    void IUiDragReceiver.EndDrag(Vector2 screenPosition) => dragging = false;

    protected internal override void OnPointerDown(PointerEvent pointer) => BeginDrag(pointer.ScreenPosition);

    protected internal override void OnPointerDrag(PointerEvent pointer) => DragTo(pointer.ScreenPosition);

    protected internal override void OnPointerUp(PointerEvent pointer) => dragging = false;

    protected internal override void OnDisable()
    {
        dragging = false;
        StopMovement();
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        var dt = Time.UnscaledDeltaTime;
        if (dt <= 0f) return;
        var position = Content.AnchoredPosition;

        if (dragging)
        {
            var measured = (position - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, measured, Math.Min(1f, dt * 10f));
            previousPosition = position;
            return;
        }

        if (animating)
        {
            animationElapsed += dt;
            var t = animationSeconds > 0f ? Math.Min(1f, animationElapsed / animationSeconds) : 1f;
            position = Vector2.Lerp(animationFrom, animationTo, Easing.Evaluate(Ease.OutCubic, t));
            if (t >= 1f) animating = false;
            SetContentPosition(position);
            previousPosition = position;
            return;
        }

        var offset = CalculateOffset(Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            if (!AxisEnabled(axis))
            {
                velocity = WithAxis(velocity, axis, 0f);
                continue;
            }

            var p = Axis(position, axis);
            var v = Axis(velocity, axis);
            var o = Axis(offset, axis);
            if (Movement == ScrollMovement.Elastic && o != 0f)
            {
                var edge = p + o;
                p = ScrollMath.SmoothDamp(p, edge, ref v, Elasticity, dt);
                if (MathF.Abs(edge - p) < 0.01f)
                {
                    p = edge;
                    v = 0f;
                }
            }
            else if (Inertia)
            {
                v *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
                if (MathF.Abs(v) < RestSpeed) v = 0f;
                p += v * dt;
            }
            else
            {
                v = 0f;
            }

            position = WithAxis(position, axis, p);
            velocity = WithAxis(velocity, axis, v);
        }

        if (Movement == ScrollMovement.Clamped)
        {
            var clamp = CalculateOffset(position - Content.AnchoredPosition);
            position += clamp;
            if (clamp.X != 0f) velocity.X = 0f;
            if (clamp.Y != 0f) velocity.Y = 0f;
        }

        if (SnapToItems) position = Snap(position, dt);

        if (position != Content.AnchoredPosition) SetContentPosition(position);
        previousPosition = position;
    }

    private Vector2 Snap(Vector2 position, float dt)
    {
        if (CalculateOffset(position - Content!.AnchoredPosition) != Vector2.Zero) return position;
        if (MathF.Abs(velocity.X) > SnapSpeed || MathF.Abs(velocity.Y) > SnapSpeed) return position;
        var index = FindNearestItem(out var toCentre, position - Content.AnchoredPosition);
        if (index < 0) return position;
        var target = position + toCentre;
        target += CalculateOffset(target - Content.AnchoredPosition);
        velocity = Vector2.Zero;
        var x = ScrollMath.SmoothDamp(position.X, target.X, ref snapVelocity.X, SnapSeconds, dt);
        var y = ScrollMath.SmoothDamp(position.Y, target.Y, ref snapVelocity.Y, SnapSeconds, dt);
        var next = new Vector2(x, y);
        if (Vector2.Distance(next, target) < 0.5f)
        {
            next = target;
            snapVelocity = Vector2.Zero;
            if (settledItem != index)
            {
                settledItem = index;
                OnSnapped.Invoke(index);
            }
        }
        else
        {
            settledItem = -1;
        }

        return next;
    }

    private void BeginDrag(Vector2 screenPosition)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        StopMovement();
        dragging = true;
        settledItem = -1;
        pointerStart = Viewport.ScreenToLocal(screenPosition);
        contentStart = Content.AnchoredPosition;
        previousPosition = contentStart;
    }

    private void DragTo(Vector2 screenPosition)
    {
        if (!dragging || Content is null) return;
        var pointer = Viewport.ScreenToLocal(screenPosition);
        var wanted = contentStart + (pointer - pointerStart);
        var current = Content.AnchoredPosition;
        if (!Horizontal) wanted.X = current.X;
        if (!Vertical) wanted.Y = current.Y;
        if (Movement != ScrollMovement.Unrestricted)
        {
            var offset = CalculateOffset(wanted - current);
            wanted += offset;
            if (Movement == ScrollMovement.Elastic && GetBounds(out var view, out _))
            {
                if (offset.X != 0f) wanted.X -= ScrollMath.RubberDelta(offset.X, view.Width);
                if (offset.Y != 0f) wanted.Y -= ScrollMath.RubberDelta(offset.Y, view.Height);
            }
        }

        SetContentPosition(wanted);
    }

    private void MoveBy(Vector2 delta, float seconds)
    {
        if (Content is null) return;
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        StopMovement();
        dragging = false;
        settledItem = -1;
        var from = Content.AnchoredPosition;
        var to = from + delta;
        if (Movement != ScrollMovement.Unrestricted) to += CalculateOffset(delta);
        if (seconds <= 0f || !float.IsFinite(seconds))
        {
            SetContentPosition(to);
            previousPosition = to;
            return;
        }

        animating = true;
        animationFrom = from;
        animationTo = to;
        animationSeconds = seconds;
        animationElapsed = 0f;
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content is null || Content.AnchoredPosition == position) return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private Vector2 CurrentOffset() => Content is null ? Vector2.Zero : CalculateOffset(Vector2.Zero);

    /// <summary>
    /// How far the content, moved by <paramref name="delta"/>, must go back to fill the view
    /// (content shorter than the view keeps to its pivot's side).
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted || !GetBounds(out var view, out var content)) return Vector2.Zero;
        var offset = Vector2.Zero;
        var pivot = Content!.Pivot;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!AxisEnabled(axis)) continue;
            var min = Axis(content.Min, axis) + Axis(delta, axis);
            var max = Axis(content.Max, axis) + Axis(delta, axis);
            var viewMin = Axis(view.Min, axis);
            var viewMax = Axis(view.Max, axis);
            var shortfall = (viewMax - viewMin) - (max - min);
            if (shortfall > 0f)
            {
                min -= shortfall * Axis(pivot, axis);
                max += shortfall * (1f - Axis(pivot, axis));
            }

            var o = 0f;
            if (min > viewMin) o = viewMin - min;
            else if (max < viewMax) o = viewMax - max;
            // Float noise far below a pixel is not worth a spring.
            if (MathF.Abs(o) < 1e-3f) o = 0f;
            offset = WithAxis(offset, axis, o);
        }

        return offset;
    }

    /// <summary>The viewport's rect and the content's rect, both in the viewport's local space.</summary>
    private bool GetBounds(out UiBounds view, out UiBounds content)
    {
        view = default;
        content = default;
        if (Content is null || !Viewport.TryGetFrame(out var viewFrame)) return false;
        if (!ReferenceEquals(ParentRectOf(Content), Viewport) && !warnedAboutParent)
        {
            warnedAboutParent = true;
            Log.Warn($"Scroll view '{Name}': its content '{Content.Name}' should be a child of the viewport '{Viewport.Name}'.");
        }

        view = new UiBounds(viewFrame.Min, viewFrame.Max);
        Content.PlaceIn(viewFrame.Min, viewFrame.Size, out var pivotPosition, out var size);
        var scale = Content.Transform.LocalScale;
        var scaled = size * new Vector2(scale.X, scale.Y);
        var min = pivotPosition - scaled * Content.Pivot;
        content = new UiBounds(min, min + scaled);
        return true;
    }

    /// <summary>
    /// The item nearest the view's centre (content moved by <paramref name="delta"/>) and the
    /// move that would centre it.
    /// </summary>
    private int FindNearestItem(out Vector2 toCentre, Vector2 delta = default)
    {
        toCentre = Vector2.Zero;
        if (!GetBounds(out var view, out var content)) return -1;
        var contentScale = new Vector2(Content!.Transform.LocalScale.X, Content.Transform.LocalScale.Y);
        var contentSize = content.Size / Vector2.Max(contentScale, new Vector2(1e-6f));
        var contentLocalMin = -contentSize * Content.Pivot;
        var contentPivot = content.Min + contentSize * Content.Pivot * contentScale + delta;
        var viewCentre = view.Center;
        var best = -1;
        var bestDistance = float.MaxValue;
        var index = 0;
        foreach (var child in Content.Transform.Children)
        {
            if (!IsItem(child.GameObject)) continue;
            var rect = child.GameObject.GetComponent<UiRect>()!;
            rect.PlaceIn(contentLocalMin, contentSize, out var pivotPosition, out var size);
            var scale = new Vector2(rect.Transform.LocalScale.X, rect.Transform.LocalScale.Y);
            var centre = contentPivot + (pivotPosition + (new Vector2(0.5f) - rect.Pivot) * size * scale) * contentScale;
            var gap = viewCentre - centre;
            if (!Horizontal) gap.X = 0f;
            if (!Vertical) gap.Y = 0f;
            var distance = gap.LengthSquared();
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = index;
                toCentre = gap;
            }

            index++;
        }

        return best;
    }

    private UiRect? ItemAt(int index)
    {
        if (Content is null || index < 0) return null;
        var seen = 0;
        foreach (var child in Content.Transform.Children)
        {
            if (!IsItem(child.GameObject)) continue;
            if (seen++ == index) return child.GameObject.GetComponent<UiRect>();
        }

        return null;
    }

    private float GetNormalized(int axis)
    {
        if (!GetBounds(out var view, out var content)) return 0f;
        var hidden = Axis(content.Size, axis) - Axis(view.Size, axis);
        if (hidden <= 0f) return 0f;
        return (Axis(view.Min, axis) - Axis(content.Min, axis)) / hidden;
    }

    private void SetNormalized(int axis, float normalized)
    {
        if (!float.IsFinite(normalized))
        {
            Log.Warn($"Scroll view '{Name}' was given the position {normalized}; ignored.");
            return;
        }

        if (Content is null || !GetBounds(out var view, out var content)) return;
        var hidden = Axis(content.Size, axis) - Axis(view.Size, axis);
        if (hidden <= 0f) return;
        normalized = Math.Clamp(normalized, 0f, 1f);
        var wantedMin = Axis(view.Min, axis) - normalized * hidden;
        StopMovement();
        settledItem = -1;
        var position = Content.AnchoredPosition;
        SetContentPosition(WithAxis(position, axis, Axis(position, axis) + wantedMin - Axis(content.Min, axis)));
        previousPosition = Content.AnchoredPosition;
    }

    private bool AxisEnabled(int axis) => axis == 0 ? Horizontal : Vertical;

    private static bool IsItem(GameObject child) => child.ActiveSelf && child.GetComponent<UiRect>() is not null;

    private static UiRect? ParentRectOf(UiRect rect)
    {
        for (var current = rect.GameObject.Parent; current is not null; current = current.Parent)
        {
            var found = current.GetComponent<UiRect>();
            if (found is not null) return found;
        }

        return null;
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
