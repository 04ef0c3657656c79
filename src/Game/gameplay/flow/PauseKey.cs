using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The keyboard's back key in a driving scene: pauses through the pause button (only while that
/// button is on screen, so not during the countdown or on an end panel) and resumes from the
/// pause panel.
/// </summary>
public sealed class PauseKey : Component
{
    public Pause? pause;
    public UiButton? pauseButton;

    /// <summary>Panels over which the key does nothing (lost, out of fuel, results).</summary>
    public List<GameObject> blockers = new();

    protected override void Update()
    {
        if (!Input.BackPressed || pause is null) return;
        if (pause.IsPaused)
        {
            pause.Resume();
            return;
        }

        foreach (var panel in blockers)
        {
            if (panel.ActiveInHierarchy) return;
        }

        if (pauseButton is { IsInteractable: true } button && button.GameObject.ActiveInHierarchy) pause.Pausing();
    }
}
