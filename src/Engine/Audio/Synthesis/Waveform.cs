namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>Oscillator shapes. Saw, Square and Pulse are band-limited (PolyBLEP), so no aliasing buzz.</summary>
public enum Waveform
{
    Sine,
    /// <summary>First three odd harmonics of a triangle: round and flute-like.</summary>
    SoftTriangle,
    /// <summary>Sine with a little second and third harmonic: a warm, organ-ish tone.</summary>
    Warm,
    Saw,
    Square,
    /// <summary>25% pulse: nasal, toy-like; best behind a low-pass.</summary>
    Pulse,
}
