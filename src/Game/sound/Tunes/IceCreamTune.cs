using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Ice cream: a music-box waltz, like the van coming round the corner, C major, 3/4 at 150 bpm.</summary>
internal static class IceCreamTune
{
    public static SampleBuffer Build()
    {
        string[] chords = ["C", "G", "G", "C", "F", "C", "G", "C"];
        var seq = new StepSequencer(150, chords.Length, beatsPerBar: 3);
        seq.Add(SoundPalette.MusicBox,
            "E5 - G5 - C6 - | B5 - A5 - G5 - | D5 - G5 - B5 - | C6 - - - . . | " +
            "A5 - C6 - A5 - | G5 - E5 - C6 - | B5 - D6 - B5 G5 | C6 - - - G5 .", 2, 0.9f);
        seq.Add(SoundPalette.Pizzicato, TuneFinish.Chords(chords, 3, "1 . . . . ."), 2, 0.9f);
        seq.Add(SoundPalette.Marimba, TuneFinish.Chords(chords, 4, ". . C_ . C_ ."), 2, 0.5f);
        seq.Add(SoundPalette.Drums, "i_ . . . . . | . . . . . .", 2, 0.6f);
        return TuneFinish.Render(seq, 0.55f, 0.2f);
    }
}
