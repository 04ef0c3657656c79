namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release. The note is held for <see cref="Gate"/> seconds (counted from
/// the start); the release begins there from whatever level the note had reached.
/// </summary>
public sealed class AdsrEnvelope : Envelope
{
    public AdsrEnvelope(double attack, double decay, double sustain, double release, double gate)
    {
        Attack = Math.Max(0.001, attack);
        Decay = Math.Max(0, decay);
        Sustain = Math.Clamp(sustain, 0, 1);
        Release = Math.Max(0.002, release);
        Gate = Math.Max(0, gate);
    }

    public double Attack { get; }
    public double Decay { get; }
    public double Sustain { get; }
    public double Release { get; }
    public double Gate { get; }

    public override double Length => Gate + Release;

    public override float Level(double t)
    {
        if (t <= 0 || t >= Length) return 0f;
        if (t < Gate) return (float)Held(t);
        double x = (t - Gate) / Release;
        return (float)(Held(Gate) * ExpFall(x, 4));
    }

    private double Held(double t)
    {
        if (t < Attack) return SmoothRise(t / Attack);
        if (Decay <= 0) return Sustain >= 1 ? 1 : Sustain;
        double x = (t - Attack) / Decay;
        return Sustain + (1 - Sustain) * ExpFall(x, 3);
    }
}
