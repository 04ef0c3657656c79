namespace ZoomHills.Engine.Routines;

/// <summary>
/// The closed set of things a timed routine may yield. Yielding null waits one frame; yielding
/// another routine (an iterator or a <see cref="Coroutine"/>) waits for it to finish. Anything
/// else is a programming error and throws.
/// </summary>
public abstract class Wait
{
    private protected Wait() { }
}

/// <summary>Waits a number of scaled game seconds (frozen while the time scale is 0).</summary>
public sealed class WaitForSeconds : Wait
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}

/// <summary>Waits a number of real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : Wait
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}

/// <summary>Resumes after this frame's late updates, before drawing.</summary>
public sealed class WaitForEndOfFrame : Wait
{
}

/// <summary>Resumes after the next physics step.</summary>
public sealed class WaitForFixedUpdate : Wait
{
}

/// <summary>Resumes on the first frame the condition holds (checked once per frame).</summary>
public sealed class WaitUntil : Wait
{
    public WaitUntil(Func<bool> condition) => Condition = condition;

    public Func<bool> Condition { get; }
}

/// <summary>Resumes on the first frame the condition no longer holds.</summary>
public sealed class WaitWhile : Wait
{
    public WaitWhile(Func<bool> condition) => Condition = condition;

    public Func<bool> Condition { get; }
}
