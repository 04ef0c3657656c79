/*
 * Puts a running race on its level-complete screen and checks when the buttons appear and where
 * Next and Home lead. ShowCompleteScreen opens the screen directly, with no drive to the finish
 * line, and the tests then step past the six-second wait before they tap. A reload is recognised
 * by the old canvas being destroyed, so the canvas has to be fetched before the tap.
 */
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Tests.Hud;

public sealed class LevelEndFlowTests
{
    [Fact]
    public void The_complete_screen_brings_next_and_home_six_seconds_after_the_win_sequence()
    {
        using var scene = GameplayScene.Racing();
        ShowCompleteScreen(scene);

        // The two steps bracket the delay: nothing at 5.5 s, both buttons by 6.5 s.
        scene.Harness.Step(5.5);
        Assert.False(scene.IsShown("Next"));
        Assert.Single(LevelComplete_Controller.instance!.WatchVideoAddCoin, o => o!.ActiveSelf);

        scene.Harness.Step(1.0);
        Assert.True(scene.IsShown("Next"));
        Assert.True(scene.IsShown("Home"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Next_level_reloads_straight_into_driving_unless_the_prize_boxes_are_due(int keys, bool drivesAtOnce)
    {
        using var scene = GameplayScene.Racing(h => h.Store.SetInt(Keys.GetKeys, keys));
        ShowCompleteScreen(scene);
        scene.Harness.Step(6.5);
        var oldCanvas = scene.Canvas;

        scene.Tap("Next");
        scene.Harness.StepFrames(3);

        Assert.True(oldCanvas.IsDestroyed);
        Assert.Equal(drivesAtOnce, scene.IsShown("GameplayUi"));
        // With 0 or 2 keys Keyset reads 0 and driving starts; with 3 it reads 1 and the driving UI
        // stays hidden.
        Assert.Equal(drivesAtOnce ? 0 : 1, scene.Harness.Store.GetInt(Keys.Keyset));
        if (drivesAtOnce) scene.WaitForGo();
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void Every_second_finished_level_offers_a_car_not_owned_yet_instead_of_reloading(int finished, bool ownsAllOffered, bool prompt)
    {
        using var scene = GameplayScene.Racing(h =>
        {
            if (!ownsAllOffered) return;
            foreach (var car in CarCatalogue.All) CarOwnership.Grant(h.Store, car.Index);
        });
        // The count is static and outlives a scene, so each case sets its own: 2 prompts while a
        // car is still unowned, but 1 does not, nor does 2 once the whole catalogue is granted.
        Active_Level.popupCount = finished;
        ShowCompleteScreen(scene);
        scene.Harness.Step(6.5);
        var oldCanvas = scene.Canvas;

        scene.Tap("Home");
        scene.Harness.StepFrames(3);

        Assert.Equal(!prompt, oldCanvas.IsDestroyed);
        Assert.Equal(prompt, scene.IsShown("NewCar"));
        if (!prompt) return;
        var offered = scene.Harness.FindObjectOfType<NewCarPrompt>()!;
        Assert.Equal(CarCatalogue.Get(Scenes.Gameplay.Ui.LevelCompleteBuilder.FirstOfferedCar)!.Name, offered.Shown);
        Assert.Equal(0, Active_Level.popupCount);

        // The prompt only postpones the choice: Play reloads the scene and lands on the main menu
        // that Home asked for.
        scene.Tap("Play");
        scene.Harness.StepFrames(3);
        Assert.True(oldCanvas.IsDestroyed);
        Assert.True(scene.IsShown("MainMenuUi"));
    }

    /// <summary>What the finish line's win sequence does at its end.</summary>
    private static void ShowCompleteScreen(GameplayScene scene)
    {
        BubbleLoad.instance!.Win_menu!.SetActive(true);
        LevelComplete_Controller.instance!.OnCheckPlayBtn();
        scene.Harness.StepFrames(2);
    }
}
