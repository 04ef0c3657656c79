using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Frontend.Gate;

/// <summary>
/// A button that must be held, not tapped: the ring around it fills while a finger (or the
/// Enter or space key) stays down, empties when it lifts early, and when it has been held for
/// <see cref="HoldSeconds"/> the gate moves on. Real time, so a paused game does not stop it.
/// With a game pad the hold is both shoulder buttons together, a grip a small child does not
/// stumble on; the pad's A on the focused button does not count (<see cref="padHint"/> says so
/// while a pad is plugged in).
/// </summary>
public sealed class HoldToContinue : Component
{
    public const float HoldSeconds = 2f;

    public UiButton? button;
    public UiImage? ring;
    public Action? held;

    /// <summary>Shown while a pad is plugged in: how to hold with it.</summary>
    public GameObject? padHint;

    /// <summary>Seconds held so far.</summary>
    public float Held { get; private set; }

    protected override void OnEnable()
    {
        Held = 0f;
        ShowRing();
    }

    protected override void Update()
    {
        padHint?.SetActive(Input.GamepadConnected);
        var down = button is { IsHeld: true, IsPressedByKey: false } || Input.GetKey(KeyCode.Enter) || Input.GetKey(KeyCode.Space)
            || Input.GetButtons(GamepadButton.LeftShoulder, GamepadButton.RightShoulder);
        Held = down ? Held + Time.UnscaledDeltaTime : 0f;
        ShowRing();
        if (Held < HoldSeconds) return;
        Held = 0f;
        held?.Invoke();
    }

    private void ShowRing()
    {
        if (ring is not null) ring.FillAmount = Math.Clamp(Held / HoldSeconds, 0f, 1f);
    }
}
