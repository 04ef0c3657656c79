/*
 * Declares five parts on a Song, appends four sections and renders them as one loop, with a larger
 * and wetter room than TuneFinish uses by default. Each section takes its length from its chord
 * array, and a part left out of a section is filled with rests by Song.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// Snow: a music box with sleigh bells over a soft pad, A major, 96 bpm. The tune, a chorus,
/// two bars of bells and the tune again reaching up; 20 bars, 50 s.
/// </summary>
internal static class SnowTune
{
    public static SampleBuffer Build()
    {
        string[] verse = ["A", "E", "F#m", "D", "A", "E"];
        string[] chorus = ["D", "E", "C#m", "F#m", "D", "E"];
        string[] bridge = ["D", "E"];
        // Eight tokens make a bar because the drums run at 2 steps per beat in this tune; a
        // 16-step bar would fail the length check in SongPart.Append.
        const string bells = "k+j . j_ . j . j_ j_";

        // The sections add up to 6 + 6 + 2 + 6 = 20 bars, and 80 beats at 96 bpm last 50 s.
        var song = new Song(96);
        var box = song.Part(SoundPalette.MusicBox, 2, 0.85f);
        var pad = song.Part(SoundPalette.SoftPad, 2, 0.8f);
        var glock = song.Part(SoundPalette.Glockenspiel, 2, 0.35f);
        var bass = song.Part(SoundPalette.SoftBass, 2, 0.8f);
        var drums = song.Part(SoundPalette.Drums, 2, 0.55f);

        song.Section("verse", verse,
            (box, "E6 . C#6 . A5 . C#6 E6 | B5 . G#5 . E5 . G#5 B5 | A5 . F#5 . C#6 . A5 . | F#5 . A5 . D6 - C#6 B5 | " +
                  "C#6 . E6 . A6 - E6 C#6 | B5 - G#5 - E5 - . ."),
            (pad, Song.Chords(verse, 4, "C - - - - - - -")),
            (glock, Song.Chords(verse, 5, "1_ . . . 5_ . . .")),
            (bass, Song.Chords(verse, 3, "1 . . . . . 5 .")),
            (drums, Song.Repeat(bells, 6)));
        song.Section("chorus", chorus,
            (box, "F#5 . A5 . D6 . F#6 . | E6 . B5 . G#5 . B5 . | C#6 . E6 . G#5 . C#6 . | A5 - - . F#5 . A5 . | " +
                  "D6 . C#6 . B5 . A5 F#5 | G#5 - B5 - E6 - . ."),
            (pad, Song.Chords(chorus, 4, "C - - - - - - -")),
            (glock, Song.Chords(chorus, 5, "1_ . 3_ . 5_ . 3_ .")),
            (bass, Song.Chords(chorus, 3, "1 . . . 5 . . .")),
            (drums, Song.Groove(bells, 6, "k+j . j_ j_ j j_ j j")));
        // The music box is left out, so it gets 2 × 4 × 2 = 16 rests while the glockenspiel
        // carries the section.
        song.Section("bells", bridge,
            (pad, Song.Chords(bridge, 4, "C - - - - - - -")),
            (glock, Song.Chords(bridge, 5, "1 3 5 8 5 3 5 8")),
            (bass, Song.Chords(bridge, 3, "1 - - - - - - -")),
            (drums, Song.Repeat("j . j_ . j . j_ .", 2)));
        // The bells repeat without a fill, so the loop returns to its opening on the plain groove,
        // with the last chord E leading back to A.
        song.Section("verse again", verse,
            (box, "E6 . C#6 . A5 . C#6 E6 | B5 . G#5 . E5 . G#5 B5 | A5 . C#6 . F#6 . E6 C#6 | D6 . F#6 . A6 - F#6 D6 | " +
                  "C#6 . A5 . E6 - C#6 A5 | B5 - G#5 - E5 - . ."),
            (pad, Song.Chords(verse, 4, "C - - - - - - -")),
            (glock, Song.Chords(verse, 5, "1_ . . . 5_ . . .")),
            (bass, Song.Chords(verse, 3, "1 . . . . . 5 .")),
            (drums, Song.Repeat(bells, 6)));
        return song.Render(0.7f, 0.26f);
    }
}
