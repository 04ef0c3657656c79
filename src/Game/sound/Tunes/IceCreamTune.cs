/*
 * Builds the ice cream waltz from text patterns for four parts and renders it. Pizzicato takes the
 * first beat and marimba chords the second and third, which makes the waltz step under the music
 * box. The five sections are eight bars each, and the drums repeat a short pattern to fill them
 * instead of using a groove with a fill.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// Ice cream: a music-box waltz, like the van coming round the corner, C major, 3/4 at 150 bpm.
/// The waltz, a second strain, the waltz varied, a minor-tinged interlude and the waltz once
/// more; 40 bars, 48 s.
/// </summary>
internal static class IceCreamTune
{
    public static SampleBuffer Build()
    {
        // Eight chords for eight bars in each array. Five sections make 40 bars of 3 x 60 / 150 =
        // 1.2 s, 48 s in all.
        string[] waltz = ["C", "G", "G", "C", "F", "C", "G", "C"];
        string[] strain = ["F", "C", "G", "C", "F", "C", "D", "G"];
        string[] interlude = ["Am", "F", "C", "G", "Am", "F", "D", "G"];
        const string tune = "E5 - G5 - C6 - | B5 - A5 - G5 - | D5 - G5 - B5 - | C6 - - - . . | " +
                            "A5 - C6 - A5 - | G5 - E5 - C6 - | B5 - D6 - B5 G5 | C6 - - - G5 .";
        // Two bars long, so it is repeated four times to fill eight bars. The second strain uses a
        // one-bar pattern and repeats it eight times.
        const string tick = "i_ . . . . . | . . . . . .";

        var song = new Song(150, beatsPerBar: 3);
        // Two steps per beat in three-beat bars give six tokens per bar.
        var box = song.Part(SoundPalette.MusicBox, 2, 0.9f);
        var pizz = song.Part(SoundPalette.Pizzicato, 2, 0.9f);
        var marimba = song.Part(SoundPalette.Marimba, 2, 0.5f);
        var drums = song.Part(SoundPalette.Drums, 2, 0.6f);

        song.Section("waltz", waltz,
            (box, tune),
            (pizz, Song.Chords(waltz, 3, "1 . . . . .")),
            (marimba, Song.Chords(waltz, 4, ". . C_ . C_ .")),
            (drums, Song.Repeat(tick, 4)));
        song.Section("second strain", strain,
            (box, "A5 - - - F5 - | G5 - E5 - C5 - | D5 - G5 - B5 - | C6 - - - G5 - | " +
                  "A5 - C6 - F6 - | E6 - C6 - G5 - | F#5 - A5 - D6 - | D6 - - - B5 ."),
            (pizz, Song.Chords(strain, 3, "1 . . . 5 .")),
            (marimba, Song.Chords(strain, 4, ". . C_ . C_ .")),
            (drums, Song.Repeat("i_ . . . i_ .", 8)));
        // Keeps the opening three bars of the tune, then bar 4 adds E6 as a lead-in to the new F6
        // phrase.
        song.Section("waltz varied", waltz,
            (box, "E5 - G5 - C6 - | B5 - A5 - G5 - | D5 - G5 - B5 - | C6 - - - E6 . | " +
                  "F6 - E6 - D6 - | E6 - C6 - G5 - | B5 - D6 - B5 G5 | C6 - - - . ."),
            (pizz, Song.Chords(waltz, 3, "1 . . . . .")),
            (marimba, Song.Chords(waltz, 4, ". . C_ . C_ .")),
            (drums, Song.Repeat(tick, 4)));
        // The box is silent for four bars and then answers with four. The added text starts with a
        // bar line so that the last bar of rests and the first bar of notes stay separate.
        song.Section("interlude", interlude,
            (box, Song.Repeat(". . . . . .", 4) + " | E5 - A5 - C6 - | F5 - A5 - C6 - | F#5 - A5 - D6 - | B5 - - - G5 ."),
            (pizz, Song.Chords(interlude, 3, "1 . . . . .")),
            (marimba, Song.Chords(interlude, 5, "1 . 3 . 5 .")),
            (drums, Song.Repeat(tick, 4)));
        // Shares the melody constant with the first section, so an edit to it changes both.
        song.Section("waltz again", waltz,
            (box, tune),
            (pizz, Song.Chords(waltz, 3, "1 . . . . .")),
            (marimba, Song.Chords(waltz, 4, ". . C_ . C_ .")),
            (drums, Song.Repeat(tick, 4)));
        return song.Render(0.55f, 0.2f);
    }
}
