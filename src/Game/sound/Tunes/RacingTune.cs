/*
 * Declares four parts on a Song, three of them with track settings, then appends four sections of
 * eight bars and renders them as one loop. The settings are only stored at first: Song.Render
 * applies them once each part's full pattern is on its track.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// Racing: fast and driving, toy lead with echo, brass stabs, four-on-the-floor, E major,
/// 150 bpm. The tune, a chorus, a breakdown that builds back up with a snare roll, and the
/// tune again with a higher second half; 32 bars, 51 s.
/// </summary>
internal static class RacingTune
{
    public static SampleBuffer Build()
    {
        string[] verse = ["E", "B", "C#m", "A", "E", "B", "A", "B"];
        string[] chorus = ["A", "B", "G#m", "C#m", "A", "B", "E", "E"];
        string[] bridge = ["C#m", "A", "E", "B", "C#m", "A", "F#m", "B"];
        // One bar is 16 tokens, since the drums run at 4 steps per beat; the fill below must have
        // the same count.
        const string groove = "k . h_ . s . h_ . k . h_ k s . h_ h_";
        const string fill = "k . h_ . s . h_ . k . s s u u t t";

        var song = new Song(150);
        // A beat lasts 60 / 150 = 0.4 s, so the echo time is 0.3 s, three quarters of a beat. The
        // 150 repeats the song's tempo, so the two must change together.
        var lead = song.Part(SoundPalette.ToyLead, 2, 0.85f, t => t.WithGate(0.7).WithEcho(60.0 / 150 * 0.75, 0.3f, 0.2f));
        var brass = song.Part(SoundPalette.Brass, 2, 0.45f, t => t.WithGate(0.45));
        var bass = song.Part(SoundPalette.PluckBass, 2, 0.8f, t => t.WithGate(0.6));
        var drums = song.Part(SoundPalette.Drums, 4, 0.75f);

        song.Section("verse", verse,
            (lead, "E5 . G#5 . B5 . G#5 B5 | F#5 . B5 . D#6 . B5 . | E5 . G#5 . C#6 - B5 G#5 | A5 . C#6 . E6 - . . | " +
                   "B5 B5 G#5 B5 E6 . B5 . | D#6 . B5 . F#5 . B5 . | C#6 . A5 . E5 . A5 C#6 | B5 - D#6 - F#6 - . ."),
            (brass, Song.Chords(verse, 4, "C . . C . . C .")),
            (bass, Song.Chords(verse, 3, "1 1 8 1 1 1 5 8")),
            (drums, Song.Groove(groove, 8, fill)));
        song.Section("chorus", chorus,
            (lead, "C#6 . B5 . A5 . E5 . | D#6 . C#6 . B5 . F#5 . | B5 . G#5 . D#5 . G#5 B5 | C#6 - - . E6 . C#6 . | " +
                   "A5 . C#6 . E6 . C#6 A5 | B5 . D#6 . F#6 . D#6 B5 | G#5 . B5 . E6 - - . | E6 - - . B5 . G#5 ."),
            (brass, Song.Chords(chorus, 4, "C . C . . C . C")),
            (bass, Song.Chords(chorus, 3, "1 8 1 8 1 8 5 8")),
            (drums, Song.Groove("k . h_ o_ s . h_ . k . h_ k s . o_ h_", 8, fill)));
        // The lead is given a line here, so its four silent bars are written out: 32 rests plus 32
        // played steps fill the 64. The drums split the same way, four sparse bars and then a
        // four-bar groove ending in the roll.
        song.Section("breakdown", bridge,
            (lead, Song.Repeat(". . . . . . . .", 4) + " | " +
                   "C#5 . E5 . G#5 . C#6 . | A5 . C#6 . E6 . A5 . | F#5 . A5 . C#6 . F#6 . | D#6 - - - F#6 - - -"),
            (brass, Song.Chords(bridge, 4, "C . . . . . C .")),
            (bass, Song.Chords(bridge, 3, "1 . . . 1 . . .")),
            (drums, Song.Repeat("k . . . k . . . k . . . k . . .", 4) + " | " +
                    Song.Groove("k . h_ . s . h_ . k . h_ . s . h_ .", 4, "s s s s s s s s s^ s^ s^ s^ s^ s^ s^ s^")));
        // The first four lead bars repeat the opening verse, and the closing drum fill runs into
        // the start of the loop.
        song.Section("verse again", verse,
            (lead, "E5 . G#5 . B5 . G#5 B5 | F#5 . B5 . D#6 . B5 . | E5 . G#5 . C#6 - B5 G#5 | A5 . C#6 . E6 - . . | " +
                   "E6 E6 B5 E6 G#6 . E6 . | F#6 . D#6 . B5 . D#6 . | C#6 . E6 . A5 . C#6 E6 | D#6 - F#6 - B5 - . ."),
            (brass, Song.Chords(verse, 4, "C . . C . . C .")),
            (bass, Song.Chords(verse, 3, "1 1 8 1 1 1 5 8")),
            (drums, Song.Groove(groove, 8, "k . s . s . s s k . s s s s s s")));
        return song.Render(0.4f, 0.14f);
    }
}
