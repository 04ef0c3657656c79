/*
 * Plays the car selection screen through a Journey: each test seeds a fresh store, opens the
 * scene, taps objects by path, and then checks both the stored progress and what is shown.
 * Together they cover buying with coins, choosing an owned car, the one-time glide along the row,
 * and the coin offer that returns on certain visits. Most tests mark the glide as already seen
 * before opening the scene, so that the row stands still while they tap.
 */
using System.Globalization;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>
/// Cars are counted from 0 in the catalogue and the store but from 1 in object names, so car 3 is
/// "Car4" on screen. A fresh install owns "0,1,2".
/// </summary>
public sealed class CarScreenTests
{
    /// <summary>
    /// The invariant culture keeps the expected text the same on every machine the tests run on.
    /// </summary>
    private static string Price(int car) => CarCatalogue.All[car].Price.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// With 50 beyond the price, car 5 is bought, 50 coins remain and the owned list reads
    /// "0,1,2,5". Exactly the price is enough, while one coin short leaves coins, ownership and
    /// label untouched and opens the NotEnough panel.
    /// </summary>
    [Theory]
    // car (0-based), coins held beyond its price (negative: short), whether it is bought
    [InlineData(5, 50, true)]
    [InlineData(3, 0, true)]
    [InlineData(3, -1, false)]
    [InlineData(30, -700, false)]
    [InlineData(59, 1, true)]
    public void A_price_press_buys_the_car_when_the_coins_are_enough_and_otherwise_changes_nothing(int car, int beyondPrice, bool bought)
    {
        var held = CarCatalogue.All[car].Price + beyondPrice;
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.Coins, held);
            h.Store.SetInt(Keys.ScrollRectMove, 1);
        });
        journey.Open(SceneNames.CarSelection);

        journey.Tap($"Car{car + 1}/Price");

        Assert.Equal(bought ? beyondPrice : held, journey.Int(Keys.Coins));
        Assert.Equal(bought ? "0,1,2," + car.ToString(CultureInfo.InvariantCulture) : "0,1,2", CarOwnership.Owned(journey.Harness.Store).Format());
        Assert.Equal(bought ? Car_Selection.Purchased : Price(car), journey.At($"Car{car + 1}/Price/Label").GetComponent<UiText>()!.Text);
        Assert.Equal(bought, journey.At($"Car{car + 1}/CarButton").GetComponent<UiButton>()!.Interactable);
        Assert.Equal(!bought, journey.Shown("NotEnough"));
        // Back is hidden while the NotEnough panel is open, and closing the panel below must bring
        // it back.
        Assert.Equal(bought, journey.Shown("Back"));
        if (bought) return;

        Assert.Equal(Price(car), journey.At("NotEnough/Body/Price/Text").GetComponent<UiText>()!.Text);
        journey.Tap("NotEnough/Body/Close");
        Assert.True(journey.Shown("Back"));
    }

    /// <summary>
    /// Car2 is index 1, owned from the start. The 1000 coins must stay whole, and no shortage panel
    /// may appear.
    /// </summary>
    [Fact]
    public void A_price_press_on_an_owned_car_does_nothing()
    {
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.Coins, 1000);
            h.Store.SetInt(Keys.ScrollRectMove, 1);
        });
        journey.Open(SceneNames.CarSelection);

        journey.Tap("Car2/Price");

        Assert.Equal((1000, "0,1,2"), (journey.Int(Keys.Coins), CarOwnership.Owned(journey.Harness.Store).Format()));
        Assert.False(journey.Shown("NotEnough"));
    }

    [Fact]
    public void An_owned_cars_press_chooses_it_and_the_screen_goes_on_to_the_maps()
    {
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.ScrollRectMove, 1));
        journey.Open(SceneNames.CarSelection);

        // Car4 is index 3 and not owned, so its press must leave the selection at 0 and not start
        // loading.
        journey.Tap("Car4/CarButton");
        Assert.Equal(0, journey.Int(Keys.SelectedCar));
        Assert.False(journey.Shown("Loading"));

        journey.Tap("Car3/CarButton");
        Assert.Equal(2, journey.Int(Keys.SelectedCar));
        Assert.True(journey.Shown("Car3/Chosen"));
        Assert.True(journey.Shown("Loading"));
        // The move to the maps is not immediate, so the game is stepped until the scene changes,
        // for at most 3 as the limit.
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.MapSelection, 3));
    }

    [Fact]
    public void The_showcase_glides_once_per_installation_and_back_leads_to_the_front_page()
    {
        using var journey = Journey.Fresh();
        journey.Open(SceneNames.CarSelection);
        var list = journey.Harness.Get("CarList").GetComponent<UiScrollView>()!;
        journey.Harness.Step(2);
        Assert.True(list.HorizontalNormalizedPosition > 0.2f, "the row did not glide");
        // The flag is already stored while the row is under way, and it is what stops the glide on
        // the next visit.
        Assert.Equal(1, journey.Int(Keys.ScrollRectMove));

        journey.Harness.LoadScene(SceneNames.CarSelection);
        journey.Harness.Step(3);
        // Loading the scene again destroys the old row, so the position has to be read from a
        // newly fetched list. It stays near 0, where the first visit had moved past 0.2 in less
        // time.
        Assert.True(list.IsDestroyed);
        Assert.True(journey.Harness.Get("CarList").GetComponent<UiScrollView>()!.HorizontalNormalizedPosition < 0.05f);

        journey.Tap("Back");
        Assert.Equal(SceneNames.MainPage, journey.Harness.ActiveSceneName);
    }

    /// <summary>
    /// The offer comes on every third visit counting from the first: 1, 4 and 7. Without videos it
    /// never comes, not even on visits 1 and 4.
    /// </summary>
    [Theory]
    // whether a video can be shown, visits in this run and whether each offers coins
    [InlineData(true, "1,0,0,1,0,0,1")]
    [InlineData(false, "0,0,0,0")]
    public void The_coin_offer_comes_on_the_first_fourth_and_seventh_visit_and_only_when_the_child_asks(bool videos, string offered)
    {
        // One journey serves all the visits, because the count runs on within a single run of the
        // game.
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.ScrollRectMove, 1);
            if (!videos) h.Store.SetInt(Keys.ParentsAdsOff, 1);
        }, videosWatched: videos);
        foreach (var expected in offered.Split(','))
        {
            journey.Harness.LoadScene(SceneNames.CarSelection);
            journey.Harness.Step(0.5);
            // The panel must not open by itself; a visit may at most show the button that leads to
            // it.
            Assert.False(journey.Shown("UnlockCoins"));
            Assert.True(journey.Shown("Back"));
            Assert.Equal(expected == "1", journey.Shown("CoinOffer"));
        }

        if (!videos) return;
        // The list of visits with videos ends on an offering one, so the CoinOffer button is there
        // to tap.
        journey.Tap("CoinOffer");
        Assert.True(journey.Shown("UnlockCoins"));
        Assert.False(journey.Shown("Back"));
        journey.Tap("UnlockCoins/Body/WatchVideo");
        // No coins were seeded, so the reward alone makes up the whole balance. Once it is paid,
        // the panel and its button both go away.
        Assert.Equal(Car_Selection.CoinOfferAmount, journey.Int(Keys.Coins));
        Assert.False(journey.Shown("UnlockCoins"));
        Assert.False(journey.Shown("CoinOffer"));
        Assert.True(journey.Shown("Back"));
    }
}
