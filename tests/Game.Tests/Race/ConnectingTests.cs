/*
 * Checks the racing names by running whole races and comparing the boards' text with the stored
 * player number and the static opponent numbers. One test loads the scene twice within a single
 * harness, so the store carries over from race to race. The other clears the statics before
 * loading, then reads the names as soon as the second computer car exists. StartFromTheList holds
 * the shared path of picking a level, waiting for the race flag and reading the boards.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The connecting screen's racing names, as the name boards over the cars show them.</summary>
public sealed class ConnectingTests
{
    [Fact]
    public void The_players_number_is_drawn_once_and_the_opponents_get_new_ones_each_race()
    {
        using var scene = RaceScene.Open(level: 0, nextGamePlay: false);
        var first = StartFromTheList(scene);
        var playerNumber = scene.Harness.Store.GetInt(Keys.Player, 0);
        Assert.InRange(playerNumber, Connected_Player.LowestNumber, Connected_Player.HighestNumber);
        Assert.Equal("Player" + playerNumber, first.Player);

        scene.Harness.LoadScene(RaceScene.SceneName);
        scene.Harness.StepFrames(2);
        var second = StartFromTheList(scene);

        Assert.Equal(playerNumber, scene.Harness.Store.GetInt(Keys.Player, 0));
        Assert.Equal(first.Player, second.Player);
        // Tuples compare by value, so one changed opponent name is enough to pass.
        Assert.NotEqual(first.Opponents, second.Opponents);
    }

    [Fact]
    public void A_race_started_straight_into_driving_gives_every_car_a_racing_name()
    {
        // No connecting screen has run since the program started: nothing was drawn yet.
        using var scene = RaceScene.Open(level: 0, beforeLoad: _ => Connected_Player.ResetStatics());
        // beforeLoad runs after Open has set 1111 and 2222, so the reset wipes those numbers too.
        // Waiting for enemy2 comes first because NameOf needs a car.
        Assert.True(scene.StepUntil(() => scene.Race.enemy2 is not null, RaceScene.FirstNumberAt), "the second computer car never came");

        var names = new[] { scene.NameOf(scene.Race.playerCar!), scene.NameOf(scene.Race.enemy1!), scene.NameOf(scene.Race.enemy2!) };
        foreach (var name in names)
        {
            Assert.StartsWith("Player", name);
            Assert.InRange(int.Parse(name["Player".Length..]), Connected_Player.LowestNumber, Connected_Player.HighestNumber);
        }

        Assert.Equal("Player" + scene.Harness.Store.GetInt(Keys.Player, 0), names[0]);
        Assert.NotEqual(Connected_Player.flag_CountValue1, Connected_Player.flag_CountValue2);
    }

    /// <summary>Picks level 0 in the in-scene list and waits for "go"; the three boards' names.</summary>
    private static (string Player, (string, string) Opponents) StartFromTheList(RaceScene scene)
    {
        scene.Harness.FindObjectOfType<TempLevel_Controller>()!.OnCheckTempLevelCall(0);
        // The property pattern is also false while instance is null, so polling may begin early.
        Assert.True(scene.StepUntil(() => MultiPlayer_Controller.instance is { isRace: true }, RaceScene.GoAt + 1), "the race never started");
        var race = scene.Race;
        var opponents = (scene.NameOf(race.enemy1!), scene.NameOf(race.enemy2!));
        Assert.Equal("Player" + Connected_Player.nameCountai1, opponents.Item1);
        Assert.Equal("Player" + Connected_Player.nameCountai2, opponents.Item2);
        return (scene.NameOf(race.playerCar!), opponents);
    }
}
