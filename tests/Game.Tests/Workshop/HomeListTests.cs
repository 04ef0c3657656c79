/*
 * Presses the home screen's map and car lists in a fresh game, then checks the store, the labels
 * and the active scene. Most tests open the screen through Home, which writes the coins, runs the
 * test's arrange step and only then loads the scene, so stored values are in place before the
 * lists read them. The imported Tap also steps two frames, whereas game.Tap leaves further
 * stepping to the test. List items count from 0 and map numbers from 1, so MapItem1 stands for map
 * 2, while car items use the car's own index.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Level;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Upgrades;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Testing;
using static ZoomHills.Game.Tests.Workshop.Workshop;

namespace ZoomHills.Game.Tests.Workshop;

/// <summary>The home screen's map and car lists, and the "Level" + n scenes their start leads to.</summary>
public sealed class HomeListTests
{
    /// <summary>
    /// Buying and choosing take two presses. The first turns 450 coins into 50 and leaves the map
    /// panel open; the second stores the choice and moves on to the vehicle panel.
    /// </summary>
    [Fact]
    public void A_map_not_owned_shows_its_cost_and_once_bought_its_best_distance_and_a_second_press_chooses_it()
    {
        using var game = Home(g => g.Store.SetInt(Keys.BestDistance(0), 321), coins: 450);
        Tap(game, "MapsTab");
        Assert.Equal("Best : 321 m", Text(game, "MapItem0", "BestTag/Best"));
        Assert.Equal("Cost : 400 coins", Text(game, "MapItem1", "PriceTag/Price"));
        Assert.False(Shows(game, "MapItem1", "BestTag"));
        Assert.True(Shows(game, "MapItem1", "Lock"));

        Tap(game, "MapItem1");
        Assert.Equal(50, game.Store.GetInt(Keys.Coins));
        Assert.Equal(1, game.Store.GetInt(Keys.Level(1)));
        // A map just bought has no stored distance, so its tag reads 0 m. The best and price tags
        // exclude each other, which is why both are checked before and after the purchase.
        Assert.Equal("Best : 0 m", Text(game, "MapItem1", "BestTag/Best"));
        Assert.False(Shows(game, "MapItem1", "PriceTag"));
        Assert.True(Shows(game, "MapPanel"), "buying chose the map");

        Tap(game, "MapItem1");
        Assert.True(Shows(game, "VehiclePanel"));
        // SelectedMap holds the map number, not the item index: item 1 is stored as 2.
        Assert.Equal((2, 1), (game.Store.GetInt(Keys.SelectedMap), game.Store.GetInt(Keys.MapChange)));
    }

    [Theory]
    // map item, coins, the map's progress before: choosing keeps it, start drives its newest level and lowers nothing
    [InlineData(0, 0, 7)]
    [InlineData(4, 5000, 2)]
    [InlineData(7, 5000, 0)]
    public void Choosing_a_map_item_keeps_the_level_progress_and_start_drives_that_maps_newest_level(int item, int coins, int progress)
    {
        // The progress key belongs to the map number, so item 7 looks up map 8. KeyFor can return
        // null, and the test relies on these rows having a key.
        var map = MapTable.ForMapNumber(item + 1);
        var key = LevelProgress.KeyFor(map.Number)!;
        using var game = Home(g =>
        {
            g.Store.SetInt(key, progress);
            // The 30 is a marker value: if choosing a map touched SelectedLevel, the check after
            // the taps would no longer read 30.
            g.Store.SetInt(Keys.SelectedLevel, 30);
        }, coins);
        Tap(game, "MapsTab");
        Tap(game, "MapItem" + item);
        // Items above 0 have to be bought by the first tap, so a second one chooses them. Item 0
        // needs no purchase, which is why its row gets by with 0 coins.
        if (item > 0) Tap(game, "MapItem" + item);
        Assert.Equal(30, game.Store.GetInt(Keys.SelectedLevel));
        Tap(game, "UpgradesTab");
        game.Tap("StartButton");

        Assert.True(game.StepUntil(() => game.ActiveSceneName == map.GameplayScene, 1), game.ActiveSceneName);
        game.StepFrames(2);
        // The level being driven must equal the stored progress, and the stored number must come
        // through the start unchanged; with progress 7, both read 7.
        Assert.Equal(progress, Switch_GamePlay.instance!.starValue);
        Assert.Equal(progress, game.Store.GetInt(key));
        Assert.Equal(item, HomeMapChoice.Item(game.Store));
        // MapChange doubles as a sign of the map's kind: it stays 0 for a restricted map and is
        // non-zero for the others.
        Assert.Equal(map.IsRestricted, game.Store.GetInt(Keys.MapChange) == 0);
    }

    [Fact]
    public void Level3_drives_map_4_at_once_in_a_race()
    {
        using var game = GameHarness.CreateFresh();
        // IsEndless is static, so it outlives a single game object. Setting it to true first makes
        // the later false prove that the level scene cleared it.
        GameManager.IsEndless = true;
        game.LoadScene(SceneNames.LevelScene(3));
        game.StepFrames(2);

        // Loading the level scene passes straight on to the gameplay scene within the two frames
        // stepped. The same shift by one applies here as in the lists: scene 3 selects map 4.
        Assert.Equal(SceneNames.MountainGamePlay, game.ActiveSceneName);
        Assert.False(GameManager.IsEndless);
        Assert.Equal(4, game.Store.GetInt(Keys.SelectedMap));
        Assert.Equal(0, game.Store.GetInt(Keys.NextGamePlay));
        Assert.False(game.Runtime.Scenes.Exists(SceneNames.LevelScene(9)));
    }

    [Theory]
    [InlineData("CarsTab", "CarItem3", 100)]
    [InlineData("MapsTab", "MapItem1", 400)]
    public void One_tap_buys_and_the_purchase_is_cheered_with_confetti_the_freed_padlock_the_coins_spent_and_a_fanfare(string tab, string item, int price)
    {
        using var game = Home(coins: 500);
        Tap(game, tab);
        // The cast throws if the game runs with another audio output. This output lists the clips
        // played, and checking it before the tap shows that the fanfare heard later comes from the
        // purchase.
        var output = (Engine.Audio.SilentAudioOutput)game.Runtime.GetSystem<Engine.Audio.AudioSystem>()!.Output;
        Assert.DoesNotContain(output.Played, p => p.ClipName == SoundPaths.PrizeFanfare);

        game.Tap(item);
        game.StepFrames(2);

        Assert.Equal(500 - price, game.Store.GetInt(Keys.Coins));
        // The card's transform is kept so that the checks before and after the cheer look at the
        // same card.
        var card = game.Get(item).Transform;
        Assert.Equal(1, card.Find(PurchaseCheer.ConfettiName)!.GameObject.GetComponent<UiCelebration>()!.Played);
        Assert.True(card.Find(PurchaseCheer.FreedLockName)!.GameObject.ActiveInHierarchy);
        Assert.Equal("-" + price, card.Find(PurchaseCheer.SpentName + "/Amount")!.GameObject.GetComponent<UiText>()!.Text);
        Assert.Contains(output.Played, p => p.ClipName == SoundPaths.Purchase);
        Assert.Contains(output.Played, p => p.ClipName == SoundPaths.PrizeFanfare);

        // The cheer floats away and leaves the card as any owned one.
        game.Step(1.5);
        // Null means the cheer's objects are gone from the card, not merely hidden. The card's own
        // lock only has to be off screen, whether absent or inactive.
        Assert.Null(card.Find(PurchaseCheer.FreedLockName));
        Assert.Null(card.Find(PurchaseCheer.SpentName));
        Assert.False(Shows(game, item, "Lock"));
    }

    [Fact]
    public void Cars_are_bought_and_owned_through_the_one_ownership_list()
    {
        using var game = Home(coins: 150);
        Assert.Equal("Cost : 100 coins", Text(game, "CarItem3", "PriceTag/Price"));
        Assert.False(Shows(game, "CarItem2", "PriceTag"));

        Tap(game, "CarItem3");
        Assert.True(CarOwnership.Owns(game.Store, 3));
        // Ownership must be readable through CarOwnership without a separate key for the car, so a
        // purchase that also wrote Keys.Car(3) would fail here.
        Assert.False(game.Store.HasKey(Keys.Car(3)));
        Assert.Equal(50, game.Store.GetInt(Keys.Coins));
        Assert.False(Shows(game, "CarItem3", "Lock"));

        // The 50 coins left from 150 do not cover this car, so the tap opens the coin panel and
        // changes neither ownership nor coins.
        Tap(game, "CarItem4");
        Assert.True(Shows(game, "PurchasePanel"));
        Assert.False(CarOwnership.Owns(game.Store, 4));
        Assert.Equal(50, game.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void The_tabs_show_the_map_and_car_chosen_and_the_settings_menu_waits_behind_the_parents_gate()
    {
        using var game = Home(coins: 400);
        Tap(game, "MapsTab");
        // The 400 coins pay for this map exactly. The second tap chooses it and brings up the
        // vehicles, so CarItem1 can be pressed without going through CarsTab.
        Tap(game, "MapItem1");
        Tap(game, "MapItem1");
        Tap(game, "CarItem1");
        var carTab = game.Get("CarsTab").Transform.Find("Car")!.Find("Body")!.GameObject.GetComponent<UiImage>()!;
        Assert.Equal(Game.Content.Cars.CarCatalogue.All[1].BodySprite, carTab.Sprite);
        var mapTab = game.Get("MapsTab").Transform.Find("Picture")!.GameObject.GetComponent<UiImage>()!;
        Assert.Equal(Game.Art.SpriteNames.Maps.For(MapTable.ForMapNumber(2).Palette.Map).Picture, mapTab.Sprite);

        Tap(game, "Settings");
        game.Step(0.5);
        Tap(game, "MoreSettings");
        // The gate is up while the home screen is still the active scene, so the press alone has
        // not opened the settings menu.
        Assert.NotNull(Game.Frontend.Gate.ParentalGate.Current);
        Assert.Equal(SceneNames.HomeScreen, game.ActiveSceneName);
    }

    [Fact]
    public void The_shop_button_opens_the_classic_shop()
    {
        using var game = Home();
        Tap(game, "Shop");
        Assert.Equal(SceneNames.ClassicShop, game.ActiveSceneName);
    }

    /// <summary>
    /// The item's own key is enough at any of the tested values. SelectedMapUnlock works as a
    /// threshold: 3 reaches item 3, while 2 falls one short. Level6 belongs to a different item and
    /// opens nothing here.
    /// </summary>
    [Theory]
    // stored keys → map item 3 owned on the home list?
    [InlineData("Level3", 1, true)]
    [InlineData("Level3", 3, true)]
    [InlineData("SelectedMapUnlock", 3, true)]
    [InlineData("SelectedMapUnlock", 2, false)]
    [InlineData("Level6", 1, false)]
    public void A_map_opened_anywhere_in_the_game_counts_as_owned(string key, int value, bool owned)
    {
        using var game = GameHarness.CreateFresh();
        game.Store.SetInt(key, value);
        Assert.Equal(owned, HomeMapOwnership.Owns(game.Store, 3));
    }

    [Fact]
    public void A_restricted_map_bought_on_the_home_list_opens_on_the_map_screen_too()
    {
        using var game = Home(coins: 2500);
        Tap(game, "MapsTab");
        Tap(game, "MapItem7");
        // This map's purchase is recorded under Candycar rather than checked through a level key,
        // and the price takes the whole 2500 coins.
        Assert.Equal(1, game.Store.GetInt(Keys.Candycar));
        Assert.Equal(0, game.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void The_cars_window_at_rest_shows_only_whole_cards_with_their_prices_inside()
    {
        using var game = Home(coins: 0);
        Tap(game, "CarsTab");
        var window = game.Get("CarScroll").GetComponent<UiRect>()!.ScreenBounds;
        var seen = 0;
        for (var car = 0; car < Content.Cars.CarCatalogue.Count; car++)
        {
            var card = game.Get("CarItem" + car).GetComponent<UiRect>()!.ScreenBounds;
            // Cards scrolled out of the window are skipped. A card that overlaps it must lie
            // inside with both corners, so one cut by an edge fails.
            if (!card.Overlaps(window)) continue;
            seen++;
            Assert.True(window.Contains(card.Min) && window.Contains(card.Max), $"card {car} at {card} is cut by the window {window}");
            var price = game.Get("CarItem" + car).Transform.Find("PriceTag")!.GameObject.GetComponent<UiRect>()!.ScreenBounds;
            Assert.True(card.Contains(price.Min) && card.Contains(price.Max), $"card {car}'s price at {price} leaves its card {card}");
        }

        // The count keeps the loop from passing on nothing: with no card in the window, the checks
        // above would not run at all.
        Assert.Equal(6, seen);
    }
}
