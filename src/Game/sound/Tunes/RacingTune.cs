using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Racing: fast and driving, toy lead with echo, brass stabs, four-on-the-floor, E major, 150 bpm.</summary>
internal static class RacingTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["E", "B", "C#m", "A", "E", "B", "A", "B"];
        var seq = new StepSequencer(150, chords.Length);
        seq.Add(SoundPalette.ToyLead,
            "E5 . G#5 . B5 . G#5 B5 | F#5 . B5 . D#6 . B5 . | E5 . G#5 . C#6 - B5 G#5 | A5 . C#6 . E6 - . . | " +
            "B5 B5 G#5 B5 E6 . B5 . | D#6 . B5 . F#5 . B5 . | C#6 . A5 . E5 . A5 C#6 | B5 - D#6 - F#6 - . .", 2, 0.85f)
            .WithGate(0.7).WithEcho(60.0 / 150 * 0.75, 0.3f, 0.2f);
        seq.Add(SoundPalette.Brass, TuneFinish.Chords(chords, 4, "C . . C . . C ."), 2, 0.45f).WithGate(0.45);
        seq.Add(SoundPalette.PluckBass, TuneFinish.Chords(chords, 3, "1 1 8 1 1 1 5 8"), 2, 0.8f).WithGate(0.6);
        seq.Add(SoundPalette.Drums, "k . h_ . s . h_ . k . h_ k s . h_ h_", 4, 0.75f);
        return TuneFinish.Render(seq, 0.4f, 0.14f);
    }
}
