using ZoomHills.Game.Core;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Parents;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>
/// Where the keys start: the first Enter only shows the ring, and it must sit on what a child
/// wants next (the level to play, the car that drives, the privacy notice's OK), never on a
/// padlock or on the button that leads to the grown-ups' gate.
/// </summary>
public sealed class StartFocusTests
{
    [Theory]
    [InlineData(0, "Level1/Button")]
    [InlineData(4, "Level5/Button")]
    [InlineData(37, "Level38/Button")]
    public void The_level_screen_starts_on_the_next_level_to_play(int won, string expected)
    {
        using var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.MapChange, 1);
        game.Store.SetInt(Keys.SelectedMap, 1);
        // None won is a fresh start: the map has no progress saved yet.
        if (won > 0) game.Store.SetInt(Keys.MapUnlockedLevels(1), won);
        game.LoadScene(SceneNames.LevelSelection);
        game.Step(1.0);

        Assert.EndsWith(expected, FirstRing(game), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void The_car_screen_starts_on_the_chosen_car(int chosen, int showcaseSeen)
    {
        using var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.SelectedCar, chosen);
        game.Store.SetInt(Keys.ScrollRectMove, showcaseSeen);
        game.LoadScene(SceneNames.CarSelection);
        game.Step(1.5);

        Assert.EndsWith($"Car{chosen + 1}/CarButton", FirstRing(game), StringComparison.Ordinal);
    }

    [Fact]
    public void The_front_page_privacy_notice_starts_on_ok_and_enter_accepts_it()
    {
        using var game = GameHarness.CreateFresh();
        game.LoadScene(SceneNames.MainPage);
        game.Step(0.6);
        Assert.True(game.Find("PrivacyPanel") is { ActiveInHierarchy: true });

        Assert.EndsWith("PrivacyPanel/Body/Accept", FirstRing(game), StringComparison.Ordinal);
        game.TapKey("Enter");
        game.Step(0.3);
        Assert.Equal(1, game.Store.GetInt(Keys.PrivacyPolicy));
        Assert.Null(ZoomHills.Game.Frontend.Gate.ParentalGate.Current);
    }

    [Fact]
    public void The_parents_corner_privacy_page_starts_on_ok()
    {
        using var stage = ParentsStage.Open();
        var game = stage.Harness;
        game.Store.SetInt(Keys.Privacy, 1);
        game.Store.SetInt(Keys.PrivacyPolicy, 1);
        game.LoadScene(SceneNames.ParentsCorner);
        game.Step(0.5);
        game.Tap("PrivacyButton");
        game.Step(0.5);
        Assert.True(game.Find("PrivacyPanel") is { ActiveInHierarchy: true });

        Assert.EndsWith("PrivacyPanel/Body/PrivacyOk", FirstRing(game), StringComparison.Ordinal);
    }

    /// <summary>The first Enter shows the ring and presses nothing; the path of what it sits on.</summary>
    private static string FirstRing(GameHarness game)
    {
        var scene = game.ActiveSceneName;
        game.TapKey("Enter");
        game.Step(0.2);
        Assert.Equal(scene, game.ActiveSceneName);
        Assert.True(game.Focus.RingVisible, "the first Enter did not show the ring");
        return game.Focus.Focused is { } focused ? GameHarness.PathOf(focused.GameObject) : "(nothing)";
    }
}
