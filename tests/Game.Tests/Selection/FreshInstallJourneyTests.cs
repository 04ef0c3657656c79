/*
 * Walks through a first game by taps: accept the policy, buy a car, choose map and level, win, and
 * go on with "next". A single journey carries the store from screen to screen, so what one step
 * saves, such as the owned list or the chosen car, is what the next screen has to show. Coins are
 * followed all the way, from the price paid to the row coins booked after the win. The order of
 * the steps matters, since a tap finds its button only on the screen that is open.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Map;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>A new child's first race, from the front page to the coins of the first win, every step a tap.</summary>
public sealed class FreshInstallJourneyTests
{
    private const int RowCoins = 37;
    /// <summary>
    /// A zero-based car id; object names on the screen count from 1, so this is "Car6".
    /// </summary>
    private const int Car = 5;

    [Fact]
    public void Buy_a_car_choose_map_one_and_level_one_win_it_and_the_row_coins_are_booked_once()
    {
        var price = CarCatalogue.All[Car].Price;
        // The price plus 50 leaves exactly 50 after the purchase, whatever the catalogue asks for
        // the car.
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.Coins, price + 50));
        journey.Open(SceneNames.MainPage);
        // A grown-up accepts the privacy policy on the first start.
        journey.Tap("PrivacyPanel/Body/Accept");
        journey.Tap("Play");
        journey.Tap("ModeChoice/Body/Racing");
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.CarSelection, 1), "the racing choice did not open the car screen");
        journey.Harness.Step(1.2);

        // Cars 0 to 2 are owned from the start and can be chosen; the others show their price and
        // their button stays off until bought.
        for (var car = 0; car < CarCatalogue.Count; car++)
        {
            var owned = car < 3;
            Assert.Equal(owned ? Car_Selection.Purchased : CarCatalogue.All[car].Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
                journey.At($"Car{car + 1}/Price/Label").GetComponent<UiText>()!.Text);
            Assert.Equal(owned, journey.At($"Car{car + 1}/CarButton").GetComponent<UiButton>()!.Interactable);
        }

        // The first visit shows the row gliding along and back; the child watches it.
        journey.Harness.Step(11);
        // The tap goes through the hit test, so the object it landed on is compared with the price
        // button to rule out something lying over it.
        var landed = journey.Tap($"Car{Car + 1}/Price");
        Assert.True(landed == journey.At($"Car{Car + 1}/Price"), $"landed on {landed?.Name} {landed?.Parent?.Name}");
        Assert.Equal(50, journey.Int(Keys.Coins));
        // The bought id is added at the end of the three starting cars.
        Assert.Equal("0,1,2,5", journey.Harness.Store.GetString(Keys.UnlockedCars));
        Assert.Equal(Car_Selection.Purchased, journey.At($"Car{Car + 1}/Price/Label").GetComponent<UiText>()!.Text);

        journey.Tap($"Car{Car + 1}/CarButton");
        Assert.Equal(Car, journey.Int(Keys.SelectedCar));
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.MapSelection, 3), "the car screen did not go on to the maps");
        journey.Harness.Step(1.2);

        // Sorting makes the comparison independent of the order in which the buttons are found.
        Assert.Equal(["Map1/Play", "Map2/Try", "Map3/Try", "MapSelection/Back"], journey.Reachable().Order());
        Assert.Equal(SpriteNames.Menus.MapButtonGreen, journey.At("Map1/Play").GetComponent<UiImage>()!.Sprite);
        for (var map = 2; map <= 6; map++) Assert.False(journey.Shown($"Map{map}/Play"), $"map {map} can be played on a fresh install");
        Assert.False(journey.Shown("CongratsPop"));

        journey.Tap("Map1/Play");
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.LevelSelection, Map_Selection.LoadDelaySeconds + 0.5));
        journey.Harness.Step(0.5);
        Assert.True(journey.At("Level1/Button").GetComponent<UiButton>()!.IsInteractable);
        Assert.False(journey.At("Level2/Button").GetComponent<UiButton>()!.IsInteractable);

        journey.Tap("Level1/Button");
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.CityGamePlay, 9), "level 1 did not start");
        journey.Harness.StepFrames(2);
        Assert.True(journey.Driving, "the gameplay scene showed its own level list");
        // Level 1 on the screen is index 0 here.
        Assert.Equal(0, Switch_GamePlay.instance!.starValue);
        Assert.Equal(CarCatalogue.All[Car].Name, MultiPlayer_Controller.instance!.oldcar!.Name);

        journey.WinTheRace();
        MultiPlayer_Controller.instance!.AiCarsDisable();
        // Set once the win is over and the computer cars have stopped, so the rain books exactly
        // these 37.
        journey.Harness.Store.SetInt(Keys.Coinstemp, RowCoins);
        var rain = journey.WaitForCoinRain();
        Assert.Equal(50 + RowCoins, journey.Int(Keys.Coins));
        Assert.Equal(0, journey.Int(Keys.Coinstemp));
        Assert.Equal(RowCoins, rain.Credited);

        journey.WaitForNext();
        // 50 left from the purchase plus 37 row coins; by the time "next" is up, the counter has
        // caught up with the store.
        Assert.Equal("87", rain.CoinText!.Text);
        journey.Tap("Next");
        journey.Harness.StepFrames(3);

        // Read again after "next", because a second booking while leaving would give 124.
        Assert.Equal(50 + RowCoins, journey.Int(Keys.Coins));
        Assert.Equal(1, journey.Int(Keys.MapUnlockedLevels(1)));
        Assert.Equal(1, journey.Int(Keys.SelectedLevel));
    }
}
