/*
 * Ends runs by an empty tank or an overturned car and reads the distances on the panel that
 * appears. The mode and map number are static fields, set in the callback of Open before the scene
 * loads; map 1 makes DistanceCount(1) the record that counts. The out-of-fuel panel stops time, so
 * the first test also checks that leaving through Home starts it again.
 */
using System.Globalization;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Hud;

public sealed class OutOfFuelPanelTests
{
    /// <summary>
    /// Any distance above 0 beats a record of 0, while 100000 is far out of reach of a two-second
    /// drive.
    /// </summary>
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
        // Leaves so little fuel that the tank runs dry within the next step, with no need to drive
        // through a full one.
        scene.Manager.TotalFuel = 0.1f;
        scene.Harness.Step(1.5);

        Assert.True(scene.IsShown("OutOfFuel"));
        Assert.Equal(0f, Time.TimeScale);
        var manager = scene.Manager;
        Assert.Equal(newBest, manager.bestDistnce!.ActiveInHierarchy);
        Assert.Equal(!newBest, manager.highDistance!.ActiveInHierarchy);
        Assert.Equal(!newBest, manager.currentDistance!.ActiveInHierarchy);
        Assert.Equal(newBest ? manager.DistanceCount : storedRecord, int.Parse(manager.bestdistanceText!.Text, CultureInfo.InvariantCulture));

        // One badge on the best row, a crown or a star, inside its pill.
        var row = manager.bestdistanceText.GameObject.Parent!.GetComponent<Engine.UI.UiRect>()!.ScreenBounds;
        var panel = scene.Harness.Get("OutOfFuel");
        var crowns = panel.GetComponentsInChildren<Engine.UI.UiImage>().Where(i => i.GameObject.ActiveInHierarchy && i.Sprite == Game.Art.SpriteNames.Race.Crown).ToList();
        Assert.Equal(newBest ? 0 : 1, crowns.Count);
        // Crowns and full stars are pooled so that Single proves there is one badge in all: the
        // star on a new best, the crown when the old record stands.
        var badges = crowns.Concat(panel.GetComponentsInChildren<Engine.UI.UiImage>()
            .Where(i => i.GameObject.ActiveInHierarchy && i.Sprite == Game.Art.SpriteNames.Icons.StarFull));
        var badge = Assert.Single(badges).Rect.ScreenBounds;
        Assert.True(badge.Min.X >= row.Min.X && badge.Max.X <= row.Max.X && badge.Min.Y >= row.Min.Y && badge.Max.Y <= row.Max.Y,
            $"the badge {badge} sticks out of its row {row}");

        scene.Tap("Home");
        scene.Harness.StepFrames(3);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(scene.IsShown("MainMenuUi"));
    }

    /// <summary>The car starts a hair behind x = 0: a run that never moved read "-1" on its panel.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_that_never_moved_reads_zero_on_the_out_of_fuel_and_lost_panels(bool endless)
    {
        using var scene = GameplayScene.Open(h =>
        {
            Gameplay.Manager.GameManager.IsEndless = endless;
            Progression.Map.Map_Selection.getDistanceValue = 1;
            h.Store.SetInt(Keys.NextGamePlay, 1);
        });
        scene.WaitForGo();
        // All the car's bodies shift by the same 0.4, which keeps wheels and body in place
        // relative to each other, and each transform is set along with its body so the two agree.
        foreach (var body in scene.Race.oldcar!.GetComponentsInChildren<Engine.Physics.Rigidbody2D>())
        {
            body.Position -= new System.Numerics.Vector2(0.4f, 0f);
            body.Transform.Position = new System.Numerics.Vector3(body.Position, 0f);
        }

        scene.Harness.StepFrames(2);
        // Guards the fixture: at x = 0 or beyond, the panel could read "0" without a negative
        // distance ever being tried.
        Assert.True(scene.Car!.Transform.Position.X < 0f, $"the fixture needs a car standing behind x = 0, not at {scene.Car.Transform.Position.X}");
        var manager = scene.Manager;
        // Endless mode ends on an empty tank, the other mode on a car lying on its roof, which is
        // given longer, 3.5 s against 1.5 s, to bring up its panel.
        if (endless) manager.TotalFuel = 0.1f;
        else scene.FlipCar();
        scene.Harness.Step(endless ? 1.5 : 3.5);

        var panel = endless ? "OutOfFuel" : "YouLost";
        Assert.True(scene.IsShown(panel));
        Assert.Equal("0", (endless ? manager.outoffFuelDistance : manager.gameFaildDistance)!.Text);
        if (endless) Assert.Equal("0", manager.currentdistanceText!.Text);
    }
}
