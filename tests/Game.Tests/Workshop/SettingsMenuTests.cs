/*
 * Checks what the settings menu stores and shows, what the developer's keys and codes do, and how
 * the stored choices sound and look in a race. Menu tests write their values first and then load
 * the scene, because the menu reads the store on arrival. The race tests skip the menu: they write
 * the keys, or leave them out, and load the city scene directly. Switches are stored as 3 for on
 * and 0 for off, so the numbers in the checks are not plain booleans.
 */
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Testing;
using static ZoomHills.Game.Tests.Workshop.Workshop;

namespace ZoomHills.Game.Tests.Workshop;

/// <summary>The settings menu: its first visit, its labels and switches, the developer's keys, and what the choices do in play.</summary>
public sealed class SettingsMenuTests
{
    /// <summary>
    /// The arrange step has to run before the scene loads, or the menu would show the defaults. The
    /// three frames leave time for the reload that follows an arrival. The caller owns the returned
    /// game and disposes it.
    /// </summary>
    private static GameHarness Menu(Action<GameHarness>? arrange = null, bool developer = false)
    {
        var game = GameHarness.CreateFresh(developer: developer);
        arrange?.Invoke(game);
        game.LoadScene(SceneNames.SettingsMenu);
        game.StepFrames(3);
        return game;
    }

    [Fact]
    public void The_first_visit_gives_the_welcome_coins_and_fills_in_the_defaults_once_and_every_arrival_reloads_once()
    {
        using var game = Menu(g => g.Store.SetFloat(Keys.EngineVolume, 1f));
        var tools = game.FindObjectOfType<MenuTools>()!;
        Assert.Equal(tools.startScore, game.Store.GetInt(Keys.Coins));
        // FirstRun reads "True" once the first visit is over. Tests that need their own coins or
        // switches write it beforehand to keep the welcome coins and defaults out.
        Assert.Equal("True", game.Store.GetString(Keys.FirstRun));
        Assert.Equal(2, game.Store.GetInt(Keys.Resolution));
        Assert.Equal(1f, game.Store.GetFloat(Keys.EngineVolume));
        Assert.Equal(1f, game.Store.GetFloat(Keys.MusicVolume));
        Assert.Equal((3, 3), (game.Store.GetInt(Keys.ShowDistance), game.Store.GetInt(Keys.CoinAudio)));
        Assert.Equal(3, game.Store.GetInt(Keys.Level(0)));
        Assert.True(CarOwnership.Owns(game.Store, 0));
        Assert.Equal(MenuTools.LoadedSettled, game.Store.GetInt(Keys.Loaded));
        // The previous scene is the menu itself because an arrival loads it a second time. The
        // settled mark in Loaded goes with the end of that reload.
        Assert.Equal(SceneNames.SettingsMenu, game.Runtime.Scenes.PreviousName);
        Assert.Equal(tools.startScore.ToString(), Text(game, "Coins", "Text"));

        // Leaving and returning repeats the reload but not the gift, so the coins must still equal
        // startScore.
        game.LoadScene(SceneNames.HomeScreen);
        game.LoadScene(SceneNames.SettingsMenu);
        game.StepFrames(3);
        Assert.Equal(tools.startScore, game.Store.GetInt(Keys.Coins));
        Assert.Equal(SceneNames.SettingsMenu, game.Runtime.Scenes.PreviousName);
        Assert.Equal(MenuTools.LoadedSettled, game.Store.GetInt(Keys.Loaded));
    }

    [Theory]
    // stored quality, resolution → labels; a value the menu does not offer keeps the label the scene was built with
    [InlineData(0, 0, "Low", "500")]
    [InlineData(3, 1, "Medium", "720P")]
    [InlineData(5, 2, "High", "1080P")]
    [InlineData(1, 7, "High", "1080P")]
    public void The_quality_and_resolution_labels_show_the_stored_choice(int quality, int resolution, string qualityLabel, string resolutionLabel)
    {
        // FirstRun is not set, so this is a first visit as well, and a stored resolution of 0 must
        // still win over the default of 2.
        using var game = Menu(g =>
        {
            g.Store.SetInt(Keys.Quality, quality);
            g.Store.SetInt(Keys.Resolution, resolution);
        });
        Assert.Equal(qualityLabel, Text(game, "CurrentQuality"));
        Assert.Equal(resolutionLabel, Text(game, "CurrentResolution"));
    }

