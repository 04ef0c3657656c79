/*
 * Checks how a run ends and what the driving screen shows when one begins. Values are put in the
 * store before the scene loads, because the screen takes its coins, keys and counters from there
 * as it is built. Later checks read the labels through the manager or BubbleLoad.instance, which
 * has to be fetched again after a reload.
 */
using System.Globalization;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Tests.Hud;

public sealed class RunEndTests
{
    [Fact]
    public void Three_seconds_on_the_roof_bring_up_the_lost_panel_with_time_frozen_and_retry_drives_again()
    {
        using var scene = GameplayScene.Racing(h => h.Store.SetInt(Keys.Coins, 35));
        scene.FlipCar();
        // Two steps of 2 seconds bracket the three-second limit: nothing at 2, the panel by 4.
        scene.Harness.Step(2.0);
        Assert.False(scene.IsShown("YouLost"));

        scene.Harness.Step(2.0);
        Assert.True(scene.IsShown("YouLost"));
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("35", scene.Manager.gameFaildCoins!.Text);
        // Floor rounds down even left of zero: 12.7 gives 12, but -0.4 gives -1 where a plain cast
        // would give 0.
        var x = (int)MathF.Floor(scene.Car!.Transform.Position.X);
        Assert.Equal(x.ToString(CultureInfo.InvariantCulture), scene.Manager.gameFaildDistance!.Text);

        // Nothing moves behind the panel, and the pause key does not open the pause menu over it.
        scene.Harness.KeyDown("Escape");
        scene.Harness.StepFrames(2);
        scene.Harness.KeyUp("Escape");
        Assert.False(scene.IsShown("PauseMenu"));

        scene.Tap("Retry");
        scene.Harness.StepFrames(3);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(scene.IsShown("GameplayUi"));
        Assert.False(scene.IsShown("YouLost"));
    }

    [Fact]
    public void The_coin_row_counter_starts_at_zero_in_every_run()
    {
        // The 9 plays a count left over from an earlier run, and loading the scene must clear it.
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.Coinstemp, 9));
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.Coinstemp));
        var counter = BubbleLoad.instance!.cointText1!;
        Assert.Equal("0", counter.Text);

        // Store and label are both set to 4, so the reload has to reset each of them.
        scene.Harness.Store.SetInt(Keys.Coinstemp, 4);
        counter.Text = "4";
        scene.Harness.Runtime.Scenes.ReloadActive();
        scene.Harness.StepFrames(3);

        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.Coinstemp));
        Assert.Equal("0", BubbleLoad.instance!.cointText1!.Text);
        // A different label object shows that the "0" comes from the rebuilt screen.
        Assert.NotSame(counter, BubbleLoad.instance.cointText1);
    }

    [Fact]
    public void The_driving_screen_shows_the_stored_balance_full_fuel_and_the_keys_held()
    {
        using var scene = GameplayScene.Racing(h =>
        {
            h.Store.SetInt(Keys.Coins, 120);
            h.Store.SetInt(Keys.GetKeys, 2);
        });

        Assert.Equal("120", scene.Harness.Get("Coins").GetComponentInChildren<UiText>()!.Text);
        Assert.Equal("2", BubbleLoad.instance!.keysCollect!.Text);
        // The lower bound leaves room for fuel used since the start.
        Assert.InRange(scene.Manager.FuelSlider!.Value, 90f, 100f);
        Assert.Equal(scene.Manager.targetDistance, (int)scene.Manager.DitanceSlider!.MaxValue);
    }
}
