/*
 * Builds the candy tune from text patterns: four parts on one Song, then verse, chorus, break and
 * varied verse, rendered in that order. The chord arrays drive both the bubble arpeggios and the
 * bass, so changing a chord moves both, while the piano melody is written in fixed notes and has
 * to be adapted by hand.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// Candy: a sugary toy piano with bubbly arpeggios and claps, A-flat major, 128 bpm. The tune,
/// a chorus, a clapping break where the bubbles play, and the tune again up high; 28 bars, 53 s.
/// </summary>
internal static class CandyTune
{
    public static SampleBuffer Build()
    {
        // The verse closes on Eb, the fifth of the key, which pulls back to the opening Ab when
        // the tune repeats.
        string[] verse = ["Ab", "Fm", "Db", "Eb", "Ab", "Fm", "Db", "Eb"];
        string[] chorus = ["Db", "Eb", "Cm", "Fm", "Db", "Eb", "Ab", "Ab"];
        string[] bridge = ["Fm", "Db", "Ab", "Eb"];
        const string groove = "k . x_ . c . x_ . k . k . c . x_ x_";
        const string fill = "k . x_ . c . x_ . k k c . c c c c";

        var song = new Song(128);
        // Pitched parts count eighths, eight tokens to a bar, and the drums count sixteenths,
        // sixteen to a bar. A bar with a token too many or too few would shift what follows it.
        var piano = song.Part(SoundPalette.ToyPiano, 2, 0.9f);
        var bubble = song.Part(SoundPalette.Bubble, 2, 0.5f);
        var bass = song.Part(SoundPalette.PluckBass, 2, 0.75f, t => t.WithGate(0.6));
        var drums = song.Part(SoundPalette.ToyDrums, 4, 0.7f);

        song.Section("verse", verse,
            (piano, "C6 . Eb6 . Ab5 . C6 . | C6 . F5 . Ab5 . C6 Db6 | F6 . Db6 . Ab5 . F5 . | G5 . Bb5 . Eb6 - . . | " +
                    "Eb6 Eb6 C6 . Ab5 . C6 Eb6 | F6 . C6 . Ab5 . F5 . | Ab5 . Db6 . F6 . Eb6 Db6 | Eb6 - Bb5 - G5 - . ."),
            (bubble, Song.Chords(verse, 5, "1_ . 5_ . 8_ . 5_ .")),
            (bass, Song.Chords(verse, 3, "1 . 1 . 5 . 1 .")),
            (drums, Song.Groove(groove, 8, fill)));
        // The drum pattern moves the first "c" one sixteenth earlier, from step 5 to step 4, for a
        // pushed feel against the verse.
        song.Section("chorus", chorus,
            (piano, "F5 . Ab5 . Db6 . C6 Bb5 | G5 . Bb5 . Eb6 . Db6 C6 | Eb5 . G5 . C6 . Bb5 G5 | Ab5 - - . F5 . Ab5 C6 | " +
                    "Db6 . C6 . Bb5 . Ab5 F5 | G5 . Bb5 . Eb6 - Db6 C6 | Ab5 . C6 . Eb6 . C6 Ab5 | Ab5 - - - . . . ."),
            (bubble, Song.Chords(chorus, 5, "1_ 5_ 8_ 5_ 3_ 5_ 8_ 5_")),
            (bass, Song.Chords(chorus, 3, "1 . 5 . 1 . 5 .")),
            (drums, Song.Groove("k . x_ c . . x_ . k . k . c . x_ x_", 8, fill)));
        // The piano rests for four bars, and the bubble pattern fills all eight steps to carry the
        // section.
        song.Section("clapping break", bridge,
            (bubble, Song.Chords(bridge, 5, "1 3 5 8 5 3 1 3")),
            (bass, Song.Chords(bridge, 3, "1 . . . 5 . . .")),
            (drums, Song.Groove("c . . . c . . . c . . . c . c c", 4, "k k c c k k c c c c c c c c c c")));
        // Only bars 5 to 7 of the piano differ from the first verse, reaching up to Ab6. The
        // backing is the same, so an edit to the verse patterns has to be made in both places.
        song.Section("verse again", verse,
            (piano, "C6 . Eb6 . Ab5 . C6 . | C6 . F5 . Ab5 . C6 Db6 | F6 . Db6 . Ab5 . F5 . | G5 . Bb5 . Eb6 - . . | " +
                    "Ab6 . Eb6 . C6 . Eb6 Ab6 | F6 . C6 . Ab5 . C6 F6 | Db6 . F6 . Ab6 . F6 Db6 | Eb6 - Bb5 - G5 - . ."),
            (bubble, Song.Chords(verse, 5, "1_ . 5_ . 8_ . 5_ .")),
            (bass, Song.Chords(verse, 3, "1 . 1 . 5 . 1 .")),
            (drums, Song.Groove(groove, 8, fill)));
        return song.Render(0.45f, 0.16f);
    }
}
