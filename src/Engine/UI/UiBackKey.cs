using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.UI;

/// <summary>
/// The back key (Escape, a pad's B) does one thing a press: the first handler that takes it has
/// it, and only a handler inside the top-most shown <see cref="UiFocusScope"/> may (any handler,
/// while no scope shows). So the press that closes a popup or the parents' gate never also acts
/// on the screen behind it, and a panel the press opens is not closed again by the same press.
/// Every back handler asks <see cref="TryTake(GameObject)"/> instead of reading the key itself.
/// </summary>
public sealed class UiBackKey
{
    private readonly EngineRuntime runtime;
    private readonly UiSystem system;
    private bool taken;

    internal UiBackKey(EngineRuntime runtime, UiSystem system)
    {
        this.runtime = runtime;
        this.system = system;
    }

    /// <summary>The back key went down this frame and nobody has taken it yet.</summary>
    public bool Waiting => !taken && Pressed(runtime.Input);

    /// <summary>
    /// True once per press, for the first <paramref name="handler"/> that asks and sits inside the
    /// top-most shown scope (or anywhere while no scope shows); the press is then used up.
    /// </summary>
    public bool TryTake(GameObject handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!Waiting) return false;
        if (system.Focus.ActiveScope is { } top && !IsInside(handler, top.GameObject)) return false;
        taken = true;
        return true;
    }

    /// <summary>
    /// <see cref="TryTake(GameObject)"/> on the running engine's UI; where no UI runs, the plain
    /// key (there is nothing on top to give it to).
    /// </summary>
    public static bool TryTakeFor(GameObject handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        // Most frames nobody pressed it: answer without looking for the UI.
        if (!Pressed(handler.Runtime.Input)) return false;
        return UiSystem.Find(handler.Runtime) is not { } ui || ui.Back.TryTake(handler);
    }

    /// <summary>The back key went down this frame and is still to be taken (cheap: ask it before a costlier check).</summary>
    public static bool WaitingFor(GameObject handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!Pressed(handler.Runtime.Input)) return false;
        return UiSystem.Find(handler.Runtime) is not { } ui || ui.Back.Waiting;
    }

    /// <summary>A new frame: a new press may be taken.</summary>
    internal void BeginFrame() => taken = false;

    private static bool Pressed(InputState input) =>
        input.GetKeyDown(KeyCode.Escape) || input.Gamepad.GetButtonDown(GamepadButton.B);

    private static bool IsInside(GameObject item, GameObject root)
    {
        for (var current = item; current is not null; current = current.Parent)
        {
            if (current == root) return true;
        }

        return false;
    }
}
