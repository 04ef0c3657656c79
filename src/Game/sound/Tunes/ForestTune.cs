using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Forest: a lilting 6/8 kalimba with marimba, wood block and birdsong, E-flat major.</summary>
internal static class ForestTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["Eb", "Ab", "Bb", "Eb", "Cm", "Ab", "Bb", "Eb"];
        // Two dotted-quarter beats per bar, three eighths each.
        var seq = new StepSequencer(80, chords.Length, beatsPerBar: 2);
        seq.Add(SoundPalette.Kalimba,
            "G5 . Bb5 Eb6 . Bb5 | C6 . Ab5 Eb5 . Ab5 | D6 . Bb5 F5 . Bb5 | G5 - - Eb5 . . | " +
            "Eb6 . C6 G5 . C6 | Ab5 . C6 Eb6 . C6 | D6 . F6 D6 . Bb5 | Eb6 - - . . .", 3, 0.9f);
        seq.Add(SoundPalette.Marimba, TuneFinish.Chords(chords, 4, "1_ 5_ 3_ 8_ 5_ 3_"), 3, 0.5f);
        seq.Add(SoundPalette.SoftBass, TuneFinish.Chords(chords, 3, "1 . . 5 . ."), 3, 0.85f);
        seq.Add(SoundPalette.Drums, "k . x_ w_ . x_", 3, 0.55f);
        var birds = new SynthInstrument { Wave = Waveform.Sine, Attack = 0.004, Decay = 0.06, Sustain = 0.2, Release = 0.04, Gain = 0.12f, ScoopSemitones = 7, Octave = 1 };
        seq.Add(birds, ". . . . . . | . . . . . . | . . . . Bb6 G6 | . . . . . . | . . . . . . | . . . Eb7 . C7 | . . . . . . | . . . . . .", 3, 1f);
        return TuneFinish.Render(seq, 0.6f, 0.22f);
    }
}
