/*
 * Opens the level menu's progress board over seeded bar keys, looks at both tabs and leaves with
 * the back key. The two percents are read again at the end because the bars on the results screen
 * count a step when shown, and the board must show the same numbers without doing so.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Scenes.Gameplay.Ui;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>The level menu's progress board: both bars to look at, a tab each.</summary>
public sealed class ProgressBoardTests
{
    [Fact]
    public void The_trophy_shows_both_bars_without_stepping_them_and_the_chosen_tab_rises()
    {
        using var scene = GameplayScene.Open(h =>
        {
            // Percent and fill are separate keys and have to be seeded to agree, as 50 with 0.5
            // and 30 with 0.3.
            h.Store.SetInt(Keys.PercentageCoun, 50);
            h.Store.SetFloat(Keys.FillImage, 0.5f);
            h.Store.SetFloat(Keys.MapPercentageCoun, 30f);
            h.Store.SetFloat(Keys.MapFillImage, 0.3f);
        });
        var game = scene.Harness;
        game.Step(0.5);

        game.Tap("ProgressButton");
        game.Step(0.5);
        Assert.True(scene.IsShown("CarPage"));
        Assert.False(scene.IsShown("MapPage"));
        // Cars 0 to 2 are owned from the start, so the bar is filling toward car 3.
        Assert.Equal(3, game.Get("BoardCar").GetComponent<CarPictureSlot>()!.Car!.Index);
        Assert.Equal("50 %", Text(game, "CarBoardPercent"));
        Assert.Equal(ProgressBoardBuilder.TabRaised, game.Get("CarTab").GetComponent<UiRect>()!.AnchoredPosition.Y);

        game.Tap("MapTab");
        game.StepFrames(2);
        Assert.True(scene.IsShown("MapPage"));
        Assert.False(scene.IsShown("CarPage"));
        Assert.Equal("30 %", Text(game, "MapBoardPercent"));
        Assert.Equal(ProgressBoardBuilder.TabRaised, game.Get("MapTab").GetComponent<UiRect>()!.AnchoredPosition.Y);
        // Choosing one tab must also lower the other, or both would stand raised.
        Assert.Equal(ProgressBoardBuilder.TabResting, game.Get("CarTab").GetComponent<UiRect>()!.AnchoredPosition.Y);

        game.TapKey("Escape");
        game.StepFrames(2);
        Assert.False(scene.IsShown("ProgressBoard"));
        Assert.True(scene.IsShown("MainMenuUi"));
        Assert.Equal((50, 30f), (game.Store.GetInt(Keys.PercentageCoun), game.Store.GetFloat(Keys.MapPercentageCoun)));
    }

    private static string Text(Testing.GameHarness game, string name) => game.Get(name).GetComponent<UiText>()!.Text;
}
