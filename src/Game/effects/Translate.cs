using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Effects;

/// <summary>Rises steadily by <see cref="speed"/> stage units a second: a bubble or a balloon floating up.</summary>
public sealed class Translate : Component
{
    public float speed;

    protected override void Update() =>
        Transform.LocalPosition += StageSpace.LocalStep(GameObject, new Vector2(0f, speed * Time.DeltaTime));
}
