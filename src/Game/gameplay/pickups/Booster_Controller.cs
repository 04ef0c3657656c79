/*
 * Runs the whole boost as one coroutine, started by the first valid touch and ending with the pad
 * destroying itself. It turns the race controller's isRace off and slows time, then restores time
 * and writes the boosted values to the car, then writes the after-values and turns isRace back on.
 * The car is the first child of the race controller's oldcar.
 */
using System.Collections;
using ZoomHills.Game.Core;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Gameplay.Pickups;

/// <summary>
/// A booster pad: a short slow-motion moment, then a burst of drive power for
/// <see cref="boosterLeaveValue"/> seconds, then the after-values. The player's controls stay
/// locked from the touch until the boost ends; the car drives on the intent it had.
/// </summary>
public sealed class Booster_Controller : Component
{
    public int motorPower = 3200;
    public float MaxSpeed = 28f;
    public float speed = 18f;
    public int motorPowerDown = 2500;
    public float MaxSpeedDown = 23f;
    public float speedDown = 18f;
    public List<GameObject?> BoostParticle = new();
    public float timescaleValue = 0.5f;
    public float boosterPickValue = 0.5f;
    public float boosterLeaveValue = 3f;

    private bool taken;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The colliders stay enabled through the slow-motion wait, so taken keeps a second touch
        // from starting another boost.
        if (!other.CompareTag(GameTags.CoinTrigger) || taken) return;
        taken = true;
        StartCoroutine(Boost());
    }

    private IEnumerator Boost()
    {
        var race = MultiPlayer_Controller.instance;
        if (race is not null) race.isRace = false;
        foreach (var particle in BoostParticle) particle?.SetActive(true);
        Time.TimeScale = timescaleValue;
        yield return new WaitForSeconds(boosterPickValue);

        Time.TimeScale = 1f;
        // Looked up once after the first wait and kept, so the car that was boosted also receives
        // the after-values.
        var car = PlayerCar(race);
        if (car is not null)
        {
            car.booster?.GameObject.SetActive(true);
            // The car's own engineBoost is added in both phases: with 200 it gets 3200 + 200 =
            // 3400 now and 2500 + 200 = 2700 afterwards.
            car.powerTemp = motorPower + car.engineBoost;
            car.maxSpeed = MaxSpeed + car.speedBoost;
            car.speed = speed;
            car.smoke?.Play();
            car.wheelParticle?.Play();
        }

        GetComponent<AudioSource>()?.Play();
        foreach (var particle in BoostParticle) GameObject.Destroy(particle);
        // The pad must outlive the second wait to finish the boost, so it is only disabled here
        // and destroyed at the end.
        foreach (var collider in GameObject.GetComponents<Collider2D>()) collider.Enabled = false;
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(false);
        yield return new WaitForSeconds(boosterLeaveValue);

        if (race is { IsDestroyed: false }) race.isRace = true;
        // The car can be destroyed during the wait, hence the new check. The after-values are the
        // pad's own settings, not what the car had before.
        if (car is { IsDestroyed: false })
        {
            car.maxSpeed = MaxSpeedDown + car.speedBoost;
            car.speed = speedDown;
            car.booster?.GameObject.SetActive(false);
            car.powerTemp = motorPowerDown + car.engineBoost;
        }

        GameObject.Destroy(GameObject);
    }

    private static CarController? PlayerCar(MultiPlayer_Controller? race)
    {
        var root = race?.oldcar;
        if (root is null || root.IsDestroyed || root.Transform.ChildCount == 0) return null;
        return root.Transform.GetChild(0).GameObject.GetComponent<CarController>();
    }
}
