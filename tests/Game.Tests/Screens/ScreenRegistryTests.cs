using System.Numerics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>One registry of screens: a new screen is one builder and one line, and every scene of the build order is safe to load.</summary>
public sealed class ScreenRegistryTests
{
    private const string TestScreen = "Test_Screen";

    [Fact]
    public void A_screen_added_the_way_docs_screens_md_says_is_reachable_by_name_and_leads_back()
    {
        var taps = 0;
        using var game = GameHarness.CreateFresh(moreScreens: screens => screens.Add(TestScreen, () =>
        {
            var screen = ScreenKit.Screen("TestScreen");
            ScreenKit.BackButton(screen, SceneNames.CityGamePlay);
            ScreenKit.WordButton(screen, "Hello", "Hello", ButtonColour.Green, UiAnchor.Center, new Vector2(320f, 120f), Vector2.Zero, () => taps++,
                SpriteNames.Icons.StarFull);
        }));

        game.LoadScene(TestScreen);
        Assert.Same(game.Get("Hello"), game.Tap("Hello"));
        var reachable = game.ReachableButtons().Select(b => b.Name).ToList();
        game.Tap("Back");

        Assert.Equal(1, taps);
        Assert.Equal(["Back", "Hello"], reachable.Order());
        Assert.Equal(SceneNames.CityGamePlay, game.ActiveSceneName);
    }

    [Fact]
    public void A_scene_gets_one_screen()
    {
        var screens = new ScreenRegistry();
        screens.Add(TestScreen, () => { });

        Assert.Throws<InvalidOperationException>(() => screens.Add(TestScreen, () => { }));
    }

    /// <summary>Scenes without their screen yet never trap a child: back leads where the child came from, play leads home.</summary>
    [Fact]
    public void Every_scene_of_the_build_order_without_a_screen_shows_coming_soon_with_a_way_back()
    {
        var (game, waiting) = WithWaiting();
        using var _ = game;
        Assert.NotEmpty(waiting);

        foreach (var scene in waiting)
        {
            game.LoadScene(SceneNames.MountainGamePlay);
            game.LoadScene(scene);
            Assert.True(game.Find(ComingSoonScreen.RootName) is { ActiveInHierarchy: true }, $"{scene} shows no coming-soon screen");
            Assert.Equal(["Back", "Play"], game.ReachableButtons().Select(b => b.Name).Order());

            game.Tap("Back");
            Assert.True(game.ActiveSceneName == SceneNames.MountainGamePlay, $"back from {scene} led to {game.ActiveSceneName}");
        }

        // Home is the front page now that it exists.
        game.LoadScene(waiting[0]);
        game.Tap("Play");
        Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);
    }

    [Fact]
    public void Coming_soon_opened_first_leads_back_home_and_the_back_key_presses_back()
    {
        var (game, waiting) = WithWaiting();
        using var _ = game;
        game.LoadScene(waiting[0]);

        game.KeyDown("Escape");
        game.StepFrames(1);
        game.KeyUp("Escape");
        game.StepFrames(1);

        Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);
    }

    /// <summary>
    /// A fresh game and the scenes of its build order without a screen; once every scene has its
    /// screen, one is taken away (<see cref="ScreenFor.Taken"/>) so the safety net is still seen working.
    /// </summary>
    private static (GameHarness Game, List<string> Waiting) WithWaiting()
    {
        var waiting = Waiting();
        if (waiting.Count > 0) return (GameHarness.CreateFresh(), waiting);
        return (GameHarness.CreateFresh(moreScreens: s => s.Remove(ScreenFor.Taken)), [ScreenFor.Taken]);
    }

    /// <summary>The scenes of the build order that have no screen of their own yet.</summary>
    private static List<string> Waiting()
    {
        var screens = new ScreenRegistry();
        GameBootstrap.AddScreens(screens);
        return SceneNames.BuildOrder.Where(name => !screens.Has(name)).ToList();
    }
}

