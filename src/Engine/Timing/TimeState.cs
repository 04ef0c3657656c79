namespace ZoomHills.Engine.Timing;

/// <summary>
/// The two game clocks: scaled time (what gameplay and most waits use) and unscaled real time.
/// The loop advances them once per frame; during a physics step the frame delta reads as the
/// fixed step, as gameplay code expects.
/// </summary>
public sealed class TimeState
{
    /// <summary>The physics step, 50 steps per game second.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Longest frame the loop accepts, so a stalled window does not fast-forward the game.</summary>
    public const double MaxFrameSeconds = 0.1;

    private float timeScale = 1f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public float DeltaTime => InFixedStep ? FixedStep : ScaledFrameDelta;

    public float ScaledFrameDelta { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the runtime started.</summary>
    public double GameTime { get; private set; }

    /// <summary>Unscaled seconds since the runtime started.</summary>
    public double RealTime { get; private set; }

    /// <summary>Scaled time at the current physics step.</summary>
    public double FixedTime { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(double realDelta)
    {
        realDelta = Math.Clamp(realDelta, 0, MaxFrameSeconds);
        UnscaledDeltaTime = (float)realDelta;
        ScaledFrameDelta = (float)(realDelta * timeScale);
        RealTime += realDelta;
        GameTime += ScaledFrameDelta;
        FrameCount++;
    }

    internal void AdvanceFixed() => FixedTime += FixedStep;
}
