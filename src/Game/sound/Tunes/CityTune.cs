/*
 * Composes the city tune in text and renders it as one buffer. The lead, keys, bass and drums
 * share a Song, whose sections play in the order they are added. The chord arrays feed the keys
 * and bass, and the lead's notes are fitted to them by hand. Sections repeat the verse harmony but
 * change the lead, keys and last drum fill, so that the return does not sound like a copy.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// City: a bouncy toy-synth tune over electric piano and a funky bass, F major, 124 bpm.
/// Verse, chorus, a bridge where the piano takes the tune, and the verse again dressed up;
/// 28 bars, 54 s.
/// </summary>
internal static class CityTune
{
    public static SampleBuffer Build()
    {
        // Eight chords make eight bars, matching the eight bars of lead text and the 8 given to
        // Groove. With the four-bar bridge that is 28 bars of 1.94 s.
        string[] verse = ["F", "Dm", "Bb", "C", "F", "Am", "Bb", "C"];
        string[] chorus = ["Bb", "C", "Am", "Dm", "Gm", "C", "F", "F"];
        string[] bridge = ["Dm", "Bb", "Gm", "C"];
        const string groove = "k . h . c . h . k . h k c . h h";
        const string lift = "k . h o c . h . k . h k c . o h";
        const string fill = "k . h . c . h . k . c c u u t t";

        var song = new Song(124);
        // The echo time is three quarters of a beat: 60 / 124 x 0.75 = 0.363 s, a dotted eighth.
        // The 124 repeats the Song tempo, so change both together or the echoes fall off the beat.
        var lead = song.Part(SoundPalette.ToyLead, 2, 0.9f, t => t.WithGate(0.75).WithEcho(60.0 / 124 * 0.75, 0.25f, 0.22f));
        var keys = song.Part(SoundPalette.ElectricPiano, 2, 0.75f);
        var bass = song.Part(SoundPalette.PluckBass, 2, 0.8f, t => t.WithGate(0.6));
        var drums = song.Part(SoundPalette.Drums, 4, 0.7f);

        song.Section("verse", verse,
            (lead, "F5 . A5 . C6 . A5 F5 | D5 . F5 . A5 - G5 F5 | D5 . F5 . Bb5 - A5 G5 | E5 . G5 . C6 - . . | " +
                   "A5 . C6 A5 F5 . G5 A5 | E5 . A5 . C6 - B5 A5 | Bb5 . A5 . G5 . F5 D5 | E5 - G5 - C5 . . ."),
            (keys, Song.Chords(verse, 4, "C . . C . . C .")),
            (bass, Song.Chords(verse, 3, "1 . 1 5 . 1 8 5")),
            (drums, Song.Groove(groove, 8, fill)));
        // The first string ends in a bar line, which separates bars 4 and 5 once the two are
        // joined. Without it they would run together.
        song.Section("chorus", chorus,
            (lead, "D5 - F5 Bb5 . D6 C6 Bb5 | C5 - E5 G5 . C6 Bb5 G5 | A5 - G5 E5 . C5 E5 A5 | F5 - - - D5 . . . | " +
                   "G5 . Bb5 . D6 - C6 Bb5 | A5 . G5 . E5 . C5 . | F5 . A5 . C6 - A5 C6 | F5 - - - . . . ."),
            (keys, Song.Chords(chorus, 4, "C . C . C . C .")),
            (bass, Song.Chords(chorus, 3, "1 . . 1 5 . 8 .")),
            (drums, Song.Groove(lift, 8, fill)));
        // The lead is silent here, and the keys play single chord notes in place of the chords of
        // the other sections.
        song.Section("bridge", bridge,
            (keys, Song.Chords(bridge, 5, "1 3 5 8 5 3 1 3")),
            (bass, Song.Chords(bridge, 3, "1 - - - 5 - - -")),
            (drums, Song.Groove("k . . . c . . . k . . . c . h h", 4, "c . c . c . c c c c c c u u t t")));
        // Bars 1 to 4 of the lead match the first verse, and the rewritten second half climbs to
        // F6.
        song.Section("verse again", verse,
            (lead, "F5 . A5 . C6 . A5 F5 | D5 . F5 . A5 - G5 F5 | D5 . F5 . Bb5 - A5 G5 | E5 . G5 . C6 - . . | " +
                   "C6 . A5 C6 F6 . E6 D6 | C6 . A5 . E5 - F5 G5 | A5 . Bb5 . C6 . D6 Bb5 | G5 - E5 - C5 . C5 ."),
            (keys, Song.Chords(verse, 4, "C . . C . C C .")),
            (bass, Song.Chords(verse, 3, "1 . 1 5 . 1 8 5")),
            (drums, Song.Groove(groove, 8, "k . h . c . h . k k c . c c c c")));
        return song.Render(0.45f, 0.16f);
    }
}
