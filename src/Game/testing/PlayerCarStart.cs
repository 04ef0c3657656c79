using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Testing;

/// <summary>
/// The player's car put on the start the way the race start does it, for driving scenes that
/// skip the connecting screen and the countdown: the car at the race controller, driving marked
/// as begun, the camera's, the manager's and the input's start routines running.
/// </summary>
public static class PlayerCarStart
{
    /// <param name="racePower">Give the car its race power and speed cap (<see cref="CarController.waitPower"/>), as the race start does outside endless mode.</param>
    public static CarController Spawn(MultiPlayer_Controller race, int carIndex, bool racePower, SmoothFollow2D follow, GameManager manager, CarInput input)
    {
        var root = GameObject.Instantiate(CarTemplates.Build(carIndex), race.Transform.Position, 0f);
        var car = root.Transform.GetChild(0).GameObject.GetComponent<CarController>()
            ?? throw new InvalidOperationException($"Car template {carIndex} has no car controller on its child 0.");
        race.playerCar = car;
        race.oldcar = root;
        race.isRace = false;
        MultiPlayer_Controller.isReadCarData = true;
        if (racePower) car.waitPower();
        follow.StartCoroutine(follow.LoadCamData());
        manager.StartCoroutine(manager.LoadGameManagerData());
        input.StartCoroutine(input.loadCarInputData());
        return car;
    }

    /// <summary>"Go": the controls work and the camera's start zoom begins.</summary>
    public static void Go(MultiPlayer_Controller race)
    {
        race.isRace = true;
        SmoothFollow2D.isStart = true;
    }
}
