using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>One jump along an arc from where its object is to <see cref="target"/> (its parent's canvas units), <see cref="height"/> high.</summary>
public sealed class JumpTo : Component
{
    public Vector3 target;
    public float height = 200f;
    public float seconds = 1f;

    private Vector3 start;
    private float age;

    public bool Arrived => age >= seconds;

    protected override void Start() => start = Transform.LocalPosition;

    protected override void Update()
    {
        if (Arrived) return;
        age = MathF.Min(seconds, age + Time.DeltaTime);
        var t = age / seconds;
        var arc = 4f * t * (1f - t) * height;
        Transform.LocalPosition = Vector3.Lerp(start, target, t) - new Vector3(0f, arc, 0f);
    }
}
