using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Engine.Testing;

/// <summary>
/// Runs the engine headless at a fixed 1/60 s per frame, for tests: step time, load scenes,
/// find objects, press UI and held controls, hold keys, set the wall clock.
/// </summary>
public class EngineHarness : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    public EngineHarness(int seed, DateTime? startTime = null)
    {
        Platform = new HeadlessPlatform();
        Clock = new ManualWallClock(startTime ?? new DateTime(2026, 6, 1, 10, 0, 0, DateTimeKind.Local));
        Runtime = new EngineRuntime(Platform, seed, Clock) { RethrowErrors = true };
    }

    public EngineRuntime Runtime { get; }

    public HeadlessPlatform Platform { get; }

    public ManualWallClock Clock { get; }

    public string ActiveSceneName => Runtime.Scenes.Active.Name;

    /// <summary>Loads the scene and runs the frame in which the load happens.</summary>
    public void LoadScene(string name)
    {
        if (!Runtime.Scenes.Load(name)) throw new ArgumentException($"Unknown scene '{name}'.", nameof(name));
        StepFrames(1);
    }

    /// <summary>Runs whole frames covering <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds) => StepFrames((int)Math.Round(seconds / FrameSeconds));

    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Platform.RealSeconds += FrameSeconds;
            Runtime.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Round(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            StepFrames(1);
        }

        return condition();
    }

    /// <summary>An object by exact name, active or not (active ones first).</summary>
    public GameObject? Find(string objectName) => Runtime.Objects.FindByName(objectName);

    public GameObject Get(string objectName) =>
        Find(objectName) ?? throw new InvalidOperationException($"No object named '{objectName}' in '{ActiveSceneName}'.");

    public T? FindObjectOfType<T>() where T : class =>
        Runtime.Objects.FindObjectOfType<T>(includeInactive: false) ?? Runtime.Objects.FindObjectOfType<T>(includeInactive: true);

    public List<T> FindObjectsOfType<T>() where T : class => Runtime.Objects.FindObjectsOfType<T>(includeInactive: true);

    /// <summary>A press and release on the object: a button's click with its listeners.</summary>
    public void Click(GameObject target)
    {
        var pointer = new PointerEvent(0, Runtime.Input.PointerPosition, default);
        Runtime.Pointer.Down(target, pointer);
        Runtime.Pointer.Up(target, pointer, click: true);
    }

    public void Click(string objectName) => Click(Get(objectName));

    /// <summary>Starts holding a control (a pedal) until <see cref="PointerUp(GameObject)"/>.</summary>
    public void PointerDown(GameObject target) =>
        Runtime.Pointer.Down(target, new PointerEvent(0, Runtime.Input.PointerPosition, default));

    public void PointerUp(GameObject target) =>
        Runtime.Pointer.Up(target, new PointerEvent(0, Runtime.Input.PointerPosition, default), click: false);

    /// <summary>Holds a key from the next frame on ("Right", "space", "Escape", "A" …).</summary>
    public void KeyDown(string key) => Platform.Pending.HeldKeys.Add(ParseKey(key));

    public void KeyUp(string key) => Platform.Pending.HeldKeys.Remove(ParseKey(key));

    public static KeyCode ParseKey(string key)
    {
        var name = key.Trim().ToLowerInvariant() switch
        {
            "leftarrow" or "left arrow" => "Left",
            "rightarrow" or "right arrow" => "Right",
            "uparrow" or "up arrow" => "Up",
            "downarrow" or "down arrow" => "Down",
            "esc" or "back" => "Escape",
            "return" => "Enter",
            var other => other,
        };
        return Enum.TryParse<KeyCode>(name, ignoreCase: true, out var code) && code != KeyCode.None
            ? code
            : throw new ArgumentException($"Unknown key '{key}'.", nameof(key));
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
