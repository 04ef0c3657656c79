/*
 * Plays an endless run from the front page to an empty tank and follows its distance back to the
 * map screen. The first test goes through the screens by taps, so each step depends on the screen
 * the one before it opened, and then compares the stored distance of map 3 with the best distance
 * and the text shown. The second seeds a distance and opens the map screen outside endless mode,
 * where the labels must stay hidden.
 */
using System.Globalization;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Progression.Map;

namespace ZoomHills.Game.Tests.Selection;

public sealed class EndlessJourneyTests
{
    [Fact]
    public void An_endless_run_on_the_beach_ends_and_its_distance_shows_under_the_beach_on_the_map_screen()
    {
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.ScrollRectMove, 1));
        journey.Open(SceneNames.MainPage);
        // A grown-up accepts the privacy policy on the first start.
        journey.Tap("PrivacyPanel/Body/Accept");
        journey.Tap("Play");
        journey.Tap("ModeChoice/Body/Endless");
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.CarSelection, 1));
        Assert.True(GameManager.IsEndless);
        // The scene name changes before the opening moves are over, so the row gets time to settle
        // before the tap.
        journey.Harness.Step(1.2);
        journey.Tap("Car2/CarButton");
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.MapSelection, 3));
        journey.Harness.Step(1.2);
        Assert.True(journey.Shown("Map3/BestDistance"));

        journey.Tap("Map3/Try");
        journey.Tap("TryPopup/Body/Endless/Go");
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.BeachGamePlay, Map_Selection.TryLoadDelaySeconds + 0.5));
        // The map number chosen here decides which DistanceCount key the run writes, 3 for the
        // beach.
        Assert.Equal(3, Map_Selection.getDistanceValue);
        journey.Harness.StepFrames(2);
        Assert.True(journey.Driving, "the endless road did not start at once");

        var race = MultiPlayer_Controller.instance!;
        Assert.True(journey.Harness.StepUntil(() => race.isRace, 3));
        journey.Harness.KeyDown("Right");
        journey.Harness.Step(8);
        journey.Harness.KeyUp("Right");
        var manager = journey.Harness.FindObjectOfType<GameManager>()!;
        // Draining the tank by hand ends the run within seconds; the 8 seconds of driving before
        // it supply the distance.
        manager.TotalFuel = 0.1f;
        Assert.True(journey.Harness.StepUntil(() => journey.Shown("OutOfFuel"), 3), "the tank never ran dry");
        var distance = journey.Int(Keys.DistanceCount(3));
        // Without a real distance the comparisons below could pass on 0 and prove nothing.
        Assert.True(distance > 20, $"the run got only {distance} far");
        Assert.Equal(distance, journey.Int(Keys.BigDistance));

        journey.Tap("OutOfFuel/Body/Home");
        journey.Tap("MainMenuUi/Back");
        Assert.Equal(SceneNames.MapSelection, journey.Harness.ActiveSceneName);
        journey.Harness.Step(1.2);
        Assert.True(journey.Shown("Map3/BestDistance"));
        // Map 2 is read as well, to show that the distance went under the beach alone.
        Assert.Equal(distance.ToString(CultureInfo.InvariantCulture), journey.At("Map3/BestDistance/Text").GetComponent<UiText>()!.Text);
        Assert.Equal("0", journey.At("Map2/BestDistance/Text").GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void Outside_endless_mode_the_map_screen_shows_no_distances()
    {
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.DistanceCount(3), 240));
        journey.Open(SceneNames.MapSelection);

        for (var map = 1; map <= 9; map++) Assert.False(journey.Shown($"Map{map}/BestDistance"));
        // BigDistance was not seeded, so opening the map screen must have worked it out from the
        // stored distances, even with the labels hidden.
        Assert.Equal(240, journey.Int(Keys.BigDistance));
    }
}
