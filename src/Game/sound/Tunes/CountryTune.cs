using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Country: rolling banjo, boom-chick strum and a fiddle, G major, 140 bpm with a shuffle.</summary>
internal static class CountryTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["G", "C", "G", "D", "G", "C", "D", "G"];
        var seq = new StepSequencer(140, chords.Length);
        seq.Add(SoundPalette.Fiddle,
            "D5 . G5 . B5 . G5 . | C5 . E5 . G5 - E5 . | D5 . G5 A5 B5 . A5 G5 | A5 - F#5 . D5 . F#5 . | " +
            "G5 . B5 . D6 . B5 G5 | E5 . G5 . C6 - B5 A5 | F#5 . A5 . D6 . C6 A5 | G5 - - . D5 . . .", 2, 0.8f).WithSwing(0.12);
        seq.Add(SoundPalette.Banjo, TuneFinish.Chords(chords, 4, "1_ 5_ 8_ 5_ 3_ 5_ 8_ 5_"), 2, 0.55f).WithSwing(0.12);
        seq.Add(SoundPalette.Ukulele, TuneFinish.Chords(chords, 4, ". . C . . . C ."), 2, 0.6f).WithStrum(0.01).WithGate(0.5);
        seq.Add(SoundPalette.SoftBass, TuneFinish.Chords(chords, 3, "1 . . . 5 . . ."), 2, 0.9f);
        seq.Add(SoundPalette.Drums, "k w_ . w_ k w_ . w", 2, 0.6f).WithSwing(0.12);
        return TuneFinish.Render(seq, 0.4f, 0.14f);
    }
}
