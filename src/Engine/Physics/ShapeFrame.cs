using System.Numerics;
using ZoomHills.Engine.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Maps points of a collider's own space (before its scale) into the space of the body that
/// carries it. Captured once when the shape is built: the collider's lossy scale and its place
/// relative to the body at that moment are baked into the shape.
/// </summary>
internal readonly struct ShapeFrame
{
    private readonly Vector2 origin;
    private readonly float cos;
    private readonly float sin;
    private readonly Vector2 scale;

    private ShapeFrame(Vector2 origin, float relativeRadians, Vector2 scale)
    {
        this.origin = origin;
        cos = MathF.Cos(relativeRadians);
        sin = MathF.Sin(relativeRadians);
        this.scale = scale;
    }

    /// <summary>Points of <paramref name="collider"/> as seen from a body at <paramref name="bodyPosition"/>, <paramref name="bodyDegrees"/>.</summary>
    public static ShapeFrame Relative(Transform collider, Vector2 bodyPosition, float bodyDegrees)
    {
        var lossy = collider.LossyScale;
        var bodyRadians = bodyDegrees * AetherConvert.DegreesToRadians;
        var offset = collider.Position2D - bodyPosition;
        var c = MathF.Cos(-bodyRadians);
        var s = MathF.Sin(-bodyRadians);
        var local = new Vector2(offset.X * c - offset.Y * s, offset.X * s + offset.Y * c);
        var relative = (collider.Rotation - bodyDegrees) * AetherConvert.DegreesToRadians;
        return new ShapeFrame(local, relative, new Vector2(lossy.X, lossy.Y));
    }

    /// <summary>True when the scale flips the shape over, which reverses the winding of its points.</summary>
    public bool Mirrored => scale.X * scale.Y < 0f;

    /// <summary>True when the scale squashes the shape to nothing.</summary>
    public bool Degenerate => MathF.Abs(scale.X) < 1e-6f || MathF.Abs(scale.Y) < 1e-6f;

    public AVector2 Map(Vector2 local)
    {
        var x = local.X * scale.X;
        var y = local.Y * scale.Y;
        return new AVector2(origin.X + x * cos - y * sin, origin.Y + x * sin + y * cos);
    }

    /// <summary>A length (a circle's radius) under the larger of the two scales.</summary>
    public float ScaleLength(float length) => length * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
}
