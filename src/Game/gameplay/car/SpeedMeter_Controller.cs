using ZoomHills.Game.Core;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Gameplay.Car;

/// <summary>
/// The speedometer needle: its z rotation is −4° per unit of the player car's speed, so a
/// forward speed of 10 turns it 40° clockwise. Works only once driving has begun.
/// </summary>
public sealed class SpeedMeter_Controller : Component
{
    public const float DegreesPerSpeed = -4f;

    public Transform? needleTransform;
    public float maxSpeed;
    public float speed;
    public float CheckSpeedo;

    private CarController? car;

    protected override void Start()
    {
        maxSpeed = 100f;
        speed = 0f;
    }

    /// <summary>True while the needle shows a forward speed (turned clockwise from zero).</summary>
    public bool PointsForward => needleTransform is not null && NormalizedAngle(needleTransform.LocalRotation) < 0f;

    public void SpeedUp() => Move(+1f);

    public void SpeedDown() => Move(-1f);

    public void SpeedRelease() => Move(-1f);

    private void Move(float sign)
    {
        if (!MultiPlayer_Controller.isReadCarData) return;
        if (car is null || car.IsDestroyed || !car.CompareTag(GameTags.Car))
            car = GameObject.FindWithTag(GameTags.Car)?.GetComponent<CarController>();
        if (car is null) return;
        CheckSpeedo = car.speed;
        speed += sign * car.speed * Time.DeltaTime;
        if (needleTransform is not null) needleTransform.LocalRotation = DegreesPerSpeed * CheckSpeedo;
    }

    /// <summary>The angle in (−180°, 180°], the sign a rotation quaternion's z would have.</summary>
    private static float NormalizedAngle(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f) a -= 360f;
        if (a <= -180f) a += 360f;
        return a;
    }
}
