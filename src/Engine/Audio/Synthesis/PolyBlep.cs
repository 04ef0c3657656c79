namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// The polynomial band-limited step: subtracted at a waveform's jump it rounds the corner over
/// two samples, which removes most of the aliasing a naive saw or square would produce.
/// </summary>
public static class PolyBlep
{
    public static double Step(double phase, double dt)
    {
        if (dt <= 0) return 0;
        if (phase < dt)
        {
            double t = phase / dt;
            return t + t - t * t - 1.0;
        }
        if (phase > 1.0 - dt)
        {
            double t = (phase - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
