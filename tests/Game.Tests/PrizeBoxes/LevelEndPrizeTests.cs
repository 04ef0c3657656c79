/*
 * Follows the path from a won level through the prize boxes into the next level, with three, four
 * and five keys. The win menu is switched on by hand instead of racing to the finish. Tapping Next
 * must bring the boxes up in place of the gameplay screen, and closing them must clear the Keyset
 * flag and lead straight to a new countdown.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Prizes;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.PrizeBoxes;

public sealed class LevelEndPrizeTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void With_three_keys_or_more_next_level_brings_the_prize_boxes_and_closing_them_drives_the_next_level_at_once(int keys)
    {
        using var scene = GameplayScene.Racing(h => h.Store.SetInt(Keys.GetKeys, keys));
        BubbleLoad.instance!.Win_menu!.SetActive(true);
        LevelComplete_Controller.instance!.OnCheckPlayBtn();
        // The wait lets the win menu reach the point where Next can be tapped.
        scene.Harness.Step(6.5);

        scene.Tap("Next");
        scene.Harness.StepFrames(4);

        Assert.True(scene.IsShown("PrizeBoxScreen"), "the prize boxes did not come up after the reload");
        Assert.False(scene.IsShown("GameplayUi"));
        Assert.Equal(1, scene.Harness.Store.GetInt(Keys.Keyset));
        scene.Harness.Step(1.3);
        var panel = Keys_Controller.instance!;
        for (var box = 0; box < 3; box++)
        {
            scene.Harness.Tap(panel.currentList[box].GameObject);
            scene.Harness.StepFrames(3);
            Assert.Contains(panel.currentList[box], panel.UpdateList);
        }

        // Three boxes cost three keys whatever the stock, so 5 keys leave 2.
        Assert.Equal(keys - 3, scene.Harness.Store.GetInt(Keys.GetKeys));
        // Held from before the close: seeing this canvas destroyed proves that the scene was
        // reloaded and the panel not just hidden.
        var canvas = scene.Canvas;
        scene.Tap("PrizeClose");
        scene.Harness.StepFrames(3);

        Assert.True(canvas.IsDestroyed);
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.Keyset));
        Assert.True(scene.IsShown("GameplayUi"));
        Assert.False(scene.IsShown("PrizeBoxScreen"));
        scene.WaitForGo();
    }
}
