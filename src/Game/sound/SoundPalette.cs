/*
 * Keeps the settings of the game's voices in one place, so that a change here reaches each piece
 * that plays the voice. Mallet voices pass on presets of MalletInstrument, while strings, synth
 * voices and drum kits fill in their own settings. A property that uses new() builds a fresh
 * object at each read, so two parts that ask for the same voice do not share an instance. The
 * tunes hand a voice to Song.Part together with a level for that part, so Gain here balances the
 * voices against each other and does not decide the final loudness.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound;

/// <summary>The game's instruments: warm, rounded voices shared by jingles and tunes.</summary>
internal static class SoundPalette
{
    /// <summary>
    /// The mallet properties forward a preset unchanged. To alter one for this game only, return a
    /// new object here, since an edit to the preset also reaches code that uses MalletInstrument
    /// directly.
    /// </summary>
    public static MalletInstrument Glockenspiel => MalletInstrument.Glockenspiel;
    public static MalletInstrument Marimba => MalletInstrument.Marimba;
    public static MalletInstrument Xylophone => MalletInstrument.Xylophone;
    public static MalletInstrument Kalimba => MalletInstrument.Kalimba;
    public static MalletInstrument MusicBox => MalletInstrument.MusicBox;
    public static MalletInstrument SteelDrum => MalletInstrument.SteelDrum;

    /// <summary>
    /// The middle of the string voices: it rings for 1.2 s, between the banjo's 0.6 and the harp's
    /// 2.5. No Release is given, so the class default applies.
    /// </summary>
    public static PluckedString Ukulele => new() { Brightness = 0.55, RingSeconds = 1.2, Gain = 0.45f, PickPosition = 0.18 };
    /// <summary>
    /// The longest ring of the strings goes with the longest Release set for them, 0.4, so a
    /// released note fades out slowly too.
    /// </summary>
    public static PluckedString Harp => new() { Brightness = 0.45, RingSeconds = 2.5, Gain = 0.45f, Release = 0.4, PickPosition = 0.3 };
    /// <summary>
    /// Brightest of the strings and picked closest to the end, which on a real string brings out
    /// the upper harmonics. The short ring keeps fast rolls clear: at 140 bpm an eighth lasts 0.21
    /// s, so a note overlaps about two followers and not a whole bar.
    /// </summary>
    public static PluckedString Banjo => new() { Brightness = 0.85, RingSeconds = 0.6, Gain = 0.4f, PickPosition = 0.1 };
    /// <summary>
    /// The opposite corner from the banjo: lowest Brightness, shortest ring and a Release of 0.05,
    /// so that notes stay separate.
    /// </summary>
    public static PluckedString Pizzicato => new() { Brightness = 0.3, RingSeconds = 0.5, Gain = 0.6f, Release = 0.05, PickPosition = 0.25 };

    /// <summary>A soft brass section: detuned saws behind a low-pass that opens at each note.</summary>
    public static SynthInstrument Brass => new()
    {
        Wave = Waveform.Saw, Attack = 0.025, Decay = 0.3, Sustain = 0.75, Release = 0.15, Gain = 0.32f,
        DetuneCents = 7, Filter = FilterMode.LowPass, CutoffRatio = 2.5, CutoffBoost = 4, FilterDecay = 0.12,
        Resonance = 0.7, MaxCutoff = 4500, VibratoRate = 5.5, VibratoDepth = 0.12, VibratoDelay = 0.2, ScoopSemitones = 0.6,
    };

    /// <summary>A muted, wah-ish horn for the gentle "aww".</summary>
    public static SynthInstrument MutedHorn => new()
    {
        Wave = Waveform.Saw, Attack = 0.04, Decay = 0.3, Sustain = 0.8, Release = 0.2, Gain = 0.35f,
        DetuneCents = 5, Filter = FilterMode.LowPass, CutoffRatio = 1.6, CutoffBoost = 2.5, FilterDecay = 0.25,
        Resonance = 1.4, MaxCutoff = 2500, VibratoRate = 5, VibratoDepth = 0.25, VibratoDelay = 0.25,
    };

    /// <summary>
    /// Vibrato waits 0.18 s, so it shows on held notes and barely on quick ones. In the forest tune
    /// an eighth lasts 0.25 s and a dotted quarter 0.75 s.
    /// </summary>
    public static SynthInstrument Flute => new()
    {
        Wave = Waveform.SoftTriangle, Attack = 0.04, Decay = 0.2, Sustain = 0.85, Release = 0.12, Gain = 0.4f,
        VibratoRate = 5.2, VibratoDepth = 0.18, VibratoDelay = 0.18, Breath = 0.25f,
    };

    /// <summary>A round electric piano (FM, ratio 1) that mellows as it rings.</summary>
    public static SynthInstrument ElectricPiano => new()
    {
        Wave = Waveform.Sine, Attack = 0.003, Decay = 0.9, Sustain = 0.25, Release = 0.25, Gain = 0.35f,
        FmRatio = 1, FmIndex = 1.6, FmDecay = 0.35, DetuneCents = 4,
    };

    /// <summary>
    /// Sustain is zero, so a held note dies away over its Decay of 0.5 s instead of staying at a
    /// level. Writing a longer note therefore adds little sound.
    /// </summary>
    public static SynthInstrument ToyPiano => new()
    {
        Wave = Waveform.Sine, Attack = 0.002, Decay = 0.5, Sustain = 0.0, Release = 0.2, Gain = 0.35f,
        FmRatio = 3.0, FmIndex = 1.2, FmDecay = 0.12,
    };

    /// <summary>A toy synth lead: a pulse tamed by a low-pass, with a little vibrato.</summary>
    public static SynthInstrument ToyLead => new()
    {
        Wave = Waveform.Pulse, Attack = 0.01, Decay = 0.15, Sustain = 0.7, Release = 0.08, Gain = 0.22f,
        Filter = FilterMode.LowPass, CutoffRatio = 3, CutoffBoost = 3, FilterDecay = 0.08, Resonance = 0.8,
        MaxCutoff = 3500, VibratoRate = 6, VibratoDepth = 0.1, VibratoDelay = 0.2,
    };

    /// <summary>A bubbly sine that scoops up into each note.</summary>
    public static SynthInstrument Bubble => new()
    {
        Wave = Waveform.Sine, Attack = 0.004, Decay = 0.18, Sustain = 0.3, Release = 0.08, Gain = 0.35f, ScoopSemitones = 5,
    };

    /// <summary>
    /// The filter has no CutoffBoost or FilterDecay here, unlike the brass. The Attack of 0.05
    /// gives a bowed start, yet it must stay well under the shortest note: an eighth at 140 bpm is
    /// 0.21 s.
    /// </summary>
    public static SynthInstrument Fiddle => new()
    {
        Wave = Waveform.Saw, Attack = 0.05, Decay = 0.2, Sustain = 0.8, Release = 0.12, Gain = 0.22f,
        Filter = FilterMode.LowPass, CutoffRatio = 3.5, Resonance = 1.0, MaxCutoff = 3800,
        VibratoRate = 5.8, VibratoDepth = 0.2, VibratoDelay = 0.12, DetuneCents = 6,
    };

    /// <summary>
    /// The slowest Attack and lowest MaxCutoff of the synth voices keep it behind the tune. Gain is
    /// only 0.12 because its long notes overlap through the 0.6 Release and add up.
    /// </summary>
    public static SynthInstrument SoftPad => new()
    {
        Wave = Waveform.Saw, Attack = 0.25, Decay = 0.5, Sustain = 0.8, Release = 0.6, Gain = 0.12f,
        DetuneCents = 9, Filter = FilterMode.LowPass, CutoffRatio = 2.2, Resonance = 0.6, MaxCutoff = 1600,
    };

    /// <summary>A round bass: warm sine harmonics, short pluck, no buzz.</summary>
    public static SynthInstrument SoftBass => new()
    {
        Wave = Waveform.Warm, Attack = 0.006, Decay = 0.25, Sustain = 0.55, Release = 0.08, Gain = 0.55f, Octave = -1,
    };

    /// <summary>A plucky synth bass for the busier tunes.</summary>
    public static SynthInstrument PluckBass => new()
    {
        Wave = Waveform.Saw, Attack = 0.004, Decay = 0.2, Sustain = 0.35, Release = 0.06, Gain = 0.45f, Octave = -1,
        Filter = FilterMode.LowPass, CutoffRatio = 2.5, CutoffBoost = 6, FilterDecay = 0.05, Resonance = 0.9, MaxCutoff = 2000,
    };

    /// <summary>
    /// The plain kit leaves Tune at the class default.
    /// </summary>
    public static DrumKit Drums => new() { Gain = 0.55f };

    /// <summary>
    /// Differs from Drums in Tune, set to 1.25, and in a slightly lower Gain.
    /// </summary>
    public static DrumKit ToyDrums => new() { Gain = 0.5f, Tune = 1.25 };
}
