/*
 * Buys upgrades on the home screen and checks the stored levels, the labels and the coins, and in
 * one test follows them into the race. The usual path is Home with a number of coins, a tap on a
 * car item, which selects the car and shows the upgrade panel, and then UpgradeButton, which buys
 * one level. Engine is bought unless another tile is tapped first. Levels are stored per car and
 * per kind, so the same button writes to a different key once another car is chosen.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Progression.Upgrades;
using static ZoomHills.Game.Tests.Workshop.Workshop;

namespace ZoomHills.Game.Tests.Workshop;

/// <summary>The home screen's upgrade panel, pressed as a child does, and what the next race's car drives with.</summary>
public sealed class HomeUpgradeTests
{
    [Fact]
    public void Engine_level_2_and_fuel_level_1_bought_for_car_2_are_what_the_race_drives_with()
    {
        using var game = Home(coins: 500);

        Tap(game, "CarItem2");
        Assert.True(Shows(game, "UpgradePanel"));
        Assert.Equal(2, game.Store.GetInt(Keys.SelectedCar));
        Tap(game, "UpgradeItem0");
        Tap(game, "UpgradeButton");
        Tap(game, "UpgradeButton");
        Tap(game, "UpgradeItem3");
        Tap(game, "UpgradeButton");
        // Two engine steps cost 100 and 250 and the first fuel step 100, which leaves 50 of the
        // 500 coins.
        Assert.Equal(500 - 100 - 250 - 100, game.Store.GetInt(Keys.Coins));
        Assert.Equal(2, game.Store.GetInt(Keys.Engine(2)));
        Assert.Equal(1, game.Store.GetInt(Keys.Fuel(2)));

        game.Tap("StartButton");
        Assert.True(Shows(game, "StartLoading"));
        Assert.True(game.StepUntil(() => game.ActiveSceneName == SceneNames.CityGamePlay, 1), game.ActiveSceneName);
        game.StepFrames(2);
        var race = MultiPlayer_Controller.instance!;
        // The race has a start phase, so the car's values are read only once isRace is true.
        Assert.True(game.StepUntil(() => race.isRace, 12), "the race never started");

        var car = race.playerCar!;
        // The loader may sit on an inactive object, so the search has to include those.
        Assert.Equal(2, race.oldcar!.GetComponentInChildren<UpgradeLoader>(includeInactive: true)!.carID);
        // The boost is the difference from level 0, so a car without upgrades gets none. It adds
        // to motor power only; top speed stays at the race's own value.
        Assert.Equal(UpgradeTables.Engine[2] - UpgradeTables.Engine[0], car.engineBoost);
        Assert.Equal(CarController.RaceMotorPower + car.engineBoost, car.powerTemp);
        Assert.Equal(CarController.RaceMaxSpeed, car.maxSpeed);
        // Fuel is taken from the table as it stands, unlike the engine, where level 0 is
        // subtracted.
        Assert.Equal(UpgradeTables.Fuel[1], game.FindObjectOfType<GameManager>()!.FuelTime);
    }

    [Fact]
    public void A_car_chosen_later_in_the_same_visit_gets_the_upgrade_not_the_first_car()
    {
        using var game = Home(coins: 300);
        Tap(game, "CarItem2");
        Assert.Equal("Level: 0 / 5", Text(game, "UpgradeItem0", "LevelInfo"));

        // Going back to the car list without reloading the scene is the point: the panel must
        // follow the new car, or the level would be written to car 2.
        Tap(game, "CarsTab");
        Tap(game, "CarItem1");
        Tap(game, "UpgradeButton");

        Assert.Equal(1, game.Store.GetInt(Keys.Engine(1)));
        Assert.Equal(0, game.Store.GetInt(Keys.Engine(2)));
        Assert.Equal(1, game.FindObjectOfType<UpgradeCar>()!.CarId);
    }

    /// <summary>
    /// With 120 coins the first step takes 100 and leaves 20, so a second press cannot pay 250 and
    /// changes nothing. At level 4 the last step takes exactly 1500. A stored 9 lies beyond the top
    /// level: it is shown as 5 / 5, but neither the stored number nor the coins are touched.
    /// </summary>
    public static TheoryData<int, int, int, string, string, int, int> Steps => new()
    {
        // engine level before, coins, presses, level label, cost label, level after, coins after
        { 0, 0, 0, "Level: 0 / 5", "Upgrade cost : 100 coins", 0, 0 },
        { 0, 120, 1, "Level: 1 / 5", "Upgrade cost : 250 coins", 1, 20 },
        { 0, 120, 2, "Level: 1 / 5", "Upgrade cost : 250 coins", 1, 20 },
        { 4, 1500, 1, "Level: 5 / 5", "Completed", 5, 0 },
        { 5, 900, 3, "Level: 5 / 5", "Completed", 5, 900 },
        { 9, 900, 1, "Level: 5 / 5", "Completed", 9, 900 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_press_buys_one_step_while_the_coins_last_and_a_complete_upgrade_takes_nothing(
        int before, int coins, int presses, string levelLabel, string costLabel, int after, int coinsAfter)
    {
        using var game = Home(g => g.Store.SetInt(Keys.Engine(2), before), coins);
        Tap(game, "CarItem2");
        for (var i = 0; i < presses; i++) Tap(game, "UpgradeButton");

        Assert.Equal(levelLabel, Text(game, "UpgradeItem0", "LevelInfo"));
        Assert.Equal(costLabel, Text(game, "Price"));
        Assert.Equal(after, game.Store.GetInt(Keys.Engine(2)));
        Assert.Equal(coinsAfter, game.Store.GetInt(Keys.Coins));
        // The label on screen has to agree with the store after every row, including those where
        // nothing was bought.
        Assert.Equal(coinsAfter.ToString(), Text(game, "Coins", "Text"));
    }

    [Fact]
    public void Too_few_coins_show_the_coin_panel_and_write_nothing()
    {
        // 99 is one coin short of the first step's 100.
        using var game = Home(coins: 99);
        Tap(game, "CarItem0");
        Tap(game, "UpgradeButton");

        Assert.True(Shows(game, "PurchasePanel"));
        Assert.Equal(99, game.Store.GetInt(Keys.Coins));
        // HasKey tells an unwritten level from a stored 0, which GetInt alone would not.
        Assert.False(game.Store.HasKey(Keys.Engine(0)));
    }

    /// <summary>
    /// The two ends of the level range, with no stars earned and with all of them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Each_tiles_level_words_and_stars_sit_on_its_face_clear_of_its_rim(int level)
    {
        using var game = Home(coins: 0);
        for (var kind = 0; kind < UpgradeKinds.Count; kind++) game.Store.SetInt(UpgradeKinds.KeyOf(kind, 0), level);
        Tap(game, "CarItem0");

        for (var kind = 0; kind < UpgradeKinds.Count; kind++)
        {
            var tile = game.Get("UpgradeItem" + kind).GetComponent<UiRect>()!.ScreenBounds;
            // Rim sizes are given in the tile's design units, the bounds in screen units. A tile
            // drawn at half its design height gives 0.5 and so halves the rims.
            var scale = tile.Height / HomeUpgradePanel.TileSize.Y;
            // The side rim comes off left and right, the bottom rim off Max.Y only, so the face
            // reaches up to the tile's top edge.
            var face = new UiBounds(tile.Min + new System.Numerics.Vector2(HomeUpgradePanel.TileSideRim * scale, 0f),
                tile.Max - new System.Numerics.Vector2(HomeUpgradePanel.TileSideRim, HomeUpgradePanel.TileBottomRim) * scale);
            var parts = game.Get("UpgradeItem" + kind).Transform.Children.Select(c => c.GameObject).ToList();
            Assert.Equal(HomeUpgradePanel.Stars, parts.Count(p => p.Name.StartsWith("Star", StringComparison.Ordinal)));
            // The picture may reach over the rim, so it is left out of the check.
            foreach (var part in parts.Where(p => p.Name != "Picture"))
            {
                var bounds = part.GetComponent<UiRect>()!.ScreenBounds;
                Assert.True(face.Contains(bounds.Min) && face.Contains(bounds.Max), $"{part.Name} of tile {kind} at {bounds} leaves the face {face}");
            }
        }
    }

    [Fact]
    public void The_coin_panels_race_flag_goes_racing_and_its_ok_closes_it()
    {
        using var game = Home(coins: 0);
        Tap(game, "CarItem0");
        Tap(game, "UpgradeButton");
        Assert.True(Shows(game, "PurchasePanel"));
        Tap(game, "Ok");
        Assert.False(Shows(game, "PurchasePanel"));

        Tap(game, "UpgradeButton");
        // Tap's result is compared by reference with the GoRace object, so a press that ended up
        // on anything else fails.
        Assert.Same(game.Get("GoRace"), game.Tap("GoRace"));
        Assert.False(Shows(game, "PurchasePanel"));
        Assert.True(game.StepUntil(() => game.ActiveSceneName == SceneNames.CarSelection, 2), game.ActiveSceneName);
        Assert.Equal(0, game.Store.GetInt(Keys.Coins));
    }

    [Theory]
    [InlineData("UpgradeItem0", "Upgrade Engine")]
    [InlineData("UpgradeItem1", "Upgrade Suspension")]
    [InlineData("UpgradeItem2", "Upgrade Tires")]
    [InlineData("UpgradeItem3", "Upgrade Fuel")]
    public void Each_item_shows_its_title(string item, string title)
    {
        using var game = Home();
        // The panel is reached through its tab here, without tapping a car first.
        Tap(game, "UpgradesTab");
        Tap(game, item);
        Assert.Equal(title, Text(game, "Head"));
    }
}
