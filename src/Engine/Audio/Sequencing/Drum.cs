namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>Drum sounds by their General MIDI numbers, so drums and notes share one pattern syntax.</summary>
public enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    LowTom = 45,
    ClosedHat = 42,
    OpenHat = 46,
    HighTom = 50,
    Shaker = 70,
    WoodBlock = 76,
    Triangle = 81,
    SleighBells = 83,
}
