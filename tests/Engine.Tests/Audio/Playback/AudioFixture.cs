using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Audio.Playback;

/// <summary>A headless engine with a silent output that records what it was asked to play.</summary>
internal sealed class AudioFixture : IDisposable
{
    public AudioFixture()
    {
        Harness = new EngineHarness(seed: 7);
        Output = new SilentAudioOutput();
        System = Harness.Runtime.AddSystem(new AudioSystem(Output));
    }

    public EngineHarness Harness { get; }

    public SilentAudioOutput Output { get; }

    public AudioSystem System { get; }

    /// <summary>A clip of silence lasting <paramref name="seconds"/>.</summary>
    public static AudioClip Clip(string name, float seconds) =>
        new(name, new float[(int)(seconds * AudioClip.DefaultSampleRate)], isLoop: false);

    public AudioSource Source(string name = "Speaker", Action<AudioSource>? setup = null) =>
        new GameObject(name).AddComponent<AudioSource>(source => setup?.Invoke(source));

    public void Dispose() => Harness.Dispose();
}
