/*
 * Plays one named state at a time on a game object. Enabling enters a state, each frame's update
 * feeds elapsed time to `Advance`, and that ticks the state's actions and then looks for a
 * transition; disabling exits the state. Game code steers it by writing parameters, which
 * transition conditions read, or by calling `Play` directly. Each switch goes through `Enter`,
 * which exits the old state first. States may be added after the transitions that name them, since
 * names are looked up only when a transition is evaluated.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Rendering.Animation;

/// <summary>
/// A small state machine that plays named states (sprite frame swaps, tweens) and moves between
/// them on parameter conditions. The first state added is the default. Each update: the state's
/// actions tick, then the first transition that passes fires (any-state ones first), consuming
/// the triggers it tested. Disabling stops the running actions where they are; enabling starts
/// again from the default state (with the parameters reset when <see cref="ResetOnDisable"/>).
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    /// <summary>
    /// List order is priority: within each pass of `FindTransition`, the earliest added transition
    /// that passes wins.
    /// </summary>
    private readonly List<AnimatorTransition> transitions = new();
    /// <summary>
    /// Each kind is stored as a float: bools and triggers as 1 or 0, ints converted, so whole
    /// numbers are exact only up to 16,777,216 in size. `Default` is what a reset restores.
    /// </summary>
    private readonly Dictionary<string, (AnimatorParameterKind Kind, float Value, float Default)> parameters = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);
    private AnimatorState? current;
    /// <summary>
    /// The state requested by `Play` while inactive; the next `OnEnable` uses it up.
    /// </summary>
    private string? pendingStart;

    public string? DefaultState { get; set; }

    /// <summary>Multiplies the time states run through.</summary>
    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    public bool ResetOnDisable { get; set; } = true;

    public string? CurrentState => current?.Name;

    /// <summary>Seconds (times <see cref="Speed"/>) spent in the current state.</summary>
    public float StateTime { get; private set; }

    public IReadOnlyCollection<AnimatorState> States => states.Values;

    public AnimatorState AddState(string name, params IAnimatorAction[] actions)
    {
        if (states.ContainsKey(name)) throw new InvalidOperationException($"Animator on '{GameObject?.Name}' already has a state '{name}'.");
        var state = new AnimatorState(name, actions);
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    /// <summary>A transition out of <paramref name="from"/>; null means from any state (never into itself).</summary>
    public AnimatorTransition AddTransition(string? from, string to)
    {
        var transition = new AnimatorTransition(this, from, to);
        transitions.Add(transition);
        return transition;
    }

    public void AddBool(string name, bool initial = false) => Declare(name, AnimatorParameterKind.Bool, initial ? 1f : 0f);

    public void AddFloat(string name, float initial = 0f) => Declare(name, AnimatorParameterKind.Float, initial);

    public void AddInt(string name, int initial = 0) => Declare(name, AnimatorParameterKind.Int, initial);

    public void AddTrigger(string name) => Declare(name, AnimatorParameterKind.Trigger, 0f);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterKind.Bool, value ? 1f : 0f);

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterKind.Float, value);

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterKind.Int, value);

    public void SetTrigger(string name) => Set(name, AnimatorParameterKind.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorParameterKind.Trigger, 0f);

    public bool GetBool(string name) => Get(name) != 0f;

    public float GetFloat(string name) => Get(name);

    /// <summary>
    /// The cast drops the fraction: a stored 2.9 reads as 2.
    /// </summary>
    public int GetInteger(string name) => (int)Get(name);

    public bool HasParameter(string name) => parameters.ContainsKey(name);

    /// <summary>Switches to the state now, from its start.</summary>
    public void Play(string stateName)
    {
        if (!states.TryGetValue(stateName, out var state))
        {
            Warn($"no state '{stateName}' to play");
            return;
        }

        // Entering now would start actions on an inactive object, so the name is kept for
        // `OnEnable`; a later request replaces an earlier one.
        if (!IsActiveAndEnabled)
        {
            pendingStart = stateName;
            return;
        }

        Enter(state);
    }

    /// <summary>States swap frames rather than blend, so a cross-fade is a switch.</summary>
    public void CrossFade(string stateName, float seconds) => Play(stateName);

    /// <summary>Back to the default state with every parameter at its initial value.</summary>
    public void Rebind()
    {
        // Parameters go first, so the default state's actions already see initial values when they
        // enter.
        ResetParameters();
        ExitCurrent();
        if (IsActiveAndEnabled) EnterDefault();
    }

    /// <summary>Runs the machine on by <paramref name="seconds"/> (before <see cref="Speed"/>).</summary>
    public void Advance(float seconds)
    {
        // Nothing is current if no default state existed on enabling, so states added afterwards
        // get started here.
        if (current is null)
        {
            EnterDefault();
            if (current is null) return;
        }

        // Time is added before the tick, so actions see this step included: 0.1 seconds at `Speed`
        // 2 adds 0.2.
        StateTime += seconds * Speed;
        foreach (var action in current.Actions) action.Tick(this, StateTime);
        var next = FindTransition();
        // At most one transition fires per call, and the new state starts at time 0 with no
        // leftover carried over. The lookup cannot miss because `Passes` checked the target.
        if (next is not null) Enter(states[next.To]);
    }

    /// <summary>
    /// Called as conditions are built. An existing declaration is kept, so an earlier `AddBool`
    /// with true is not reset to 0.
    /// </summary>
    internal void DeclareParameter(string name, AnimatorParameterKind kind)
    {
        if (!parameters.ContainsKey(name)) Declare(name, kind, 0f);
    }

    protected internal override void OnEnable()
    {
        var start = pendingStart;
        pendingStart = null;
        if (start is not null && states.TryGetValue(start, out var state)) Enter(state);
        else EnterDefault();
    }

    protected internal override void Update()
    {
        var time = GameObject.Runtime.Time;
        Advance(UseUnscaledTime ? time.UnscaledDeltaTime : time.ScaledFrameDelta);
    }

    protected internal override void OnDisable()
    {
        // Exiting before the reset lets the actions' `Exit` still read the last parameter values.
        ExitCurrent();
        if (ResetOnDisable) ResetParameters();
    }

    private AnimatorTransition? FindTransition()
    {
        foreach (var transition in transitions)
        {
            // Skipping the current state keeps a bool that stays true from restarting it every
            // update. The second pass has no such check, so a transition from a state to itself
            // does restart it.
            if (transition.From is null && transition.To != current!.Name && Passes(transition)) return Consume(transition);
        }

        foreach (var transition in transitions)
        {
            if (transition.From == current!.Name && Passes(transition)) return Consume(transition);
        }

        return null;
    }

    private bool Passes(AnimatorTransition transition)
    {
        if (!states.ContainsKey(transition.To))
        {
            Warn($"a transition leads to the unknown state '{transition.To}'");
            return false;
        }

        if (transition.ExitTime is { } exit)
        {
            // NaN is the mark left by `AtEnd`, and the length is read now, so later changes to it
            // count. Six frames at 12 per second give 0.5: a `StateTime` of 0.48 waits, 0.5
            // passes.
            var wait = float.IsNaN(exit) ? current!.Length : exit;
            if (StateTime < wait) return false;
        }

        // All conditions must hold; with none, the transition passes as soon as any exit time is
        // reached.
        foreach (var condition in transition.Conditions)
        {
            var value = Get(condition.Parameter);
            var holds = condition.Test switch
            {
                AnimatorTest.IsTrue => value != 0f,
                AnimatorTest.IsFalse => value == 0f,
                AnimatorTest.Greater => value > condition.Value,
                AnimatorTest.Less => value < condition.Value,
                AnimatorTest.Equal => value == condition.Value,
                _ => value != condition.Value,
            };
            if (!holds) return false;
        }

        return true;
    }

    /// <summary>
    /// Runs only for the transition about to fire, so triggers tested by one that failed stay set.
    /// </summary>
    private AnimatorTransition Consume(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (parameters.TryGetValue(condition.Parameter, out var p) && p.Kind == AnimatorParameterKind.Trigger)
            {
                parameters[condition.Parameter] = (p.Kind, 0f, p.Default);
            }
        }

        return transition;
    }

    private void EnterDefault()
    {
        if (DefaultState is not null && states.TryGetValue(DefaultState, out var state)) Enter(state);
    }

    private void Enter(AnimatorState state)
    {
        // The old actions stop before the new ones start, even when a state re-enters itself.
        // `current` and `StateTime` are set before the actions' `Enter`, so those see the new
        // state.
        ExitCurrent();
        current = state;
        StateTime = 0f;
        foreach (var action in state.Actions) action.Enter(this);
    }

    private void ExitCurrent()
    {
        if (current is null) return;
        var leaving = current;
        // Cleared before the actions run, so an `Exit` that calls back into the animator cannot
        // exit the same state twice.
        current = null;
        foreach (var action in leaving.Actions) action.Exit(this);
    }

    private void ResetParameters()
    {
        // Loops over a copy of the names because the body writes to the dictionary.
        foreach (var name in parameters.Keys.ToArray())
        {
            var p = parameters[name];
            parameters[name] = (p.Kind, p.Default, p.Default);
        }
    }

    /// <summary>
    /// Declaring a name again replaces its kind, value and default.
    /// </summary>
    private void Declare(string name, AnimatorParameterKind kind, float initial) => parameters[name] = (kind, initial, initial);

    private void Set(string name, AnimatorParameterKind kind, float value)
    {
        if (!parameters.TryGetValue(name, out var p))
        {
            Warn($"no parameter '{name}'");
            return;
        }

        if (p.Kind != kind)
        {
            Warn($"parameter '{name}' is a {p.Kind}, not a {kind}");
            return;
        }

        parameters[name] = (p.Kind, value, p.Default);
    }

    /// <summary>
    /// Ignores the kind, so any getter can read any parameter; an unknown name reads as 0, or
    /// false.
    /// </summary>
    private float Get(string name)
    {
        if (parameters.TryGetValue(name, out var p)) return p.Value;
        Warn($"no parameter '{name}'");
        return 0f;
    }

    private void Warn(string problem)
    {
        // `Add` returns false for text already reported, so a problem met every frame is logged
        // once per animator.
        if (reportedUnknown.Add(problem)) Log.Warn($"Animator on '{GameObject?.Name}': {problem}.");
    }
}
