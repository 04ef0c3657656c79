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
    private float drivingFor;
    private int jumps;
    private MultiPlayer_Controller? reported;

    public void OnFixedStep(float stepSeconds)
    {
        if (MultiPlayer_Controller.instance is not { IsDestroyed: false } race) return;
        var input = race.CarInput;
        var car = input?.carController;
        if (input is null || car is null || car.IsDestroyed || car.Body is not { } body) return;
        if (race.GameManager is { IsFinish: true })
        {
            Report(race, car.Transform.Position.X);
            return;
        }

        if (race != reported && reported is not null) (drivingFor, jumps, reported) = (0f, 0, null);
        if (RaceControls.Unlocked)
        {
            drivingFor += stepSeconds;
            if (!input.isSpeedUp) input.Gas();
        }

        // Waiting on the grid is not being stuck: only count while the controls work.
        stuckFor = RaceControls.Unlocked && car.isGrounded && MathF.Abs(body.Velocity.X) < StuckSpeed ? stuckFor + stepSeconds : 0f;
        if (stuckFor <= StuckSeconds || !car.IsJump || !RaceControls.Unlocked) return;
        car.CheckJump();
        jumps++;
        stuckFor = 0f;
    }

    /// <summary>One line per finished level, for the developer watching the console.</summary>
    private void Report(MultiPlayer_Controller race, float x)
    {
        if (race == reported) return;
        reported = race;
        Console.WriteLine($"Autoplay: finished at x {x:0} after {drivingFor:0.0} s of driving, {jumps} jumps.");
    }
}
