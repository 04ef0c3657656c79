/*
 * Measures the game's synthesized clips instead of listening to them: loudness, loop seams, silent
 * edges, variety and repeatability. The shared fixture supplies a library and its built clips
 * keyed by path, and most tests walk that set, so a newly registered sound is checked without
 * being listed here. Paths under "Music/" have stricter level and length rules, and IsLoop decides
 * whether a clip is judged by its seam or by its edges. The last two tests build further libraries
 * to compare fresh and shared clips.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Audio.Synthesis;
using ZoomHills.Game.Core;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Sound;

/// <summary>
/// xUnit creates this class anew for each test but the fixture once, so the costly synthesis is not
/// repeated and the tests must leave the shared samples unchanged.
/// </summary>
public class GameClipQualityTests(SoundLibraryFixture sounds) : IClassFixture<SoundLibraryFixture>
{
    /// <summary>
    /// In decibels: room for rounding when a clip is normalised exactly to its target.
    /// </summary>
    private const double Tolerance = 1e-3;

    [Fact]
    public void Every_registered_clip_builds_at_44100_hz_and_is_not_silent()
    {
        Assert.Equal(sounds.Library.Count, sounds.Clips.Count);
        Assert.All(sounds.Clips, pair =>
        {
            var (path, clip) = pair;
            Assert.Equal(44100, clip.SampleRate);
            Assert.Equal(path, clip.Name);
            Assert.True(AudioLevels.Measure(clip).RmsDb > -45, $"{path} is (almost) silent");
        });
    }

    [Fact]
    public void Nothing_clips_and_levels_keep_to_their_group_targets()
    {
        Assert.All(sounds.Clips, pair =>
        {
            var (path, clip) = pair;
            var levels = AudioLevels.Measure(clip);
            Assert.True(levels.Peak <= 1f, $"{path} exceeds full scale");
            // Music has to stay 5 dB below the ceiling for effects, which keeps it behind them.
            double target = path.StartsWith("Music/", StringComparison.Ordinal) ? -6 : -1;
            Assert.True(levels.PeakDb <= target + Tolerance, $"{path} peaks at {levels.PeakDb:0.00} dBFS, above {target}");
        });
    }

    /// <summary>
    /// The menu loop is short; a map's tune runs 45 s or more, so a long level hears it go round
    /// once or twice instead of three to five times.
    /// </summary>
    [Fact]
    public void Music_is_quieter_than_effects_the_menu_loops_for_8_to_16_seconds_and_map_tunes_for_45_or_more()
    {
        var music = sounds.Clips.Where(c => c.Key.StartsWith("Music/", StringComparison.Ordinal)).ToList();
        Assert.Equal(10, music.Count);
        Assert.All(music, pair =>
        {
            Assert.True(pair.Value.IsLoop, $"{pair.Key} should loop");
            if (pair.Key == SoundPaths.MenuMusic) Assert.InRange(pair.Value.LengthSeconds, 8, 16.01);
            else Assert.InRange(pair.Value.LengthSeconds, 45, 75);
            var levels = AudioLevels.Measure(pair.Value);
            // The peak must also reach -6.5 dBFS, so a tune that is too quiet fails as well as one
            // that is too loud.
            Assert.InRange(levels.PeakDb, -6.5, -6 + Tolerance);
            Assert.InRange(levels.RmsDb, -24, -19);
        });
    }

    /// <summary>
    /// Taken from the map table, so a tune added to a map gets its own test case.
    /// </summary>
    public static TheoryData<string> MapTunes => new(MapTable.All.Select(m => m.Music));

    /// <summary>Guards against a long loop that is only a short one played several times over.</summary>
    [Theory]
    [MemberData(nameof(MapTunes))]
    public void A_map_tune_changes_as_it_goes_rather_than_repeating_a_shorter_loop(string path)
    {
        // Compares the tune with itself shifted by a half, a third and so on down to a sixth of
        // its length. A tune made of two equal halves would match at the first shift.
        var samples = sounds.Clips[path].Samples;
        var rms = AudioLevels.Measure(samples).Rms;
        for (var parts = 2; parts <= 6; parts++)
        {
            var lag = samples.Length / parts;
            double difference = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                // The index wraps round, so the end is compared with the start and the whole loop
                // counts at each shift.
                var d = samples[i] - samples[(i + lag) % samples.Length];
                difference += d * d;
            }

            // Dividing by the tune's own level makes the limit independent of loudness. An exact
            // repeat gives 0 and unrelated passages give about 1.41, so 0.5 also catches near
            // copies.
            var relative = Math.Sqrt(difference / samples.Length) / rms;
            Assert.True(relative > 0.5, $"{path} repeats itself every 1/{parts} of the loop (difference {relative:0.00} of its level)");
        }
    }

    [Theory]
    [InlineData(SoundPaths.Engine)]
    [InlineData(SoundPaths.WaterPour)]
    [InlineData(SoundPaths.MachinePour)]
    [InlineData(SoundPaths.DrinkingEating)]
    [InlineData(SoundPaths.SlushPour)]
    [InlineData(SoundPaths.OvenStart)]
    [InlineData(SoundPaths.Blender)]
    public void Effect_loops_are_marked_as_loops(string path) => Assert.True(sounds.Clips[path].IsLoop);

    [Fact]
    public void Loops_have_no_jump_at_the_seam()
    {
        Assert.All(sounds.Clips.Where(c => c.Value.IsLoop), pair =>
        {
            var samples = pair.Value.Samples;
            float seam = SeamlessLoop.SeamJump(samples);
            float typical = SeamlessLoop.MeanStep(samples);
            // The limit scales with the clip's usual sample-to-sample step, because a jump that is
            // lost in noise would click in a smooth sound.
            Assert.True(seam <= 4 * typical, $"{pair.Key}: seam jump {seam:0.0000} against a typical step of {typical:0.0000}");
        });
    }

    [Fact]
    public void One_shots_start_and_end_at_silence()
    {
        Assert.All(sounds.Clips.Where(c => !c.Value.IsLoop), pair =>
        {
            var samples = pair.Value.Samples;
            Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f, $"{pair.Key} would click at an edge");
            // The first and last millisecond only creep in and out.
            int ms = pair.Value.SampleRate / 1000;
            // At 44100 Hz a millisecond is 44 samples. The start may rise to half scale for a
            // sharp attack, while the end is held to a tenth.
            Assert.True(Peak(samples[..ms]) < 0.5f, $"{pair.Key} starts too abruptly");
            Assert.True(Peak(samples[^ms..]) < 0.1f, $"{pair.Key} stops too abruptly");
        });
    }

    [Fact]
    public void No_two_clips_are_the_same_sound()
    {
        // Groups by fingerprint and reports the paths sharing one, so a failure names the clips
        // concerned.
        var duplicates = sounds.Clips
            .GroupBy(c => Fingerprint(c.Value.Samples))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(", ", g.Select(c => c.Key)))
            .ToList();
        Assert.Empty(duplicates);
    }

    [Fact]
    public void Clips_are_the_same_every_time_they_are_built()
    {
        // A cache of its own, so these are synthesized again rather than handed back shared.
        var again = new AudioLibrary();
        GameSounds.RegisterAll(again, new ClipCache());
        foreach (string path in new[] { SoundPaths.Coin, SoundPaths.CrowdCheer, SoundPaths.WaterPour, SoundPaths.Appreciation(9) })
            Assert.True(sounds.Clips[path].Samples.SequenceEqual(again.Load(path)!.Samples), $"{path} differs between builds");
    }

    [Fact]
    public void Every_library_the_game_registers_shares_the_clips_already_built()
    {
        var another = new AudioLibrary();
        GameSounds.RegisterAll(another);
        // Compares references, not samples: a second library must hand back the very same clip
        // object instead of building an equal one.
        foreach (string path in new[] { SoundPaths.Coin, SoundPaths.MenuMusic, SoundPaths.Engine })
            Assert.Same(sounds.Clips[path], another.Load(path));
    }

    private static float Peak(ReadOnlySpan<float> samples) => AudioLevels.Measure(samples).Peak;

    /// <summary>
    /// Combines the length with a hash over each seventh sample, which is cheaper than comparing
    /// clips pair by pair. Samples are scaled to millionths and truncated, so 0.5 enters as 500000
    /// and differences below a millionth can vanish.
    /// </summary>
    private static (int, long) Fingerprint(ReadOnlySpan<float> samples)
    {
        long hash = 17;
        for (int i = 0; i < samples.Length; i += 7) hash = hash * 31 + (long)(samples[i] * 1e6);
        return (samples.Length, hash);
    }
}
