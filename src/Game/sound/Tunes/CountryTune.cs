/*
 * Writes the country tune as patterns for five parts and renders them together. Fiddle lines are
 * fixed notes, while banjo, strum and bass patterns are applied to the chord array of the section,
 * so those three follow a chord change by themselves. Swing is set part by part, and the sections
 * play in the order they are queued.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// Country: rolling banjo, boom-chick strum and a fiddle, G major, 140 bpm with a shuffle.
/// Verse, chorus, a banjo break and the verse again with a higher ending; 28 bars, 48 s.
/// </summary>
internal static class CountryTune
{
    public static SampleBuffer Build()
    {
        // One chord per bar: 8 + 8 + 4 + 8 = 28 bars of 4 x 60 / 140 = 1.71 s, which gives 48 s.
        string[] verse = ["G", "C", "G", "D", "G", "C", "D", "G"];
        string[] chorus = ["C", "G", "D", "G", "C", "G", "Am", "D"];
        string[] bridge = ["Em", "C", "G", "D"];
        // Eight tokens, not sixteen, because the drum part below runs at two steps per beat.
        const string groove = "k w_ . w_ k w_ . w";
        const string fill = "k w_ k w_ k k w w";

        var song = new Song(140);
        // Fiddle, banjo and drums have the same swing of 0.12 and should be changed together, or
        // the off-beats no longer line up. The bass has none: its verse notes fall on beats 1 and
        // 3.
        var fiddle = song.Part(SoundPalette.Fiddle, 2, 0.8f, t => t.WithSwing(0.12));
        var banjo = song.Part(SoundPalette.Banjo, 2, 0.55f, t => t.WithSwing(0.12));
        var strum = song.Part(SoundPalette.Ukulele, 2, 0.6f, t => t.WithStrum(0.01).WithGate(0.5));
        var bass = song.Part(SoundPalette.SoftBass, 2, 0.9f);
        var drums = song.Part(SoundPalette.Drums, 2, 0.6f, t => t.WithSwing(0.12));

        song.Section("verse", verse,
            (fiddle, "D5 . G5 . B5 . G5 . | C5 . E5 . G5 - E5 . | D5 . G5 A5 B5 . A5 G5 | A5 - F#5 . D5 . F#5 . | " +
                     "G5 . B5 . D6 . B5 G5 | E5 . G5 . C6 - B5 A5 | F#5 . A5 . D6 . C6 A5 | G5 - - . D5 . . ."),
            (banjo, Song.Chords(verse, 4, "1_ 5_ 8_ 5_ 3_ 5_ 8_ 5_")),
            (strum, Song.Chords(verse, 4, ". . C . . . C .")),
            (bass, Song.Chords(verse, 3, "1 . . . 5 . . .")),
            (drums, Song.Groove(groove, 8, fill)));
        // The chorus is busier in the backing: the strum gains a chord on step 6 and the drums a
        // "k" on step 3.
        song.Section("chorus", chorus,
            (fiddle, "E5 . G5 . C6 - B5 A5 | B5 . G5 . D5 - G5 A5 | A5 . F#5 . D5 . A5 F#5 | G5 - - - B5 . D6 . | " +
                     "E6 . D6 . C6 . B5 A5 | B5 . A5 . G5 . D5 . | C5 . E5 . A5 . G5 E5 | F#5 - A5 - D6 - . ."),
            (banjo, Song.Chords(chorus, 4, "1_ 3_ 5_ 8_ 5_ 3_ 8_ 5_")),
            (strum, Song.Chords(chorus, 4, ". . C . . C C .")),
            (bass, Song.Chords(chorus, 3, "1 . . 3 5 . . .")),
            (drums, Song.Groove("k w_ k w_ k w_ . w", 8, fill)));
        // With no fiddle line, the banjo leads. Its pattern drops the underscores used while it
        // accompanies.
        song.Section("banjo break", bridge,
            (banjo, Song.Chords(bridge, 4, "1 5 8 5 3 5 8 5")),
            (strum, Song.Chords(bridge, 4, "C . . . C . . .")),
            (bass, Song.Chords(bridge, 3, "1 . . . 5 . . .")),
            (drums, Song.Groove("k . w_ . k . w_ .", 4, "k w k w k w w w")));
        // Bars 1 to 4 and the last bar repeat the first verse. Bars 5 to 7 are new, and the top
        // note rises from D6 to G6.
        song.Section("verse again", verse,
            (fiddle, "D5 . G5 . B5 . G5 . | C5 . E5 . G5 - E5 . | D5 . G5 A5 B5 . A5 G5 | A5 - F#5 . D5 . F#5 . | " +
                     "B5 . D6 . G6 . D6 B5 | C6 . B5 . A5 - G5 E5 | D5 . F#5 . A5 . C6 A5 | G5 - - . D5 . . ."),
            (banjo, Song.Chords(verse, 4, "1_ 5_ 8_ 5_ 3_ 5_ 8_ 5_")),
            (strum, Song.Chords(verse, 4, ". . C . . . C .")),
            (bass, Song.Chords(verse, 3, "1 . . . 5 . . .")),
            (drums, Song.Groove(groove, 8, fill)));
        return song.Render(0.4f, 0.14f);
    }
}
