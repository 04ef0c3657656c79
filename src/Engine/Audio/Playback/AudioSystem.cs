using ZoomHills.Engine.Core;
using ZoomHills.Engine.Platform;

namespace ZoomHills.Engine.Audio;

/// <summary>
/// The engine's sound service: the output device, the clip library, the listener's master
/// volume and pause. At each frame's end it lets the output finish, restart or refill its
/// voices and forgets the sources whose sounds ended.
/// </summary>
/// <remarks>
/// Sounds play in real time: the game's time scale (slow motion, pause) does not slow or stop
/// them. Pausing the game's sound is <see cref="Paused"/> (the listener's pause).
/// </remarks>
public sealed class AudioSystem : IEngineSystem
{
    private readonly List<AudioSource> sounding = new();
    private bool paused;

    public AudioSystem(IAudioOutput output, AudioLibrary? library = null)
    {
        Output = output;
        Library = library ?? new AudioLibrary();
    }

    public IAudioOutput Output { get; }

    public AudioLibrary Library { get; }

    /// <summary>The listener's volume over all sound, 0..1.</summary>
    public float MasterVolume
    {
        get => Output.MasterVolume;
        set => Output.MasterVolume = PlaybackLevels.CheckedVolume(value, Output.MasterVolume, "Master volume");
    }

    /// <summary>Holds every voice where it is; new sounds start held too.</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value) return;
            paused = value;
            foreach (var source in sounding) source.ApplyListenerPause(value);
        }
    }

    /// <summary>The audio system of the running engine, if one was added.</summary>
    public static AudioSystem? Find() => EngineRuntime.Current?.GetSystem<AudioSystem>();

    /// <summary>The clip registered under a resource path ("Sound/click3"), or null.</summary>
    public AudioClip? LoadClip(string path) => Library.Load(path);

    internal void Track(AudioSource source)
    {
        if (source.Tracked) return;
        source.Tracked = true;
        sounding.Add(source);
    }

    void IEngineSystem.OnFrameEnd()
    {
        var delta = EngineRuntime.Current?.Time.UnscaledDeltaTime ?? 0f;
        Output.Update(delta);
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            var source = sounding[i];
            if (source.ForgetEndedVoices()) continue;
            source.Tracked = false;
            sounding.RemoveAt(i);
        }
    }

    void IEngineSystem.Dispose()
    {
        foreach (var source in sounding)
        {
            source.Stop();
            source.Tracked = false;
        }

        sounding.Clear();
        Output.Dispose();
    }
}
