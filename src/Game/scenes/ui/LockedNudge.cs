using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// Answers a tap on a locked button: <see cref="target"/> wobbles from side to side and a "locked"
/// clunk sounds, so a child learns the thing is shut rather than broken. A press that scrolled the
/// list under the finger is a scroll, not a tap, and gets no answer. Runs on real time.
/// </summary>
public sealed class LockedNudge : Component
{
    public const float WobbleSeconds = 0.5f;
    public const float WobbleDegrees = 10f;
    public const float WobblesPerSecond = 7f;

    /// <summary>Screen pixels the button may move under the finger (a scroll) before the tap no longer counts.</summary>
    public const float ScrolledPixels = 8f;

    /// <summary>The button whose lock this answers; a tap on it while it is interactable is its own.</summary>
    public UiSelectable? button;

    /// <summary>What wobbles: the button with its lock and stars.</summary>
    public Transform? target;

    public AudioSource? sound;

    private float elapsed = -1f;
    private System.Numerics.Vector2 pressedAt;

    /// <summary>True while the wobble runs.</summary>
    public bool IsWobbling => elapsed >= 0f;

    /// <summary>Wobbles and sounds now.</summary>
    public void Nudge()
    {
        elapsed = 0f;
        if (sound?.Clip is { } clip) sound.PlayOneShot(clip);
    }

    protected override void OnPointerDown(PointerEvent pointer) => pressedAt = ButtonCentre();

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (button is null || button.IsInteractable) return;
        if (System.Numerics.Vector2.Distance(ButtonCentre(), pressedAt) > ScrolledPixels) return;
        Nudge();
    }

    protected override void Update()
    {
        if (elapsed < 0f || target is null) return;
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= WobbleSeconds)
        {
            elapsed = -1f;
            target.LocalRotation = 0f;
            return;
        }

        var fade = 1f - elapsed / WobbleSeconds;
        target.LocalRotation = WobbleDegrees * fade * MathF.Sin(elapsed * WobblesPerSecond * MathF.Tau);
    }

    protected override void OnDisable()
    {
        elapsed = -1f;
        if (target is not null) target.LocalRotation = 0f;
    }

    private System.Numerics.Vector2 ButtonCentre() => button?.Rect.ScreenCenter ?? default;
}
