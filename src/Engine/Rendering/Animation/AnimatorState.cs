namespace ZoomHills.Engine.Rendering.Animation;

/// <summary>A named state and the actions that run while it is current.</summary>
public sealed class AnimatorState
{
    private readonly List<IAnimatorAction> actions = new();

    internal AnimatorState(string name, IEnumerable<IAnimatorAction> actions)
    {
        Name = name;
        this.actions.AddRange(actions);
    }

    public string Name { get; }

    public IReadOnlyList<IAnimatorAction> Actions => actions;

    /// <summary>The longest of its actions, or what was set; what exit times are measured against.</summary>
    public float Length
    {
        get => LengthOverride ?? (actions.Count == 0 ? 0f : actions.Max(a => a.Length));
        set => LengthOverride = Math.Max(0f, value);
    }

    private float? LengthOverride { get; set; }

    public AnimatorState With(IAnimatorAction action)
    {
        actions.Add(action);
        return this;
    }
}
