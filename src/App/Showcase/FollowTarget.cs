using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.App.Showcase;

/// <summary>Keeps its object (a camera) at an offset from a target in x and y, after everything moved.</summary>
public sealed class FollowTarget : Component
{
    public Transform? Target { get; set; }

    public Vector2 Offset { get; set; }

    protected override void LateUpdate()
    {
        if (Target is null || Target.GameObject.IsDestroyed) return;
        var target = Target.Position;
        Transform.Position = new Vector3(target.X + Offset.X, target.Y + Offset.Y, Transform.Position.Z);
    }
}
