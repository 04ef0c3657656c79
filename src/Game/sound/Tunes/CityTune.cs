using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>City: a bouncy toy-synth tune over electric piano and a funky bass, F major, 124 bpm.</summary>
internal static class CityTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["F", "Dm", "Bb", "C", "F", "Am", "Bb", "C"];
        var seq = new StepSequencer(124, chords.Length);
        seq.Add(SoundPalette.ToyLead,
            "F5 . A5 . C6 . A5 F5 | D5 . F5 . A5 - G5 F5 | D5 . F5 . Bb5 - A5 G5 | E5 . G5 . C6 - . . | " +
            "A5 . C6 A5 F5 . G5 A5 | E5 . A5 . C6 - B5 A5 | Bb5 . A5 . G5 . F5 D5 | E5 - G5 - C5 . . .", 2, 0.9f)
            .WithGate(0.75).WithEcho(60.0 / 124 * 0.75, 0.25f, 0.22f);
        seq.Add(SoundPalette.ElectricPiano, TuneFinish.Chords(chords, 4, "C . . C . . C ."), 2, 0.75f);
        seq.Add(SoundPalette.PluckBass, TuneFinish.Chords(chords, 3, "1 . 1 5 . 1 8 5"), 2, 0.8f).WithGate(0.6);
        seq.Add(SoundPalette.Drums, "k . h . c . h . k . h k c . h h", 4, 0.7f);
        return TuneFinish.Render(seq, 0.45f, 0.16f);
    }
}
