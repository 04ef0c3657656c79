using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound;

/// <summary>
/// The finishing step every recipe ends with: clean edges, remove offset, set the level.
/// Effects peak at -1 dBFS; steady sounds are held under an RMS ceiling so a held tone is not
/// much louder than a short hit; music sits at -6 dBFS so effects ride on top of it.
/// </summary>
internal static class SoundLevels
{
    public const double EffectPeakDb = -1.0;
    public const double EffectRmsCeilingDb = -11.0;
    public const double LoopPeakDb = -3.0;
    public const double LoopRmsCeilingDb = -17.0;
    public const double MusicPeakDb = -6.0;
    public const double MusicRmsCeilingDb = -17.0;

    /// <summary>
    /// Peak over RMS a tune may have. A long tune's quiet bridge and loud fills give it a higher
    /// crest than a short loop; its few loudest peaks are rounded off so that at the -6 dBFS peak
    /// it is no quieter than -23.5 dBFS RMS, as loud as the other tunes.
    /// </summary>
    public const double MusicMaxCrestDb = 17.5;
    /// <summary>Everything above this is rolled off a little: warm rather than fizzy.</summary>
    public const double TopCutoffHz = 13000;

    /// <summary>A one-shot: fades at both ends so it starts and stops at silence.</summary>
    public static AudioClip Effect(SampleBuffer buffer, string path)
    {
        Filters.RemoveDc(buffer.Span, buffer.SampleRate);
        Filters.LowPass(buffer.Span, TopCutoffHz, buffer.SampleRate, 0.6);
        TrimSilentTail(buffer);
        buffer.Edges(0.002, 0.015);
        Normalizer.ToPeakWithRmsCeiling(buffer.Span, EffectPeakDb, EffectRmsCeilingDb);
        return buffer.ToClip(path);
    }

    /// <summary>A seamless effect loop (engine, pouring): already wrapped, so no fades.</summary>
    public static AudioClip Loop(SampleBuffer loop, string path)
    {
        SeamlessLoop.ProcessCircular(loop, Filters.RemoveDc);
        Normalizer.ToPeakWithRmsCeiling(loop.Span, LoopPeakDb, LoopRmsCeilingDb);
        return loop.ToClip(path, isLoop: true);
    }

    public static AudioClip Music(SampleBuffer loop, string path)
    {
        SeamlessLoop.ProcessCircular(loop, Filters.RemoveDc);
        Normalizer.LimitCrest(loop.Span, MusicMaxCrestDb);
        Normalizer.ToPeakWithRmsCeiling(loop.Span, MusicPeakDb, MusicRmsCeilingDb);
        return loop.ToClip(path, isLoop: true);
    }

    /// <summary>Recipes leave room for reverb tails; cut what stays below -70 dB of the peak.</summary>
    private static void TrimSilentTail(SampleBuffer buffer)
    {
        var levels = AudioLevels.Measure(buffer.Span);
        float threshold = levels.Peak * Decibels.ToGain(-70);
        int last = buffer.Length - 1;
        while (last > 0 && MathF.Abs(buffer[last]) < threshold) last--;
        int keep = Math.Min(buffer.Length, last + 1 + buffer.ToSamples(0.02));
        buffer.Resize(keep);
    }
}
