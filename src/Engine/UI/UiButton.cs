using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.UI;

/// <summary>
/// A pressable element. <see cref="OnClick"/> runs when a press and release land on it while
/// it is interactable. <see cref="OnDown"/> and <see cref="OnUp"/> serve held controls such as
/// pedals: down when the press starts, up when the finger lifts wherever it is by then, or
/// when the button is switched off or hidden mid-press, so a pedal never sticks.
/// </summary>
public sealed class UiButton : UiSelectable
{
    public UiEvent OnClick { get; } = new();

    public UiEvent OnDown { get; } = new();

    public UiEvent OnUp { get; } = new();

    protected internal override bool DoesSomething => OnClick.ListenerCount + OnDown.ListenerCount + OnUp.ListenerCount > 0;

    /// <summary>True between <see cref="OnDown"/> and <see cref="OnUp"/>.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Clicks the button as a tap would (its click sound, then its listeners) when it is interactable; for keys that stand in for it.</summary>
    public void Trigger()
    {
        if (IsInteractable) OnClicked(new PointerEvent(0, Rect.ScreenCenter, default));
    }

    protected override void OnPress(PointerEvent pointer)
    {
        IsHeld = true;
        OnDown.Invoke();
    }

    protected override void OnRelease(PointerEvent pointer, bool cancelled)
    {
        if (!IsHeld) return;
        IsHeld = false;
        OnUp.Invoke();
    }

    protected override void OnClicked(PointerEvent pointer)
    {
        PlayClickSound();
        OnClick.Invoke();
    }
}
