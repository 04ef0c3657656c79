using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Audio;

/// <summary>
/// Plays clips from a scene object: its own clip with <see cref="Play"/> (one at a time,
/// restarted by each call) and any number of overlapping one-shots. Volume, pitch and mute
/// apply at once to everything it plays; loop applies to its own clip. It falls silent when
/// its object is disabled or destroyed; objects kept alive across scene loads keep playing.
/// </summary>
/// <remarks>
/// Sound runs in real time, untouched by the game's time scale. Without an
/// <see cref="AudioSystem"/> in the engine nothing plays (logged once).
/// </remarks>
public sealed class AudioSource : Component
{
    private static readonly WeakReference<EngineRuntime?> warnedRuntime = new(null);

    private readonly List<OneShot> oneShots = new();
    private AudioSystem? system;
    private AudioClip? clip;
    private AudioVoice main;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private bool mute;
    private bool paused;

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the old one.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            clip = value;
            StopMain();
        }
    }

    /// <summary>0..1; one-shots play at this times their own scale.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = PlaybackLevels.CheckedVolume(value, volume, ToString());
            ApplyVolume();
        }
    }

    /// <summary>Speed and pitch together, 1 = as recorded (kept within 0.05..4).</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = PlaybackLevels.CheckedPitch(value, pitch, ToString());
            if (Output is not { } output) return;
            if (!main.IsNone) output.SetPitch(main, pitch);
            foreach (var shot in oneShots) output.SetPitch(shot.Voice, pitch);
        }
    }

    /// <summary>Whether the own clip starts over at its end; switching it off lets the clip finish.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (!main.IsNone) Output?.SetLoop(main, value);
        }
    }

    /// <summary>Silences this source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Plays the own clip each time the source becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the own clip or a one-shot sounds (a paused source is not playing).</summary>
    public bool IsPlaying
    {
        get
        {
            if (Output is not { } output) return false;
            if (!main.IsNone && !paused && output.IsPlaying(main)) return true;
            foreach (var shot in oneShots)
            {
                if (output.IsPlaying(shot.Voice)) return true;
            }

            return false;
        }
    }

    /// <summary>Seconds into the own clip; 0 when it is not playing.</summary>
    public float Time => main.IsNone || Output is not { } output ? 0f : output.GetTime(main);

    internal bool Tracked { get; set; }

    private IAudioOutput? Output => system?.Output;

    /// <summary>Starts the own clip from its beginning (stopping it first if it plays).</summary>
    public void Play()
    {
        if (!CanPlay(nameof(Play))) return;
        if (clip is null)
        {
            Log.Warn($"{this}: Play without a clip.");
            return;
        }

        StopMain();
        var output = system!.Output;
        main = output.Play(clip, HeardVolume(1f), pitch, loop);
        paused = false;
        if (main.IsNone) return;
        if (system.Paused) output.Pause(main);
        system.Track(this);
    }

    /// <summary>Plays <paramref name="shot"/> once over whatever this source already plays.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (!CanPlay(nameof(PlayOneShot))) return;
        if (shot is null)
        {
            Log.Warn($"{this}: PlayOneShot without a clip.");
            return;
        }

        var scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f;
        var output = system!.Output;
        var voice = output.Play(shot, HeardVolume(scale), pitch, loop: false);
        if (voice.IsNone) return;
        if (system.Paused) output.Pause(voice);
        oneShots.Add(new OneShot(voice, scale));
        system.Track(this);
    }

    /// <summary>Stops the own clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        if (Output is { } output)
        {
            foreach (var shot in oneShots) output.Stop(shot.Voice);
        }

        oneShots.Clear();
    }

    /// <summary>Holds the own clip where it is until <see cref="UnPause"/> or <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (main.IsNone || paused) return;
        paused = true;
        Output?.Pause(main);
    }

    public void UnPause()
    {
        if (main.IsNone || !paused) return;
        paused = false;
        if (system is { Paused: false }) system.Output.Resume(main);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    /// <summary>Drops voices that ended; false once nothing of this source is left playing.</summary>
    internal bool ForgetEndedVoices()
    {
        if (Output is not { } output) return false;
        if (!main.IsNone && !output.IsPlaying(main))
        {
            main = AudioVoice.None;
            paused = false;
        }

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!output.IsPlaying(oneShots[i].Voice)) oneShots.RemoveAt(i);
        }

        return !main.IsNone || oneShots.Count > 0;
    }

    internal void ApplyListenerPause(bool listenerPaused)
    {
        if (Output is not { } output) return;
        if (!main.IsNone && !paused)
        {
            if (listenerPaused) output.Pause(main);
            else output.Resume(main);
        }

        foreach (var shot in oneShots)
        {
            if (listenerPaused) output.Pause(shot.Voice);
            else output.Resume(shot.Voice);
        }
    }

    private float HeardVolume(float scale) => mute ? 0f : PlaybackLevels.Volume(volume * scale);

    private void ApplyVolume()
    {
        if (Output is not { } output) return;
        if (!main.IsNone) output.SetVolume(main, HeardVolume(1f));
        foreach (var shot in oneShots) output.SetVolume(shot.Voice, HeardVolume(shot.Scale));
    }

    private void StopMain()
    {
        if (main.IsNone) return;
        Output?.Stop(main);
        main = AudioVoice.None;
        paused = false;
    }

    private bool CanPlay(string what)
    {
        if (IsDestroyed || GameObject is null || !Enabled || !GameObject.ActiveInHierarchy)
        {
            Log.Warn($"{this}: {what} on a disabled or destroyed audio source is skipped.");
            return false;
        }

        system ??= GameObject.Runtime.GetSystem<AudioSystem>();
        if (system is not null) return true;

        warnedRuntime.TryGetTarget(out var warned);
        if (!ReferenceEquals(warned, GameObject.Runtime))
        {
            warnedRuntime.SetTarget(GameObject.Runtime);
            Log.Warn("No audio system is running; sounds are skipped.");
        }

        return false;
    }

    private readonly record struct OneShot(AudioVoice Voice, float Scale);
}
