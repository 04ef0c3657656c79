/*
 * Writes the beach tune as text patterns and renders them to samples. Build first sets the chords
 * of each section, then adds one part per instrument to a Song, queues four sections in playing
 * order and renders the result. Within a section each part has to fill the same number of bars as
 * the chord array, because they sound together.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// Beach: a calypso steel drum with off-beat marimba and bongos, D major, 108 bpm. The tune,
/// its answer an octave up, a minor chorus and a bongo break where the marimba sings; 22 bars, 49 s.
/// </summary>
internal static class BeachTune
{
    public static SampleBuffer Build()
    {
        // One chord per bar, so the array length sets the bars of a section: six here, six in the
        // chorus and four in the break, 22 bars with the answer. Each bar lasts 4 x 60 / 108 =
        // 2.22 s.
        string[] verse = ["D", "G", "A", "D", "G", "A"];
        string[] chorus = ["Bm", "G", "D", "A", "G", "A"];
        string[] bridge = ["G", "D", "Em", "A"];
        const string groove = "k x_ x_ x_ u x_ t x_ k x_ x_ x_ u x_ u t";
        const string fill = "k x_ x_ x_ u x_ t x_ u u t t u u t t";

        var song = new Song(108);
        // Two steps per beat make eight tokens per bar for the pitched parts, and four make
        // sixteen for the drums. Steel and marimba need the same swing, or their off-beats drift
        // apart.
        var steel = song.Part(SoundPalette.SteelDrum, 2, 0.8f, t => t.WithSwing(0.08));
        var marimba = song.Part(SoundPalette.Marimba, 2, 0.55f, t => t.WithSwing(0.08));
        var bass = song.Part(SoundPalette.SoftBass, 2, 0.9f);
        var drums = song.Part(SoundPalette.Drums, 4, 0.6f);

        song.Section("verse", verse,
            (steel, "F#5 . A5 F#5 . D5 E5 F#5 | G5 . B5 G5 . D5 E5 G5 | A5 . C#6 A5 . E5 F#5 G5 | F#5 - D5 . A4 . D5 . | " +
                    "B5 . G5 B5 . D6 B5 G5 | A5 . E5 . C#5 . E5 ."),
            (marimba, Song.Chords(verse, 4, ". C_ . C_ . C_ . C_")),
            (bass, Song.Chords(verse, 3, "1 . . 1 . . 5 .")),
            (drums, Song.Groove(groove, 6, fill)));
        // Reuses the verse chords under a new melody, so a chord change there must suit both
        // tunes.
        song.Section("answer", verse,
            (steel, "A5 . F#5 A5 . D6 C#6 A5 | B5 . G5 B5 . D6 B5 G5 | C#6 . A5 E5 . A5 C#6 E6 | D6 - A5 . F#5 . D5 . | " +
                    "G5 . B5 D6 . B5 G5 B5 | A5 . C#6 . E6 . C#6 ."),
            (marimba, Song.Chords(verse, 4, ". C_ . C_ . C_ C_ .")),
            (bass, Song.Chords(verse, 3, "1 . . 1 . 5 8 .")),
            (drums, Song.Groove(groove, 6, fill)));
        song.Section("chorus", chorus,
            (steel, "F#5 - - . B5 . A5 F#5 | G5 - - . B5 . D6 B5 | A5 - F#5 . D5 . F#5 A5 | E5 - - . C#5 . E5 . | " +
                    "D5 . G5 . B5 . G5 . | A5 . C#6 . E6 - - ."),
            (marimba, Song.Chords(chorus, 4, ". C_ . C_ . C_ . C_")),
            (bass, Song.Chords(chorus, 3, "1 . . 5 . . 1 .")),
            (drums, Song.Groove("k x_ x_ x_ s x_ t x_ k x_ x_ x_ s x_ u t", 6, fill)));
        // No steel line is given, which leaves the melody to the marimba. The Groove count of 4
        // follows the bridge's four chords.
        song.Section("bongo break", bridge,
            (marimba, Song.Chords(bridge, 5, "1 . 5 . 8 . 5 3")),
            (bass, Song.Chords(bridge, 3, "1 . . . 5 . . .")),
            (drums, Song.Groove("u x_ t x_ u x_ t x_ u x_ t x_ u u t t", 4, "u u t t u u t t u x_ t x_ k . k .")));
        return song.Render(0.5f, 0.18f);
    }
}
