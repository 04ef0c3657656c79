using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound;

/// <summary>
/// The car's engine: a toy-like purr of soft "putts" with a warm hum under them. One second long
/// with a whole number of putts and hum cycles, so it loops without a seam; the game raises its
/// pitch with speed, which speeds up the putts too.
/// </summary>
internal static class EngineLoop
{
    public const double LoopSeconds = 1.0;
    public const int PuttsPerLoop = 24;

    public static SampleBuffer Build()
    {
        int sr = 44100;
        int loop = (int)(LoopSeconds * sr);
        var rendered = new SampleBuffer(loop + sr / 4, sr);
        var random = new NoiseSource(401);
        for (int k = 0; k < PuttsPerLoop; k++)
        {
            double t = k * LoopSeconds / PuttsPerLoop;
            // Alternate strong and soft putts for a lopsided, friendly "putt-putt".
            float strength = (k % 2 == 0 ? 1f : 0.7f) * (float)random.Range(0.88, 1.0);
            rendered.AddTone(t, Tone.Of(Waveform.Sine, PitchCurve.Glide(200, 150, 0.02), Envelope.Pluck(0.003, 0.065, 4), 0.55f * strength));
            rendered.AddTone(t, Tone.Of(Waveform.Sine, 455, Envelope.Pluck(0.002, 0.022, 5), 0.1f * strength));
            rendered.AddNoise(t, NoiseBurst.Filtered(FilterMode.LowPass, 1300, 600, Envelope.Pluck(0.002, 0.03, 5), 0.18f * strength, 402 + k));
        }
        var purr = SeamlessLoop.WrapTail(rendered, loop);
        var hum = new Oscillator(Waveform.Warm);
        var span = purr.Span;
        for (int i = 0; i < loop; i++) span[i] += 0.16f * hum.Next(PuttsPerLoop * 2, sr);
        SeamlessLoop.ProcessCircular(purr, (s, rate) => Filters.LowPass(s, 1800, rate, 0.6));
        Normalizer.ToPeak(purr.Span, -1);
        Normalizer.Saturate(purr.Span, 1.3f);
        return purr;
    }
}
