using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Finish;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Level;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The level-complete screen after a clear win: its timing, its results rows, its buttons, and the end of a map.</summary>
public sealed class CompleteScreenTests
{
    private const int Car = 5;

    /// <summary>Guards against the rays and the run's coins standing there from the moment the menu opens.</summary>
    [Fact]
    public void The_rays_come_a_second_and_a_half_after_the_win_menu_and_the_sparkles_with_the_coins_at_two_point_seven()
    {
        using var scene = WonRace(level: 0);
        var complete = LevelComplete_Controller.instance!;
        var menu = BubbleLoad.instance!.Win_menu!;
        Assert.True(scene.StepUntil(() => menu.ActiveInHierarchy, 7), "the win menu never opened");
        var opened = scene.Now;
        Assert.False(complete.PlayerEffect[0]!.ActiveInHierarchy);
        Assert.False(complete.coinObj!.ActiveInHierarchy);

        var rays = When(scene, () => complete.PlayerEffect[0]!.ActiveInHierarchy) - opened;
        var sparkles = When(scene, () => complete.PlayerEffect[2]!.ActiveInHierarchy) - opened;
        var coins = complete.coinObj.ActiveInHierarchy ? scene.Now - opened : double.NaN;
        Assert.InRange(rays, 1.45, 1.6);
        Assert.InRange(sparkles, 2.65, 2.8);
        Assert.Equal(sparkles, coins, 2);
    }

    [Fact]
    public void Every_results_row_shows_its_picture_and_keeps_name_and_time_apart()
    {
        using var scene = WonRace(level: 0, draw: true);
        // The results table pops in 2.1 s after the results are written.
        scene.Harness.Step(Rank_Count.ResultsDelaySeconds + 3);
        var complete = LevelComplete_Controller.instance!;
        Assert.Equal((scene.Race.enemy2Manage!.nameText!.Text, Rank_Count.NotReached), scene.Row(1));

        // The child's own car in its row, not the marker over its board; flags for the others.
        Assert.Equal(CarCatalogue.Get(Car)!.ButtonSprite, complete.playerflage[0].Sprite);
        Assert.All(complete.playerflage.Skip(1), flag => Assert.Contains(flag.Sprite, SpriteNames.Race.Flags));

        // Each text as drawn (best fit may have shrunk or wrapped it) stays inside its own box.
        var render = scene.Harness.Runtime.GetSystem<RenderSystem>()!;
        render.DrawFrame();
        var drawn = ((RecordingRenderer)render.Renderer).LastFrame.Where(d => d.Kind == RecordedDrawKind.Text).ToList();
        for (var row = 0; row < 3; row++)
        {
            var name = complete.playerName[row];
            var time = complete.playerTime[row];
            Assert.False(name.Rect.ScreenBounds.Overlaps(time.Rect.ScreenBounds), $"row {row}: the name and time boxes overlap");
            foreach (var text in new[] { name, time })
            {
                var call = drawn.Last(d => d.Text!.Replace('\n', ' ') == text.Text);
                var needed = render.Renderer.MeasureText(text.Font, call.Text, call.Size);
                var box = text.Rect.ScreenBounds;
                Assert.True(needed.X <= box.Width + 0.5f && needed.Y <= box.Height + 0.5f,
                    $"row {row}: \"{text.Text}\" needs {needed} but has {box.Size}");
            }
        }
    }

    /// <summary>Guards against rows a child cannot read: a lone flag that looked like a missing picture, and no sign of which car beat them.</summary>
    [Fact]
    public void A_computer_cars_row_shows_that_car_with_its_flag_on_the_corner_and_the_players_row_the_childs_car_alone()
    {
        using var scene = WonRace(level: 0);
        scene.Harness.Step(Rank_Count.ResultsDelaySeconds + 3);
        var complete = LevelComplete_Controller.instance!;
        var race = scene.Race;
        // Both computer cars far behind: row 1 is the second one, row 2 the first.
        foreach (var (row, car, board) in new[] { (1, race.enemy2!, race.enemy2Manage!), (2, race.enemy1!, race.enemy1Manage!) })
        {
            var id = car.GetComponent<Gameplay.Car.UpgradeLoader>()!.carID;
            Assert.Equal(CarCatalogue.Get(id)!.ButtonSprite, complete.playerCar[row].Sprite);
            Assert.Equal(board.flag!.Sprite, complete.playerflage[row].Sprite);
            var picture = complete.playerCar[row].Rect.ScreenBounds;
            var badge = complete.playerflage[row].Rect.ScreenBounds;
            Assert.True(badge.Width < picture.Width * 0.6f, $"row {row}: the flag covers the car");
            Assert.True(badge.Overlaps(picture) && badge.Max.X >= picture.Max.X - 1f && badge.Max.Y >= picture.Max.Y - 1f,
                $"row {row}: the flag is not on the car picture's bottom-right corner");
            Assert.Equal(1f, complete.playerCar[row].Alpha);
            Assert.Equal(1f, complete.playerflage[row].Alpha);
        }

        Assert.True(string.IsNullOrEmpty(complete.playerCar[0].Sprite));
        Assert.Equal(0f, complete.playerCar[0].Alpha);
        Assert.Equal(complete.playerCar[0].Rect.ScreenBounds.Size, complete.playerflage[0].Rect.ScreenBounds.Size);
    }

