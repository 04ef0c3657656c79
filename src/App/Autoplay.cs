using ZoomHills.Engine.Platform;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.App;

/// <summary>
/// Drives the player's car for a developer run: keeps the gas held whenever the controls work,
/// and jumps when the car stands stuck on the ground for a second (a steep bump or a hazard).
/// </summary>
public sealed class Autoplay : IEngineSystem
{
    public const float StuckSpeed = 1.5f;
    public const float StuckSeconds = 1f;

    private float stuckFor;

    public void OnFixedStep(float stepSeconds)
    {
        if (MultiPlayer_Controller.instance is not { IsDestroyed: false } race) return;
        var input = race.CarInput;
        var car = input?.carController;
        if (input is null || car is null || car.IsDestroyed || car.Body is not { } body) return;
        if (race.GameManager is { IsFinish: true }) return;

        if (RaceControls.Unlocked && !input.isSpeedUp) input.Gas();

        stuckFor = car.isGrounded && MathF.Abs(body.Velocity.X) < StuckSpeed ? stuckFor + stepSeconds : 0f;
        if (stuckFor <= StuckSeconds || !car.IsJump || !RaceControls.Unlocked) return;
        car.CheckJump();
        stuckFor = 0f;
    }
}
