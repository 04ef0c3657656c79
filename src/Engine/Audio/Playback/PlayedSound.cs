namespace ZoomHills.Engine.Audio;

/// <summary>
/// What a <see cref="SilentAudioOutput"/> was asked to play: the clip, the voice's own volume
/// and pitch, whether it looped, the master volume at that moment and the real time.
/// </summary>
public readonly record struct PlayedSound(string ClipName, float Volume, float Pitch, bool Loop, float MasterVolume, double Time)
{
    /// <summary>How loud it would have been through speakers.</summary>
    public float HeardVolume => Volume * MasterVolume;
}
