namespace ZoomHills.Engine.Audio;

/// <summary>
/// The sound device as the engine sees it: voices of clips with a volume, pitch and loop
/// flag, and a master volume over all of them. Every call comes from the main thread.
/// Volumes are 0..1; pitch 1 is the clip's own speed and also scales how fast it plays.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>True when sound really reaches speakers.</summary>
    bool IsAudible { get; }

    /// <summary>The listener's volume over every voice, 0..1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Starts a voice; <see cref="AudioVoice.None"/> when nothing can play (empty clip, no device).</summary>
    AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(AudioVoice voice);

    void Pause(AudioVoice voice);

    void Resume(AudioVoice voice);

    void SetVolume(AudioVoice voice, float volume);

    void SetPitch(AudioVoice voice, float pitch);

    /// <summary>A voice switched off looping plays to the end of the clip and stops.</summary>
    void SetLoop(AudioVoice voice, bool loop);

    /// <summary>True while the voice sounds or is paused; false once it ended or was stopped.</summary>
    bool IsPlaying(AudioVoice voice);

    /// <summary>Seconds into the clip, 0 for a voice that is not playing.</summary>
    float GetTime(AudioVoice voice);

    /// <summary>Once a frame: ends finished voices, restarts loops, refills streams.</summary>
    void Update(float realDeltaSeconds);
}
