/*
 * Holds the state of one routine between resumes: CoroutineScheduler writes it when the routine
 * yields and reads it to decide when to go on.
 */
using System.Collections;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Routines;

/// <summary>A running timed routine, owned by a component.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Component Owner { get; }

    public bool IsDone { get; internal set; }

    /// <summary>
    /// The innermost iterator is on top and is the one advanced; the routine finishes once the
    /// stack empties.
    /// </summary>
    internal Stack<IEnumerator> Stack { get; } = new();

    internal WaitKind Waiting { get; set; }

    /// <summary>
    /// Read only for GameSeconds and RealSeconds, as a time on the matching clock.
    /// </summary>
    internal double ResumeAt { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal bool ConditionValue { get; set; }

    internal Coroutine? Awaited { get; set; }
}

internal enum WaitKind
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Condition,
    Routine,
}
