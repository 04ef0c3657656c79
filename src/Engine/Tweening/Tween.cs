using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Tweening;

/// <summary>
/// A value moving toward a target over time, owned by an object. Configure it fluently right
/// after creating it; it begins on the next frame update (after its delay), capturing its start
/// value then. A speed-based tween reads its duration as units (or degrees) per second.
/// </summary>
public sealed class Tween
{
    private readonly Func<float>? measure;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private float elapsed;
    private int completedCycles;

    internal Tween(GameObject owner, float duration, Func<Action<float>> begin, Func<float>? measure)
    {
        Owner = owner;
        Duration = duration;
        this.begin = begin;
        this.measure = measure;
    }

    public GameObject Owner { get; }

    public float Duration { get; private set; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public LoopKind Loop { get; private set; } = LoopKind.None;

    /// <summary>Cycles to play; -1 plays forever.</summary>
    public int Loops { get; private set; } = 1;

    public bool IgnoresTimeScale { get; private set; }

    public bool IsSpeedBased { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsDone { get; private set; }

    public string? Id { get; private set; }

    private Action? Completed { get; set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Sets the loop kind; <paramref name="cycles"/> -1 loops forever.</summary>
    public Tween SetLoops(LoopKind kind, int cycles = -1)
    {
        Loop = kind;
        Loops = kind == LoopKind.None ? 1 : cycles;
        return this;
    }

    public Tween SetSpeedBased()
    {
        IsSpeedBased = true;
        return this;
    }

    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        IgnoresTimeScale = ignore;
        return this;
    }

    public Tween SetId(string id)
    {
        Id = id;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>On completion, sends the named message to <paramref name="target"/>.</summary>
    public Tween OnComplete(GameObject target, string methodName)
    {
        Completed += () =>
        {
            if (!target.IsDestroyed) target.SendMessage(methodName);
        };
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end value and completes.</summary>
    public void Complete()
    {
        if (IsDone) return;
        apply ??= begin();
        apply(Easing.Evaluate(Ease, Loop == LoopKind.PingPong && Loops > 0 && Loops % 2 == 0 ? 0f : 1f));
        Finish();
    }

    /// <summary>Advances by <paramref name="delta"/> seconds; returns false once finished.</summary>
    internal bool Advance(float delta)
    {
        if (IsDone) return false;
        if (IsPaused) return true;
        if (Delay > 0f)
        {
            Delay -= delta;
            if (Delay > 0f) return true;
            delta = -Delay;
            Delay = 0f;
        }

        if (apply is null)
        {
            apply = begin();
            if (IsSpeedBased)
            {
                var distance = measure?.Invoke() ?? 0f;
                Duration = Duration > 0f ? distance / Duration : 0f;
            }
        }

        if (Duration <= 0f)
        {
            apply(1f);
            Finish();
            return false;
        }

        elapsed += delta;
        while (elapsed >= Duration)
        {
            completedCycles++;
            if (Loops >= 0 && completedCycles >= Loops)
            {
                apply(Easing.Evaluate(Ease, CycleIsBackward(completedCycles - 1) ? 0f : 1f));
                Finish();
                return false;
            }

            elapsed -= Duration;
        }

        var progress = elapsed / Duration;
        if (CycleIsBackward(completedCycles)) progress = 1f - progress;
        apply(Easing.Evaluate(Ease, progress));
        return true;
    }

    private bool CycleIsBackward(int cycle) => Loop == LoopKind.PingPong && cycle % 2 == 1;

    private void Finish()
    {
        IsDone = true;
        try
        {
            Completed?.Invoke();
        }
        catch (Exception error)
        {
            Owner.Runtime.ReportError(error, $"tween completion on '{Owner.Name}'");
        }
    }
}
