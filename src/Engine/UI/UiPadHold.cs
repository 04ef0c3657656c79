using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Holds the <see cref="UiButton"/> on this object while any of <see cref="Buttons"/> or the
/// <see cref="Trigger"/> is held on a pad, exactly as a finger held on it would (its pressed look,
/// its down and up events), but only while a finger could press it: shown, interactable and not
/// covered. It lets go without a click when the pad lets go, when something covers the button
/// and when the pad is pulled out. For held controls driven straight from the pad (pedals).
/// </summary>
public sealed class UiPadHold : Component
{
    private UiButton? button;
    private bool holding;

    public List<GamepadButton> Buttons { get; } = new();

    public GamepadTrigger Trigger { get; set; }

    /// <summary>True while the pad holds the button.</summary>
    public bool IsHolding => holding;

    protected internal override void Awake() => button = GetComponent<UiButton>();

    protected internal override void Update()
    {
        var wanted = PadHeld() && button is { IsInteractable: true } && CouldBePressed(button);
        if (wanted == holding) return;
        holding = wanted;
        if (wanted) button!.KeyPress();
        else button?.KeyRelease(click: false);
    }

    protected internal override void OnDisable()
    {
        if (!holding) return;
        holding = false;
        button?.KeyRelease(click: false);
    }

    private bool PadHeld()
    {
        var pad = GameObject.Runtime.Input.Gamepad;
        if (Trigger != GamepadTrigger.None && pad.IsPulled(Trigger)) return true;
        foreach (var held in Buttons)
        {
            if (pad.GetButton(held)) return true;
        }

        return false;
    }

    private bool CouldBePressed(UiButton target) =>
        GameObject.Runtime.Pointer.HitTest(target.Rect.ScreenCenter) == target.GameObject;
}
