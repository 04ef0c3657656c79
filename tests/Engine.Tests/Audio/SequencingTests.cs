/*
 * Checks the path from written music to sound: note names and chord symbols become MIDI numbers,
 * pattern text becomes timed events, and StepSequencer renders patterns into a buffer. The parsing
 * tests compare exact numbers, while the rendering test measures the mean power of short windows
 * through Energy.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Tests.Audio;

public class SequencingTests
{
    /// <summary>
    /// Octaves change at C and C4 is 60, so C#5 is 60 + 12 + 1 = 73. The range runs from C-1 at 0
    /// to G9 at 127, and lower-case letters are accepted.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440.0)]
    [InlineData("C4", 60, 261.6256)]
    [InlineData("C#5", 73, 554.3653)]
    [InlineData("Bb3", 58, 233.0819)]
    [InlineData("C-1", 0, 8.1758)]
    [InlineData("g9", 127, 12543.854)]
    public void Note_names_give_midi_numbers_and_frequencies(string name, int midi, double hz)
    {
        Assert.Equal(midi, Note.Midi(name));
        Assert.Equal(hz, Note.Frequency(name), 3);
    }

    /// <summary>
    /// C10 would count to 132, beyond the top note 127. TryParse reports failure by its result,
    /// Midi by throwing.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C10")]
    [InlineData("")]
    [InlineData("E#x")]
    public void Bad_note_names_are_rejected(string name)
    {
        Assert.False(Note.TryParse(name, out _));
        Assert.Throws<FormatException>(() => Note.Midi(name));
    }

    /// <summary>
    /// The octave places the root and the other notes stack upwards from it, so the C of Am in
    /// octave 4 is 72, not 60. G7 adds a fourth note ten semitones above 55.
    /// </summary>
    [Theory]
    [InlineData("Am", 4, new[] { 69, 72, 76 })]
    [InlineData("F#m", 3, new[] { 54, 57, 61 })]
    [InlineData("Bb", 3, new[] { 58, 62, 65 })]
    [InlineData("G7", 3, new[] { 55, 59, 62, 65 })]
    public void Chord_symbols_spell_their_notes(string symbol, int octave, int[] notes) =>
        Assert.Equal(notes, Note.Chord(symbol, octave));

    [Fact]
    public void Pattern_reads_notes_holds_rests_chords_drums_and_accents()
    {
        // The bar line takes no step, so six tokens give six steps. The hold lengthens C4 to 2,
        // the rest only moves time on, ^ accents, _ softens, and a bare number is a MIDI note.
        var pattern = Pattern.Parse("C4 - . | E4+G4^ k_ 72");

        Assert.Equal(6, pattern.Steps);
        var events = pattern.Events.Select(e => (e.Step, e.Length, string.Join('+', e.Notes), e.Velocity)).ToArray();
        Assert.Equal(
        [
            (0, 2, "60", Pattern.NormalVelocity),
            (3, 1, "64+67", Pattern.AccentVelocity),
            (4, 1, ((int)Drum.Kick).ToString(), Pattern.SoftVelocity),
            (5, 1, "72", Pattern.NormalVelocity),
        ], events);
    }

    [Fact]
    public void Pattern_errors_name_the_token_and_step()
    {
        var error = Assert.Throws<FormatException>(() => Pattern.Parse("C4 . Q7 E4"));
        // Steps are counted from zero in the message: C4 is 0, the rest is 1 and Q7 is 2.
        Assert.Contains("\"Q7\"", error.Message);
        Assert.Contains("step 2", error.Message);
    }

    [Fact]
    public void Chord_rhythms_expand_over_the_bars()
    {
        // Numbers pick chord degrees and C stands for the whole chord, not the note C: over G it
        // gives 55+59+62. One bar is written per chord, and the soft mark carries over to the
        // resulting note.
        string text = ChordPattern.Expand(["C", "G"], 3, "1 . 5_ C");
        Assert.Equal("48 . 55_ 48+52+55 | 55 . 62_ 55+59+62 |", text);
    }

    [Fact]
    public void A_short_pattern_repeats_to_fill_the_loop()
    {
        var seq = new StepSequencer(120, 2); // 4 s, eight beats
        seq.Add(new SynthInstrument { Wave = Waveform.Sine, Release = 0.02 }, "A4 . . .", 1); // a note every 4 beats
        var loop = seq.Render();

        Assert.Equal(4 * 44100, loop.Length);
        Assert.True(Energy(loop, 0.0, 0.3) > 0.01);
        Assert.True(Energy(loop, 2.0, 0.3) > 0.01, "the second pass of the pattern");
        // The note lasts one beat, 0.5 s, plus a 0.02 s release, so the window from 1.2 s to 1.7 s
        // lies wholly in the rests.
        Assert.True(Energy(loop, 1.2, 0.5) < 1e-6, "rests stay silent");
    }

    /// <summary>
    /// Returns the mean of the squared samples, so the thresholds do not depend on the window's
    /// length.
    /// </summary>
    private static double Energy(SampleBuffer b, double at, double seconds)
    {
        double sum = 0;
        foreach (float s in b.From(at, seconds)) sum += s * s;
        return sum / b.ToSamples(seconds);
    }
}
