/*
 * Puts a randomly chosen car at this object's place and sets it driving by itself with the pedal
 * held. LoadCar runs at start, and a delayed MuteCar then silences the engine.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Gameplay.Camera;

/// <summary>
/// The front page's self-driving car: a random template, gas held, capped at 12, silent.
/// </summary>
public sealed class StartPoint1 : Component
{
    public const float FrontPageMaxSpeed = 12f;
    /// <summary>
    /// CarController.Start fetches the engine source and sets its volume, so muting must come after
    /// it.
    /// </summary>
    public const float MuteDelaySeconds = 0.1f;

    public static StartPoint1? instance;

    public List<Template> cars = new();
    public CarController? playerCar;

    protected override void Start() => LoadCar();

    public void LoadCar()
    {
        instance = this;
        if (cars.Count == 0) return;
        var template = cars[GameRandom.Range(0, cars.Count)];
        var root = GameObject.Instantiate(template, Transform.Position, Transform.Rotation);
        // The controller is expected on the root's first child; otherwise the car stays undriven.
        playerCar = root.Transform.ChildCount > 0 ? root.Transform.GetChild(0).GameObject.GetComponent<CarController>() : null;
        if (playerCar is null) return;
        playerCar.Acceleration();
        playerCar.waitPower();
        // Must follow waitPower, which writes its own race cap into maxSpeed.
        playerCar.maxSpeed = FrontPageMaxSpeed;
        Invoke(nameof(MuteCar), MuteDelaySeconds);
    }

    public void MuteCar()
    {
        if (playerCar?.EngineSoundS is not null) playerCar.EngineSoundS.Volume = 0f;
    }

    internal static void ResetStatics() => instance = null;
}
