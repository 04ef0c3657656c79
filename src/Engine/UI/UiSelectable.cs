using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Engine.UI;

/// <summary>
/// What buttons, toggles and sliders share: the interactable flag, the pressed look (the
/// element shrinks to <see cref="PressedScale"/> at once and springs back when let go, and
/// darkens by <see cref="PressedTint"/>), the greyed look while not interactable, and handing a
/// drag over to a scroll view above it once the finger has clearly moved, so lists of buttons
/// still scroll. The looks run on real time, so they work in a paused game. Every selectable
/// can take the keyboard's and pad's focus (<see cref="UiFocusNavigator"/>) unless it says it
/// is not <see cref="Focusable"/>; a key standing in for a finger presses and holds it
/// (<see cref="KeyPress"/>, <see cref="KeyRelease"/>).
/// </summary>
public abstract class UiSelectable : Component
{
    /// <summary>Canvas units the pointer may wander before a press inside a scroll view becomes a scroll.</summary>
    public const float DragThreshold = 14f;

    private const float ReleaseSeconds = 0.14f;

    private bool interactable = true;
    private bool pressed;
    private bool tracking;
    private bool forwarding;
    private bool suppressClick;
    private bool pressedByKey;
    private Vector2 pressPosition;
    private IUiDragReceiver? dragReceiver;
    private float releaseElapsed = ReleaseSeconds;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value && pressed) CancelPress(Vector2.Zero);
            ApplyLook();
        }
    }

    /// <summary>Interactable, and no <see cref="UiGroup"/> above has switched its widgets off.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled && UiGroup.AllowsInteraction(GameObject);

    /// <summary>True while the pointer that pressed this element is still down on it.</summary>
    public bool IsPressed => pressed;

    /// <summary>True while the press comes from a key or pad button standing in for a finger (<see cref="KeyPress"/>).</summary>
    public bool IsPressedByKey => pressed && pressedByKey;

    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Multiplies the element's colours while pressed.</summary>
    public Rgba PressedTint { get; set; } = new(200, 200, 200);

    /// <summary>Multiplies the element's colours while not interactable.</summary>
    public Rgba DisabledTint { get; set; } = new(150, 150, 150, 190);

    /// <summary>Whether a drag that starts here may become a scroll of a scroll view above.</summary>
    public bool PassesDragToScroll { get; set; } = true;

    /// <summary>This element's click sound; null uses its engine's <see cref="Device.DeviceServices.DefaultClickSound"/>.</summary>
    public Action? ClickSound { get; set; }

    public bool PlaysClickSound { get; set; } = true;

    public UiRect Rect => GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    /// <summary>
    /// Whether the arrows and d-pad can move the focus here. Controls driven by keys of their own
    /// (pedals held by arrows and triggers) say no, so the focus never lands on them.
    /// </summary>
    public bool Focusable { get; set; } = true;

    /// <summary>
    /// Whether the focus may land here: <see cref="Focusable"/>, the element does something when
    /// pressed (a full-screen button that only swallows taps under a card does not), and it is not
    /// a "tap anywhere" layer over (nearly) the whole screen, which has nothing to point at.
    /// </summary>
    public bool TakesFocus => Focusable && DoesSomething && !CoversTheScreen;

    /// <summary>Share of the screen above which an element counts as a tap-anywhere layer.</summary>
    public const float TapAnywhereShare = 0.9f;

    private bool CoversTheScreen
    {
        get
        {
            var box = Rect.ScreenBounds;
            var platform = GameObject.Runtime.Platform;
            var screen = (float)Math.Max(1, platform.ScreenWidth) * Math.Max(1, platform.ScreenHeight);
            return box.Width * box.Height >= TapAnywhereShare * screen;
        }
    }

    /// <summary>Pressing the element does something; a button without listeners does not.</summary>
    protected internal virtual bool DoesSomething => true;

    /// <summary>
    /// The box the focus look rings, when not the element's own: a button with a halo of its own
    /// (a hold button in its filling ring) is ringed outside the halo, so the halo stays in sight.
    /// </summary>
    public UiRect? FocusFrame { get; set; }

    /// <summary>Neighbours declared by the screen where the nearest-control rule picks wrongly.</summary>
    public UiNavigation Navigation { get; } = new();

    /// <summary>Whether a confirm key (Enter, a pad's A) presses this element; a slider is moved by the arrows instead.</summary>
    protected internal virtual bool PressesOnConfirm => true;

    /// <summary>
    /// A key or pad button goes down standing in for a finger on the middle of this element: the
    /// pressed look and the held events, as a tap's press. Ignored while not interactable.
    /// </summary>
    public void KeyPress()
    {
        if (pressed || !IsInteractable) return;
        OnPointerDown(new PointerEvent(0, Rect.ScreenCenter, default));
        pressedByKey = pressed;
        // A key never turns into a scroll.
        dragReceiver = null;
    }

    /// <summary>The key is let go: the press ends and, with <paramref name="click"/> while still interactable, clicks.</summary>
    public void KeyRelease(bool click = true)
    {
        if (!pressed) return;
        var pointer = new PointerEvent(0, Rect.ScreenCenter, default);
        if (!click) CancelPress(pointer.ScreenPosition);
        OnPointerUp(pointer);
        if (click) OnPointerClick(pointer);
    }

    /// <summary>An arrow pressed while this element has the focus; true when the element used it (a slider's step) and the focus stays.</summary>
    protected internal virtual bool OnFocusArrow(UiDirection direction) => false;

    /// <summary>A press began on this interactable element.</summary>
    protected virtual void OnPress(PointerEvent pointer) { }

    /// <summary>The pointer moved while pressing this element (not handed to a scroll view).</summary>
    protected virtual void OnPressDrag(PointerEvent pointer) { }

    /// <summary>The press ended: let go (anywhere), or cancelled by a scroll taking over or the element switching off.</summary>
    protected virtual void OnRelease(PointerEvent pointer, bool cancelled) { }

    /// <summary>Pressed and released over this element while interactable.</summary>
    protected virtual void OnClicked(PointerEvent pointer) { }

    protected internal override void Awake()
    {
        if (GetComponent<UiRect>() is null) GameObject.AddComponent<UiRect>();
    }

    protected internal override void OnEnable() => ApplyLook();

    protected internal override void OnDisable()
    {
        if (pressed) CancelPress(Vector2.Zero);
        if (forwarding) dragReceiver?.EndDrag(pressPosition);
        forwarding = false;
        tracking = false;
        releaseElapsed = ReleaseSeconds;
        var rect = GetComponent<UiRect>();
        if (rect is not null) rect.VisualScale = 1f;
    }

    protected internal override void Update()
    {
        if (pressed || releaseElapsed >= ReleaseSeconds) return;
        releaseElapsed += Time.UnscaledDeltaTime;
        var t = Math.Min(1f, releaseElapsed / ReleaseSeconds);
        Rect.VisualScale = PressedScale + (1f - PressedScale) * Easing.Evaluate(Ease.OutBack, t);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        suppressClick = false;
        forwarding = false;
        // Even a locked element in a list passes a drag on, so the list still scrolls under it.
        tracking = true;
        pressPosition = pointer.ScreenPosition;
        dragReceiver = PassesDragToScroll ? FindDragReceiver() : null;
        pressedByKey = false;
        if (!IsInteractable) return;
        pressed = true;
        Rect.VisualScale = PressedScale;
        releaseElapsed = 0f;
        ApplyLook();
        OnPress(pointer);
    }

    protected internal override void OnPointerDrag(PointerEvent pointer)
    {
        if (forwarding)
        {
            dragReceiver!.Drag(pointer.ScreenPosition);
            return;
        }

        if (!tracking) return;
        if (dragReceiver is { CanTakeDrag: true } && MovedPastThreshold(pointer.ScreenPosition))
        {
            forwarding = true;
            CancelPress(pointer.ScreenPosition);
            dragReceiver.BeginDrag(pressPosition);
            dragReceiver.Drag(pointer.ScreenPosition);
            return;
        }

        if (pressed) OnPressDrag(pointer);
    }

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        tracking = false;
        if (forwarding)
        {
            forwarding = false;
            suppressClick = true;
            dragReceiver?.EndDrag(pointer.ScreenPosition);
            return;
        }

        if (!pressed)
        {
            suppressClick = true;
            return;
        }

        pressed = false;
        ApplyLook();
        OnRelease(pointer, cancelled: false);
    }

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (suppressClick)
        {
            suppressClick = false;
            return;
        }

        if (IsInteractable) OnClicked(pointer);
    }

    protected void PlayClickSound()
    {
        if (!PlaysClickSound) return;
        try
        {
            (ClickSound ?? GameObject.Runtime.Device.DefaultClickSound)?.Invoke();
        }
        catch (Exception error)
        {
            UiErrors.Report(error, $"the click sound of '{Name}'");
        }
    }

    /// <summary>Ends a press without a click, as if the finger had been lifted elsewhere.</summary>
    protected void CancelPress(Vector2 screenPosition)
    {
        if (!pressed) return;
        pressed = false;
        suppressClick = true;
        ApplyLook();
        OnRelease(new PointerEvent(0, screenPosition, Vector2.Zero), cancelled: true);
    }

    /// <summary>Puts the tint of the current state on the element's rect (its whole subtree draws with it).</summary>
    protected void ApplyLook()
    {
        var rect = GetComponent<UiRect>();
        if (rect is null) return;
        rect.StateTint = !interactable ? DisabledTint : pressed ? PressedTint : Rgba.White;
    }

    private bool MovedPastThreshold(Vector2 screenPosition)
    {
        var scale = Rect.Canvas?.Scale ?? 1f;
        return Vector2.Distance(screenPosition, pressPosition) > DragThreshold * scale;
    }

    private IUiDragReceiver? FindDragReceiver()
    {
        for (var current = GameObject.Parent; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
            {
                if (component is IUiDragReceiver receiver && component.IsActiveAndEnabled) return receiver;
            }
        }

        return null;
    }
}
