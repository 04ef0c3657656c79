/*
 * Lays four hand-written lines straight onto a StepSequencer, without Song's sections or its step
 * check, and hands it to TuneFinish to become a loop with reverb.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Menus: a sunny ukulele strum with a glockenspiel tune, C major, 120 bpm.</summary>
internal static class MenuTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["C", "G", "Am", "F", "C", "F", "G", "C"];
        var seq = new StepSequencer(120, chords.Length);
        // Eight bars of 4 beats at 2 steps per beat make 64 steps, so another chord above calls
        // for 8 more steps here.
        seq.Add(SoundPalette.Glockenspiel,
            "E5 . G5 . C6 - G5 . | D5 . G5 . B5 - A5 G5 | A5 . C6 . E6 - D6 C6 | A5 - F5 . G5 A5 G5 . | " +
            "E5 G5 C6 G5 E5 G5 C6 . | F5 A5 C6 A5 D6 - C6 . | B5 . D6 . G5 A5 B5 D6 | C6 - - . G5 . E5 .", 2, 0.75f);
        seq.Add(SoundPalette.Ukulele, TuneFinish.Chords(chords, 4, "C . C C_ . C C_ ."), 2, 0.7f).WithStrum(0.014);
        seq.Add(SoundPalette.SoftBass, TuneFinish.Chords(chords, 3, "1 . . 5 1 . 5 ."), 2, 0.9f);
        seq.Add(SoundPalette.Drums, "k . x_ . r_ . x_ . k . x_ . r_ . x_ x_", 4, 0.7f);
        return TuneFinish.Render(seq);
    }
}
