using ZoomHills.Engine.Core;

namespace ZoomHills.App.Showcase;

/// <summary>Moves its object along a hill line at a steady speed, tilted to the slope, turning the wheel children.</summary>
public sealed class HillDriver : Component
{
    public HillProfile? Track { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 4f;

    /// <summary>How high the object's origin rides above the line.</summary>
    public float RideHeight { get; set; } = 0.55f;

    public float WheelRadius { get; set; } = 0.3f;

    /// <summary>Objects turned as wheels rolling at the driving speed.</summary>
    public List<Transform> Wheels { get; } = new();

    protected override void Update()
    {
        if (Track is null) return;
        var dt = GameObject.Runtime.Time.ScaledFrameDelta;
        var position = Transform.Position;
        var x = position.X + Speed * dt;
        Transform.Position = new System.Numerics.Vector3(x, Track.HeightAt(x) + RideHeight, position.Z);
        Transform.Rotation = Track.AngleAt(x);
        var turn = Speed * dt / WheelRadius * 180f / MathF.PI;
        foreach (var wheel in Wheels) wheel.LocalRotation -= turn;
    }
}
