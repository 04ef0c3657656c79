using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>Something let go where it does not belong: it drops away under gravity, shrinking and spinning once, and is gone after a second.</summary>
public sealed class FallAway : Component
{
    public const float LifeSeconds = 1f;
    public const float SpinSeconds = 0.5f;

    public float gravity = 2400f;
    public float shrinkTo = 0.3f;

    private float speed;

    protected override void Start()
    {
        Transform.RotateTo(Transform.LocalRotation + 360f, SpinSeconds).SetEase(Ease.Linear);
        Transform.LocalScale = new Vector3(shrinkTo, shrinkTo, 0f);
        GameObject.Destroy(GameObject, LifeSeconds);
    }

    protected override void Update()
    {
        speed += gravity * Time.DeltaTime;
        Transform.LocalPosition += new Vector3(0f, speed * Time.DeltaTime, 0f);
    }
}
