/*
 * Plays clips through raylib along two paths: a one-shot takes a slot in its clip's pool of
 * sounds, and a loop takes a stream that has to be refilled. Play files the voice under a new id,
 * and the other calls look that id up, so a handle whose voice has ended is ignored. Update has to
 * run regularly: it refills streams, moves positions on and releases voices that have finished.
 * Release is the one way out of the voice table, returning streams and voice objects to spare
 * lists for reuse.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Diagnostics;
using RL = Raylib_cs.Raylib;

namespace ZoomHills.Engine.Raylib.Audio;

/// <summary>
/// Sound through raylib's audio device. A clip becomes a raylib sound the first time it plays
/// one-shot (kept for the run, with aliases for overlapping plays); a looping voice is a stream
/// fed from the clip's samples, so music and engine loops have no gap at the seam. Every call
/// checks that the device is still ready and otherwise does nothing. Main thread only.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput
{
    /// <summary>
    /// A null value marks a clip that failed to load, so it is neither tried nor logged again. Keys
    /// compare by reference: two clips with equal samples get a pool each.
    /// </summary>
    private readonly Dictionary<AudioClip, RaylibClipSounds?> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, RaylibVoice> voices = new();
    /// <summary>
    /// Voices Update has found to be over, released after its loop so that the voice table is not
    /// changed while it is being walked.
    /// </summary>
    private readonly List<RaylibVoice> ending = new();
    private readonly Stack<RaylibVoice> sparedVoices = new();
    /// <summary>
    /// Streams without a voice, waiting for a loop of the same sample rate.
    /// </summary>
    private readonly List<RaylibLoopStream> sparedStreams = new();
    /// <summary>
    /// Streams in use and spare alike, so that Dispose can unload each one once.
    /// </summary>
    private readonly List<RaylibLoopStream> allStreams = new();
    /// <summary>
    /// One buffer serves all streams, which works because they are filled one after another on one
    /// thread.
    /// </summary>
    private readonly float[] scratch = new float[RaylibLoopStream.FramesPerBuffer];
    /// <summary>
    /// False when the device was already open before TryCreate; Dispose then leaves it open.
    /// </summary>
    private readonly bool ownsDevice;
    private float masterVolume = 1f;
    private int lastId;
    private long playCount;
    private bool disposed;

    private RaylibAudioOutput(bool ownsDevice)
    {
        this.ownsDevice = ownsDevice;
        // Applies to streams created afterwards, so it has to come before the first
        // RaylibLoopStream.
        RL.SetAudioStreamBufferSizeDefault(RaylibLoopStream.FramesPerBuffer);
        RL.SetMasterVolume(masterVolume);
    }

    public bool IsAudible => Ready;

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            // Stored even when the device is not ready, so the getter still returns the latest
            // setting.
            masterVolume = PlaybackLevels.Volume(value);
            if (Ready) RL.SetMasterVolume(masterVolume);
        }
    }

    private bool Ready => !disposed && RL.IsAudioDeviceReady();

    /// <summary>
    /// Opens the sound device; null (and one log line) when the machine has none, in which case
    /// the game should use a <see cref="SilentAudioOutput"/>.
    /// </summary>
    public static RaylibAudioOutput? TryCreate()
    {
        // The native library is loaded at the first call into it, so even the readiness check can
        // throw and belongs inside the try.
        try
        {
            var opened = false;
            if (!RL.IsAudioDeviceReady())
            {
                // A missing device is reported once below, not in the libraries' own words.
                AlsaErrorSilencer.Install();
                RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
                try
                {
                    RL.InitAudioDevice();
                }
                finally
                {
                    // In a finally block, so that a failed opening does not leave raylib's
                    // warnings switched off.
                    RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
                }

                opened = true;
            }

            if (RL.IsAudioDeviceReady()) return new RaylibAudioOutput(opened);
            Log.Warn("No sound device could be opened; the game runs without sound.");
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Error("The sound library could not be loaded; the game runs without sound", error);
            return null;
        }
    }

    /// <summary>The raylib output when a sound device opens, a silent one otherwise.</summary>
    public static IAudioOutput CreateOrSilent() => (IAudioOutput?)TryCreate() ?? new SilentAudioOutput();

    public AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // A clip without samples gets no voice, just as when the device is missing.
        if (!Ready || clip.SampleCount == 0) return AudioVoice.None;
        volume = PlaybackLevels.Volume(volume);
        pitch = PlaybackLevels.Pitch(pitch);

        var voice = sparedVoices.Count > 0 ? sparedVoices.Pop() : new RaylibVoice();
        voice.Id = ++lastId;
        voice.Clip = clip;
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Loop = loop;
        voice.Order = ++playCount;

        var started = loop ? StartStream(voice) : StartSound(voice);
        // The voice is not in the table yet, so Release would ignore it; it is reset and spared by
        // hand.
        if (!started)
        {
            voice.Reset();
            sparedVoices.Push(voice);
            return AudioVoice.None;
        }

        voices.Add(voice.Id, voice);
        return new AudioVoice(voice.Id);
    }

    public void Stop(AudioVoice voice)
    {
        // An unknown or ended id does nothing, so stopping twice is harmless. A known voice is
        // released even when the device has gone.
        if (!voices.TryGetValue(voice.Id, out var state)) return;
        if (Ready)
        {
            if (state.Stream is { } stream) stream.Stop();
            else if (state.Sounds is { } pool) RL.StopSound(pool[state.Slot]);
        }

        Release(state);
    }

    public void Pause(AudioVoice voice)
    {
        if (!voices.TryGetValue(voice.Id, out var state) || state.Paused) return;
        // Set before the device check because Update relies on this flag to leave the voice alone.
        state.Paused = true;
        if (!Ready) return;
        if (state.Stream is { } stream) stream.Pause();
        else if (state.Sounds is { } pool) RL.PauseSound(pool[state.Slot]);
    }

    public void Resume(AudioVoice voice)
    {
        if (!voices.TryGetValue(voice.Id, out var state) || !state.Paused) return;
        state.Paused = false;
        if (!Ready) return;
        if (state.Stream is { } stream) stream.Resume();
        else if (state.Sounds is { } pool) RL.ResumeSound(pool[state.Slot]);
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        if (!voices.TryGetValue(voice.Id, out var state)) return;
        state.Volume = PlaybackLevels.Volume(volume);
        if (!Ready) return;
        if (state.Stream is { } stream) stream.SetVolume(state.Volume);
        else if (state.Sounds is { } pool) RL.SetSoundVolume(pool[state.Slot], state.Volume);
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
        if (!voices.TryGetValue(voice.Id, out var state)) return;
        state.Pitch = PlaybackLevels.Pitch(pitch);
        if (!Ready) return;
        if (state.Stream is { } stream) stream.SetPitch(state.Pitch);
        else if (state.Sounds is { } pool) RL.SetSoundPitch(pool[state.Slot], state.Pitch);
    }

    public void SetLoop(AudioVoice voice, bool loop)
    {
        if (!voices.TryGetValue(voice.Id, out var state)) return;
        state.Loop = loop;
        // A stream is told at once; a pooled sound needs no call, as Update reads the flag when
        // the sound runs out.
        if (state.Stream is { } stream) stream.Loop = loop;
    }

    /// <summary>
    /// True for paused voices too, and for a finished one until the next Update releases it.
    /// </summary>
    public bool IsPlaying(AudioVoice voice) => voices.ContainsKey(voice.Id);

    /// <summary>
    /// Time added up by Update rather than read from the device, so it moves in steps of one
    /// update.
    /// </summary>
    public float GetTime(AudioVoice voice) => voices.TryGetValue(voice.Id, out var state) ? state.Position : 0f;

    public void Update(float realDeltaSeconds)
    {
        if (voices.Count == 0) return;
        if (!Ready)
        {
            // With the device gone nothing can finish by itself, so all voices end here, paused
            // ones included.
            foreach (var state in voices.Values) ending.Add(state);
        }
        else
        {
            foreach (var state in voices.Values)
            {
                // raylib reports a paused sound as not playing, so without this skip a paused
                // one-shot would be taken for finished and released.
                if (state.Paused) continue;
                state.Advance(realDeltaSeconds);
                if (state.Stream is { } stream)
                {
                    stream.Pump(scratch);
                    if (stream.Finished) ending.Add(state);
                }
                else if (state.Sounds is { } pool && !RL.IsSoundPlaying(pool[state.Slot]))
                {
                    // A one-shot switched to looping starts over; the seam may be a frame long.
                    if (state.Loop)
                    {
                        RL.PlaySound(pool[state.Slot]);
                        state.Position = 0f;
                    }
                    else
                    {
                        ending.Add(state);
                    }
                }
            }
        }

        foreach (var state in ending) Release(state);
        ending.Clear();
    }

    public void Dispose()
    {
        if (disposed) return;
        if (RL.IsAudioDeviceReady())
        {
            foreach (var state in voices.Values)
            {
                if (state.Stream is { } stream) stream.Stop();
                else if (state.Sounds is { } pool) RL.StopSound(pool[state.Slot]);
            }

            // Streams and sounds are unloaded after their voices stop and before the device
            // closes, since they belong to it.
            foreach (var stream in allStreams) stream.Unload();
            foreach (var pool in sounds.Values) pool?.Unload();
            if (ownsDevice) RL.CloseAudioDevice();
        }

        voices.Clear();
        sounds.Clear();
        allStreams.Clear();
        sparedStreams.Clear();
        disposed = true;
    }

    private bool StartSound(RaylibVoice voice)
    {
        if (!sounds.TryGetValue(voice.Clip, out var pool))
        {
            pool = RaylibClipSounds.Load(voice.Clip);
            if (pool is null) Log.Error($"Clip '{voice.Clip.Name}' could not be turned into a sound; it stays silent.");
            sounds.Add(voice.Clip, pool);
        }

        if (pool is null) return false;
        voice.Sounds = pool;
        // The pool may hand over a slot another voice still holds; that voice comes back as
        // displaced and has to be ended here.
        voice.Slot = pool.Acquire(voice, out var displaced);
        if (displaced is not null)
        {
            // Cleared first so that Release does not hand back the slot, which now belongs to the
            // new voice.
            displaced.Sounds = null;
            Release(displaced);
        }

        var sound = pool[voice.Slot];
        // Volume and pitch are set on every start because a reused slot still carries those of its
        // last voice.
        RL.SetSoundVolume(sound, voice.Volume);
        RL.SetSoundPitch(sound, voice.Pitch);
        RL.PlaySound(sound);
        return true;
    }

    private bool StartStream(RaylibVoice voice)
    {
        var stream = TakeSparedStream(voice.Clip.SampleRate) ?? RaylibLoopStream.Create(voice.Clip.SampleRate);
        if (stream is null)
        {
            Log.Error($"No audio stream for looping '{voice.Clip.Name}'; it loops by restarting.");
            // The voice keeps its Loop flag, so Update restarts the sound each time it ends.
            return StartSound(voice);
        }

        // A spared stream is already listed; adding it again would unload it twice in Dispose.
        if (!allStreams.Contains(stream)) allStreams.Add(stream);
        voice.Stream = stream;
        stream.Start(voice.Clip, voice.Loop, voice.Volume, voice.Pitch, scratch);
        return true;
    }

    private RaylibLoopStream? TakeSparedStream(int sampleRate)
    {
        // Searches from the latest spared: with rates 44100, 48000, 44100 and a request for 44100,
        // index 2 is taken. Removing it from the list keeps two voices from sharing a stream.
        for (var i = sparedStreams.Count - 1; i >= 0; i--)
        {
            var stream = sparedStreams[i];
            if (stream.SampleRate != sampleRate) continue;
            sparedStreams.RemoveAt(i);
            return stream;
        }

        return null;
    }

    private void Release(RaylibVoice voice)
    {
        // A second release of the same voice stops here; otherwise it would be spared twice and
        // later serve two plays at once.
        if (!voices.Remove(voice.Id)) return;
        if (voice.Stream is { } stream) sparedStreams.Add(stream);
        voice.Sounds?.Release(voice.Slot, voice);
        // Comes last, because the steps above still need the voice's id, stream and slot.
        voice.Reset();
        sparedVoices.Push(voice);
    }
}
