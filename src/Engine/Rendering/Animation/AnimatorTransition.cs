namespace ZoomHills.Engine.Rendering.Animation;

/// <summary>
/// A move from one state (or any state) to another once every condition holds and, when an
/// exit time is set, the state has run that long. Built fluently.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly Animator owner;
    private readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(Animator owner, string? from, string to)
    {
        this.owner = owner;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves; null for any state.</summary>
    public string? From { get; }

    public string To { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>Seconds in the source state before it may fire; null for no wait.</summary>
    public float? ExitTime { get; private set; }

    public AnimatorTransition WhenTrue(string boolName) => Add(boolName, AnimatorParameterKind.Bool, AnimatorTest.IsTrue, 0f);

    public AnimatorTransition WhenFalse(string boolName) => Add(boolName, AnimatorParameterKind.Bool, AnimatorTest.IsFalse, 0f);

    public AnimatorTransition WhenTrigger(string triggerName) => Add(triggerName, AnimatorParameterKind.Trigger, AnimatorTest.IsTrue, 0f);

    public AnimatorTransition WhenFloat(string name, AnimatorTest test, float value) => Add(name, AnimatorParameterKind.Float, test, value);

    public AnimatorTransition WhenInt(string name, AnimatorTest test, int value) => Add(name, AnimatorParameterKind.Int, test, value);

    /// <summary>Fires only after the source state ran <paramref name="seconds"/>.</summary>
    public AnimatorTransition AfterSeconds(float seconds)
    {
        ExitTime = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Fires once the source state played its length (its frames, or what was set).</summary>
    public AnimatorTransition AtEnd()
    {
        ExitTime = float.NaN;
        return this;
    }

    private AnimatorTransition Add(string name, AnimatorParameterKind kind, AnimatorTest test, float value)
    {
        owner.DeclareParameter(name, kind);
        conditions.Add(new AnimatorCondition(name, test, value));
        return this;
    }
}
