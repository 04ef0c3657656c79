namespace ZoomHills.Engine.Timing;

/// <summary>Read access to the running game's clocks, in the style gameplay code is written in.</summary>
public static class Time
{
    private static TimeState State => Core.EngineRuntime.Require().Time;

    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }

    /// <summary>Scaled seconds of this frame (the fixed step inside physics steps).</summary>
    public static float DeltaTime => State.DeltaTime;

    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    public static float FixedDeltaTime => TimeState.FixedStep;

    public static float GameTime => (float)State.GameTime;

    public static float RealTime => (float)State.RealTime;

    public static int FrameCount => State.FrameCount;
}
