namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>A short smooth attack followed by an exponential decay that reaches zero at the end.</summary>
public sealed class PercussiveEnvelope(double attack, double decay, double curve = 5) : Envelope
{
    public double Attack { get; } = Math.Max(0.0005, attack);

    public double Decay { get; } = Math.Max(0.002, decay);

    /// <summary>How fast the fall is at first: higher numbers give a sharper, drier hit.</summary>
    public double Curve { get; } = curve;

    public override double Length => Attack + Decay;

    public override float Level(double t)
    {
        if (t <= 0 || t >= Length) return 0f;
        if (t < Attack) return (float)SmoothRise(t / Attack);
        return (float)ExpFall((t - Attack) / Decay, Curve);
    }
}
