using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// The keyboard's back key (Escape) presses this back or close button whenever a finger could:
/// it is shown, interactable and nothing covers it. So over an open popup the popup's close
/// goes first and the screen's back waits. A press is used up by the first button that takes
/// it (<see cref="UiBackKey"/>: only inside the top-most popup), and every button decides in the
/// update, before any of them acts in the late update, so one key press never goes back twice.
/// </summary>
public sealed class BackKey : Component
{
    public UiButton? button;

    private bool pressed;

    protected override void Update() => pressed = button is not null && UiBackKey.WaitingFor(GameObject) && IsReachable(button) && UiBackKey.TryTakeFor(GameObject);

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
