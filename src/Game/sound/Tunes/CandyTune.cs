using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Candy: a sugary toy piano with bubbly arpeggios and claps, A-flat major, 128 bpm.</summary>
internal static class CandyTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["Ab", "Fm", "Db", "Eb", "Ab", "Fm", "Db", "Eb"];
        var seq = new StepSequencer(128, chords.Length);
        seq.Add(SoundPalette.ToyPiano,
            "C6 . Eb6 . Ab5 . C6 . | C6 . F5 . Ab5 . C6 Db6 | F6 . Db6 . Ab5 . F5 . | G5 . Bb5 . Eb6 - . . | " +
            "Eb6 Eb6 C6 . Ab5 . C6 Eb6 | F6 . C6 . Ab5 . F5 . | Ab5 . Db6 . F6 . Eb6 Db6 | Eb6 - Bb5 - G5 - . .", 2, 0.9f);
        seq.Add(SoundPalette.Bubble, TuneFinish.Chords(chords, 5, "1_ . 5_ . 8_ . 5_ ."), 2, 0.5f);
        seq.Add(SoundPalette.PluckBass, TuneFinish.Chords(chords, 3, "1 . 1 . 5 . 1 ."), 2, 0.75f).WithGate(0.6);
        seq.Add(SoundPalette.ToyDrums, "k . x_ . c . x_ . k . k . c . x_ x_", 4, 0.7f);
        return TuneFinish.Render(seq, 0.45f, 0.16f);
    }
}
