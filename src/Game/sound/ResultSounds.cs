/*
 * Builds the end-of-race clips by stacking instrument phrases that share a start time and a step
 * length, so the same position in each string sounds at the same moment. Changing one phrase's
 * step or rests therefore pulls it out of line with the others. Each method returns a new buffer
 * and applies the reverb last, over the finished mix.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>End-of-race and prize moments: fanfares for winning, a kind "aww" for losing.</summary>
internal static class ResultSounds
{
    public static SampleBuffer PrizeFanfare()
    {
        var b = SampleBuffer.OfSeconds(2.8);
        // The final chord is the tenth token, at 9 x 0.1 = 0.9 s; the glockenspiel's C7, the
        // closing drum hit and the sparkles land there too.
        Phrase.Play(b, 0, SoundPalette.Brass, "C5 C5 C5 F5^ - - - A5 - F5+A5+C6^ - - - - -", 0.1, gate: 0.8);
        Phrase.Play(b, 0, SoundPalette.Glockenspiel, ". . . F6 . . . A6 . C7^", 0.1, 0.6f);
        Phrase.Play(b, 0, SoundPalette.Drums, "s_ s_ s_ k+c . . . k . k+o^", 0.1, 0.7f);
        Sparkle(b, 0.9, 1.2, 14, 801, 0.1f);
        Room(b, 0.45f, 0.18f);
        return b;
    }

    public static SampleBuffer LevelComplete()
    {
        var b = SampleBuffer.OfSeconds(3.4);
        var drums = SoundPalette.Drums;
        // A snare roll growing from 0.2 to 0.56, with its last stroke at 0.36 s; the next 0.04 s
        // step is the 0.4 s where the phrases begin.
        for (int i = 0; i < 10; i++) drums.Play(b, b.ToSamples(i * 0.04), 0.03, (int)Drum.Snare, 0.2f + 0.04f * i);
        double at = 0.4;
        Phrase.Play(b, at, SoundPalette.Brass, "C5 E5 G5 C6 - G5 C6+E6+G6^ - - - - - - -", 0.11, gate: 0.85);
        Phrase.Play(b, at, SoundPalette.Marimba, "C4 E4 G4 C5 - G4 C4+G4+C5 - - -", 0.11, 0.7f);
        Phrase.Play(b, at, SoundPalette.Drums, "k . k . . k k+o^ . . . c . c^", 0.11, 0.8f);
        // 0.66 s is six steps of 0.11 s, the moment of the big chord.
        Sparkle(b, at + 0.66, 1.5, 18, 802, 0.1f);
        Room(b, 0.5f, 0.2f);
        return b;
    }

    /// <summary>The gentle "womp-womp": a muted horn sliding down, with a wobble at the end.</summary>
    public static SampleBuffer Lost()
    {
        var b = SampleBuffer.OfSeconds(2.6);
        var horn = SoundPalette.MutedHorn;
        string[] notes = ["G4", "F#4", "F4"];
        for (int i = 0; i < notes.Length; i++) horn.Play(b, b.ToSamples(i * 0.38), 0.3, Note.Midi(notes[i]), 0.85f);
        var last = new SynthInstrument
        {
            Wave = Waveform.Saw, Attack = 0.04, Decay = 0.4, Sustain = 0.8, Release = 0.35, Gain = 0.35f, DetuneCents = 5,
            Filter = FilterMode.LowPass, CutoffRatio = 1.6, CutoffBoost = 2.5, FilterDecay = 0.35, Resonance = 1.4, MaxCutoff = 2500,
            VibratoRate = 4.5, VibratoDepth = 0.55, VibratoDelay = 0.2,
        };
        // The fourth note continues the 0.38 s spacing at 1.14 s, a semitone below F4, and is held
        // longer so that the delayed vibrato can be heard.
        last.Play(b, b.ToSamples(3 * 0.38), 0.8, Note.Midi("E4"), 0.85f);
        Room(b, 0.45f, 0.16f);
        return b;
    }
}
