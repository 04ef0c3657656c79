using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Testing;
using Xunit.Abstractions;

namespace ZoomHills.Game.Tests.Sound;

/// <summary>
/// What a mini-game sounds like through the speakers: its music as the real scene plays it,
/// with every effect of the screen laid over it at the level the screen gives it (and the
/// effects the game sounds together, together). Nothing comes near clipping, and the effects ride on top
/// of the music. With ZOOMHILLS_MIX_DIR set, each screen's mix is written there as a WAV to listen to.
/// </summary>
public sealed class MiniGameMixTests(ITestOutputHelper output)
{
    private const double Frame = Engine.Testing.EngineHarness.FrameSeconds;
    private const double RenderSeconds = 4.0;
    private const double EffectAt = 1.0;
    private const double WindowSeconds = 0.05;

    /// <summary>The mix keeps this much under full scale (a decibel of headroom).</summary>
    private const double MaxPeakDb = -1.0;

    /// <summary>How far an effect's loudest moment stands above the music's average level, at the least.</summary>
    private const double EffectsOverMusicDb = 6.0;

    /// <summary>Effects a screen sounds at one moment: a coin balloon pops and pays at once.</summary>
    private static readonly Dictionary<string, string[][]> Together = new()
    {
        [SceneNames.BalloonPop] = [["BaloonBlast", "CoinSound"]],
    };

    public static TheoryData<string> Screens => new(
        SceneNames.BalloonPop, SceneNames.PuzzleTrack, SceneNames.SnackPlay, SceneNames.DecoratePlay,
        SceneNames.ClawMachineSelection, SceneNames.LoadingScene, SceneNames.MomSelection,
        SceneNames.Machine2, SceneNames.Machine4, SceneNames.ShopScene);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_clips_and_the_music_sits_under_the_effects(string scene)
    {
        using var game = MiniGameMusicTests.Open(scene);
        game.Step(0.5);
        var silent = MiniGameMusicTests.Output(game);
        var recorder = new MixRecorder();
        var frames = (int)Math.Round(RenderSeconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            game.StepFrames(1);
            recorder.Capture(silent, Frame);
        }

        var bed = recorder.Mix;
        var music = AudioLevels.Measure(recorder.Music);
        Assert.InRange(music.RmsDb, -40, -18);
        output.WriteLine($"{scene}: music RMS {Db(music.RmsDb)}, peak {Db(music.PeakDb)}; scene alone peaks at {Db(AudioLevels.Measure(bed).PeakDb)}");

        var effects = Effects(game, silent.MasterVolume);
        var groups = effects.Select(e => new[] { e }).ToList();
        foreach (var names in Together.GetValueOrDefault(scene, []))
        {
            groups.Add(names.Select(n => effects.Single(e => e.Name == n)).ToArray());
        }

        var sequence = new List<float>(bed);
        foreach (var group in groups)
        {
            var mixed = (float[])bed.Clone();
            foreach (var effect in group) MixRecorder.Overlay(mixed, effect.Clip, effect.Gain, (int)(EffectAt * MixRecorder.SampleRate));
            var peak = AudioLevels.Measure(mixed).PeakDb;
            var loudest = group.Max(e => LoudestDb(e.Clip, e.Gain));
            var name = string.Join(" + ", group.Select(e => e.Name));
            output.WriteLine($"  {name,-34} effect {Db(loudest)} (+{loudest - music.RmsDb:0.0} dB over the music), mix peak {Db(peak)}");
            Assert.True(peak <= MaxPeakDb, $"{scene}: {name} over the music comes within a decibel of clipping ({Db(peak)})");
            Assert.True(loudest - music.RmsDb >= EffectsOverMusicDb, $"{scene}: {name} is not heard over the music ({loudest - music.RmsDb:0.0} dB)");
            sequence.AddRange(mixed);
        }

        if (Environment.GetEnvironmentVariable("ZOOMHILLS_MIX_DIR") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            using var file = File.Create(Path.Combine(folder, scene + ".wav"));
            WavWriter.Write(file, sequence.ToArray(), MixRecorder.SampleRate);
        }
    }

    private sealed record Effect(string Name, AudioClip Clip, float Gain);

    /// <summary>Every effect the screen can play, heard as its source would play it now.</summary>
    private static List<Effect> Effects(GameHarness game, float master)
    {
        var effects = new List<Effect>();
        foreach (var sound in game.FindObjectsOfType<EffectSwitch>())
        {
            if (sound.GetComponent<AudioSource>() is not { Clip: { } clip } source) continue;
            effects.Add(new Effect(sound.GameObject.Name, clip, source.Mute ? 0f : source.Volume * master));
        }

        if (game.FindObjectOfType<Sound_Effect>() is { } manager && manager.GetComponent<AudioSource>() is { } clicks)
        {
            foreach (var clip in manager.Click_Sound.Take(1)) effects.Add(new Effect("click", clip, clicks.Volume * master));
        }

        Assert.NotEmpty(effects);
        return effects.GroupBy(e => (e.Clip.Name, e.Gain)).Select(g => g.First()).ToList();
    }

    /// <summary>The loudest stretch of the effect, as RMS over a short window, in dBFS.</summary>
    private static double LoudestDb(AudioClip clip, float gain)
    {
        var samples = clip.Samples;
        var window = Math.Min(samples.Length, (int)(WindowSeconds * clip.SampleRate));
        var loudest = 0.0;
        for (var start = 0; start + window <= samples.Length; start += window / 2)
        {
            loudest = Math.Max(loudest, AudioLevels.Measure(samples.Slice(start, window)).Rms);
        }

        return Decibels.FromGain((float)loudest * gain);
    }

    private static string Db(double db) => db.ToString("0.00", CultureInfo.InvariantCulture) + " dBFS";
}
