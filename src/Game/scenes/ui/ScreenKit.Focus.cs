using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// The kit's keyboard and pad play. Every screen gets it without a line: its buttons, switches
/// and sliders take the focus in the arrows' direction, the kit's popups keep the focus while
/// they are open, and the focus ring is the game's own (<see cref="FocusRing"/>). A screen
/// says more only where the nearest-control rule is not enough.
/// </summary>
internal static partial class ScreenKit
{
    /// <summary>Gives the focus navigator the game's ring; once, at start-up.</summary>
    public static void AttachFocusLook(UiSystem ui) => ui.Focus.RingFactory = FocusRing.Build;

    /// <summary>
    /// Where the focus starts on <paramref name="panel"/> (a screen, a panel, a popup's veil),
    /// instead of the control nearest its middle; the panel keeps the focus inside while shown.
    /// </summary>
    public static UiFocusScope FirstFocus(GameObject panel, UiSelectable control)
    {
        var scope = FocusScope(panel);
        scope.DefaultFocus = control;
        return scope;
    }

    /// <summary>Makes <paramref name="panel"/> keep the focus inside it while it is shown, and give it back when hidden.</summary>
    public static UiFocusScope FocusScope(GameObject panel) => panel.GetComponent<UiFocusScope>() ?? panel.AddComponent<UiFocusScope>();

    /// <summary>
    /// The keys are on a control now (the focus ring shows on it): a screen-wide key shortcut
    /// (Enter to skip a demo) stands back then, so Enter presses what the ring is on.
    /// </summary>
    public static bool FocusShown =>
        EngineRuntime.Current?.GetSystem<UiSystem>()?.Focus is { RingVisible: true, Focused: not null };

    /// <summary>Declares a row read in order (right goes on, left back) where the nearest-control rule picks wrongly.</summary>
    public static void FocusRow(params UiSelectable[] controls) => UiNavigation.Row(controls);

    /// <summary>Declares a column read in order (down goes on, up back).</summary>
    public static void FocusColumn(params UiSelectable[] controls) => UiNavigation.Column(controls);
}
