using System.Numerics;

namespace ZoomHills.Engine.Rendering;

/// <summary>One live particle; positions are world or emitter-local, as the emitter simulates.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>The emitter's start colour when this particle was sent: changing it later tints only new ones.</summary>
    public Drawing.Painting.Rgba StartColor;
}
