using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Mountain: a yodelling flute over a harp, wide leaps and open air, B-flat major, 100 bpm.</summary>
internal static class MountainTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["Bb", "F", "Gm", "Eb", "F", "Bb"];
        var seq = new StepSequencer(100, chords.Length);
        seq.Add(SoundPalette.Flute,
            "F5 - D5 F5 Bb5 - - . | A5 - F5 A5 C6 - - . | Bb5 - G5 Bb5 D6 - C6 Bb5 | G5 - Eb5 G5 Bb5 - G5 . | " +
            "A5 - C6 - F5 - A5 . | Bb5 - - - F5 . D5 .", 2, 0.85f);
        seq.Add(SoundPalette.Harp, TuneFinish.Chords(chords, 4, "0_ 5_ 1_ 3_ 5_ 8_ 5_ 3_"), 2, 0.6f);
        seq.Add(SoundPalette.SoftBass, TuneFinish.Chords(chords, 3, "1 . . . 5 . . ."), 2, 0.85f);
        seq.Add(SoundPalette.Drums, "k . . . r_ . . . k . k . r_ . . .", 4, 0.55f);
        return TuneFinish.Render(seq, 0.65f, 0.24f);
    }
}
