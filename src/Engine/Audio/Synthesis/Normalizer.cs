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
        // The search runs on a fine histogram of the levels, not on every sample: saturation
        // depends on a sample's size alone, and the peak (1) maps to tanh(drive) / drive.
        const int bins = 4096;
        var counts = new long[bins];
        foreach (float sample in samples) counts[Math.Min(bins - 1, (int)(MathF.Abs(sample) * bins))]++;
        float gentle = 0f, enough = 8f;
        for (int step = 0; step < 20; step++)
        {
            float drive = (gentle + enough) * 0.5f;
            // A hair under the limit: the histogram's estimate is within a few thousandths of a dB.
            if (CrestDb(counts, samples.Length, drive) > maxCrestDb - 0.01) gentle = drive;
            else enough = drive;
        }

        Saturate(samples, enough);
        return enough;
    }

    private static double CrestDb(long[] counts, int total, float drive)
    {
        double sum = 0;
        for (int b = 0; b < counts.Length; b++)
        {
            if (counts[b] == 0) continue;
            double level = Math.Tanh(drive * (b + 0.5) / counts.Length) / drive;
            sum += counts[b] * level * level;
        }

        double peak = Math.Tanh(drive) / drive;
        return 20 * Math.Log10(peak / Math.Sqrt(sum / total));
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
