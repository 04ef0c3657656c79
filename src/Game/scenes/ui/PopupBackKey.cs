using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// Closes a popup that has no close button (a notice with its answers) when the back key is
/// pressed while it is the top-most thing on screen: the popup goes and nothing else happens, so
/// the same press never reaches the screen behind it. Decides in the update and acts in the late
/// update, as the back buttons do (<see cref="BackKey"/>).
/// </summary>
public sealed class PopupBackKey : Component
{
    public GameObject? veil;
    public Action? onClosed;

    private bool pressed;

    protected override void Update() => pressed = veil is { ActiveInHierarchy: true } && UiBackKey.TryTakeFor(GameObject);

    protected override void LateUpdate()
    {
        if (!pressed) return;
        pressed = false;
        veil?.SetActive(false);
        onClosed?.Invoke();
    }
}
