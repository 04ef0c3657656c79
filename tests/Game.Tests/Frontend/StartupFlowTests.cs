/*
 * Follows a start from the loading screen over the demo drive to the main page, with game time
 * moved on by hand so that moments can be checked to a fraction of a second. Most timing checks
 * stop just before a moment, see that nothing has happened, then step just past it. The tests also
 * pin down what the start-up screen writes to the store and which presses end or restart the demo.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Startup;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>From the first start to the front page: the start-up screen, its loading bar and the demo drive.</summary>
public sealed class StartupFlowTests
{
    [Fact]
    public void A_fresh_start_at_build_index_0_loads_the_demo_five_seconds_into_the_bar_and_the_demo_leads_to_the_front_page()
    {
        using var game = GameHarness.CreateFresh();
        Assert.True(game.Runtime.Scenes.Load(0));
        game.StepFrames(2);
        Assert.Equal(SceneNames.StartupLoading, game.ActiveSceneName);
        Assert.Equal(0, game.Runtime.Scenes.Active.BuildIndex);
        // The store was empty, so these three values come from the start-up screen: map 1, with
        // sound and music on.
        Assert.Equal(1, game.Store.GetInt(Keys.SelectedMap));
        Assert.Equal(1, game.Store.GetInt(Keys.ClickSound));
        Assert.Equal(1, game.Store.GetInt(Keys.Music));

        Assert.True(game.StepUntil(() => FrontDoor.Shows(game, "LoadingBar"), 3.0));
        var barAt = game.Runtime.Time.GameTime;
        Assert.Equal(2.7, barAt, 0.05);
        // The two steps straddle the five-second mark: 4.9 seconds after the bar appears the
        // loading screen is still up, and at 5.1 the demo has taken its place.
        game.Step(4.9);
        Assert.Equal(SceneNames.StartupLoading, game.ActiveSceneName);
        game.Step(0.2);
        Assert.Equal(SceneNames.DemoGamePlay, game.ActiveSceneName);

        game.StepFrames(2);
        game.Tap("Play");
        Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);
    }

    [Fact]
    public void The_start_up_screen_switches_sound_and_music_back_on_and_keeps_a_chosen_map()
    {
        using var game = FrontDoor.Open(SceneNames.StartupLoading, g =>
        {
            g.Store.SetInt(Keys.SelectedMap, 3);
            g.Store.SetInt(Keys.ClickSound, 0);
            g.Store.SetInt(Keys.Music, 0);
            AudioListener.Volume = 0f;
        });

        // Map 3 survives, while the two zeros for sound and music are overwritten with 1 and the
        // master volume goes from 0 back to 1.
        Assert.Equal(3, game.Store.GetInt(Keys.SelectedMap));
        Assert.Equal(1, game.Store.GetInt(Keys.ClickSound));
        Assert.Equal(1, game.Store.GetInt(Keys.Music));
        Assert.Equal(1f, AudioListener.Volume);
        Assert.True(game.Get("MenuMusic").GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_splash_reaches_its_endless_name_pulse_at_5_95_seconds()
    {
        using var game = FrontDoor.Open(SceneNames.StartupLoading);
        var splash = game.FindObjectOfType<SplashAnimation>()!;
        var name = game.Get("NameParent");

        game.Step(5.85);
        // PulseStartedAt holds -1 until the pulse begins. At 5.85 seconds, a tenth before the
        // moment, it must still do so, and the name must be at full size.
        Assert.Equal(-1f, splash.PulseStartedAt);
        Assert.Equal(1f, name.Transform.LocalScale.X);
        Assert.True(game.StepUntil(() => splash.PulseStartedAt > 0f, 0.3));
        // Each step starts on the frame after the one before ends: a few frames at most.
        Assert.Equal(SplashAnimation.PulseStartsAt, splash.PulseStartedAt, 0.1f);

        var widths = new List<float>();
        for (var i = 0; i < 70; i++)
        {
            game.StepFrames(1);
            widths.Add(name.Transform.LocalScale.X);
        }

        // The seventy samples have to dip to 0.9 and be back near 1 at the last one, which shows a
        // whole shrink and return, not just a shrink.
        Assert.Equal(0.9f, widths.Min(), 0.01f);
        Assert.Equal(1f, widths[^1], 0.05f);
        Assert.Equal(1f, game.Get("Kids").Transform.LocalScale.Y, 0.01f);
        Assert.True(FrontDoor.Shows(game, "FacialParent"));
        Assert.NotNull(game.Get("Open-Eye").GetComponent<ZoomHills.Game.Effects.DownArrowEffect>());
    }

    [Fact]
    public void The_demo_never_keeps_a_child_waiting()
    {
        // A tap anywhere works after a moment, so do Enter and the back key, and the drive ends by itself.
        using (var game = FrontDoor.Open(SceneNames.DemoGamePlay))
        {
            // This first tap comes too early and must change nothing; the same tap 1.6 seconds
            // later leaves the demo.
            game.TapAt(300f, 300f);
            Assert.Equal(SceneNames.DemoGamePlay, game.ActiveSceneName);
            game.Step(1.6);
            game.TapAt(300f, 300f);
            Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);
        }

        // The back key goes at once; the first Enter shows the focus ring on the play button and the next one plays.
        foreach (var keys in new[] { new[] { "Escape" }, new[] { "Enter", "Enter" }, new[] { "Space", "Space" } })
        {
            // Each set of keys gets a fresh demo, because the one before has already moved on to
            // the main page.
            using var game = FrontDoor.Open(SceneNames.DemoGamePlay);
            game.Step(1.6);
            foreach (var key in keys) FrontDoor.PressKey(game, key);
            Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);
        }

        using (var game = FrontDoor.Open(SceneNames.DemoGamePlay))
        {
            // With no input at all, the first gift has to be gone within 6 seconds and the drive
            // has up to 20 more to reach the main page.
            Assert.True(game.StepUntil(() => game.Find("Gift0") is null, 6.0), "the first gift never popped");
            Assert.True(game.StepUntil(() => game.ActiveSceneName == SceneNames.MainPage, 20.0), "the demo did not end by itself");
        }
    }

    [Fact]
    public void The_restart_button_drives_the_demo_again()
    {
        using var game = FrontDoor.Open(SceneNames.DemoGamePlay);
        var loads = 0;
        // The handler is added after the demo has loaded once, so it counts only the load that the
        // restart causes. Without that count, a button that did nothing could pass the scene check
        // below.
        game.Runtime.Scenes.SceneLoaded += scene => loads += scene.Name == SceneNames.DemoGamePlay ? 1 : 0;
        game.Step(3.0);

        game.Tap("Restart");

        Assert.Equal(1, loads);
        Assert.Equal(SceneNames.DemoGamePlay, game.ActiveSceneName);
        Assert.NotNull(game.Find("Gift0"));
    }
}
