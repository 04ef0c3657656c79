using ZoomHills.Game.Core;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Car;

/// <summary>
/// The crash sensor on a car's roof: it touches the ground only when the car lies on its roof or
/// side. Only the player's car reports to the gameplay manager, so a computer car that flips
/// does not end the player's run.
/// </summary>
public sealed class DeadTrigger : Component
{
    public GameManager? manager;
    public bool enter;

    private CarController? car;

    protected override void Start()
    {
        manager = GameObject.FindObjectOfType<GameManager>();
        car = GetComponentInParent<CarController>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.Ground) || manager is null || !IsPlayerCar) return;
        manager.isDead = true;
        enter = true;
        manager.StartDead();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.Ground) || manager is null || !IsPlayerCar) return;
        manager.isDead = false;
        enter = false;
    }

    private bool IsPlayerCar => car is null || car.CompareTag(GameTags.Car);
}
