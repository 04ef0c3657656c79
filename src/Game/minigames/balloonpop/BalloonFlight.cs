using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.BalloonPop;

/// <summary>
/// How a balloon floats: up along its own tilt at a speed drawn when it appears (from the game's
/// current pace, see <see cref="BalloonPace"/>), swaying gently; in its last moments it shrinks
/// and fades, drifting off into the sky.
/// </summary>
public sealed class BalloonFlight : Component
{
    public float sway = 16f;

    /// <summary>Seconds before the balloon's end at which it begins to drift away.</summary>
    public float driftSeconds = 0.6f;

    private readonly List<UiGraphic> graphics = new();
    private Vector2 up;
    private float speed;
    private float phase;
    private float age;

    public float Speed => speed;

    protected override void Start()
    {
        var (min, max) = BalloonPace.Speeds(Baloon_Handler.instance?.Pace ?? 1f);
        speed = GameRandom.Range(min, max);
        phase = GameRandom.Range(0f, MathF.Tau);
        up = CanvasTurn.Up(Transform.LocalRotation);
        graphics.AddRange(GetComponentsInChildren<UiGraphic>(includeInactive: true));
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        age += dt;
        var swayStep = MathF.Cos(age * 2.4f + phase) * sway * 2.4f * dt;
        Transform.LocalPosition += new Vector3(up * (speed * dt) + new Vector2(swayStep, 0f), 0f);

        var left = Baloon_Pressed.LifeSeconds - age;
        if (left >= driftSeconds) return;
        var t = Math.Clamp(1f - left / driftSeconds, 0f, 1f);
        Transform.LocalScale = new Vector3(1f - 0.45f * t);
        foreach (var graphic in graphics) graphic.Alpha = 1f - t;
    }
}
