using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Snow: a music box with sleigh bells over a soft pad, A major, 96 bpm.</summary>
internal static class SnowTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["A", "E", "F#m", "D", "A", "E"];
        var seq = new StepSequencer(96, chords.Length);
        seq.Add(SoundPalette.MusicBox,
            "E6 . C#6 . A5 . C#6 E6 | B5 . G#5 . E5 . G#5 B5 | A5 . F#5 . C#6 . A5 . | F#5 . A5 . D6 - C#6 B5 | " +
            "C#6 . E6 . A6 - E6 C#6 | B5 - G#5 - E5 - . .", 2, 0.85f);
        seq.Add(SoundPalette.SoftPad, TuneFinish.Chords(chords, 4, "C - - - - - - -"), 2, 0.8f);
        seq.Add(SoundPalette.Glockenspiel, TuneFinish.Chords(chords, 5, "1_ . . . 5_ . . ."), 2, 0.35f);
        seq.Add(SoundPalette.SoftBass, TuneFinish.Chords(chords, 3, "1 . . . . . 5 ."), 2, 0.8f);
        seq.Add(SoundPalette.Drums, "k+j . j_ . j . j_ j_", 2, 0.55f);
        return TuneFinish.Render(seq, 0.7f, 0.26f);
    }
}
