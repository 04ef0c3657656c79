using ZoomHills.Engine.Core;
using ZoomHills.Game.Gameplay.Camera;

namespace ZoomHills.Game.Frontend.Drive;

/// <summary>
/// The camera of a drive-along screen: it follows the self-driving car, and once the car has
/// gone <see cref="loopAt"/> units it brings a fresh car to the start, so the drive never runs
/// off the end of its road however long a child stays.
/// </summary>
public sealed class FollowTheCar : Component
{
    public SmoothFollow2D? follow;
    public StartPoint1? startPoint;
    public float loopAt = float.PositiveInfinity;

    protected override void Start() => Follow();

    protected override void Update()
    {
        if (startPoint?.playerCar is not { IsDestroyed: false } car || car.Transform.Position.X < loopAt) return;
        GameObject.Destroy(car.Transform.Parent?.GameObject ?? car.GameObject);
        startPoint.playerCar = null;
        startPoint.LoadCar();
        Follow();
    }

    private void Follow()
    {
        if (follow is not null) follow.StartCoroutine(follow.LoadCamData());
    }
}
