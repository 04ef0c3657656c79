namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// A loudness curve over time, 0..1. Every envelope starts and ends at exactly zero, so a tone
/// shaped by one never clicks at its edges.
/// </summary>
public abstract class Envelope
{
    /// <summary>Seconds from the start to where the level is back at zero.</summary>
    public abstract double Length { get; }

    /// <summary>The level at t seconds after the start; zero outside 0..Length.</summary>
    public abstract float Level(double t);

    /// <summary>Attack, decay to sustain while held for <paramref name="gate"/> seconds, then release.</summary>
    public static Envelope Adsr(double attack, double decay, double sustain, double release, double gate) =>
        new AdsrEnvelope(attack, decay, sustain, release, gate);

    /// <summary>Rise, hold at full level, fall: a plain held note.</summary>
    public static Envelope Hold(double attack, double hold, double release) =>
        new AdsrEnvelope(attack, 0, 1, release, attack + hold);

    /// <summary>A quick rise and an exponential die-away over <paramref name="decay"/> seconds: plucks, bells, hits.</summary>
    public static Envelope Pluck(double attack, double decay, double curve = 5) =>
        new PercussiveEnvelope(attack, decay, curve);

    /// <summary>Rise 0→1 over x in 0..1 without a kink at either end.</summary>
    protected static double SmoothRise(double x) => x <= 0 ? 0 : x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * x);

    /// <summary>Exponential fall 1→0 over x in 0..1 that lands exactly on zero.</summary>
    protected static double ExpFall(double x, double curve)
    {
        if (x <= 0) return 1;
        if (x >= 1) return 0;
        if (curve <= 0.01) return 1 - x;
        double end = Math.Exp(-curve);
        return (Math.Exp(-curve * x) - end) / (1 - end);
    }
}
