using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The keys of pausing in a driving scene: Escape or a pad's Start pauses through the pause
/// button (only while that button is on screen, so not during the countdown or on an end panel),
/// and Escape, a pad's B or Start resume from the pause panel. A pad pulled out while the race
/// is being driven pauses it too, as consoles do, rather than leave the car to a pad that is
/// gone; pulled out during the countdown, the race pauses as soon as it starts, unless the pad
/// is back by then. B never pauses: in the race it is the brake.
/// </summary>
public sealed class PauseKey : Component
{
    public Pause? pause;
    public UiButton? pauseButton;

    /// <summary>The driving screen (with its countdown): a pad lost while it shows pauses the race.</summary>
    public GameObject? drivingScreen;

    /// <summary>Panels over which the key does nothing (lost, out of fuel, results).</summary>
    public List<GameObject> blockers = new();

    private bool padLost;

    protected override void Update()
    {
        if (pause is null) return;
        if (pause.IsPaused)
        {
            padLost = false;
            if (Input.BackPressed || Input.GetButtonDown(GamepadButton.Start)) pause.Resume();
            return;
        }

        if (Input.GamepadLost && drivingScreen is { ActiveInHierarchy: true }) padLost = true;
        // A pad plugged back in before the race could pause leaves nothing to pause for.
        else if (padLost && Input.GamepadConnected) padLost = false;
        var asked = Input.GetKeyDown(KeyCode.Escape) || Input.GetButtonDown(GamepadButton.Start) || padLost;
        if (!asked) return;
        foreach (var panel in blockers)
        {
            if (panel.ActiveInHierarchy)
            {
                padLost = false;
                return;
            }
        }

        if (pauseButton is { IsInteractable: true } button && button.GameObject.ActiveInHierarchy)
        {
            padLost = false;
            pause.Pausing();
        }
    }
}