    /// <summary>
    /// A stored 1 counts as off although it is not zero, so flipping it gives 3. Flipping a stored
    /// 3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    public void Only_3_shows_a_switch_on_and_a_flip_is_stored_at_the_end_of_the_frame(int stored, bool on)
    {
        using var game = Menu(g =>
        {
            g.Store.SetString(Keys.FirstRun, "True");
            g.Store.SetInt(Keys.ShowDistance, stored);
        });
        var toggle = game.Get("ShowDistance").GetComponent<UiToggle>()!;
        Assert.Equal(on, toggle.IsOn);

        game.Tap("ShowDistance");
        Assert.Equal(on ? 0 : 3, game.Store.GetInt(Keys.ShowDistance));
    }

    [Fact]
    public void Choosing_quality_and_moving_a_slider_store_at_once_and_a_later_visit_keeps_the_engine_volume()
    {
        using var game = Menu();
        game.Tap("QualityMedium");
        Assert.Equal(3, game.Store.GetInt(Keys.Quality));
        Assert.Equal("Medium", Text(game, "CurrentQuality"));

        // Setting Value stands in for dragging the slider; the store must follow without a frame
        // being stepped.
        game.Get("EngineVolume").GetComponent<UiSlider>()!.Value = 0.3f;
        Assert.Equal(0.3f, game.Store.GetFloat(Keys.EngineVolume), 3);

        // The way back leads through a race, so neither the race scene nor the menu's second
        // arrival may reset the volume.
        game.LoadScene(SceneNames.CityGamePlay);
        game.StepFrames(3);
        game.LoadScene(SceneNames.SettingsMenu);
        game.StepFrames(3);
        Assert.Equal(0.3f, game.Store.GetFloat(Keys.EngineVolume), 3);
        Assert.Equal(0.3f, game.Get("EngineVolume").GetComponent<UiSlider>()!.Value, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_delete_and_coin_keys_and_the_code_box_work_only_in_a_developers_run(bool developer)
    {
        using var game = Menu(g =>
        {
            g.Store.SetString(Keys.FirstRun, "True");
            g.Store.SetInt(Keys.Coins, 50);
            g.Store.SetInt(Keys.SelectedLevel, 12);
        }, developer);
        Assert.Equal(developer, game.Find("CodeBox") is not null);

        // The key adds 200 coins in a developer's run, 50 becoming 250, and does nothing
        // otherwise.
        Press(game, "V");
        Assert.Equal(developer ? 250 : 50, game.Store.GetInt(Keys.Coins));

        if (developer)
        {
            foreach (var digit in "503") game.Tap("Digit" + digit);
            game.Tap("CodeEnter");
            Assert.True(CarOwnership.Owns(game.Store, 3));
            // The second code is typed without clearing the box, so CodeEnter has to empty it;
            // otherwise the box would hold 5031111. The code adds 10,000 to the 250 coins.
            foreach (var digit in "1111") game.Tap("Digit" + digit);
            game.Tap("CodeEnter");
            Assert.Equal(10_250, game.Store.GetInt(Keys.Coins));
        }

        // Comes last because it wipes what the earlier steps built up. In an ordinary run the
        // level and the 50 coins survive it.
        Press(game, "H");
        Assert.Equal(developer ? 0 : 12, game.Store.GetInt(Keys.SelectedLevel));
        Assert.Equal(developer ? "0" : "50", Text(game, "Coins", "Text"));
    }

    /// <summary>
    /// The first three codes give coins, 402 opens level key 2 with the value 3, and the last two,
    /// one of them empty, must be refused with nothing given.
    /// </summary>
    [Theory]
    [InlineData("1111", 10_000)]
    [InlineData("2222", 100_000)]
    [InlineData("3333", 1_000_000)]
    [InlineData("402", 0)]
    [InlineData("123", 0)]
    [InlineData("", 0)]
    public void Developer_codes(string code, int coins)
    {
        // Apply works on the store alone, so neither the menu nor a developer's run is needed
        // here.
        using var game = GameHarness.CreateFresh();
        var applied = DeveloperCodes.Apply(game.Store, code);
        Assert.Equal(coins, game.Store.GetInt(Keys.Coins));
        Assert.Equal(code is "1111" or "2222" or "3333" or "402", applied);
        Assert.Equal(code == "402", game.Store.GetInt(Keys.Level(2)) == 3);
    }

    [Fact]
    public void Coins_from_a_code_saturate_instead_of_wrapping_round()
    {
        using var game = GameHarness.CreateFresh();
        // Only 10 below the largest int, so adding 1,000,000 would wrap to a negative number; the
        // total must stop at int.MaxValue instead.
        game.Store.SetInt(Keys.Coins, int.MaxValue - 10);
        DeveloperCodes.Apply(game.Store, "3333");
        Assert.Equal(int.MaxValue, game.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void The_choices_are_what_the_race_plays_with()
    {
        using var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.ShowDistance, 0);
        game.Store.SetInt(Keys.CoinAudio, 0);
        game.Store.SetFloat(Keys.MusicVolume, 0.5f);
        game.Store.SetFloat(Keys.EngineVolume, 0.4f);
        game.Store.SetInt(Keys.Quality, 0);
        game.Store.SetInt(Keys.NextGamePlay, 1);
        game.LoadScene(SceneNames.CityGamePlay);
        game.StepFrames(2);
        var race = MultiPlayer_Controller.instance!;
        Assert.True(game.StepUntil(() => race.isRace, 12));
        game.Step(1);

        Assert.False(Shows(game, "DistanceBar"));
        Assert.False(Shows(game, "DistanceText"));
        var world = game.FindObjectOfType<SettingsLoader>()!;
        Assert.True(world.coinAudio!.Mute);
        // The stored volume scales the game's own music level, so 0.5 halves it, whereas the
        // engine sound takes its 0.4 directly.
        Assert.All(world.musicVolume, m => Assert.Equal(Scenes.Gameplay.GameplayAudio.MusicVolume * 0.5f, m.Volume, 3));
        Assert.Equal(0.4f, race.playerCar!.EngineSoundS!.Volume, 3);
        // Quality 0 thins the wheel particles to 0.35 of their usual rate: 30 becomes 10.5.
        Assert.Equal(30f * 0.35f, race.playerCar.wheelParticle!.Rate, 3);
    }

    /// <summary>
    /// The counterpart to the test above: with no settings stored and the menu not visited, absent
    /// keys must not read as off or silent, although a missing number reads as 0.
    /// </summary>
    [Fact]
    public void Without_settings_the_race_keeps_its_own_look_and_sound()
    {
        using var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.NextGamePlay, 1);
        game.LoadScene(SceneNames.CityGamePlay);
        game.StepFrames(2);
        var race = MultiPlayer_Controller.instance!;
        Assert.True(game.StepUntil(() => race.isRace, 12));
        game.Step(1);

        Assert.True(Shows(game, "DistanceBar"));
        Assert.False(game.FindObjectOfType<SettingsLoader>()!.coinAudio!.Mute);
        Assert.Equal(1f, race.playerCar!.EngineSoundS!.Volume);
        Assert.Equal(30f, race.playerCar.wheelParticle!.Rate);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so the game sees both the press and
    /// the release before the next key.
    /// </summary>
    private static void Press(GameHarness game, string key)
    {
        game.KeyDown(key);
        game.StepFrames(1);
        game.KeyUp(key);
        game.StepFrames(1);
    }
}
