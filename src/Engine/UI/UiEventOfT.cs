/*
 * Adding or removing a listener replaces the array instead of changing it, so Invoke walks one
 * unchanging snapshot even when listeners edit the list.
 */
namespace ZoomHills.Engine.UI;

/// <summary>Listeners that take the widget's new value (a slider's number, a toggle's state).</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] listeners = Array.Empty<Action<T>>();

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        // Finds the first match only, so a listener added twice still runs once after one removal.
        var index = Array.IndexOf(listeners, listener);
        if (index < 0) return;
        listeners = [.. listeners[..index], .. listeners[(index + 1)..]];
    }

    public void RemoveAllListeners() => listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        var current = listeners;
        foreach (var listener in current)
        {
            try
            {
                listener(value);
            }
            catch (Exception error)
            {
                // Caught inside the loop, so later listeners still get the value unless Report
                // itself throws.
                UiErrors.Report(error, "a UI listener");
            }
        }
    }
}
