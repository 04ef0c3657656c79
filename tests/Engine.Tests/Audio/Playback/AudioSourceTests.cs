/*
 * Pins how AudioSource behaves, as seen through the fixture's silent output. A source has one
 * voice for its own clip, started by Play, and any number of overlapping one-shots. Tests usually
 * configure a source in the setup callback, act on it, advance the engine with Harness.Step in
 * seconds, then compare the source's state with the output. Played is the history of starts and
 * keeps entries after a sound ends, while ActiveVoices holds what is still alive, paused voices
 * included.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Engine.Tests.Audio.Playback;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class per test case, so each one gets a fresh engine and
    /// an empty history.
    /// </summary>
    private readonly AudioFixture audio = new();

    public void Dispose() => audio.Dispose();

    [Fact]
    public void Play_records_the_clip_with_the_sources_volume_pitch_and_loop_and_ends_with_the_clip()
    {
        var coin = AudioFixture.Clip("coin", 0.5f);
        var source = audio.Source(setup: s =>
        {
            s.Clip = coin;
            s.Volume = 0.6f;
            s.Pitch = 1.25f;
        });

        source.Play();

        var played = Assert.Single(audio.Output.Played);
        Assert.Equal(("coin", 0.6f, 1.25f, false, 1f), (played.ClipName, played.Volume, played.Pitch, played.Loop, played.MasterVolume));
        // At pitch 1.25 the 0.5 s clip lasts 0.4 s, so it is still going at 0.3 s and over by 0.5
        // s.
        audio.Harness.Step(0.3);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.3f, 0.45f);
        audio.Harness.Step(0.2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Empty(audio.Output.ActiveVoices);
    }

    [Fact]
    public void Play_again_restarts_the_own_clip_instead_of_layering_it()
    {
        var source = audio.Source(setup: s => s.Clip = AudioFixture.Clip("horn", 1f));
        source.Play();
        audio.Harness.Step(0.5);
        source.Play();

        // One voice but two history entries: the second Play replaced the first voice and began
        // from the start.
        Assert.Single(audio.Output.ActiveVoices);
        Assert.Equal(2, audio.Output.Played.Count);
        Assert.True(source.Time < 0.1f);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_switching_loop_off_lets_it_finish()
    {
        var source = audio.Source(setup: s =>
        {
            s.Clip = AudioFixture.Clip("engine", 0.5f);
            s.Loop = true;
        });
        source.Play();

        audio.Harness.Step(2.2);
        Assert.True(source.IsPlaying);
        // After 2.2 s the clip has wrapped four times, so Time must stay a position within the
        // clip, not a running total.
        Assert.InRange(source.Time, 0f, 0.5f);
        Assert.True(Assert.Single(audio.Output.Played).Loop);

        source.Loop = false;
        // The current pass has at most 0.5 s left, so 0.55 s is enough for it to end wherever it
        // stood.
        audio.Harness.Step(0.55);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_at_their_own_scale_and_stop_stops_them_all()
    {
        var source = audio.Source(setup: s =>
        {
            s.Clip = AudioFixture.Clip("music", 3f);
            s.Volume = 0.5f;
        });
        var click = AudioFixture.Clip("click", 1f);

        source.Play();
        source.PlayOneShot(click);
        source.PlayOneShot(click, 0.5f);

        // A one-shot's scale multiplies the source's volume: 0.5 times 1 gives 0.5, and 0.5 times
        // 0.5 gives 0.25.
        Assert.Equal(new[] { ("music", 0.5f), ("click", 0.5f), ("click", 0.25f) },
            audio.Output.Played.Select(p => (p.ClipName, p.Volume)));
        Assert.Equal(3, audio.Output.ActiveVoices.Count);
        Assert.All(audio.Output.Played, p => Assert.False(p.Loop));

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(audio.Output.ActiveVoices);
    }

    [Fact]
    public void A_one_shot_alone_counts_as_playing_until_it_ends()
    {
        // This source has no clip of its own, so IsPlaying can be true only because of the
        // one-shot.
        var source = audio.Source();
        source.PlayOneShot(AudioFixture.Clip("key", 0.25f));
        Assert.True(source.IsPlaying);
        audio.Harness.Step(0.35);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Mute_silences_what_plays_and_what_starts_without_stopping_it()
    {
        var source = audio.Source(setup: s =>
        {
            s.Clip = AudioFixture.Clip("music", 5f);
            s.Volume = 0.8f;
        });
        source.Play();

        source.Mute = true;
        source.PlayOneShot(AudioFixture.Clip("click", 1f));
        Assert.All(audio.Output.ActiveVoices, v => Assert.Equal(0f, v.Volume));
        // The last history entry is the click, which shows that a sound started under mute begins
        // at 0 instead of being turned down later.
        Assert.Equal(0f, audio.Output.Played[^1].Volume);
        Assert.True(source.IsPlaying);

        source.Mute = false;
        // Both voices return to the source's 0.8, since the click was played at full scale.
        Assert.Equal(new[] { 0.8f, 0.8f }, audio.Output.ActiveVoices.Select(v => v.Volume).Order());
    }

    [Fact]
    public void Volume_and_pitch_changes_reach_the_playing_voice_within_their_ranges()
    {
        var source = audio.Source(setup: s => s.Clip = AudioFixture.Clip("engine", 5f));
        source.Play();

        source.Volume = 1.7f;
        source.Pitch = 9f;
        var voice = Assert.Single(audio.Output.ActiveVoices);
        // Volume is clamped to 1 and pitch to 4, on the voice that is already sounding.
        Assert.Equal((1f, 4f), (voice.Volume, voice.Pitch));

        using var log = new LogLines();
        source.Volume = float.NaN;
        // NaN is refused and the earlier clamped value stays; clamping alone would let NaN
        // through.
        Assert.Equal(1f, source.Volume);
        Assert.Equal(1, log.Count(LogLevel.Warning, "not a number"));
    }

    [Fact]
    public void Changing_the_clip_stops_the_old_one()
    {
        var source = audio.Source(setup: s => s.Clip = AudioFixture.Clip("menu", 5f));
        source.Play();
        source.Clip = AudioFixture.Clip("race", 5f);
        Assert.False(source.IsPlaying);
        Assert.Empty(audio.Output.ActiveVoices);
    }

    /// <summary>
    /// The 1 s clip lasts 1 divided by pitch in real seconds: 0.5 s at pitch 2 and 2 s at pitch
    /// 0.5. The last two columns bracket that moment, and the time scale must not shift it, even at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.9, 1.1)]
    [InlineData(0f, 1f, 0.9, 1.1)]
    [InlineData(0.5f, 1f, 0.9, 1.1)]
    [InlineData(1f, 2f, 0.4, 0.6)]
    [InlineData(0f, 0.5f, 1.9, 2.1)]
    public void Sounds_run_in_real_time_whatever_the_time_scale(float timeScale, float pitch, double stillPlayingAt, double endedBy)
    {
        var source = audio.Source(setup: s =>
        {
            s.Clip = AudioFixture.Clip("boom", 1f);
            s.Pitch = pitch;
        });
        Time.TimeScale = timeScale;
        source.Play();

        audio.Harness.Step(stillPlayingAt);
        Assert.True(source.IsPlaying);
        // Step advances by an amount, so this moves on from the first check to the endedBy mark.
        audio.Harness.Step(endedBy - stillPlayingAt);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_clip_where_it_is_and_unpause_goes_on_from_there()
    {
        var source = audio.Source(setup: s => s.Clip = AudioFixture.Clip("music", 1f));
        source.Play();
        audio.Harness.Step(0.5);
        source.Pause();
        var heldAt = source.Time;

        // Two seconds is longer than the whole clip, so an unpaused voice would have finished.
        audio.Harness.Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(heldAt, source.Time);

        source.UnPause();
        Assert.True(source.IsPlaying);
        // About 0.5 s remains after the pause; 0.6 s covers it, while a restart from zero would
        // still be playing.
        audio.Harness.Step(0.6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_plays_when_the_object_wakes_and_each_time_it_is_enabled_again()
    {
        var source = audio.Source(setup: s =>
        {
            s.Clip = AudioFixture.Clip("ambience", 5f);
            s.PlayOnAwake = true;
        });
        // No Play call was made, so the setup callback must have set PlayOnAwake before the source
        // woke.
        Assert.True(source.IsPlaying);

        source.GameObject.SetActive(false);
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
        // Switching the object off and on starts the clip anew, which adds a second entry to the
        // history.
        Assert.Equal(2, audio.Output.Played.Count);
    }

    public static TheoryData<string> WaysToSilenceASource => new() { "destroy object", "destroy component", "deactivate object", "deactivate parent", "disable component" };

    [Theory]
    [MemberData(nameof(WaysToSilenceASource))]
    public void A_source_stops_when_its_object_goes_away(string how)
    {
        var parent = new GameObject("Car");
        // The looping clip would never end by itself, and the 1 s horn cannot run out within the
        // single frame below, so silence must come from the chosen way of removal.
        var source = new GameObject("Engine", parent).AddComponent<AudioSource>(s =>
        {
            s.Clip = AudioFixture.Clip("engine", 1f);
            s.Loop = true;
        });
        source.Play();
        source.PlayOneShot(AudioFixture.Clip("horn", 1f));

        switch (how)
        {
            case "destroy object": GameObject.Destroy(source.GameObject); break;
            case "destroy component": GameObject.Destroy(source); break;
            case "deactivate object": source.GameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "disable component": source.Enabled = false; break;
        }

        // A frame passes first, so that a removal carried out during the frame has taken effect
        // before the check.
        audio.Harness.StepFrames(1);
        Assert.False(source.IsPlaying);
        Assert.Empty(audio.Output.ActiveVoices);
    }

    [Fact]
    public void A_source_kept_alive_plays_on_through_a_scene_load_while_the_scenes_own_fall_silent()
    {
        audio.Harness.Runtime.Scenes.Register(new SceneDefinition("Menu", 0, () =>
            new GameObject("MenuMusic").AddComponent<AudioSource>(s =>
            {
                s.Clip = AudioFixture.Clip("menu", 4f);
                s.PlayOnAwake = true;
            })));
        audio.Harness.Runtime.Scenes.Register(new SceneDefinition("Race", 1, () => new GameObject("Track")));
        audio.Harness.LoadScene("Menu");
        // The reference is fetched before the next load, because the object cannot be looked up
        // once its scene is gone.
        var sceneMusic = audio.Harness.Get("MenuMusic").GetComponent<AudioSource>()!;
        var kept = audio.Source("BgSound", s =>
        {
            s.Clip = AudioFixture.Clip("theme", 1f);
            s.Loop = true;
        });
        // This must come before the Race load, which otherwise would take the source away with the
        // Menu scene.
        GameObject.DontDestroyOnLoad(kept.GameObject);
        kept.Play();
        Assert.True(sceneMusic.IsPlaying);

        audio.Harness.LoadScene("Race");
        // The menu clip lasts 4 s, so its silence after 1.5 s comes from the scene load; the 1 s
        // theme is still heard because it loops.
        audio.Harness.Step(1.5);

        Assert.False(sceneMusic.IsPlaying);
        Assert.True(kept.IsPlaying);
        Assert.Equal("theme", Assert.Single(audio.Output.ActiveVoices).Clip.Name);
    }

    [Fact]
    public void Playing_a_disabled_source_or_without_a_clip_plays_nothing()
    {
        var source = audio.Source(setup: s => s.Clip = AudioFixture.Clip("click", 1f));
        source.Enabled = false;
        using var log = new LogLines();

        source.Play();
        source.Enabled = true;
        source.Clip = null;
        source.Play();
        source.PlayOneShot(null);

        Assert.Empty(audio.Output.Played);
        // One warning for each refused call: Play while disabled, Play without a clip, and
        // PlayOneShot with null.
        Assert.Equal(3, log.Count(LogLevel.Warning, "AudioSource"));
    }
}
