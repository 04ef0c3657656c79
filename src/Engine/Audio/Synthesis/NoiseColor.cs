namespace ZoomHills.Engine.Audio.Synthesis;

public enum NoiseColor
{
    White,
    /// <summary>Falls 3 dB per octave: softer, more like wind, rain or applause.</summary>
    Pink,
    /// <summary>Falls 6 dB per octave: rumble and surf.</summary>
    Brown,
}
