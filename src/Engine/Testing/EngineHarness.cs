using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Testing;

/// <summary>
/// Runs the engine headless at a fixed 1/60 s per frame, for tests: step time, load scenes,
/// find objects, tap and hold UI through the platform's input (the real hit test decides who
/// gets the finger), hold keys, plug in and press game pads, set the wall clock. Links the game
/// opens are recorded in <see cref="Links"/>, never opened.
/// </summary>
public class EngineHarness : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    public EngineHarness(int seed, DateTime? startTime = null)
    {
        Platform = new HeadlessPlatform();
        Clock = new ManualWallClock(startTime ?? new DateTime(2026, 6, 1, 10, 0, 0, DateTimeKind.Local));
        Runtime = new EngineRuntime(Platform, seed, Clock) { RethrowErrors = true };
        // A test must never open a browser on the machine it runs on: links go to a recorder.
        Runtime.Device.LinkOpener = Links;
    }

    /// <summary>What the game handed to the desktop's link opener; nothing is really opened.</summary>
    public RecordingLinkOpener Links { get; } = new();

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

    /// <summary>
    /// A finger's tap on the middle of the object: the pointer goes down there through the
    /// platform's input for one frame and up the next, and the UI hit test decides who gets it,
    /// so a button under a veil gets nothing. Returns the object the finger landed on (a veil, a
    /// picture, the button itself), or null when nothing was there.
    /// </summary>
    public GameObject? Tap(GameObject target) => TapAt(ScreenCenterOf(target));

    public GameObject? Tap(string objectName) => Tap(Get(objectName));

    /// <summary>A tap at a screen point in pixels (y down); returns the object the finger landed on.</summary>
    public GameObject? TapAt(Vector2 screenPoint)
    {
        var landed = PressAt(screenPoint);
        Release();
        return landed;
    }

    public GameObject? TapAt(float x, float y) => TapAt(new Vector2(x, y));

    /// <summary>
    /// Puts a finger down on the middle of the object and keeps it there (a pedal held) until
    /// <see cref="Release"/>; the frames stepped meanwhile see it held. Returns what it landed on.
    /// </summary>
    public GameObject? Press(GameObject target) => PressAt(ScreenCenterOf(target));

    public GameObject? Press(string objectName) => Press(Get(objectName));

    public GameObject? PressAt(Vector2 screenPoint)
    {
        var landed = Runtime.Pointer.TopmostAt(screenPoint);
        Platform.Pending.PointerPosition = screenPoint;
        Platform.Pending.PointerHeld = true;
        StepFrames(1);
        return landed;
    }

    /// <summary>Lifts the finger where it is and runs that frame.</summary>
    public void Release()
    {
        Platform.Pending.PointerHeld = false;
        StepFrames(1);
    }

    /// <summary>
    /// Slides the finger that is down (see <see cref="Press(GameObject)"/>) to the screen point in
    /// even steps, one frame each, so the pressed object hears every drag; the finger stays down.
    /// </summary>
    public void MoveFingerTo(Vector2 screenPoint, int frames = 10)
    {
        if (!Platform.Pending.PointerHeld) throw new InvalidOperationException("No finger is down to move; press first.");
        var start = Platform.Pending.PointerPosition;
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            Platform.Pending.PointerPosition = Vector2.Lerp(start, screenPoint, i / (float)frames);
            StepFrames(1);
        }
    }

    /// <summary>
    /// A finger's drag through the platform's input: down at <paramref name="from"/>, slid to
    /// <paramref name="to"/> over <paramref name="frames"/> frames, lifted there. The hit test at
    /// the press decides what is dragged; returns what the finger landed on.
    /// </summary>
    public GameObject? DragAt(Vector2 from, Vector2 to, int frames = 10)
    {
        var landed = PressAt(from);
        MoveFingerTo(to, frames);
        Release();
        return landed;
    }

    /// <summary>Drags the object from its middle to the screen point; returns what the finger landed on.</summary>
    public GameObject? Drag(GameObject target, Vector2 to, int frames = 10) => DragAt(ScreenCenterOf(target), to, frames);

    public GameObject? Drag(string objectName, Vector2 to, int frames = 10) => Drag(Get(objectName), to, frames);

    /// <summary>Where a finger tapping the object lands: the middle of its UI rect, in screen pixels.</summary>
    public Vector2 ScreenCenterOf(GameObject target)
    {
        if (!target.ActiveInHierarchy) throw new InvalidOperationException($"'{PathOf(target)}' is not on screen: it or a parent is inactive.");
        var rect = target.GetComponent<UiRect>()
            ?? throw new InvalidOperationException($"'{PathOf(target)}' has no UI rect to tap; use TapAt with a screen point.");
        return rect.ScreenCenter;
    }

    /// <summary>The object a tap at the screen point would land on (the topmost hit, handler or not).</summary>
    public GameObject? ObjectAt(Vector2 screenPoint) => Runtime.Pointer.TopmostAt(screenPoint);

    /// <summary>
    /// The buttons and switches a tap would reach right now: shown, interactable, and the hit
    /// test at their middle finds the widget itself (nothing covers it). Screen crawlers tap these.
    /// </summary>
    public IReadOnlyList<UiSelectable> ReachableButtons() =>
        Runtime.Objects.FindObjectsOfType<UiSelectable>(includeInactive: false)
            .Where(w => w is UiButton or UiToggle && w.IsInteractable && w.GameObject.ActiveInHierarchy)
            .Where(w => Runtime.Pointer.HitTest(w.Rect.ScreenCenter) == w.GameObject)
            .ToList();

    /// <summary>
    /// A press and release handed straight to the object, without the input. It refuses (with the
    /// name of the object a real tap would reach) when the object is covered or not on screen;
    /// prefer <see cref="Tap(GameObject)"/>, which goes through the input.
    /// </summary>
    public void Click(GameObject target)
    {
        var pointer = new PointerEvent(0, RequireReachable(target, nameof(Click)), default);
        Runtime.Pointer.Down(target, pointer);
        Runtime.Pointer.Up(target, pointer, click: true);
    }

    public void Click(string objectName) => Click(Get(objectName));

    /// <summary>Starts holding a control straight on the object; refuses like <see cref="Click(GameObject)"/>. Prefer <see cref="Press(GameObject)"/>.</summary>
    public void PointerDown(GameObject target) =>
        Runtime.Pointer.Down(target, new PointerEvent(0, RequireReachable(target, nameof(PointerDown)), default));

    public void PointerUp(GameObject target) =>
        Runtime.Pointer.Up(target, new PointerEvent(0, Runtime.Input.PointerPosition, default), click: false);

    /// <summary>The object's middle on screen, once sure a finger there would reach the object; throws naming what would get it instead.</summary>
    private Vector2 RequireReachable(GameObject target, string action)
    {
        var centre = ScreenCenterOf(target);
        var landed = Runtime.Pointer.TopmostAt(centre);
        var expected = PointerRouter.HandlerOf(target) ?? target;
        var receiver = landed is null ? null : PointerRouter.HandlerOf(landed);
        if (receiver == expected) return centre;
        var what = landed is null
            ? "nothing there takes a tap (is it a raycast target?)"
            : receiver is null
                ? $"it lands on '{PathOf(landed)}', which takes no taps: it covers the button"
                : $"'{PathOf(receiver)}' would receive it" + (landed == receiver ? "" : $" (the finger lands on '{PathOf(landed)}')");
        throw new InvalidOperationException(
            $"{action}('{target.Name}') would not reach '{PathOf(target)}': {what}. A child could not press it now; tap what is on top first.");
    }

    /// <summary>The object's place in its scene, "Canvas/PauseMenu/Body/Retry".</summary>
    public static string PathOf(GameObject target)
    {
        var names = new List<string>();
        for (var current = target; current is not null; current = current.Parent) names.Add(current.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>Holds a key from the next frame on ("Right", "space", "Escape", "A" …).</summary>
    public void KeyDown(string key) => Platform.Pending.HeldKeys.Add(ParseKey(key));

    public void KeyUp(string key) => Platform.Pending.HeldKeys.Remove(ParseKey(key));

    /// <summary>Presses a key for one frame and lets it go the next (an arrow tap, Enter, Escape).</summary>
    public void TapKey(string key)
    {
        KeyDown(key);
        StepFrames(1);
        KeyUp(key);
        StepFrames(1);
    }

    /// <summary>Plugs a pad in (or more: any pad plays); from the next frame on it is read.</summary>
    public void PadConnect(int pads = 1) => Platform.Pending.Gamepad.ConnectedCount = pads;

    /// <summary>Pulls every pad out: the next frame sees nothing connected and nothing held.</summary>
    public void PadDisconnect() => Platform.Pending.Gamepad.Clear();

    /// <summary>Holds a pad button from the next frame on; plugs a pad in when none is.</summary>
    public void PadDown(GamepadButton button)
    {
        EnsurePad();
        Platform.Pending.Gamepad.HeldButtons.Add(button);
    }

    public void PadUp(GamepadButton button) => Platform.Pending.Gamepad.HeldButtons.Remove(button);

    /// <summary>Presses a pad button for one frame and lets it go the next.</summary>
    public void TapPad(GamepadButton button)
    {
        PadDown(button);
        StepFrames(1);
        PadUp(button);
        StepFrames(1);
    }

    /// <summary>Pulls a trigger to <paramref name="amount"/> (0 released … 1 fully) from the next frame on.</summary>
    public void PadTrigger(GamepadTrigger trigger, float amount)
    {
        EnsurePad();
        var pad = Platform.Pending.Gamepad;
        if (trigger == GamepadTrigger.Left) pad.LeftTrigger = amount;
        else if (trigger == GamepadTrigger.Right) pad.RightTrigger = amount;
    }

    /// <summary>Pushes the left stick (−1 … 1 per axis, y down) from the next frame on.</summary>
    public void PadStick(Vector2 stick)
    {
        EnsurePad();
        Platform.Pending.Gamepad.LeftStick = stick;
    }

    /// <summary>The keyboard's and pads' focus of the running UI.</summary>
    public UiFocusNavigator Focus =>
        Runtime.GetSystem<UiSystem>()?.Focus ?? throw new InvalidOperationException("No UI system is running.");

    private void EnsurePad()
    {
        if (Platform.Pending.Gamepad.ConnectedCount == 0) Platform.Pending.Gamepad.ConnectedCount = 1;
    }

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
