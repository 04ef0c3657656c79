namespace ZoomHills.Engine.Audio;

/// <summary>A voice of the <see cref="SilentAudioOutput"/>, readable by tests while it lasts.</summary>
public sealed class SilentVoice
{
    internal SilentVoice(AudioVoice voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        Voice = voice;
        Clip = clip;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
    }

    public AudioVoice Voice { get; }

    public AudioClip Clip { get; }

    public float Volume { get; internal set; }

    public float Pitch { get; internal set; }

    public bool Loop { get; internal set; }

    public bool Paused { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; internal set; }
}
