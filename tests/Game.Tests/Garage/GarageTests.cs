/*
 * Tests the garage through GarageScene, which opens it from the City menu's button and taps cards
 * and buttons by name. Most tests fill the store before the scene loads, act on the screen, then
 * compare three things that must agree: the stored keys, what CarOwnership says and what the cards
 * and the preview show. A car can be chosen, bought for 500 coins or drawn at random by the
 * new-car button, and each way has its own checks. One test leaves GarageScene aside to visit the
 * gameplay scene of each map.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Garage;

namespace ZoomHills.Game.Tests.Garage;

public sealed class GarageTests
{
    /// <summary>
    /// The first value is the stored car, with null for nothing stored; the second is the car
    /// expected to be ringed, with -1 for none. Cars run from 0 to 59, so 60 is the first value
    /// past the end.
    /// </summary>
    public static TheoryData<int?, int> ChosenCars => new()
    {
        { null, 0 },
        { 30, 30 },
        { 59, 59 },
        { 60, -1 },
        { -1, -1 },
    };

    [Theory]
    [MemberData(nameof(ChosenCars))]
    public void The_ring_and_the_chosen_look_mark_the_selected_car_and_a_value_outside_the_cars_marks_none(int? stored, int ringed)
    {
        using var garage = GarageScene.Open(h =>
        {
            // A null leaves the key unwritten, which is not the same as storing 0: it tests that a
            // missing choice falls back to car 0.
            if (stored is { } car) h.Store.SetInt(Keys.SelectedCar, car);
        });
        var g = garage.Garage;

        // Gathers the cars with a visible ring and compares the whole list, so a second ring left
        // on another card fails as well.
        Assert.Equal(ringed < 0 ? [] : [ringed], Enumerable.Range(0, CarCatalogue.Count).Where(i => g.circle[i].ActiveSelf));
        for (var i = 0; i < CarCatalogue.Count; i++)
            Assert.Equal(GarageLooks.CardFor(CarCatalogue.RarityOf(i), i == ringed), g.carButton[i].GetComponent<UiImage>()!.Sprite);
        Assert.Equal(0, garage.Harness.Runtime.ErrorCount);
        // The preview always shows a car the child owns when the stored one is no car.
        Assert.Equal(ringed < 0 ? 0 : ringed, g.playerCar!.Shown);
    }

    [Fact]
    public void A_fresh_garage_shows_the_starter_cars_in_colour_and_every_other_car_locked_with_its_flags_written()
    {
        using var garage = GarageScene.Open();

        // The starters are cars 0, 1 and 2; from car 3 on, a card has to show its lock or its
        // shadow picture.
        for (var i = 0; i < CarCatalogue.Count; i++) Assert.Equal(i < 3, garage.LooksOwned(i));
        Assert.Equal(3, garage.Garage.saveValue.Count);
        Assert.Equal(1, garage.Harness.Store.GetInt(Keys.UnlockCar(CarCatalogue.All[0].Name)));
        Assert.Equal(0, garage.Harness.Store.GetInt(Keys.UnlockCar(CarCatalogue.All[3].Name)));
        Assert.Equal(SpriteNames.Garage.CardCommon, garage.Card(1).GetComponent<UiImage>()!.Sprite);
        Assert.Equal(SpriteNames.Garage.CardRare, garage.Card(24).GetComponent<UiImage>()!.Sprite);
        Assert.Equal(SpriteNames.Garage.CardEpic, garage.Card(42).GetComponent<UiImage>()!.Sprite);
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_locked_car_is_offered_for_500_coins_or_for_a_video_and_getting_it_leaves_the_rest(int coins, bool canPay)
    {
        using var garage = GarageScene.Open(h => h.Store.SetInt(Keys.Coins, coins));
        // Taken before the purchase, so the check below can ask for exactly one more whatever the
        // garage wrote on opening.
        var forGrid = garage.Harness.Store.GetInt(Keys.UnlockCarsForGrid);

        garage.TapCar(44);
        Assert.Equal(canPay, garage.IsShown("GotCar"));
        Assert.Equal(!canPay, garage.IsShown("CarVideo"));
        if (!canPay)
        {
            // The refusal starts out too small to use and grows to 0.8 within 1.6 seconds, so the
            // tap on it has to wait.
            Assert.False(garage.Garage.UnlockCarNoThankx!.Transform.LocalScale.X > 0.1f);
            garage.Harness.Step(1.6);
            Assert.Equal(0.8f, garage.Garage.UnlockCarNoThankx.Transform.LocalScale.X, 2);
            garage.Tap("NoThanks");
            Assert.False(garage.IsShown("CarVideo"));
            Assert.False(CarOwnership.Owns(garage.Harness.Store, 44));
            return;
        }

        // Moves the grid back to the first card before buying. Otherwise card 44 would still be in
        // view from the tap, and the last check would pass even if the purchase did not scroll to
        // it.
        garage.Garage.MovedContentForGarrage!.ScrollTo(garage.Card(0).GetComponent<UiRect>()!);
        garage.Tap("Get");
        Assert.Equal(0, garage.Harness.Store.GetInt(Keys.Coins));
        Assert.True(CarOwnership.Owns(garage.Harness.Store, 44));
        Assert.Equal(forGrid + 1, garage.Harness.Store.GetInt(Keys.UnlockCarsForGrid));
        Assert.Equal(1, garage.Garage.PurchasedCar!.Played);
        // Buying does not choose: the child still drives car 0 after getting car 44.
        Assert.Equal(0, garage.Harness.Store.GetInt(Keys.SelectedCar));
        garage.Harness.Step(1.6);
        // The offer closes by itself after the purchase; nothing is tapped in these 1.6 seconds.
        Assert.False(garage.IsShown("GotCar"));
        Assert.True(garage.LooksOwned(44));
        Assert.True(garage.CardInView(44), "the grid did not scroll to the new car");
    }

    [Fact]
    public void The_get_button_checks_the_coins_again_so_the_balance_never_goes_below_0()
    {
        using var garage = GarageScene.Open(h => h.Store.SetInt(Keys.Coins, 500));
        garage.TapCar(12);
        Assert.True(garage.IsShown("GotCar"));
        // Spent elsewhere while the offer was up.
        garage.Harness.Store.SetInt(Keys.Coins, 120);

        garage.Tap("Get");

        // The offer was made at 500 coins, but only 120 are left on the press. Taking the price on
        // trust would give -380, so the coins stay and the not-enough screen replaces the offer.
        Assert.Equal(120, garage.Harness.Store.GetInt(Keys.Coins));
        Assert.False(CarOwnership.Owns(garage.Harness.Store, 12));
        Assert.False(garage.IsShown("GotCar"));
        Assert.True(garage.IsShown("NotEnoughCoins"));
    }

    /// <summary>
    /// The position counts within the owned list 0, 3, 7, so car 7 is at position 2 although its
    /// number is 7. IdCount is a separate value: car 3 is at position 1 but stores 0. The arrows
    /// vanish at the ends of the list: no next on car 7, no previous on car 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 2, false, true)]
    [InlineData(0, 0, 0, true, false)]
    [InlineData(3, 1, 0, true, true)]
    public void Choosing_an_owned_car_stores_it_and_puts_the_carousel_and_the_arrows_on_it(int car, int position, int idCount, bool next, bool previous)
    {
        using var garage = GarageScene.Open(h => h.Store.SetString(Keys.UnlockedCars, "0,3,7"));

        garage.TapCar(car);

        var store = garage.Harness.Store;
        Assert.Equal(car, store.GetInt(Keys.SelectedCar));
        Assert.Equal(position, store.GetInt(Keys.ContentValue));
        Assert.Equal(idCount, store.GetInt(Keys.IdCount));
        Assert.Equal(1, store.GetInt(Keys.Valuechange));
        Assert.Equal(next, garage.IsShown("NextCar"));
        Assert.Equal(previous, garage.IsShown("PreviousCar"));
        Assert.Equal(car, garage.Garage.playerCar!.Shown);
        Assert.True(garage.Garage.circle[car].ActiveSelf);
    }

    [Fact]
    public void The_arrows_walk_the_owned_cars_and_choose_each_one()
    {
        // No chosen car is stored, so the walk begins at car 0 and skips the cars between the
        // owned ones: 0, 3, 7, then back to 3.
        using var garage = GarageScene.Open(h => h.Store.SetString(Keys.UnlockedCars, "0,3,7"));
        garage.Tap("NextCar");
        Assert.Equal(3, garage.Harness.Store.GetInt(Keys.SelectedCar));
        garage.Tap("NextCar");
        Assert.Equal(7, garage.Harness.Store.GetInt(Keys.SelectedCar));
        Assert.False(garage.IsShown("NextCar"));
        garage.Tap("PreviousCar");
        Assert.Equal(3, garage.Harness.Store.GetInt(Keys.SelectedCar));
        Assert.Equal(3, garage.Garage.playerCar!.Shown);
    }

    /// <summary>
    /// With one car left, the random draw has a single candidate, so any other result means it
    /// picks from owned cars too. Car 59 is the last one and tests the end of the range.
    /// </summary>
    [Theory]
    [InlineData(17)]
    [InlineData(59)]
    public void With_all_but_one_car_owned_the_new_car_button_offers_that_car_and_then_hides(int missing)
    {
        using var garage = GarageScene.Open(h =>
        {
            foreach (var car in CarCatalogue.All.Where(c => c.Index != missing)) CarOwnership.Grant(h.Store, car.Index);
            h.Store.SetInt(Keys.Coins, 800);
        });

        // Three draws in a row must offer the same car. The first two offers are closed and the
        // third is left up for the Get below.
        for (var press = 0; press < 3; press++)
        {
            garage.Tap("DrawNewCar");
            Assert.True(garage.IsShown("GotCar"));
            Assert.Equal(missing, garage.Garage.OfferedCar);
            if (press < 2) garage.Tap("Close");
        }

        garage.Tap("Get");
        // The price comes off once, 800 - 500 = 300; the draws that were closed cost nothing.
        Assert.Equal(300, garage.Harness.Store.GetInt(Keys.Coins));
        Assert.Empty(CarOwnership.NotOwned(garage.Harness.Store));
        Assert.False(garage.IsShown("DrawNewCar"));
    }

    [Fact]
    public void The_new_car_button_without_500_coins_shows_how_far_the_coins_are_and_draws_only_cars_not_owned()
    {
        using var garage = GarageScene.Open(h => h.Store.SetInt(Keys.Coins, 120));
        garage.Tap("DrawNewCar");

        Assert.True(garage.IsShown("NotEnoughCoins"));
        Assert.False(garage.IsShown("GotCar"));
        // The draw picks its car even when the coins do not reach, and that car must be one the
        // child lacks.
        Assert.False(CarOwnership.Owns(garage.Harness.Store, garage.Garage.OfferedCar));
        Assert.Equal("120 / 500", garage.Harness.Get("NotEnoughCoins").GetComponentInChildren<Progression.Coins.CoinGoal>()!.text!.Text);
    }

    public static TheoryData<string> GameplayScenes => new(MapTable.All.Select(m => m.GameplayScene));

    /// <summary>
    /// Uses a bare harness because GarageScene opens only the City menu, while this has to hold for
    /// the scene of each map in MapTable.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameplayScenes))]
    public void Every_gameplay_menu_has_the_garage_and_the_prize_boxes(string scene)
    {
        using var game = Testing.GameHarness.CreateFresh();
        game.LoadScene(scene);
        game.StepFrames(2);
        game.Tap("Garage");
        game.StepFrames(2);
        Assert.True(game.Get("GarageScreen").ActiveInHierarchy);
        // The garage has to close first, so that the tap on PrizeBoxes lands on the menu beneath
        // it.
        game.Tap("GarageBack");
        game.StepFrames(2);
        game.Tap("PrizeBoxes");
        game.StepFrames(2);
        Assert.True(game.Get("PrizeBoxScreen").ActiveInHierarchy);
        Assert.Equal(0, game.Runtime.ErrorCount);
    }

    [Fact]
    public void Back_and_the_back_key_close_the_garage_onto_the_menu()
    {
        using var garage = GarageScene.Open();
        garage.Tap("GarageBack");
        Assert.False(garage.IsShown("GarageScreen"));
        Assert.True(garage.IsShown("MainMenuUi"));

        garage.OpenGarage();
        // Escape stays down for two frames and is then released. The menu must still be showing
        // afterwards, so one press closes the garage and nothing more.
        garage.Harness.KeyDown("Escape");
        garage.Harness.StepFrames(2);
        garage.Harness.KeyUp("Escape");
        garage.Harness.StepFrames(1);
        Assert.False(garage.IsShown("GarageScreen"));
        Assert.True(garage.IsShown("MainMenuUi"));
    }

    [Fact]
    public void The_top_bar_has_no_dead_garage_button_and_the_new_car_price_stays_clear_of_its_coin_and_question_mark()
    {
        using var garage = GarageScene.Open();
        Assert.Null(garage.Harness.Find("GarageIcon"));
        var button = garage.Harness.Get("DrawNewCar");
        var price = button.Transform.Find("Label")!.GameObject.GetComponent<UiRect>()!.ScreenBounds;
        var text = button.Transform.Find("Label")!.GameObject.GetComponent<UiText>()!;
        // The bounds compared below are those of the label's box, not of the drawn letters. Best
        // fit shrinks the text to stay in that box, which is what lets the box stand for the
        // price.
        Assert.True(text.BestFit, "a longer price would run into the coin");
        foreach (var name in new[] { "Coin", "Question", "Icon" })
        {
            var other = button.Transform.Find(name)!.GameObject.GetComponent<UiRect>()!.ScreenBounds;
            Assert.False(price.Overlaps(other), $"the price at {price} runs into {name} at {other}");
        }

        // Both boxes are upright rectangles, so if two opposite corners of the price lie inside
        // the button, the whole price does.
        Assert.True(button.GetComponent<UiRect>()!.ScreenBounds.Contains(price.Min) && button.GetComponent<UiRect>()!.ScreenBounds.Contains(price.Max));
    }
}
