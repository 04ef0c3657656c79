using Raylib_cs;
using ZoomHills.Engine.Audio;

namespace ZoomHills.Engine.Raylib.Audio;

/// <summary>
/// The raylib sounds of one clip: the clip converted once, plus aliases that share its
/// samples so the same clip can sound several times at once (the same pickup in quick succession). When all
/// are busy the oldest voice gives its sound up.
/// </summary>
internal sealed unsafe class RaylibClipSounds
{
    public const int MaxSounds = 12;

    private readonly Sound[] sounds = new Sound[MaxSounds];
    private readonly RaylibVoice?[] owners = new RaylibVoice?[MaxSounds];
    private int count;

    private RaylibClipSounds(Sound first)
    {
        sounds[0] = first;
        count = 1;
    }

    /// <summary>Converts the clip's samples into a raylib sound; null when raylib refuses it.</summary>
    public static RaylibClipSounds? Load(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            // raylib copies the samples into its own buffer, so they need to stay pinned only here.
            var wave = new Wave
            {
                SampleCount = (uint)clip.SampleCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            var sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
            return Raylib_cs.Raylib.IsSoundValid(sound) ? new RaylibClipSounds(sound) : null;
        }
    }

    public Sound this[int slot] => sounds[slot];

    /// <summary>A sound for <paramref name="voice"/>; <paramref name="displaced"/> is the voice it was taken from, if any.</summary>
    public int Acquire(RaylibVoice voice, out RaylibVoice? displaced)
    {
        displaced = null;
        for (var i = 0; i < count; i++)
        {
            if (owners[i] is not null) continue;
            owners[i] = voice;
            return i;
        }

        if (count < MaxSounds)
        {
            var alias = Raylib_cs.Raylib.LoadSoundAlias(sounds[0]);
            if (Raylib_cs.Raylib.IsSoundValid(alias))
            {
                sounds[count] = alias;
                owners[count] = voice;
                return count++;
            }
        }

        var oldest = 0;
        for (var i = 1; i < count; i++)
        {
            if (owners[i]!.Order < owners[oldest]!.Order) oldest = i;
        }

        displaced = owners[oldest];
        Raylib_cs.Raylib.StopSound(sounds[oldest]);
        owners[oldest] = voice;
        return oldest;
    }

    public void Release(int slot, RaylibVoice voice)
    {
        if (ReferenceEquals(owners[slot], voice)) owners[slot] = null;
    }

    public void Unload()
    {
        for (var i = count - 1; i >= 1; i--) Raylib_cs.Raylib.UnloadSoundAlias(sounds[i]);
        Raylib_cs.Raylib.UnloadSound(sounds[0]);
        count = 0;
    }
}
