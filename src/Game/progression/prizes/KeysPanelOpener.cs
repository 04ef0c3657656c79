using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Progression.Prizes;

/// <summary>
/// Opens the prize boxes when a gameplay scene comes up with "keyset" = 1: the level end found
/// three keys or more and reloaded the scene to its menu, and the boxes come first. Waits one
/// frame, so the race controller has shown the menu (or started driving, when nothing is due).
/// </summary>
public sealed class KeysPanelOpener : Component
{
    public PanelSlot? slot;

    /// <summary>The menu the prize boxes open over.</summary>
    public GameObject? menu;

    protected override void Start() => StartCoroutine(OpenWhenDue());

    private IEnumerator OpenWhenDue()
    {
        yield return null;
        if (Progress.GetInt(Keys.Keyset, 0) != 1 || GameManager.IsEndless) yield break;
        if (menu is { ActiveInHierarchy: false }) yield break;
        slot?.Open();
    }
}
