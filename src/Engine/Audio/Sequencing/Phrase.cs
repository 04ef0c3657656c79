using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>Plays a pattern once (no looping, no wrap): the notes of a jingle or fanfare.</summary>
public static class Phrase
{
    /// <summary>
    /// Adds the pattern's notes from <paramref name="at"/> seconds, one step every
    /// <paramref name="stepSeconds"/>. Returns the time the last step ends.
    /// </summary>
    public static double Play(SampleBuffer into, double at, IInstrument instrument, string pattern, double stepSeconds,
        float velocityScale = 1f, int transpose = 0, double gate = 0.9, double strumSeconds = 0)
    {
        var parsed = Pattern.Parse(pattern);
        bool isDrum = instrument is DrumKit;
        foreach (var e in parsed.Events)
        {
            double start = at + e.Step * stepSeconds;
            double held = e.Length * stepSeconds * gate;
            for (int n = 0; n < e.Notes.Length; n++)
            {
                int startSample = into.ToSamples(start + n * strumSeconds);
                instrument.Play(into, startSample, held, isDrum ? e.Notes[n] : e.Notes[n] + transpose, e.Velocity * velocityScale);
            }
        }
        return at + parsed.Steps * stepSeconds;
    }
}
