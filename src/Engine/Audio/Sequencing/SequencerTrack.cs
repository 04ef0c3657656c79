using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>One instrument playing one pattern, repeated to fill the sequence.</summary>
public sealed class SequencerTrack(IInstrument instrument, Pattern pattern, int stepsPerBeat)
{
    public IInstrument Instrument { get; } = instrument;
    public Pattern Pattern { get; } = pattern;
    public int StepsPerBeat { get; } = stepsPerBeat;
    public float Gain { get; set; } = 1f;
    public int Transpose { get; set; }
    /// <summary>0..0.5: delays every second step by this part of a step (a shuffle).</summary>
    public double Swing { get; set; }
    /// <summary>Fraction of each step a note is held: below 1 for staccato.</summary>
    public double Gate { get; set; } = 0.9;
    /// <summary>Seconds between the notes of a chord, low to high: a strummed guitar.</summary>
    public double Strum { get; set; }
    /// <summary>Runs over the track's finished loop (circularly, so its tail wraps round the seam).</summary>
    public Action<Span<float>, int>? Effect { get; set; }

    public SequencerTrack WithGain(float gain) { Gain = gain; return this; }
    public SequencerTrack WithSwing(double swing) { Swing = swing; return this; }
    public SequencerTrack WithGate(double gate) { Gate = gate; return this; }
    public SequencerTrack WithTranspose(int semitones) { Transpose = semitones; return this; }
    public SequencerTrack WithStrum(double seconds) { Strum = seconds; return this; }
    public SequencerTrack WithEffect(Action<Span<float>, int> effect) { Effect = effect; return this; }

    /// <summary>An echo on this track, e.g. 0.375 s with 0.3 feedback for a dotted-eighth bounce.</summary>
    public SequencerTrack WithEcho(double seconds, float feedback, float wet) =>
        WithEffect((s, sr) => Echo.Apply(s, sr, seconds, feedback, wet));
}
