namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>Level setting after a sound is mixed.</summary>
public static class Normalizer
{
    /// <summary>Scales so the loudest sample sits at <paramref name="peakDb"/> dBFS. Silence stays silent.</summary>
    public static float ToPeak(Span<float> samples, double peakDb)
    {
        float peak = AudioLevels.Measure(samples).Peak;
        if (peak <= 1e-9f) return 1f;
        float gain = Decibels.ToGain(peakDb) / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        // Float rounding may leave a sample a hair above the target; pin it.
        float limit = Decibels.ToGain(peakDb);
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -limit, limit);
        return gain;
    }

    /// <summary>
    /// Peak normalisation, then turned down further if the RMS would exceed
    /// <paramref name="maxRmsDb"/>: keeps steady tones from sounding much louder than short hits.
    /// </summary>
    public static float ToPeakWithRmsCeiling(Span<float> samples, double peakDb, double maxRmsDb)
    {
        float gain = ToPeak(samples, peakDb);
        var levels = AudioLevels.Measure(samples);
        if (levels.RmsDb > maxRmsDb)
        {
            float cut = Decibels.ToGain(maxRmsDb - levels.RmsDb);
            for (int i = 0; i < samples.Length; i++) samples[i] *= cut;
            gain *= cut;
        }
        return gain;
    }

    /// <summary>
    /// Rounds off the loudest peaks with the gentlest soft saturation (<see cref="Saturate"/>)
    /// that brings peak over RMS down to <paramref name="maxCrestDb"/>; a sound already within it
    /// is left as it is. Leaves the peak at 0 dBFS; set the level afterwards.
    /// </summary>
    /// <returns>The drive used; 0 when nothing was done.</returns>
    public static float LimitCrest(Span<float> samples, double maxCrestDb)
    {
        ToPeak(samples, 0);
        var levels = AudioLevels.Measure(samples);
        if (levels.Rms <= 0f || levels.PeakDb - levels.RmsDb <= maxCrestDb) return 0f;
        var original = samples.ToArray();
        float gentle = 0f, enough = 8f;
        for (int step = 0; step < 14; step++)
        {
            float drive = (gentle + enough) * 0.5f;
            original.CopyTo(samples);
            Saturate(samples, drive);
            var after = AudioLevels.Measure(samples);
            if (after.PeakDb - after.RmsDb > maxCrestDb) gentle = drive;
            else enough = drive;
        }

        original.CopyTo(samples);
        Saturate(samples, enough);
        return enough;
    }

    /// <summary>
    /// Gentle saturation: unity gain for quiet samples, peaks rounded off towards 1/drive instead
    /// of clipping. Adds a little warmth to brassy or plucked tones.
    /// </summary>
    public static void Saturate(Span<float> samples, float drive)
    {
        if (drive <= 0) return;
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * drive) / drive;
    }
}
