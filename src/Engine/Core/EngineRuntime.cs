using System.Runtime.ExceptionServices;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Engine.Core;

/// <summary>
/// The running engine and its main loop. One frame: input → Update → routines and delayed
/// calls → tweens → as many fixed physics steps as the scaled time holds (FixedUpdate, then
/// the systems' step) → LateUpdate → end-of-frame routines → destroys and scene loads →
/// systems' frame end → draw. One runtime is current at a time (the game is single-threaded).
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    /// <summary>At most this many physics steps per frame, so a slow frame cannot snowball.</summary>
    public const int MaxStepsPerFrame = 8;

    private readonly List<IEngineSystem> systems = new();
    private readonly InputFrame inputFrame = new();
    private double accumulator;
    private double lastRealSeconds;

    public EngineRuntime(IPlatform platform, int seed, IWallClock? clock = null)
    {
        if (Current is not null) throw new InvalidOperationException("Another engine runtime is still running; dispose it first.");
        Platform = platform;
        Random = new Random(seed);
        Clock = clock ?? new SystemWallClock();
        Time = new TimeState();
        Objects = new ObjectRegistry();
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneDirector(this);
        Coroutines = new CoroutineScheduler(Time);
        Invokes = new InvokeScheduler(Time);
        Tweens = new TweenScheduler(Time);
        Input = new InputState();
        Pointer = new PointerRouter();
        lastRealSeconds = platform.RealSeconds;
        Current = this;
    }

    /// <summary>The running runtime, if any.</summary>
    public static EngineRuntime? Current { get; private set; }

    public IPlatform Platform { get; }

    public Random Random { get; }

    public IWallClock Clock { get; set; }

    public TimeState Time { get; }

    public ObjectRegistry Objects { get; }

    public Lifecycle Lifecycle { get; }

    public SceneDirector Scenes { get; }

    public CoroutineScheduler Coroutines { get; }

    public InvokeScheduler Invokes { get; }

    public TweenScheduler Tweens { get; }

    public InputState Input { get; }

    public PointerRouter Pointer { get; }

    /// <summary>This engine's device hooks: toasts, vibration, sharing, web pages, frame rate, the default click.</summary>
    public DeviceServices Device { get; } = new();

    public IReadOnlyList<IEngineSystem> Systems => systems;

    /// <summary>When true, errors inside components are thrown to the caller of the loop (tests).</summary>
    public bool RethrowErrors { get; set; }

    public int ErrorCount { get; private set; }

    /// <summary>Set by the game to quit at the end of the frame.</summary>
    public bool QuitRequested { get; set; }

    public static EngineRuntime Require() =>
        Current ?? throw new InvalidOperationException("No engine runtime is running.");

    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : class, IEngineSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>Runs one frame with the real time the platform reports.</summary>
    public void RunFrame()
    {
        var now = Platform.RealSeconds;
        var delta = now - lastRealSeconds;
        lastRealSeconds = now;
        RunFrame(delta);
    }

    /// <summary>Runs one frame of <paramref name="realDelta"/> real seconds.</summary>
    public void RunFrame(double realDelta)
    {
        Time.BeginFrame(realDelta);
        Platform.PollInput(inputFrame);
        Input.Apply(inputFrame, Time.UnscaledDeltaTime);
        Pointer.Route(Input);
        foreach (var system in systems) system.OnFrameStart();

        Lifecycle.RunStarts();
        Lifecycle.RunUpdate();
        Coroutines.ResumeFrame();
        Invokes.RunDue();
        Tweens.AdvanceFrame();

        RunFixedSteps();

        Lifecycle.RunLateUpdate();
        Coroutines.ResumeEndOfFrame();
        Lifecycle.FlushDestroys();
        Scenes.EndOfFrame();
        foreach (var system in systems) system.OnFrameEnd();

        if (Platform.BeginDraw())
        {
            foreach (var system in systems) system.OnDraw();
            Platform.EndDraw();
        }
    }

    internal void ReportError(Exception error, string where)
    {
        ErrorCount++;
        Log.Error($"Error in {where}", error);
        if (RethrowErrors) ExceptionDispatchInfo.Capture(error).Throw();
    }

    public void Dispose()
    {
        foreach (var system in systems) system.Dispose();
        systems.Clear();
        if (Current == this) Current = null;
    }

    private void RunFixedSteps()
    {
        accumulator += Time.ScaledFrameDelta;
        var steps = 0;
        while (accumulator >= TimeState.FixedStep - 1e-9 && steps < MaxStepsPerFrame)
        {
            accumulator -= TimeState.FixedStep;
            steps++;
            Time.InFixedStep = true;
            try
            {
                Time.AdvanceFixed();
                Lifecycle.RunStarts();
                Lifecycle.RunFixedUpdate();
                foreach (var system in systems) system.OnFixedStep(TimeState.FixedStep);
                Coroutines.ResumeAfterFixedStep();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }

        if (steps == MaxStepsPerFrame) accumulator = Math.Min(accumulator, TimeState.FixedStep);
    }
}
