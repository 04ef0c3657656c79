using System.Globalization;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Hud;

public sealed class OutOfFuelPanelTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(100000, false)]
    public void An_empty_tank_in_endless_mode_freezes_time_on_the_record_panel(int storedRecord, bool newBest)
    {
        using var scene = GameplayScene.Open(h =>
        {
            Gameplay.Manager.GameManager.IsEndless = true;
            Progression.Map.Map_Selection.getDistanceValue = 1;
            h.Store.SetInt(Keys.DistanceCount(1), storedRecord);
            h.Store.SetInt(Keys.NextGamePlay, 1);
        });
        Assert.True(scene.Harness.StepUntil(() => scene.Race.isRace, 5));
        scene.Harness.KeyDown("Right");
        scene.Harness.Step(2.0);
        scene.Harness.KeyUp("Right");
        Assert.True(scene.Manager.DistanceCount > 0);
        scene.Manager.TotalFuel = 0.1f;
        scene.Harness.Step(1.5);

        Assert.True(scene.IsShown("OutOfFuel"));
        Assert.Equal(0f, Time.TimeScale);
        var manager = scene.Manager;
        Assert.Equal(newBest, manager.bestDistnce!.ActiveInHierarchy);
        Assert.Equal(!newBest, manager.highDistance!.ActiveInHierarchy);
        Assert.Equal(!newBest, manager.currentDistance!.ActiveInHierarchy);
        Assert.Equal(newBest ? manager.DistanceCount : storedRecord, int.Parse(manager.bestdistanceText!.Text, CultureInfo.InvariantCulture));

        scene.Tap("Home");
        scene.Harness.StepFrames(3);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(scene.IsShown("MainMenuUi"));
    }
}
