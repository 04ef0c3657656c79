using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>Something the step sequencer can play a note on.</summary>
public interface IInstrument
{
    /// <summary>Seconds a note may sound after it is let go.</summary>
    double Tail { get; }

    /// <summary>
    /// Adds one note to <paramref name="into"/> (mixing) from <paramref name="startSample"/>, held
    /// for <paramref name="heldSeconds"/>; velocity 0..1. Drum kits read the MIDI number as a drum.
    /// </summary>
    void Play(SampleBuffer into, int startSample, double heldSeconds, int midiNote, float velocity);
}
