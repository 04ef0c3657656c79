using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// A tune written section by section (verse, chorus, bridge, a varied verse), each with its own
/// chords, one per bar. A part plays the pattern written for it in a section or rests through
/// it. The whole song renders as one loop, so the sections, the drum fills and the bridge all
/// sit inside one seamless loop, and a child hears the tune change instead of a short loop
/// going round.
/// </summary>
internal sealed class Song(double beatsPerMinute, int beatsPerBar = 4)
{
    private readonly List<SongPart> parts = [];

    public int Bars { get; private set; }

    public double Seconds => Bars * beatsPerBar * 60.0 / beatsPerMinute;

    public SongPart Part(IInstrument instrument, int stepsPerBeat, float gain, Action<SequencerTrack>? setUp = null)
    {
        if (Bars > 0) throw new InvalidOperationException("Parts join a song before its first section.");
        var part = new SongPart(instrument, stepsPerBeat, gain, setUp);
        parts.Add(part);
        return part;
    }

    /// <summary>A section over <paramref name="chords"/> (one per bar); parts not given rest through it.</summary>
    public void Section(string name, string[] chords, params (SongPart Part, string Pattern)[] lines)
    {
        foreach (var part in parts)
        {
            var steps = chords.Length * beatsPerBar * part.StepsPerBeat;
            var line = lines.Where(l => l.Part == part).Select(l => l.Pattern).ToList();
            if (line.Count > 1) throw new InvalidOperationException($"{name}: a part is written twice.");
            if (line.Count == 1) part.Append(line[0], steps, name);
            else part.Rest(steps);
        }

        Bars += chords.Length;
    }

    public SampleBuffer Render(float roomSize, float wet)
    {
        var sequencer = new StepSequencer(beatsPerMinute, Bars, beatsPerBar);
        foreach (var part in parts)
        {
            var track = sequencer.Add(part.Instrument, part.Pattern, part.StepsPerBeat, part.Gain);
            part.SetUp?.Invoke(track);
        }

        return TuneFinish.Render(sequencer, roomSize, wet);
    }

    /// <summary>An accompaniment over the chords, from a one-bar rhythm of chord degrees.</summary>
    public static string Chords(string[] chords, int octave, string rhythm) => ChordPattern.Expand(chords, octave, rhythm);

    /// <summary>One bar played <paramref name="count"/> times.</summary>
    public static string Repeat(string bar, int count) => string.Join(" | ", Enumerable.Repeat(bar, count));

    /// <summary>A drum groove for <paramref name="bars"/> bars whose last bar is the fill into what follows.</summary>
    public static string Groove(string bar, int bars, string fill) => bars <= 1 ? fill : Repeat(bar, bars - 1) + " | " + fill;
}
