using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Effects;

/// <summary>An object's local position, turn and scale, kept so an effect can start over from where it began.</summary>
public readonly record struct EffectPose(Vector3 Position, float Rotation, Vector3 Scale)
{
    public static EffectPose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    public void ApplyTo(Transform transform)
    {
        transform.LocalPosition = Position;
        transform.LocalRotation = Rotation;
        transform.LocalScale = Scale;
    }
}
