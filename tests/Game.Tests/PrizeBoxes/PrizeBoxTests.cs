/*
 * Checks the prize-box panel opened from the menu: what a box pays, how keys are spent, when the
 * main-prize car comes, and how more keys and closing work. Each test writes its starting values
 * into the store before the scene loads, because the panel opens as part of PrizeScene.Open, then
 * taps boxes and compares the stored values with what the panel shows. The seed passed to Open
 * feeds the game's random draws, so tests either force an outcome through stored counters or
 * accept both outcomes.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Prizes;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.PrizeBoxes;

public sealed class PrizeBoxTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void After_a_car_was_given_each_box_takes_one_key_and_pays_50_to_99_coins_shown_on_the_box(int seed)
    {
        using var prizes = PrizeScene.Open(h =>
        {
            h.Store.SetInt(Keys.GetKeys, 3);
            // A stored 1 marks a car as already given, which rules out the drawn car, so each box
            // here must pay coins.
            h.Store.SetInt(Keys.GiveCar, 1);
            h.Store.SetInt(Keys.Coins, 40);
        }, seed);

        var balance = 40;
        for (var box = 0; box < 3; box++)
        {
            // Opens boxes 0, 2 and 4, which shows that boxes need not be taken in order and leaves
            // box 1 shut for the check after the round.
            prizes.OpenBox(box * 2);
            // The payment is worked out from the stored balance, not from the panel, so the text
            // is checked against the money really added: 40 rising to 113 means 73 paid and "73+"
            // on the box.
            var paid = prizes.Stored(Keys.Coins) - balance;
            Assert.InRange(paid, PrizeDraw.MinCoins, PrizeDraw.MaxCoins);
            Assert.Equal(paid + "+", prizes.Panel.CoinText[box * 2].Text);
            Assert.True(prizes.Panel.coinObject[box * 2].ActiveSelf);
            Assert.Equal(2 - box, prizes.Stored(Keys.GetKeys));
            balance += paid;
        }

        Assert.Equal(-1, prizes.Panel.LastCarGiven);
        // The round is over: no box opens without its key, and the way out and to more keys shows.
        prizes.OpenBox(1);
        Assert.False(prizes.IsOpen(1));
        Assert.Equal(balance, prizes.Stored(Keys.Coins));
        Assert.True(prizes.IsShown("TapToClose"));
        Assert.True(prizes.IsShown("MoreKeys"));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void A_round_opens_three_boxes_whatever_the_keys_and_the_rest_are_kept(int keys, int left)
    {
        using var prizes = PrizeScene.Open(h => h.Store.SetInt(Keys.GetKeys, keys));
        Assert.Equal(Keys_Controller.KeysPerRound, prizes.Panel.keys.Count(k => k.ActiveSelf));
        Assert.All(prizes.Panel.currentList, b => Assert.True(b.Interactable));

        // All six are tapped, but only the first three may open. With 5 keys the stock falls to 2
        // and boxes 3 to 5 still stay shut, since the limit is per round and not just the keys
        // left.
        for (var box = 0; box < 6; box++) prizes.OpenBox(box);

        Assert.Equal(3, prizes.Panel.UpdateList.Count);
        Assert.Equal(left, prizes.Stored(Keys.GetKeys));
        Assert.All(prizes.Panel.keys, k => Assert.False(k.ActiveSelf));
        Assert.All(prizes.Panel.currentList, b => Assert.False(b.Interactable));
    }

    [Fact]
    public void With_fewer_than_three_keys_the_boxes_stay_shut_and_the_ways_to_more_keys_show()
    {
        using var prizes = PrizeScene.Open(h => h.Store.SetInt(Keys.GetKeys, 2));

        // Two keys are short of a round, so the tap must neither open the box nor spend a key.
        prizes.OpenBox(0);

        Assert.False(prizes.IsOpen(0));
        Assert.Equal(2, prizes.Stored(Keys.GetKeys));
        Assert.Equal(2, prizes.Panel.keys.Count(k => k.ActiveSelf));
        Assert.True(prizes.IsShown("NotEnoughKeys"));
        Assert.True(prizes.IsShown("MoreKeys"));
        Assert.True(prizes.IsShown("TapToClose"));
    }

    [Fact]
    public void The_no_keys_hint_covers_no_box_and_a_tap_on_the_main_prizes_question_mark_wobbles_it_with_a_honk()
    {
        using var prizes = PrizeScene.Open(h => h.Store.SetInt(Keys.GetKeys, 0));
        var game = prizes.Harness;
        var hint = game.Get("NotEnoughKeys").GetComponent<UiRect>()!.ScreenBounds;
        Assert.True(prizes.IsShown("NotEnoughKeys"));
        // Screen bounds are compared, so an overlap is caught even where the objects sit under
        // different parents.
        Assert.All(prizes.Panel.currentList, box => Assert.False(box.Rect.ScreenBounds.Overlaps(hint), box.Name));
        Assert.All(prizes.Panel.keys, key => Assert.False(key.Parent!.GetComponent<UiRect>()!.ScreenBounds.Overlaps(hint), key.Parent.Name));
        Assert.False(game.Get("MainPrize").GetComponent<UiRect>()!.ScreenBounds.Overlaps(hint));

        var nudge = game.Get("MainPrize").GetComponent<LockedNudge>()!;
        var output = (Engine.Audio.SilentAudioOutput)game.Runtime.GetSystem<Engine.Audio.AudioSystem>()!.Output;
        game.Tap("Question");
        game.StepFrames(3);

        Assert.True(nudge.IsWobbling);
        Assert.NotEqual(0f, game.Get("MainPrize").Transform.LocalRotation);
        Assert.Contains(output.Played, p => p.ClipName == SoundPaths.Horn);
        // Steps just past the wobble's length. The rotation must then be exactly zero, or the
        // picture would stay tilted after a tap.
        game.Step(LockedNudge.WobbleSeconds + 0.1);
        Assert.Equal(0f, game.Get("MainPrize").Transform.LocalRotation);
    }

    /// <summary>
    /// Each row holds a counter's key, the value stored before the scene loads, and the random
    /// seed.
    /// </summary>
    public static TheoryData<string, int, int> CarDue => new()
    {
        // The third opening (this one) without a car since the last: the first box gives it.
        { Keys.GiveMainPrize, 2, 1 },
        // Two more-keys videos watched without a car.
        { Keys.MainPrize, 2, 1 },
        // Openings past the third still give it.
        { Keys.GiveMainPrize, 5, 1 },
    };

    [Theory]
    [MemberData(nameof(CarDue))]
    public void When_the_car_is_due_the_first_box_gives_the_main_prize_with_its_coins_and_sets_everything_for_the_carousel(string key, int value, int seed)
    {
        using var prizes = PrizeScene.Open(h =>
        {
            h.Store.SetInt(Keys.GetKeys, 3);
            h.Store.SetInt(key, value);
            // The boxes' own draw would give coins only: the car comes from the counter.
            h.Store.SetInt(Keys.GiveCar, 1);
        }, seed);
        // Read before the box is opened, as this is the car the box is expected to hand over.
        var car = prizes.Panel.MainPrizeCar;
        Assert.False(CarOwnership.Owns(prizes.Harness.Store, car));
        // Read once the panel is open, so the difference below holds only what the box paid.
        var coins = prizes.Stored(Keys.Coins);

        prizes.OpenBox(4);

        Assert.Equal(car, prizes.Panel.LastCarGiven);
        Assert.True(CarOwnership.Owns(prizes.Harness.Store, car));
        Assert.True(prizes.Panel.CarObject[4].ActiveSelf);
        Assert.False(prizes.IsShown("Question"));
        Assert.InRange(prizes.Stored(Keys.Coins) - coins, PrizeDraw.MinCoins, PrizeDraw.MaxCoins);
        // One tuple comparison covers all the stored state after the gift. Both counters go back
        // to 0, GivePrize and GiveCar are 1, and the new car is selected. ContentValue is the new
        // car count less one, so with four cars owned it is 3, and Valuechange is 1.
        Assert.Equal(
            (0, 0, 1, 1, car, CarOwnership.Owned(prizes.Harness.Store).Count - 1, 1),
            (prizes.Stored(Keys.GiveMainPrize), prizes.Stored(Keys.MainPrize), prizes.Stored(Keys.GivePrize), prizes.Stored(Keys.GiveCar),
                prizes.Stored(Keys.SelectedCar), prizes.Stored(Keys.ContentValue), prizes.Stored(Keys.Valuechange)));
        Assert.Equal(1, prizes.Panel.boxCelebration[4].Played);

        // One car a panel: the next box is coins again.
        prizes.OpenBox(5);
        Assert.True(prizes.Panel.coinObject[5].ActiveSelf);
        Assert.False(prizes.Panel.CarObject[5].ActiveSelf);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Without_the_counters_a_box_gives_the_car_two_times_in_seven_until_one_was_given(int seed)
    {
        // Over many seeds some first boxes give the car by their own draw; each car given is one not owned before.
        using var prizes = PrizeScene.Open(h => h.Store.SetInt(Keys.GetKeys, 3), seed);
        var car = prizes.Panel.MainPrizeCar;
        var owned = CarOwnership.Owned(prizes.Harness.Store).Count;
        for (var box = 0; box < 3; box++) prizes.OpenBox(box);

        var given = prizes.Panel.LastCarGiven;
        // A draw may or may not bring the car in three boxes, so both results pass; what must hold
        // is that LastCarGiven, the number of owned cars and GiveCar agree. The two-in-seven rate
        // itself is measured in PrizeDrawTests.
        Assert.True(given == -1 || given == car);
        Assert.Equal(owned + (given == -1 ? 0 : 1), CarOwnership.Owned(prizes.Harness.Store).Count);
        Assert.Equal(given == -1 ? 0 : 1, prizes.Stored(Keys.GiveCar));
    }

    [Fact]
    public void The_main_prize_is_never_a_car_already_owned_and_with_every_car_owned_the_boxes_give_coins()
    {
        // Every car but 38 is granted, which leaves one candidate and makes the result independent
        // of the seed. This scene is disposed before the next opens, because the panel is reached
        // through a static instance.
        using (var lastCar = PrizeScene.Open(h =>
        {
            foreach (var car in CarCatalogue.All.Where(c => c.Index != 38)) CarOwnership.Grant(h.Store, car.Index);
        }))
        {
            Assert.Equal(38, lastCar.Panel.MainPrizeCar);
        }

        using var prizes = PrizeScene.Open(h =>
        {
            foreach (var car in CarCatalogue.All) CarOwnership.Grant(h.Store, car.Index);
            h.Store.SetInt(Keys.GetKeys, 3);
            // Both counters are set to values that make a car due, so the test shows that having
            // no car left to give wins over them.
            h.Store.SetInt(Keys.MainPrize, 2);
            h.Store.SetInt(Keys.GiveMainPrize, 2);
        });
        var owned = prizes.Harness.Store.GetString(Keys.UnlockedCars, "");

        Assert.Equal(-1, prizes.Panel.MainPrizeCar);
        Assert.True(prizes.IsShown("CoinHeap"));
        Assert.False(prizes.IsShown("Question"));
        for (var box = 0; box < 3; box++) prizes.OpenBox(box);

        Assert.Equal(-1, prizes.Panel.LastCarGiven);
        // Comparing the whole stored string also catches an owned car being written a second time.
        Assert.Equal(owned, prizes.Harness.Store.GetString(Keys.UnlockedCars, ""));
        Assert.All(Enumerable.Range(0, 3), box => Assert.True(prizes.Panel.coinObject[box].ActiveSelf));
    }

    [Fact]
    public void The_more_keys_video_starts_a_new_round_keeps_extra_keys_and_counts_toward_the_car()
    {
        using var prizes = PrizeScene.Open(h => h.Store.SetInt(Keys.GetKeys, 3));
        for (var box = 0; box < 3; box++) prizes.OpenBox(box);
        // Both values are read after the three boxes, because a car given by one of them changes
        // them.
        var mainPrize = prizes.Stored(Keys.MainPrize);
        var givePrize = prizes.Stored(Keys.GivePrize);

        // Calls the panel's handler for a watched video directly, so the test needs no video to
        // play.
        prizes.Panel.MoreKeysWatched();
        prizes.Harness.StepFrames(2);

        Assert.Equal(3, prizes.Stored(Keys.GetKeys));
        // The video counts toward the car only while GivePrize is 0. Once a car has set it to 1,
        // MainPrize must stay as it was.
        Assert.Equal(givePrize == 0 ? mainPrize + 1 : mainPrize, prizes.Stored(Keys.MainPrize));
        Assert.False(prizes.Panel.GetMoreKeys!.Interactable);
        Assert.False(prizes.IsShown("TapToClose"));
        // The three opened boxes stay spent, and only the three shut ones can be tapped in the new
        // round.
        Assert.Equal([false, false, false, true, true, true], prizes.Panel.currentList.Select(b => b.Interactable));
        Assert.Equal(3, prizes.Panel.keys.Count(k => k.ActiveSelf));
    }

    /// <summary>
    /// Updatebutton counts the re-arms: 0 becomes 1 and 1 becomes 2 with the button live again,
    /// while at 2 it stays 2 and the button stays off.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, false)]
    public void After_all_six_boxes_the_more_keys_button_comes_back_at_most_twice(int before, int after, bool rearmed)
    {
        using var prizes = PrizeScene.Open(h => h.Store.SetInt(Keys.GetKeys, 3));
        // The menu's car carousel re-arms the button (writes 0) each time it opens; the re-arms of this visit come after.
        prizes.Harness.Store.SetInt(Keys.Updatebutton, before);
        for (var box = 0; box < 3; box++) prizes.OpenBox(box);
        prizes.Panel.MoreKeysWatched();
        prizes.Harness.StepFrames(2);
        // The second round has to use the shut boxes, as the button can come back only when all
        // six are open.
        for (var box = 3; box < 6; box++) prizes.OpenBox(box);

        Assert.Equal(6, prizes.Panel.UpdateList.Count);
        Assert.Equal(after, prizes.Stored(Keys.Updatebutton));
        Assert.Equal(rearmed, prizes.Panel.GetMoreKeys!.Interactable);
    }

    [Fact]
    public void Closing_from_the_menu_reloads_the_scene_to_its_menu()
    {
        using var prizes = PrizeScene.Open(h => h.Store.SetInt(Keys.GetKeys, 1));
        // Kept from before the tap, so its destruction shows a real reload. Opened from the menu,
        // the panel must lead back to the menu, whereas after a level it leads on to the race.
        var canvas = prizes.Scene.Canvas;

        prizes.Harness.Tap("PrizeClose");
        prizes.Harness.StepFrames(3);

        Assert.True(canvas.IsDestroyed);
        Assert.True(prizes.IsShown("MainMenuUi"));
        Assert.False(prizes.IsShown("PrizeBoxScreen"));
        Assert.Equal(0, prizes.Stored(Keys.NextGamePlay));
    }
}
