/*
 * Loads the game's real scenes in a GameHarness and compares the names of the music clips that can
 * be heard with the tune each screen should have. Open starts a new game with both sound switches
 * on, MusicVoices filters the voices of the silent audio output, and Tunes reduces them to clip
 * names for the assertions. Other sound tests borrow these helpers, so a change to them reaches
 * beyond this class. After loading a scene a test must step the game, because the tune being left
 * stays audible while it fades.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Home;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Sound;

/// <summary>One tune at a time through the mini-game screens, the menus and home, played through the real scenes.</summary>
public sealed class MiniGameMusicTests
{
    /// <summary>Past every fade between two screens' tunes.</summary>
    private const double Settle = 0.5;

    /// <summary>
    /// Eight of the screens share the candy tune, so a clip name alone cannot show whether it
    /// restarted between two of them. The claw corner test compares the voice itself for that.
    /// </summary>
    public static TheoryData<string, string> Screens => new()
    {
        { SceneNames.BalloonPop, SoundPaths.BeachMusic },
        { SceneNames.PuzzleTrack, SoundPaths.CityMusic },
        { SceneNames.SnackPlay, SoundPaths.IceCreamMusic },
        { SceneNames.DecoratePlay, SoundPaths.ForestMusic },
        { SceneNames.ClawMachineSelection, SoundPaths.CandyMusic },
        { SceneNames.LoadingScene, SoundPaths.CandyMusic },
        { SceneNames.MomSelection, SoundPaths.CandyMusic },
        { SceneNames.Machine2, SoundPaths.CandyMusic },
        { SceneNames.Machine3, SoundPaths.CandyMusic },
        { SceneNames.Machine4, SoundPaths.CandyMusic },
        { SceneNames.Machine5, SoundPaths.CandyMusic },
        { SceneNames.ShopScene, SoundPaths.CandyMusic },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_mini_game_plays_its_own_tune_alone_and_the_way_out_brings_the_menu_tune_back(string scene, string tune)
    {
        // Starting in the menu means its tune is already sounding when the mini-game loads and has
        // to be silenced.
        using var game = Open(SceneNames.MiniGameMenu);
        Assert.Equal([SoundPaths.MenuMusic], Tunes(game));

        game.LoadScene(scene);
        game.Step(Settle);
        // Comparing the whole list catches a second tune as well as a wrong one.
        Assert.Equal([tune], Tunes(game));

        // Out through the back key, as a child leaves, until the menus' tune plays again.
        for (var i = 0; i < 3 && game.ActiveSceneName != SceneNames.MiniGameMenu; i++) PressBack(game);
        // The loop above gives up after three presses, so this tells arriving at the menu from
        // running out of tries.
        Assert.Equal(SceneNames.MiniGameMenu, game.ActiveSceneName);
        Assert.Equal([SoundPaths.MenuMusic], Tunes(game));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_mini_game_opened_first_plays_only_its_own_tune(string scene, string tune)
    {
        using var game = Open(scene);
        game.Step(Settle);
        Assert.Equal([tune], Tunes(game));
    }

    /// <summary>The menus' music player is made by the first screen built, even one with a tune of its own; there it keeps silent.</summary>
    [Fact]
    public void The_home_screen_opened_first_plays_only_the_home_tune()
    {
        // The flag is static, so it is set explicitly before the screen loads instead of relying
        // on the value it happened to hold.
        using var game = Open(SceneNames.HomeScreen, _ => HomeManager.isLoad = true);
        game.Step(Settle);
        Assert.Equal([SoundPaths.CountryMusic], Tunes(game));
    }

    [Fact]
    public void The_claw_corner_tune_carries_on_from_screen_to_screen_and_home_brings_the_home_tune_back()
    {
        using var game = Open(SceneNames.ClawMachineSelection);
        game.Step(1.0);
        var voice = Assert.Single(MusicVoices(game));

        game.LoadScene(SceneNames.LoadingScene);
        game.Step(Settle);
        game.LoadScene(SceneNames.Machine3);
        game.Step(Settle);
        var still = Assert.Single(MusicVoices(game));
        Assert.Same(voice, still);
        // About 1.0 + 0.5 + 0.5 = 2.0 seconds have been played by now. A restart at the last
        // screen would leave the position near 0.5, and one at the screen before it near 1.0.
        Assert.True(still.Position > 1.9f, $"the tune started over ({still.Position:0.00} s in)");

        HomeManager.isLoad = true;
        game.LoadScene(SceneNames.HomeScreen);
        game.Step(Settle);
        Assert.Equal([SoundPaths.CountryMusic], Tunes(game));
        Assert.Empty(game.FindObjectsOfType<SceneTune>());
    }

    /// <summary>Every screen of the game, one after another as no child would but any could: never two tunes at once.</summary>
    [Fact]
    public void No_screen_plays_two_tunes_whatever_came_before()
    {
        using var game = Open(SceneNames.BalloonPop);
        HomeManager.isLoad = true;
        var heard = new List<string>();
        foreach (var scene in GameBootstrap.ScreenNames())
        {
            game.LoadScene(scene);
            game.Step(Settle);
            var tunes = Tunes(game);
            // A screen may be silent, so none is accepted as well as one.
            Assert.True(tunes.Count <= 1, $"{scene} plays {string.Join(" and ", tunes)}");
            heard.Add(scene + ": " + string.Join("", tunes));
        }

        // Guards the loop against passing on silence: at least the menu must have been heard with
        // its tune.
        Assert.Contains(heard, h => h == SceneNames.MiniGameMenu + ": " + SoundPaths.MenuMusic);
    }

    [Fact]
    public void Between_two_tunes_the_old_one_fades_out_while_the_new_one_comes_in()
    {
        using var game = Open(SceneNames.BalloonPop);
        game.Step(Settle);
        // The voice is taken before the switch, so the old tune can still be followed once the
        // next scene is loaded.
        var beach = Assert.Single(MusicVoices(game));
        var full = beach.Volume;

        game.LoadScene(SceneNames.PuzzleTrack);
        game.Step(SceneTune.FadeOutSeconds / 2);
        // Halfway through the fade the lower bound shows that the tune was not cut off, and the
        // upper bound that it is already falling.
        Assert.InRange(beach.Volume, 0.01f, full * 0.8f);
        game.Step(Settle);
        Assert.Equal([SoundPaths.CityMusic], Tunes(game));
    }

    /// <summary>
    /// The arrange callback runs after the switches are set, so it can override them, and before
    /// the scene loads, so the scene opens with its values. The caller disposes the game.
    /// </summary>
    internal static GameHarness Open(string scene, Action<GameHarness>? arrange = null)
    {
        var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.Music, 1);
        game.Store.SetInt(Keys.ClickSound, 1);
        arrange?.Invoke(game);
        game.LoadScene(scene);
        game.StepFrames(2);
        return game;
    }

    internal static SilentAudioOutput Output(GameHarness game) => (SilentAudioOutput)game.Runtime.GetSystem<AudioSystem>()!.Output;

    /// <summary>The music voices that can be heard (a muted or faded-out one is not).</summary>
    internal static List<SilentVoice> MusicVoices(GameHarness game) =>
        Output(game).ActiveVoices.Where(v => v.Clip.Name.StartsWith("Music/", StringComparison.Ordinal) && v.Volume > 0f && !v.Paused).ToList();

    /// <summary>
    /// Names are not made distinct, so one clip playing on two voices gives two entries and fails a
    /// single-tune check.
    /// </summary>
    internal static List<string> Tunes(GameHarness game) => MusicVoices(game).Select(v => v.Clip.Name).ToList();

    /// <summary>
    /// The key is down for one frame, then released so that the next call is a new press. The wait
    /// lets the tunes settle before the caller looks.
    /// </summary>
    private static void PressBack(GameHarness game)
    {
        game.KeyDown("Escape");
        game.StepFrames(1);
        game.KeyUp("Escape");
        game.Step(Settle);
    }
}
