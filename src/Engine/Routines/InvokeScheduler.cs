/*
 * Keeps a list of calls with absolute due times on the game clock; RunDue makes those that have
 * come due, earliest first, through MessageDispatcher, and the cancel methods drop entries by
 * owner, name or object.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Engine.Routines;

/// <summary>Delayed (and repeating) calls of a component's method by name, on scaled time.</summary>
public sealed class InvokeScheduler
{
    private readonly TimeState time;
    private readonly List<PendingInvoke> pending = new();

    internal InvokeScheduler(TimeState time)
    {
        this.time = time;
    }

    /// <summary>
    /// A negative delay counts as 0, so the call is due at the next RunDue.
    /// </summary>
    internal void Schedule(Component owner, string methodName, float delaySeconds, float repeatSeconds) =>
        pending.Add(new PendingInvoke(owner, methodName, time.GameTime + Math.Max(0f, delaySeconds), repeatSeconds));

    internal void Cancel(Component owner, string? methodName) =>
        pending.RemoveAll(p => p.Owner == owner && (methodName is null || p.MethodName == methodName));

    internal void CancelAllOf(GameObject gameObject) => pending.RemoveAll(p => p.Owner.GameObject == gameObject);

    internal bool IsPending(Component owner, string methodName) =>
        pending.Exists(p => p.Owner == owner && p.MethodName == methodName);

    internal void RunDue()
    {
        if (pending.Count == 0) return;
        // Copied to an array because a called method may schedule or cancel calls, which changes
        // the pending list.
        foreach (var call in pending.Where(p => p.DueAt <= time.GameTime).OrderBy(p => p.DueAt).ToArray())
        {
            // An earlier call in this pass may have cancelled this one.
            if (!pending.Contains(call)) continue;
            // Counts from the due time, not from now, so late frames cause no drift: due at 2.0
            // with a repeat of 0.5 and run at 2.1, it is next due at 2.5.
            if (call.RepeatSeconds > 0f) call.DueAt += call.RepeatSeconds;
            else pending.Remove(call);
            if (call.Owner.IsDestroyed) continue;
            MessageDispatcher.InvokeOn(call.Owner, call.MethodName);
        }
    }

    private sealed class PendingInvoke
    {
        public PendingInvoke(Component owner, string methodName, double dueAt, float repeatSeconds)
        {
            Owner = owner;
            MethodName = methodName;
            DueAt = dueAt;
            RepeatSeconds = repeatSeconds;
        }

        public Component Owner { get; }

        public string MethodName { get; }

        public double DueAt { get; set; }

        public float RepeatSeconds { get; }
    }
}
