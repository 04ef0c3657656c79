/*
 * Turns text patterns into a loop of fixed length that can repeat without a gap. Add parses a
 * pattern into a track, and Render calls RenderTrack for each one and sums the results. Each track
 * is played into a buffer longer than the loop, its overhang is folded back, and then its gain and
 * effect are applied. Track settings are read at render time, so they may change between Add and
 * Render.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>
/// Renders tracks of patterns over a whole number of bars into one seamless loop: notes that ring
/// over the end of the last bar are folded onto the start, exactly as a second pass would hear
/// them, so the loop has no seam.
/// </summary>
public sealed class StepSequencer
{
    private readonly List<SequencerTrack> tracks = [];

    public StepSequencer(double beatsPerMinute, int bars, int beatsPerBar = 4, int sampleRate = AudioClip.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(beatsPerMinute);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bars);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(beatsPerBar);
        BeatsPerMinute = beatsPerMinute;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        SampleRate = sampleRate;
    }

    public double BeatsPerMinute { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public int SampleRate { get; }

    public double BeatSeconds => 60.0 / BeatsPerMinute;
    public double LoopSeconds => Bars * BeatsPerBar * BeatSeconds;
    /// <summary>
    /// Rounded once for the whole loop, so all tracks share one length: 120 BPM with 2 bars of 4
    /// beats lasts 4 s, or 176400 samples at 44100 Hz.
    /// </summary>
    public int LoopSamples => (int)Math.Round(LoopSeconds * SampleRate);

    public IReadOnlyList<SequencerTrack> Tracks => tracks;

    /// <param name="stepsPerBeat">2 for eighth notes, 4 for sixteenths, 3 for triplets.</param>
    public SequencerTrack Add(IInstrument instrument, string pattern, int stepsPerBeat = 2, float gain = 1f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stepsPerBeat);
        var track = new SequencerTrack(instrument, Pattern.Parse(pattern), stepsPerBeat) { Gain = gain };
        tracks.Add(track);
        return track;
    }

    /// <summary>The mixed loop, not normalised (each track already wrapped and processed).</summary>
    public SampleBuffer Render()
    {
        var mix = new SampleBuffer(LoopSamples, SampleRate);
        foreach (var track in tracks) mix.Mix(RenderTrack(track));
        return mix;
    }

    public SampleBuffer RenderTrack(SequencerTrack track)
    {
        int loop = LoopSamples;
        int tail = (int)Math.Ceiling((track.Instrument.Tail + 0.1) * SampleRate);
        var rendered = new SampleBuffer(loop + tail, SampleRate);
        int totalSteps = Bars * BeatsPerBar * track.StepsPerBeat;
        double stepSeconds = BeatSeconds / track.StepsPerBeat;
        int patternSteps = track.Pattern.Steps;
        // A pattern with no steps, such as one of bar lines only, would never advance offset and
        // the loop below would not end.
        if (patternSteps > 0)
        {
            for (int offset = 0; offset < totalSteps; offset += patternSteps)
            {
                foreach (var e in track.Pattern.Events)
                {
                    int step = offset + e.Step;
                    // The last pass is cut at the loop's end: with 16 steps in total, a 6-step
                    // pattern starts at 0, 6 and 12, and its third pass plays only steps 0 to 3.
                    if (step >= totalSteps) continue;
                    double start = step * stepSeconds;
                    // Odd steps are counted from the loop's start, so a pattern of odd length
                    // swings different notes on alternate passes.
                    if (step % 2 == 1) start += track.Swing * stepSeconds;
                    double held = e.Length * stepSeconds * track.Gate;
                    bool isDrum = track.Instrument is DrumKit;
                    for (int n = 0; n < e.Notes.Length; n++)
                    {
                        int startSample = (int)Math.Round((start + n * track.Strum) * SampleRate);
                        int note = e.Notes[n];
                        // A drum's number selects the drum, so transposing it would change which
                        // drum sounds.
                        track.Instrument.Play(rendered, startSample, held, isDrum ? note : note + track.Transpose, e.Velocity);
                    }
                }
            }
        }
        var wrapped = SeamlessLoop.WrapTail(rendered, loop);
        if (track.Gain != 1f) wrapped.Scale(track.Gain);
        // The effect must come after the fold, so that it also hears the notes ringing over the
        // seam.
        if (track.Effect is { } effect) SeamlessLoop.ProcessCircular(wrapped, effect);
        return wrapped;
    }
}
