/*
 * Checks which music objects outlive a change of scene, when the menu tune plays and what the home
 * button resets. Two tests use the game's own screens with the music key stored as 1; the other
 * two register a small scene with only the components they need. Kept objects live in the
 * runtime's KeepAliveScene, so loading a scene again could pile up copies, and the tests count
 * them.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.BackHome;
using ZoomHills.Game.Frontend.Sound;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The kept music objects, the menu tune across screens, and the home button.</summary>
public sealed class MusicObjectsTests
{
    private const string Scene = "Music_Test";

    [Fact]
    public void The_menu_tune_carries_on_across_menu_screens_on_one_kept_object_and_stops_where_a_screen_has_its_own()
    {
        using var game = FrontDoor.Open(SceneNames.MainPage, g => g.Store.SetInt(Keys.Music, 1));
        // This reference is held to the end of the test, so the later Assert.Same proves that the
        // same source survived and was not replaced by a new one.
        var tune = game.Get(MenuMusic.ObjectName).GetComponent<AudioSource>()!;
        Assert.True(tune.IsPlaying);

        game.LoadScene(SceneNames.MiniGameMenu);
        game.LoadScene(SceneNames.MainPage);
        game.StepFrames(2);
        Assert.Single(game.FindObjectsOfType<BgSoundController>());
        Assert.Same(tune, game.Get(MenuMusic.ObjectName).GetComponent<AudioSource>());
        Assert.True(tune.IsPlaying);

        game.LoadScene(SceneNames.HomeScreen);
        // The source is silenced here, not lost: the same reference plays again once the front
        // page is back.
        Assert.False(tune.IsPlaying);
        game.LoadScene(SceneNames.CityGamePlay);
        Assert.False(tune.IsPlaying);
        game.LoadScene(SceneNames.MainPage);
        Assert.True(tune.IsPlaying);
    }

    [Fact]
    public void A_music_value_other_than_0_or_1_changes_nothing()
    {
        using var game = FrontDoor.Open(SceneNames.MainPage, g => g.Store.SetInt(Keys.Music, 1));
        var tune = game.Get(MenuMusic.ObjectName).GetComponent<AudioSource>()!;

        // An odd value is tried in both states, 3 while the tune plays and 7 after 0 has stopped
        // it, and neither may change what it finds.
        game.Store.SetInt(Keys.Music, 3);
        UiBgSound_Controll.instance!.OnCheckSoundPlay();
        Assert.True(tune.IsPlaying);
        game.Store.SetInt(Keys.Music, 0);
        UiBgSound_Controll.instance.OnCheckSoundPlay();
        game.Store.SetInt(Keys.Music, 7);
        UiBgSound_Controll.instance.OnCheckSoundPlay();
        Assert.False(tune.IsPlaying);
    }

    [Fact]
    public void A_second_controller_removes_itself_and_a_kept_sound_is_not_stacked_on_a_return()
    {
        using var game = GameHarness.CreateFresh(moreScreens: screens => screens.Add(Scene, () =>
        {
            new GameObject("Controller").AddComponent<BgSoundController>();
            new GameObject("Chimes").AddComponent<BgSoundScript>();
        }));

        // Each load builds both objects again, so three loads would leave three of each if the
        // extras stayed. The two frames let their removal finish before the count.
        game.LoadScene(Scene);
        game.LoadScene(Scene);
        game.LoadScene(Scene);
        game.StepFrames(2);

        Assert.Single(game.FindObjectsOfType<BgSoundController>());
        Assert.Single(game.FindObjectsOfType<BgSoundScript>());
        Assert.Equal(game.Runtime.Scenes.KeepAliveScene, game.FindObjectOfType<BgSoundScript>()!.GameObject.Scene);
    }

    [Fact]
    public void The_home_button_starts_over_at_build_index_0_at_normal_speed()
    {
        using var game = GameHarness.CreateFresh(moreScreens: screens => screens.Add(Scene, () => new GameObject("Home").AddComponent<BackHome>()));
        game.LoadScene(Scene);
        // The time scale is static and outlives a scene change, so a game paused at 0 would stay
        // frozen unless LoadHome put it back to 1.
        Engine.Timing.Time.TimeScale = 0f;

        game.FindObjectOfType<BackHome>()!.LoadHome();
        game.StepFrames(1);

        Assert.Equal(0, game.Runtime.Scenes.Active.BuildIndex);
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
    }
}
