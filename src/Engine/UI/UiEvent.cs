using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.UI;

/// <summary>
/// A list of listeners a widget calls (a button's click, a pedal's press). Listeners added or
/// removed while it fires take effect from the next call. A failing listener is logged and
/// the others still run.
/// </summary>
public sealed class UiEvent
{
    private Action[] listeners = Array.Empty<Action>();

    public int ListenerCount => listeners.Length;

    public void AddListener(Action listener) => listeners = [.. listeners, listener];

    /// <summary>Calls the method <paramref name="methodName"/> on <paramref name="target"/>'s components, as a scene file binds a button.</summary>
    public void AddListener(GameObject target, string methodName, object? argument = null) =>
        AddListener(() =>
        {
            if (!target.IsDestroyed) target.SendMessage(methodName, argument);
        });

    public void RemoveListener(Action listener)
    {
        var index = Array.IndexOf(listeners, listener);
        if (index < 0) return;
        listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
    }

    public void RemoveAllListeners() => listeners = Array.Empty<Action>();

    public void Invoke()
    {
        var current = listeners;
        foreach (var listener in current)
        {
            try
            {
                listener();
            }
            catch (Exception error)
            {
                UiErrors.Report(error, "a UI listener");
            }
        }
    }
}
