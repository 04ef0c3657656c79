/*
 * Builds the tune by declaring four parts on a Song, appending four sections in playing order and
 * rendering them as one loop. Each section's chord array sets its length, and every line given to
 * it must fill that length exactly or SongPart.Append throws.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// Mountain: a yodelling flute over a harp, wide leaps and open air, B-flat major, 100 bpm.
/// The yodel, a soaring chorus, a quiet harp interlude and the yodel again climbing higher;
/// 22 bars, 53 s.
/// </summary>
internal static class MountainTune
{
    public static SampleBuffer Build()
    {
        string[] verse = ["Bb", "F", "Gm", "Eb", "F", "Bb"];
        string[] chorus = ["Eb", "F", "Dm", "Gm", "Eb", "F"];
        string[] bridge = ["Gm", "Eb", "Bb", "F"];
        const string groove = "k . . . r_ . . . k . k . r_ . . .";

        // At 100 bpm, the 6 + 6 + 4 + 6 bars of 4 beats come to 88 beats, or 52.8 s.
        var song = new Song(100);
        // The parts have to be created before the first Section call, because Song.Part throws
        // once the song has bars.
        var flute = song.Part(SoundPalette.Flute, 2, 0.85f);
        var harp = song.Part(SoundPalette.Harp, 2, 0.6f);
        var bass = song.Part(SoundPalette.SoftBass, 2, 0.85f);
        var drums = song.Part(SoundPalette.Drums, 4, 0.55f);

        // Six chords give 6 × 4 × 2 = 48 steps for the pitched parts and 96 for the drums, whose
        // groove plays five times before the fill.
        song.Section("yodel", verse,
            (flute, "F5 - D5 F5 Bb5 - - . | A5 - F5 A5 C6 - - . | Bb5 - G5 Bb5 D6 - C6 Bb5 | G5 - Eb5 G5 Bb5 - G5 . | " +
                    "A5 - C6 - F5 - A5 . | Bb5 - - - F5 . D5 ."),
            (harp, Song.Chords(verse, 4, "0_ 5_ 1_ 3_ 5_ 8_ 5_ 3_")),
            (bass, Song.Chords(verse, 3, "1 . . . 5 . . .")),
            (drums, Song.Groove(groove, 6, "k . . . r_ . . . k . k . r_ . r_ r_")));
        song.Section("chorus", chorus,
            (flute, "G5 - Bb5 - Eb6 - D6 C6 | A5 - C6 - F6 - Eb6 D6 | D6 - C6 A5 F5 - A5 . | Bb5 - - - G5 . D5 . | " +
                    "Eb5 - G5 Bb5 Eb6 - D6 Eb6 | F6 - - - C6 . A5 ."),
            (harp, Song.Chords(chorus, 4, "1_ 5_ 8_ 5_ 3_ 5_ 8_ 5_")),
            (bass, Song.Chords(chorus, 3, "1 . . 5 1 . . .")),
            (drums, Song.Groove("k . . . r_ . . r_ k . k . r_ . . .", 6, "k . . . r_ . r_ . k . r_ . r_ r_ r_ r_")));
        // The flute is not listed, so Song writes 4 × 4 × 2 = 32 rests for it, which keeps its
        // next section in time.
        song.Section("harp interlude", bridge,
            (harp, Song.Chords(bridge, 5, "1_ 3_ 5_ 8_ 5_ 3_ 1_ 5_")),
            (bass, Song.Chords(bridge, 3, "1 - - - - - - -")),
            (drums, Song.Groove("k . . . . . . . . . . . r_ . . .", 4, "k . . . r_ . r_ . k . r_ . r_ r_ r_ r_")));
        song.Section("yodel again", verse,
            (flute, "F5 - D5 F5 Bb5 - - . | A5 - F5 A5 C6 - - . | D6 - Bb5 D6 F6 - Eb6 D6 | Eb6 - C6 Bb5 G5 - Bb5 . | " +
                    "A5 - C6 - F6 - C6 A5 | Bb5 - - - F5 . D5 ."),
            (harp, Song.Chords(verse, 4, "0_ 5_ 1_ 3_ 5_ 8_ 5_ 3_")),
            (bass, Song.Chords(verse, 3, "1 . . . 5 . . .")),
            (drums, Song.Groove(groove, 6, "k . . . r_ . . . k . r_ r_ r_ r_ r_ r_")));
        return song.Render(0.65f, 0.24f);
    }
}
