using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Beach: a calypso steel drum with off-beat marimba and bongos, D major, 108 bpm.</summary>
internal static class BeachTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["D", "G", "A", "D", "G", "A"];
        var seq = new StepSequencer(108, chords.Length);
        seq.Add(SoundPalette.SteelDrum,
            "F#5 . A5 F#5 . D5 E5 F#5 | G5 . B5 G5 . D5 E5 G5 | A5 . C#6 A5 . E5 F#5 G5 | F#5 - D5 . A4 . D5 . | " +
            "B5 . G5 B5 . D6 B5 G5 | A5 . E5 . C#5 . E5 .", 2, 0.8f).WithSwing(0.08);
        seq.Add(SoundPalette.Marimba, TuneFinish.Chords(chords, 4, ". C_ . C_ . C_ . C_"), 2, 0.55f).WithSwing(0.08);
        seq.Add(SoundPalette.SoftBass, TuneFinish.Chords(chords, 3, "1 . . 1 . . 5 ."), 2, 0.9f);
        seq.Add(SoundPalette.Drums, "k x_ x_ x_ u x_ t x_ k x_ x_ x_ u x_ u t", 4, 0.6f);
        return TuneFinish.Render(seq, 0.5f, 0.18f);
    }
}
