using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.UI;

/// <summary>
/// A panel or popup that keeps the keyboard's and pad's focus inside it while it is shown: shown,
/// it goes on top of the focus stack and the focus moves to its <see cref="DefaultFocus"/>;
/// hidden, it leaves the stack and the focus goes back to where it was in the scope below.
/// Without a default the focus starts on the control nearest the scope's middle. Until the
/// player moves the focus in the scope, the focus keeps to the default, also when the default
/// only appears a while after the scope (buttons that pop in late).
/// </summary>
public sealed class UiFocusScope : Component
{
    /// <summary>Where the focus starts; null starts on the control nearest the middle.</summary>
    public UiSelectable? DefaultFocus { get; set; }

    /// <summary>Picks the start each time it is needed (the current level of a list); wins over <see cref="DefaultFocus"/>.</summary>
    public Func<UiSelectable?>? ChooseDefault { get; set; }

    /// <summary>The focus this scope had when another went over it or it was last left.</summary>
    internal UiSelectable? LastFocused { get; set; }

    /// <summary>The player moved the focus here since the scope was shown.</summary>
    internal bool Moved { get; set; }

    /// <summary>
    /// While the default is not up yet (buttons that pop in after a celebration), no control has
    /// the focus, rather than one nearby that a key could press by mistake; off, the focus rests on
    /// the nearest control meanwhile. Moving the focus ends the wait.
    /// </summary>
    public bool WaitsForDefault { get; set; }

    internal UiSelectable? WantedDefault => ChooseDefault?.Invoke() ?? DefaultFocus;

    protected internal override void OnEnable()
    {
        LastFocused = null;
        Moved = false;
        UiSystem.Find(GameObject.Runtime)?.Focus.Push(this);
    }

    protected internal override void OnDisable() => UiSystem.Find(GameObject.Runtime)?.Focus.Remove(this);
}
