using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// A place on a screen for a panel that is put in later. Buttons open and close the slot; an
/// empty slot stays hidden (one log line), so a button that points at a panel not there yet is
/// harmless. A panel may also be built the first time the slot opens (<see cref="build"/>), so a
/// scene that never shows it never pays for it.
/// </summary>
public sealed class PanelSlot : Component
{
    public string what = "panel";

    /// <summary>The panel put into the slot (its first child when not set).</summary>
    public GameObject? panel;

    /// <summary>Builds the panel into the slot on the first <see cref="Open"/>; run once.</summary>
    public Action? build;

    public bool IsEmpty => Content is null && build is null;

    public void Open()
    {
        if (Content is null && build is { } make)
        {
            build = null;
            make();
        }

        if (Content is not { } content)
        {
            Log.Info($"The {what} is not on this screen yet; nothing to open.");
            return;
        }

        content.SetActive(true);
        GameObject.SetActive(true);
    }

    public void Close() => GameObject.SetActive(false);

    private GameObject? Content => panel ?? (Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null);
}
