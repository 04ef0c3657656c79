using ZoomHills.Engine.Audio;

namespace ZoomHills.Game.Tests.Sound;

/// <summary>
/// Renders what a silent output's voices would have sounded like, frame by frame, at their own
/// volumes, pitches and the master volume: the whole mix and its music on their own. Nearest
/// sample, no interpolation: good enough to read levels by, not to publish.
/// </summary>
internal sealed class MixRecorder
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    private readonly List<float> mix = new();
    private readonly List<float> music = new();

    public float[] Mix => mix.ToArray();

    public float[] Music => music.ToArray();

    /// <summary>Mixes the last <paramref name="seconds"/> the voices played (call it after every frame).</summary>
    public void Capture(SilentAudioOutput output, double seconds)
    {
        var count = (int)Math.Round(seconds * SampleRate);
        var start = mix.Count;
        for (var i = 0; i < count; i++)
        {
            mix.Add(0f);
            music.Add(0f);
        }

        foreach (var voice in output.ActiveVoices)
        {
            var gain = voice.Volume * output.MasterVolume;
            if (voice.Paused || gain <= 0f) continue;
            var isMusic = voice.Clip.Name.StartsWith("Music/", StringComparison.Ordinal);
            var samples = voice.Clip.Samples;
            var step = voice.Pitch * voice.Clip.SampleRate / (double)SampleRate;
            var begin = voice.Position * voice.Clip.SampleRate - count * step;
            for (var k = 0; k < count; k++)
            {
                var at = (long)Math.Floor(begin + k * step);
                if (voice.Loop) at = ((at % samples.Length) + samples.Length) % samples.Length;
                else if (at < 0 || at >= samples.Length) continue;
                var value = samples[(int)at] * gain;
                mix[start + k] += value;
                if (isMusic) music[start + k] += value;
            }
        }
    }

    /// <summary>Adds <paramref name="clip"/> at <paramref name="gain"/> into <paramref name="into"/> from <paramref name="offset"/>.</summary>
    public static void Overlay(float[] into, AudioClip clip, float gain, int offset)
    {
        var samples = clip.Samples;
        for (var i = 0; i < samples.Length && offset + i < into.Length; i++) into[offset + i] += samples[i] * gain;
    }
}
