using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Gameplay.Pickups;

/// <summary>Moves a pickup's picture gently up and down about where it was put, so it looks alive on the track.</summary>
public sealed class PickupBob : Component
{
    /// <summary>From the lowest to the highest point, in world units.</summary>
    public float height = 0.2f;

    /// <summary>One whole bob, down and up again.</summary>
    public float seconds = 1f;

    private Vector3 rest;
    private float age;

    protected override void Awake() => rest = Transform.LocalPosition;

    protected override void Update()
    {
        if (seconds <= 0f) return;
        age = (age + Time.DeltaTime) % seconds;
        Transform.LocalPosition = rest + new Vector3(0f, MathF.Sin(age / seconds * MathF.Tau) * height * 0.5f, 0f);
    }
}
