/*
 * Covers the stretch from the connecting screen to the first moments of driving. Tests that need
 * the countdown open the scene with NextGamePlay stored as 1 and step until the number sprite
 * becomes active; the test of locked controls starts from a race already under way. The race's
 * isRace flag marks "go", so the tests watch it to tell what the player may see and do before and
 * after. Waits are bounded by RaceStartSeconds, so a countdown that never ends fails a test rather
 * than hanging it.
 */
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Hud;

public sealed class RaceStartScreenTests
{
    [Fact]
    public void The_countdown_shows_three_two_one_go_with_the_pedals_and_jump_from_three_and_the_rest_of_the_screen_at_go()
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.NextGamePlay, 1));
        var number = scene.Race.Number!;
        var shown = new List<string>();

        // Ends at "go" or at the time limit, whichever comes first; after a timeout the assertions
        // below the loop report what is missing.
        while (!scene.Race.isRace && scene.Harness.Runtime.Time.RealTime < GameplayScene.RaceStartSeconds)
        {
            var counting = number.GameObject.ActiveInHierarchy;
            // A sprite is added only when it differs from the last one noted, so a number that
            // stays up for many frames counts once and the list keeps the order of appearance.
            if (counting && (shown.Count == 0 || shown[^1] != number.Sprite)) shown.Add(number.Sprite!);
            // While no number has appeared the list is empty, and at least one of the three
            // controls must be hidden; from the first number on, all three must show.
            if (!scene.Race.isRace)
            {
                // A finger can rest on the gas from "3" on; the pause waits for "go", since resuming would unlock the pedals.
                Assert.Equal(shown.Count > 0, scene.IsShown("GasPedal") && scene.IsShown("BrakePedal") && scene.IsShown("Jump"));
                Assert.False(scene.IsShown("PauseButton"));
                Assert.False(scene.IsShown("Speedometer"));
            }

            scene.Harness.StepFrames(1);
        }

        // Comparing whole lists catches a skipped, repeated or misplaced number.
        Assert.Equal(SpriteNames.Countdown.Frames, shown);
        Assert.False(number.GameObject.ActiveInHierarchy);
        Assert.True(scene.IsShown("GasPedal"));
        Assert.True(scene.IsShown("PauseButton"));
        Assert.True(scene.IsShown("Speedometer"));
    }

    /// <summary>Guards against pedals hidden until "go": a press must start on the pedal during the countdown, as a finger's would.</summary>
    [Fact]
    public void A_finger_put_on_the_gas_at_three_and_held_through_go_drives_the_car_within_half_a_second_of_go()
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.NextGamePlay, 1));
        var number = scene.Race.Number!;
        Assert.True(scene.Harness.StepUntil(() => number.GameObject.ActiveInHierarchy, GameplayScene.RaceStartSeconds), "no countdown");
        Assert.Equal(SpriteNames.Countdown.Three, number.Sprite);

        // Press returns the object that the touch landed on, so the next check fails if something
        // lies over the pedal.
        var landed = scene.Harness.Press("GasPedal");
        Assert.Same(scene.Harness.Get("GasPedal"), landed);
        var car = scene.Car!;
        var waiting = car.Transform.Position.X;
        Assert.True(scene.Harness.StepUntil(() => scene.Race.isRace, GameplayScene.RaceStartSeconds), "no go");
        // The pedal is already held, yet the car may shift by no more than 0.3 units before "go":
        // room to settle on its wheels, not to drive.
        Assert.InRange(car.Transform.Position.X - waiting, -0.3f, 0.3f);

        // Distance is measured from the position at "go", so any settling during the countdown
        // does not count towards the half unit required.
        var atGo = car.Transform.Position.X;
        scene.Harness.Step(0.5);
        Assert.True(car.Transform.Position.X - atGo > 0.5f, $"the car moved {car.Transform.Position.X - atGo} in the half second after go");
        Assert.Equal(1f, car.pedalIntent);
        scene.Harness.Release();
    }

    [Fact]
    public void The_jump_button_jumps_the_players_car_alone_during_the_countdown()
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.NextGamePlay, 1));
        var number = scene.Race.Number!;
        Assert.True(scene.Harness.StepUntil(() => number.GameObject.ActiveInHierarchy, GameplayScene.RaceStartSeconds), "no countdown");
        scene.Harness.Step(0.5);
        var rivals = new[] { scene.Race.enemy1!, scene.Race.enemy2! };

        // Tap hands back what it hit, which must be the jump button itself.
        Assert.Same(scene.Harness.Get("Jump"), scene.Tap("Jump"));
        scene.Harness.StepFrames(3);

        Assert.False(scene.Race.isRace);
        Assert.True(scene.Car!.Body!.Velocity.Y > 5f, $"the car rose at {scene.Car.Body.Velocity.Y}");
        // The player's car must rise faster than 5 while each rival stays within 1 of rest, so a
        // jump given to all the cars fails here.
        Assert.All(rivals, rival => Assert.InRange(rival.Body!.Velocity.Y, -1f, 1f));
    }

    /// <summary>A booster locks the controls for a while; a child keeps a finger on the pedal all along.</summary>
    [Theory]
    [InlineData("GasPedal", 1f)]
    [InlineData("BrakePedal", -1f)]
    public void A_pedal_held_while_the_controls_are_locked_drives_as_soon_as_they_unlock(string pedalName, float intent)
    {
        using var scene = GameplayScene.Racing();
        var pedal = scene.Harness.Get(pedalName);
        // Clearing the flag by hand locks the controls without opening the pause menu, and the
        // press then begins while they are locked.
        scene.Race.isRace = false;
        scene.Harness.Press(pedal);
        scene.Harness.StepFrames(3);
        Assert.Equal(0f, scene.Car!.pedalIntent);

        scene.Race.isRace = true;
        // The pedal is not pressed again here: the finger that has been down since the lock must
        // be picked up within two frames.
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

        // The two steps bracket the moment the screen leaves: still up at 3.7 seconds, gone by
        // 4.7.
        scene.Harness.Step(3.7);
        Assert.True(scene.IsShown("Connecting"));
        var stored = scene.Harness.Store.GetInt(Keys.Player);
        // From 100 to 9999 the number has three or four digits, which is what the name pattern
        // below accepts: 100 gives "Player100".
        Assert.InRange(stored, 100, 9999);
        Assert.Equal("Player" + stored, players.playerName[0].Text);
        Assert.All(players.playerconnected, card => Assert.True(card.ActiveSelf));
        Assert.All(players.playerName, name => Assert.Matches("^Player[0-9]{3,4}$", name.Text));

        scene.Harness.Step(1.0);
        Assert.False(scene.IsShown("Connecting"));
    }
}
