using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Audio;

/// <summary>
/// An output with no speakers: for tests, headless runs and machines without a sound card.
/// Voices still run their course in real time (a clip of 2 s at pitch 2 ends after 1 s), and
/// every play is recorded in <see cref="Played"/> so a test can see what would have sounded.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <summary>Records kept; the oldest half is dropped past this, so long runs stay small.</summary>
    public const int RecordLimit = 4096;

    private readonly Dictionary<int, SilentVoice> voices = new();
    private readonly List<SilentVoice> finished = new();
    private readonly List<PlayedSound> played = new();
    private readonly Func<double> clock;
    private float masterVolume = 1f;
    private int lastId;

    /// <param name="clock">Real seconds for the records; by default the running engine's real time.</param>
    public SilentAudioOutput(Func<double>? clock = null)
    {
        this.clock = clock ?? (static () => EngineRuntime.Current?.Time.RealTime ?? 0d);
    }

    public bool IsAudible => false;

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = PlaybackLevels.Volume(value);
    }

    /// <summary>Every play, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    public IReadOnlyCollection<SilentVoice> ActiveVoices => voices.Values;

    public SilentVoice? FindVoice(AudioVoice voice) => voices.GetValueOrDefault(voice.Id);

    public void ClearRecords() => played.Clear();

    public AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        volume = PlaybackLevels.Volume(volume);
        pitch = PlaybackLevels.Pitch(pitch);
        if (played.Count >= RecordLimit) played.RemoveRange(0, RecordLimit / 2);
        played.Add(new PlayedSound(clip.Name, volume, pitch, loop, masterVolume, clock()));
        if (clip.SampleCount == 0) return AudioVoice.None;

        var voice = new AudioVoice(++lastId);
        voices.Add(voice.Id, new SilentVoice(voice, clip, volume, pitch, loop));
        return voice;
    }

    public void Stop(AudioVoice voice) => voices.Remove(voice.Id);

    public void Pause(AudioVoice voice)
    {
        if (voices.TryGetValue(voice.Id, out var state)) state.Paused = true;
    }

    public void Resume(AudioVoice voice)
    {
        if (voices.TryGetValue(voice.Id, out var state)) state.Paused = false;
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        if (voices.TryGetValue(voice.Id, out var state)) state.Volume = PlaybackLevels.Volume(volume);
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
        if (voices.TryGetValue(voice.Id, out var state)) state.Pitch = PlaybackLevels.Pitch(pitch);
    }

    public void SetLoop(AudioVoice voice, bool loop)
    {
        if (voices.TryGetValue(voice.Id, out var state)) state.Loop = loop;
    }

    public bool IsPlaying(AudioVoice voice) => voices.ContainsKey(voice.Id);

    public float GetTime(AudioVoice voice) => voices.TryGetValue(voice.Id, out var state) ? state.Position : 0f;

    public void Update(float realDeltaSeconds)
    {
        if (realDeltaSeconds <= 0f) return;
        foreach (var state in voices.Values)
        {
            if (state.Paused) continue;
            var length = (float)state.Clip.LengthSeconds;
            var position = state.Position + realDeltaSeconds * state.Pitch;
            if (position < length)
            {
                state.Position = position;
            }
            else if (state.Loop)
            {
                state.Position = position % length;
            }
            else
            {
                finished.Add(state);
            }
        }

        foreach (var state in finished) voices.Remove(state.Voice.Id);
        finished.Clear();
    }

    public void Dispose() => voices.Clear();
}