    [Fact]
    public void Play_again_races_the_same_level_at_once_and_keeps_the_progress_made()
    {
        using var scene = WonRace(level: 2);
        var again = LevelComplete_Controller.instance!.again!;
        Assert.True(scene.StepUntil(() => again.ActiveInHierarchy, 20), "play again never came up");
        Assert.True(LevelComplete_Controller.instance.next!.ActiveInHierarchy && LevelComplete_Controller.instance.Home!.ActiveInHierarchy);
        Assert.Equal(3, scene.Harness.Store.GetInt(Keys.SelectedLevel));

        scene.Harness.Tap(again);
        scene.Harness.StepFrames(3);

        Assert.True(scene.Harness.Find("GameplayUi")!.ActiveInHierarchy);
        Assert.Equal(2, Switch_GamePlay.instance!.starValue);
        Assert.Equal(3, scene.Harness.Store.GetInt(Keys.SelectedLevel));
        Assert.True(scene.StepUntil(() => scene.Race.isRace, 12), "the replay never started");
    }

    /// <summary>Guards against the map's last level replaying itself ("using the nearest") for ever.</summary>
    [Fact]
    public void The_last_level_of_a_map_ends_in_a_celebration_that_leads_on_to_the_maps()
    {
        var last = Content.Levels.MapLevels.Count - 1;
        using var scene = WonRace(level: last);
        var finale = LevelComplete_Controller.instance!.mapFinale!;
        Assert.True(scene.StepUntil(() => finale.ActiveInHierarchy, 20), "no celebration after the map's last level");
        var output = (Engine.Audio.SilentAudioOutput)scene.Harness.Runtime.GetSystem<Engine.Audio.AudioSystem>()!.Output;
        Assert.Contains(output.Played, p => p.ClipName == Game.Sound.SoundPaths.PrizeFanfare);
        scene.Harness.Step(1);
        Assert.NotEmpty(finale.GetComponentsInChildren<UiBurst>());

        scene.Harness.Tap("OnToMaps");
        scene.Harness.StepFrames(3);
        Assert.Equal(SceneNames.MapSelection, scene.Harness.ActiveSceneName);
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.NextGamePlay));
    }

    [Fact]
    public void A_level_before_the_last_brings_no_celebration()
    {
        using var scene = WonRace(level: 0);
        var complete = LevelComplete_Controller.instance!;
        Assert.True(scene.StepUntil(() => complete.next!.ActiveInHierarchy, 20));
        scene.Harness.Step(1);
        Assert.False(complete.mapFinale!.ActiveInHierarchy);
    }

    /// <summary>A race on <paramref name="level"/> with car <see cref="Car"/>, the player across the finish line well ahead of both computer cars.</summary>
    private static RaceScene WonRace(int level, bool draw = false)
    {
        var scene = RaceScene.Open(level: level, car: Car, beforeLoad: harness =>
        {
            if (!draw) return;
            var sprites = new SpriteLibrary();
            GameArt.RegisterAll(sprites);
            harness.Runtime.AddSystem(new RenderSystem(harness.Runtime, new RecordingRenderer(), sprites));
        });
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        scene.Cross(scene.Player);
        scene.ReleaseGas();
        return scene;
    }

    /// <summary>Steps frame by frame until <paramref name="shown"/> holds; the scene time then.</summary>
    private static double When(RaceScene scene, Func<bool> shown)
    {
        Assert.True(scene.StepUntil(shown, 6), "never shown");
        return scene.Now;
    }
}
