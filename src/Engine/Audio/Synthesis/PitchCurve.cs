namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// Frequency over time: an optional glide from <see cref="Start"/> to <see cref="End"/>, plus an
/// optional vibrato (or, with <see cref="WobbleDecay"/>, a spring-like wobble that dies away).
/// </summary>
public readonly record struct PitchCurve
{
    public double Start { get; init; }
    public double End { get; init; }
    public double GlideSeconds { get; init; }
    public double GlideDelay { get; init; }
    public GlideShape Shape { get; init; }

    public double VibratoRate { get; init; }
    /// <summary>Vibrato swing in semitones either side.</summary>
    public double VibratoDepth { get; init; }
    public double VibratoDelay { get; init; }
    /// <summary>When above zero the vibrato depth falls off with this time constant (a boing).</summary>
    public double WobbleDecay { get; init; }

    public static PitchCurve Fixed(double frequency) => new() { Start = frequency, End = frequency };

    public static PitchCurve Glide(double from, double to, double seconds, GlideShape shape = GlideShape.Exponential, double delay = 0) =>
        new() { Start = from, End = to, GlideSeconds = seconds, Shape = shape, GlideDelay = delay };

    public PitchCurve WithVibrato(double rate, double depthSemitones, double delay = 0) =>
        this with { VibratoRate = rate, VibratoDepth = depthSemitones, VibratoDelay = delay };

    public PitchCurve WithWobble(double rate, double depthSemitones, double decaySeconds) =>
        this with { VibratoRate = rate, VibratoDepth = depthSemitones, WobbleDecay = decaySeconds };

    /// <summary>Shifts the whole curve by a number of semitones.</summary>
    public PitchCurve Transposed(double semitones)
    {
        double k = Math.Pow(2, semitones / 12.0);
        return this with { Start = Start * k, End = End * k };
    }

    public double At(double t)
    {
        double f = Start;
        if (End != Start)
        {
            double x = GlideSeconds <= 0 ? (t >= GlideDelay ? 1 : 0) : Math.Clamp((t - GlideDelay) / GlideSeconds, 0, 1);
            f = Shape switch
            {
                GlideShape.Linear => Start + (End - Start) * x,
                GlideShape.EaseOut => Geometric(Start, End, 1 - (1 - x) * (1 - x)),
                _ => Geometric(Start, End, x),
            };
        }
        if (VibratoDepth != 0 && VibratoRate > 0 && t > VibratoDelay)
        {
            double since = t - VibratoDelay;
            double depth = VibratoDepth * Math.Min(1, since / 0.15);
            if (WobbleDecay > 0) depth = VibratoDepth * Math.Exp(-since / WobbleDecay);
            f *= Math.Pow(2, depth * Math.Sin(2 * Math.PI * VibratoRate * since) / 12.0);
        }
        return f;
    }

    private static double Geometric(double a, double b, double x) =>
        a > 0 && b > 0 ? a * Math.Pow(b / a, x) : a + (b - a) * x;
}
