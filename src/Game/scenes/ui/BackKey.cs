using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// The keyboard's back key (Escape) presses this back or close button whenever a finger could:
/// it is shown, interactable and nothing covers it. So over an open popup the popup's close
/// goes first and the screen's back waits. Every button decides in the update, before any of
/// them acts in the late update, so one key press never goes back twice.
/// </summary>
public sealed class BackKey : Component
{
    public UiButton? button;

    private bool pressed;

    protected override void Update() => pressed = Input.BackPressed && button is not null && IsReachable(button);

    protected override void LateUpdate()
    {
        if (!pressed) return;
        pressed = false;
        button?.Trigger();
    }

    private bool IsReachable(UiButton target) =>
        target.IsInteractable && target.GameObject.ActiveInHierarchy
        && GameObject.Runtime.Pointer.HitTest(target.Rect.ScreenCenter) == target.GameObject;
}
