/*
 * Covers the controls that act on all sound at once: AudioListener's static Volume and Pause.
 * AudioFixture starts an engine with an AudioSystem whose SilentAudioOutput keeps a history in
 * Played and the voices still alive in ActiveVoices. The tests set a listener value, play through
 * sources and read the effect from that output. The last test runs a bare EngineHarness to see
 * what happens with no audio system.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Audio.Playback;

public sealed class AudioListenerTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(-1f, 0f)]
    public void Master_volume_is_kept_in_range_and_recorded_with_each_sound(float set, float heard)
    {
        using var audio = new AudioFixture();
        var source = audio.Source(setup: s => s.Clip = AudioFixture.Clip("click", 1f));

        AudioListener.Volume = set;
        source.Play();

        Assert.Equal(heard, AudioListener.Volume);
        Assert.Equal(heard, audio.Output.MasterVolume);
        // The source's own volume is left at its default of 1, so what is heard equals the clamped
        // master volume.
        Assert.Equal(heard, Assert.Single(audio.Output.Played).HeardVolume);
    }

    [Fact]
    public void Master_volume_zero_silences_every_source_without_touching_their_own_volume()
    {
        using var audio = new AudioFixture();
        var a = audio.Source("A", s => s.Clip = AudioFixture.Clip("a", 1f));
        var b = audio.Source("B", s => s.Volume = 0.7f);

        AudioListener.Volume = 0f;
        a.Play();
        b.PlayOneShot(AudioFixture.Clip("b", 1f));

        Assert.All(audio.Output.Played, p => Assert.Equal(0f, p.HeardVolume));
        // Volume records the source's level before the master is applied, so it survives a master
        // of 0.
        Assert.Equal(new[] { 1f, 0.7f }, audio.Output.Played.Select(p => p.Volume));
    }

    [Fact]
    public void Listener_pause_holds_every_voice_including_new_ones_and_keeps_a_sources_own_pause()
    {
        using var audio = new AudioFixture();
        var music = audio.Source("Music", s => s.Clip = AudioFixture.Clip("music", 1f));
        var held = audio.Source("Held", s => s.Clip = AudioFixture.Clip("held", 1f));
        music.Play();
        held.Play();
        held.Pause();

        AudioListener.Pause = true;
        music.PlayOneShot(AudioFixture.Clip("click", 0.2f));
        // Two seconds outlast all three clips, so voices still present here were truly held and
        // not just slow to end.
        audio.Harness.Step(2);
        Assert.All(audio.Output.ActiveVoices, v => Assert.True(v.Paused));
        Assert.Equal(3, audio.Output.ActiveVoices.Count);

        AudioListener.Pause = false;
        // The music and the click resume, while the third voice stays held by its source's own
        // Pause.
        Assert.Equal(2, audio.Output.ActiveVoices.Count(v => !v.Paused));
        Assert.False(held.IsPlaying);
    }

    [Fact]
    public void Without_an_audio_system_the_values_read_back_and_sources_stay_quiet_with_one_log_line()
    {
        using var log = new LogLines();
        using (var harness = new EngineHarness(seed: 3))
        {
            AudioListener.Volume = 0f;
            AudioListener.Pause = true;
            Assert.Equal((0f, true), (AudioListener.Volume, AudioListener.Pause));

            var source = new GameObject("Speaker").AddComponent<AudioSource>(s => s.Clip = AudioFixture.Clip("click", 1f));
            source.Play();
            source.Play();
            Assert.False(source.IsPlaying);
            // Two Play calls share one warning.
            Assert.Equal(1, log.Count(LogLevel.Warning, "no audio system"));
        }

        // The values are static, so a new engine must start again from full volume and no pause,
        // or one test would leak into the next.
        using var next = new EngineHarness(seed: 4);
        Assert.Equal((1f, false), (AudioListener.Volume, AudioListener.Pause));
    }
}
