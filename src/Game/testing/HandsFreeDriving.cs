using ZoomHills.Engine.Platform;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Testing;

/// <summary>
/// Drives the player's car of the running race hands-free, for the app's --autoplay and the
/// driving tests: keeps the gas held whenever the controls work, and jumps when the car stands
/// stuck on the ground for a second (a steep bump or a hazard). Waiting on the grid is not being
/// stuck: it only counts while the controls work. Runs inside each physics step, after the cars'.
/// </summary>
public sealed class HandsFreeDriving : IEngineSystem
{
    /// <summary>Slower than this along the track, on the ground, counts as standing.</summary>
    public const float StuckSpeed = 1.5f;

    /// <summary>Standing this long earns a jump.</summary>
    public const float StuckSeconds = 1f;

    private float stuckFor;
    private MultiPlayer_Controller? reported;

    /// <summary>Off, it leaves the car alone (a held pedal stays held).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Seconds driven with the controls working in the current race.</summary>
    public float DrivingSeconds { get; private set; }

    /// <summary>Jumps made in the current race.</summary>
    public int Jumps { get; private set; }

    /// <summary>Once per race, when the gameplay manager has finished the level: the car's x.</summary>
    public event Action<HandsFreeDriving, float>? Finished;

    public void OnFixedStep(float stepSeconds)
    {
        if (!Enabled || MultiPlayer_Controller.instance is not { IsDestroyed: false } race) return;
        var input = race.CarInput;
        var car = input?.carController;
        if (input is null || car is null || car.IsDestroyed || car.Body is not { } body) return;
        if (race.GameManager is { IsFinish: true })
        {
            Report(race, car.Transform.Position.X);
            return;
        }

        if (race != reported && reported is not null) (DrivingSeconds, Jumps, reported) = (0f, 0, null);
        var unlocked = RaceControls.Unlocked;
        if (unlocked)
        {
            DrivingSeconds += stepSeconds;
            if (!input.isSpeedUp) input.Gas();
        }

        stuckFor = unlocked && car.isGrounded && MathF.Abs(body.Velocity.X) < StuckSpeed ? stuckFor + stepSeconds : 0f;
        if (stuckFor <= StuckSeconds || !car.IsJump || !unlocked) return;
        car.CheckJump();
        Jumps++;
        stuckFor = 0f;
    }

    private void Report(MultiPlayer_Controller race, float x)
    {
        if (race == reported) return;
        reported = race;
        Finished?.Invoke(this, x);
    }
}
