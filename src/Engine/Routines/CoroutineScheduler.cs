/*
 * Runs a routine up to its first wait inside Start, then keeps it in a list until one of three
 * passes (frame, end of frame, fixed step) finds that wait over. Each pass hands its own due test
 * to Resume, which calls Step for the routines that are due; Step advances the innermost iterator,
 * and Park turns what it yielded into the wait fields the due tests read. Finishing, failing and
 * stopping all set IsDone and take the routine off the list, so a pass already under way skips it.
 */
using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Engine.Routines;

/// <summary>
/// Resumes timed routines at their phase of the frame. A routine stops when its owner is
/// destroyed or its object deactivated, or when stopped by hand.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly TimeState time;
    private readonly List<Coroutine> running = new();
    /// <summary>
    /// Reused between passes and only ever grown, so a pass normally allocates no array.
    /// </summary>
    private Coroutine[] snapshot = new Coroutine[32];

    internal CoroutineScheduler(TimeState time)
    {
        this.time = time;
    }

    public int RunningCount => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(owner, routine);
        // The caller gets a finished Coroutine rather than null, so another routine that yields it
        // goes on at a later ResumeFrame instead of waiting for ever.
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            // As in most engines, a routine cannot start on an inactive object.
            Diagnostics.Log.Warn($"Routine not started: {owner} is inactive or destroyed.");
            coroutine.IsDone = true;
            return coroutine;
        }

        running.Add(coroutine);
        Step(coroutine);
        return coroutine;
    }

    internal void Stop(Coroutine? coroutine)
    {
        if (coroutine is null) return;
        coroutine.IsDone = true;
        running.Remove(coroutine);
    }

    internal void StopAll(Component owner) => StopWhere(c => c.Owner == owner);

    internal void StopAllOf(GameObject gameObject) => StopWhere(c => c.Owner.GameObject == gameObject);

    /// <summary>The per-frame resume, after the updates.</summary>
    internal void ResumeFrame() => Resume(static (c, t) => c.Waiting switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameSeconds => t.GameTime >= c.ResumeAt,
        WaitKind.RealSeconds => t.RealTime >= c.ResumeAt,
        WaitKind.Condition => c.Condition!() == c.ConditionValue,
        WaitKind.Routine => c.Awaited!.IsDone,
        _ => false,
    });

    internal void ResumeEndOfFrame() => Resume(static (c, _) => c.Waiting == WaitKind.EndOfFrame);

    internal void ResumeAfterFixedStep() => Resume(static (c, _) => c.Waiting == WaitKind.FixedStep);

    private void Resume(Func<Coroutine, TimeState, bool> isDue)
    {
        // The pass works on a copy because a resumed routine may start or stop others, which
        // changes the running list. Routines started during the pass wait for a later one.
        var count = running.Count;
        if (count == 0) return;
        // Growth at least doubles the buffer: 33 routines turn 32 slots into 64, while 100 give
        // exactly 100.
        if (snapshot.Length < count) snapshot = new Coroutine[Math.Max(count, snapshot.Length * 2)];
        running.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var coroutine = snapshot[i];
            // Emptied so that the buffer does not keep a finished routine alive between passes.
            snapshot[i] = null!;
            if (coroutine.IsDone) continue;
            bool due;
            // The test may call the delegate of a WaitUntil or WaitWhile, which can throw; that
            // ends this routine and the pass goes on with the next.
            try
            {
                due = isDue(coroutine, time);
            }
            catch (Exception error)
            {
                Fail(coroutine, error);
                continue;
            }

            if (due) Step(coroutine);
        }
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    private void Step(Coroutine coroutine)
    {
        while (!coroutine.IsDone)
        {
            var top = coroutine.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception error)
            {
                Fail(coroutine, error);
                return;
            }

            if (!moved)
            {
                // An inner iterator that ends hands control back within the same step: with two on
                // the stack, popping one loops straight on to the outer one's MoveNext, without
                // losing a frame.
                coroutine.Stack.Pop();
                if (coroutine.Stack.Count == 0) Finish(coroutine);
                continue;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                coroutine.Stack.Push(nested);
                continue;
            }

            Park(coroutine, yielded);
            return;
        }
    }

    private void Park(Coroutine coroutine, object? yielded)
    {
        coroutine.Condition = null;
        switch (yielded)
        {
            case null:
                coroutine.Waiting = WaitKind.NextFrame;
                break;
            case WaitForSeconds seconds:
                coroutine.Waiting = WaitKind.GameSeconds;
                // A deadline, not a countdown: at game time 10, a wait of 2.5 seconds ends in the
                // first frame pass at 12.5 or later.
                coroutine.ResumeAt = time.GameTime + seconds.Seconds;
                break;
            case WaitForSecondsRealtime real:
                coroutine.Waiting = WaitKind.RealSeconds;
                coroutine.ResumeAt = time.RealTime + real.Seconds;
                break;
            case WaitForEndOfFrame:
                coroutine.Waiting = WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                coroutine.Waiting = WaitKind.FixedStep;
                break;
            // The condition is not tested here, so one that already holds still waits for a later
            // ResumeFrame.
            case WaitUntil until:
                coroutine.Waiting = WaitKind.Condition;
                coroutine.Condition = until.Condition;
                coroutine.ConditionValue = true;
                break;
            case WaitWhile whileTrue:
                coroutine.Waiting = WaitKind.Condition;
                coroutine.Condition = whileTrue.Condition;
                coroutine.ConditionValue = false;
                break;
            case Coroutine other:
                coroutine.Waiting = WaitKind.Routine;
                coroutine.Awaited = other;
                break;
            default:
                Fail(coroutine, new InvalidOperationException(
                    $"A routine of {coroutine.Owner} yielded {yielded.GetType().Name}, which is not a wait the engine knows."));
                break;
        }
    }

    private void Finish(Coroutine coroutine)
    {
        coroutine.IsDone = true;
        running.Remove(coroutine);
    }

    private void Fail(Coroutine coroutine, Exception error)
    {
        Finish(coroutine);
        coroutine.Owner.GameObject.Runtime.ReportError(error, $"routine of {coroutine.Owner}");
    }

    private void StopWhere(Predicate<Coroutine> match)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (!match(running[i])) continue;
            running[i].IsDone = true;
            running.RemoveAt(i);
        }
    }
}
