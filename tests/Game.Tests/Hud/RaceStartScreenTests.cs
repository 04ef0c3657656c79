using ZoomHills.Game.Art;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Hud;

public sealed class RaceStartScreenTests
{
    [Fact]
    public void The_countdown_shows_three_two_one_go_over_a_screen_without_controls_which_come_at_go()
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.NextGamePlay, 1));
        var number = scene.Race.Number!;
        var shown = new List<string>();

        while (!scene.Race.isRace && scene.Harness.Runtime.Time.RealTime < GameplayScene.RaceStartSeconds)
        {
            if (number.GameObject.ActiveInHierarchy && (shown.Count == 0 || shown[^1] != number.Sprite)) shown.Add(number.Sprite!);
            if (!scene.Race.isRace) Assert.False(scene.IsShown("GasPedal"));
            scene.Harness.StepFrames(1);
        }

        Assert.Equal(SpriteNames.Countdown.Frames, shown);
        Assert.False(number.GameObject.ActiveInHierarchy);
        Assert.True(scene.IsShown("GasPedal"));
        Assert.True(scene.IsShown("PauseButton"));
        Assert.True(scene.IsShown("Speedometer"));
    }

    /// <summary>A booster locks the controls for a while; a child keeps a finger on the pedal all along.</summary>
    [Theory]
    [InlineData("GasPedal", 1f)]
    [InlineData("BrakePedal", -1f)]
    public void A_pedal_held_while_the_controls_are_locked_drives_as_soon_as_they_unlock(string pedalName, float intent)
    {
        using var scene = GameplayScene.Racing();
        var pedal = scene.Harness.Get(pedalName);
        scene.Race.isRace = false;
        scene.Harness.Press(pedal);
        scene.Harness.StepFrames(3);
        Assert.Equal(0f, scene.Car!.pedalIntent);

        scene.Race.isRace = true;
        scene.Harness.StepFrames(2);
        Assert.Equal(intent, scene.Car.pedalIntent);

        scene.Harness.Release();
        scene.Harness.StepFrames(2);
        Assert.Equal(0f, scene.Car.pedalIntent);
    }

    [Fact]
    public void The_connecting_screen_names_the_player_and_both_opponents_then_lifts_away()
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.NextGamePlay, 1));
        var players = scene.Harness.FindObjectOfType<Gameplay.Race.Connected_Player>()!;

        scene.Harness.Step(3.7);
        Assert.True(scene.IsShown("Connecting"));
        var stored = scene.Harness.Store.GetInt(Keys.Player);
        Assert.InRange(stored, 100, 9999);
        Assert.Equal("Player" + stored, players.playerName[0].Text);
        Assert.All(players.playerconnected, card => Assert.True(card.ActiveSelf));
        Assert.All(players.playerName, name => Assert.Matches("^Player[0-9]{3,4}$", name.Text));

        scene.Harness.Step(1.0);
        Assert.False(scene.IsShown("Connecting"));
    }
}
