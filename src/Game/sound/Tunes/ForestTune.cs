/*
 * Composes the forest tune as six parts that share a 6/8 bar and renders them in one pass. Kalimba
 * and flute take turns with the melody, and the bird part runs through all four sections on its
 * own line of fixed notes. Marimba and bass get their notes from the chord array, so the fixed
 * melody and bird lines must be checked when a chord changes.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>
/// Forest: a lilting 6/8 kalimba with marimba, wood block and birdsong, E-flat major. The tune,
/// a chorus, a hush where a flute sings over the marimba, and the tune again up high; 32 bars, 48 s.
/// </summary>
internal static class ForestTune
{
    public static SampleBuffer Build()
    {
        // Each array has eight chords, one per bar, so four sections give 32 bars. At two beats of
        // 60 / 80 s a bar lasts 1.5 s, 48 s in all.
        string[] verse = ["Eb", "Ab", "Bb", "Eb", "Cm", "Ab", "Bb", "Eb"];
        string[] chorus = ["Ab", "Bb", "Gm", "Cm", "Ab", "Bb", "Eb", "Eb"];
        string[] hush = ["Cm", "Ab", "Eb", "Bb", "Cm", "Ab", "Bb", "Bb"];
        // Eight bars of six steps, mostly rests, with calls in bars 3 and 6. The rests cannot be
        // dropped, since they place the calls, and the line has to stay as long as the section.
        const string birdsong = ". . . . . . | . . . . . . | . . . . Bb6 G6 | . . . . . . | . . . . . . | . . . Eb7 . C7 | . . . . . . | . . . . . .";
        const string groove = "k . x_ w_ . x_";

        // Two dotted-quarter beats per bar, three eighths each.
        var song = new Song(80, beatsPerBar: 2);
        // Three steps per beat times two beats give six tokens per bar for each part, drums
        // included.
        var kalimba = song.Part(SoundPalette.Kalimba, 3, 0.9f);
        var flute = song.Part(SoundPalette.Flute, 3, 0.55f);
        var marimba = song.Part(SoundPalette.Marimba, 3, 0.5f);
        var bass = song.Part(SoundPalette.SoftBass, 3, 0.85f);
        var drums = song.Part(SoundPalette.Drums, 3, 0.55f);
        // A one-off voice, so it is built here and not in the palette. Its Decay of 0.06 and wide
        // scoop of 7 semitones make short chirps, and the low Gain keeps them in the background.
        var birds = song.Part(new SynthInstrument { Wave = Waveform.Sine, Attack = 0.004, Decay = 0.06, Sustain = 0.2, Release = 0.04, Gain = 0.12f, ScoopSemitones = 7, Octave = 1 }, 3, 1f);

        song.Section("verse", verse,
            (kalimba, "G5 . Bb5 Eb6 . Bb5 | C6 . Ab5 Eb5 . Ab5 | D6 . Bb5 F5 . Bb5 | G5 - - Eb5 . . | " +
                      "Eb6 . C6 G5 . C6 | Ab5 . C6 Eb6 . C6 | D6 . F6 D6 . Bb5 | Eb6 - - . . ."),
            (marimba, Song.Chords(verse, 4, "1_ 5_ 3_ 8_ 5_ 3_")),
            (bass, Song.Chords(verse, 3, "1 . . 5 . .")),
            (drums, Song.Groove(groove, 8, "k . x_ w_ w_ w")),
            (birds, birdsong));
        song.Section("chorus", chorus,
            (kalimba, "C6 . Eb6 Ab5 . C6 | D6 . F6 Bb5 . D6 | Bb5 . G5 D6 . Bb5 | C6 - - G5 . . | " +
                      "Ab5 . C6 Eb6 . C6 | Bb5 . D6 F6 . D6 | Eb6 . Bb5 G5 . Bb5 | Eb6 - - - . ."),
            (marimba, Song.Chords(chorus, 4, "1_ 3_ 5_ 8_ 5_ 3_")),
            (bass, Song.Chords(chorus, 3, "1 . . 5 . 3")),
            (drums, Song.Groove("k . x_ w_ x_ x_", 8, "k . w w w w")),
            (birds, birdsong));
        // Kalimba rests and the flute plays its only section. The birds get their own line, with
        // calls in bars 1, 3, 5 and 7.
        song.Section("hush", hush,
            (flute, "G5 - - Eb5 - - | C5 - - Eb5 - Ab5 | G5 - - - - - | F5 - - D5 - - | " +
                    "Eb5 - - G5 - C6 | C6 - - Ab5 - - | Bb5 - - D6 - - | F6 - - - - -"),
            (marimba, Song.Chords(hush, 5, "1_ . 5_ 3_ . 5_")),
            (bass, Song.Chords(hush, 3, "1 - - - - -")),
            (drums, Song.Groove("k . . w_ . .", 8, "k . w w w w")),
            (birds, ". . . . Eb7 C7 | . . . . . . | . . . . Bb6 G6 | . . . . . . | . . . . G7 Eb7 | . . . . . . | . . . . Bb6 . | . . . . . ."));
        // Bars 5 to 7 of the kalimba are new and reach Ab6. The other parts repeat the first verse
        // exactly.
        song.Section("verse again", verse,
            (kalimba, "G5 . Bb5 Eb6 . Bb5 | C6 . Ab5 Eb5 . Ab5 | D6 . Bb5 F5 . Bb5 | G5 - - Eb5 . . | " +
                      "G6 . Eb6 C6 . Eb6 | Ab6 . Eb6 C6 . Ab5 | Bb5 . D6 F6 . D6 | Eb6 - - . . ."),
            (marimba, Song.Chords(verse, 4, "1_ 5_ 3_ 8_ 5_ 3_")),
            (bass, Song.Chords(verse, 3, "1 . . 5 . .")),
            (drums, Song.Groove(groove, 8, "k . x_ w_ w_ w")),
            (birds, birdsong));
        return song.Render(0.6f, 0.22f);
    }
}
