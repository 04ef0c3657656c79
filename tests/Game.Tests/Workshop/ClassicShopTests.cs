/*
 * Drives the classic shop by taps and checks both what is shown and what is stored. Shop opens the
 * real scene with a chosen balance, and a test then goes from the map chooser through the car row
 * to the upgrade panel, each step opening the next. Two tests build small scenes of their own
 * instead, for a chooser with one item and for the level list. Stored values are the final proof,
 * so most tests compare the coins and selection keys after a tap.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Shop;
using ZoomHills.Game.Testing;
using static ZoomHills.Game.Tests.Workshop.Workshop;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Tests.Workshop;

/// <summary>The classic shop: its map chooser, its car row, its upgrade panel, and a level list on a small fixture.</summary>
public sealed class ClassicShopTests
{
    /// <summary>
    /// Coins are stored first, then arrange may add or replace values, and only then does the scene
    /// load, so the shop opens on the finished store. The caller disposes the game.
    /// </summary>
    private static GameHarness Shop(int coins = 0, Action<GameHarness>? arrange = null)
    {
        var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.Coins, coins);
        arrange?.Invoke(game);
        game.LoadScene(SceneNames.ClassicShop);
        game.StepFrames(2);
        return game;
    }

    /// <summary>Scrolls the car row until car <paramref name="car"/> sits on the middle mark, as a child's swipe and the snap do.</summary>
    private static void Centre(GameHarness game, int car)
    {
        game.Get("CarRow").GetComponent<UiScrollView>()!.ScrollToItem(car);
        game.StepFrames(3);
    }

    private static UiImage Image(GameHarness game, string name) => game.Get(name).GetComponent<UiImage>()!;

    [Fact]
    public void The_map_chooser_starts_at_the_first_map_with_no_picture_before_it_and_none_after_the_last()
    {
        using var game = Shop();
        // A missing neighbour is hidden by a transparent picture, so its alpha is checked here.
        Assert.Equal(0f, Image(game, "PrevItem").Color.A);
        Assert.NotEqual(0f, Image(game, "NextItem").Color.A);
        // The first map can be chosen without being bought, so it shows the choose button and no
        // lock.
        Assert.True(Shows(game, "ChooseButton"));
        Assert.False(Shows(game, "CurrentItem", "Lock"));

        Tap(game, "NextButton");
        Assert.True(Shows(game, "CurrentItem", "Lock"));
        Assert.Equal("400", Text(game, "BuyButton", "Label"));
        Assert.Equal(1, game.Store.GetInt(Keys.LevelId));
        // The chooser stands at item 1, so seven taps reach the last item, 8, and the other five
        // must change nothing.
        for (var i = 0; i < 12; i++) Tap(game, "NextButton");
        Assert.Equal(8, game.Store.GetInt(Keys.LevelId));
        Assert.Equal(0f, Image(game, "NextItem").Color.A);
        Assert.NotEqual(0f, Image(game, "PrevItem").Color.A);
    }

    [Fact]
    public void Buying_the_shown_map_takes_its_price_and_choosing_it_opens_the_car_row()
    {
        // The selected level starts at 9 so that the end of the test can show that choosing a map
        // leaves it alone.
        using var game = Shop(coins: 450, g => g.Store.SetInt(Keys.SelectedLevel, 9));
        Tap(game, "NextButton");
        Tap(game, "BuyButton");
        Assert.Equal(50, game.Store.GetInt(Keys.Coins));
        // A stored 3 marks an owned level. Its key counts from 0, so the second map is Level(1).
        Assert.Equal(3, game.Store.GetInt(Keys.Level(1)));
        Assert.True(Shows(game, "ChooseButton"));

        Tap(game, "ChooseButton");
        Assert.True(Shows(game, "CarPanel"));
        Assert.False(Shows(game, "LevelPanel"));
        // SelectedMap counts from 1 while the chooser counts from 0, so item 1 is stored as 2.
        Assert.Equal((2, 9), (game.Store.GetInt(Keys.SelectedMap), game.Store.GetInt(Keys.SelectedLevel)));
    }

    [Fact]
    public void A_map_too_dear_shows_the_coin_popup_and_writes_nothing()
    {
        // One coin short of the second map's price of 400.
        using var game = Shop(coins: 399);
        Tap(game, "NextButton");
        Tap(game, "BuyButton");
        Assert.True(Shows(game, "ShopOffer"));
        Assert.Equal(399, game.Store.GetInt(Keys.Coins));
        Assert.False(game.Store.HasKey(Keys.Level(1)));

        // Its race flag is a real button: on to the car screen to win coins.
        Assert.Same(game.Get("GoRace"), game.Tap("GoRace"));
        Assert.True(game.StepUntil(() => game.ActiveSceneName == SceneNames.CarSelection, 1), game.ActiveSceneName);
    }

    /// <summary>
    /// A value within 0 to 8 is kept, while -3 is pulled up to 0 and 40 down to 8.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(-3, 0)]
    [InlineData(40, 8)]
    public void A_stored_chooser_item_is_shown_or_pulled_into_the_list(int stored, int shown)
    {
        using var game = Shop(arrange: g => g.Store.SetInt(Keys.LevelId, stored));
        Assert.Equal(shown, game.FindObjectOfType<ItemSelect>()!.id);
        // The corrected number is also written back, so the store and the screen agree.
        Assert.Equal(shown, game.Store.GetInt(Keys.LevelId));
    }

    [Fact]
    public void A_chooser_of_one_item_shows_no_neighbours_and_its_arrows_do_nothing()
    {
        using var game = GameHarness.CreateFresh(moreScreens: s => s.Add("Test_OneItem", () =>
        {
            var canvas = Widgets.Canvas("Chooser");
            var chooser = canvas.AddComponent<ItemSelect>(c =>
            {
                c.itemType = ShopKind.Car;
                c.itemIcons = ["car_a"];
                c.itemsPrice = [0];
            });
            chooser.currentItemImage = Widgets.Image(canvas, "Current", null, UiAnchor.Center, new Vector2(200f));
            chooser.prevItemImage = Widgets.Image(canvas, "Prev", null, UiAnchor.Left, new Vector2(100f));
            chooser.nextItemImage = Widgets.Image(canvas, "Next", null, UiAnchor.Right, new Vector2(100f));
        }));
        game.LoadScene("Test_OneItem");
        game.StepFrames(2);
        var chooser = game.FindObjectOfType<ItemSelect>()!;
        // This scene has no arrow buttons, so the methods behind them are called directly.
        chooser.NextCar();
        chooser.PrevCar();

        // With one item, 0 is both the first and the last position, so neither direction may move
        // or wrap.
        Assert.Equal(0, chooser.id);
        Assert.Equal("car_a", Image(game, "Current").Sprite);
        Assert.Equal(0f, Image(game, "Prev").Color.A);
        Assert.Equal(0f, Image(game, "Next").Color.A);
    }

    [Fact]
    public void The_car_row_buys_through_the_ownership_list_and_picks_the_middle_car_for_the_upgrades()
    {
        // Enough for car 3 at 100 coins, leaving 50, which is too little for car 4.
        using var game = Shop(coins: 150);
        Tap(game, "ChooseButton");
        Centre(game, 3);
        Tap(game, "ShopCar3");
        Assert.True(CarOwnership.Owns(game.Store, 3));
        Assert.Equal(50, game.Store.GetInt(Keys.Coins));
        // Cars bought here are recorded through CarOwnership, and no separate key for the car may
        // appear.
        Assert.False(game.Store.HasKey(Keys.Car(3)));
        // The tap that buys a car must not choose it too, so the car panel stays open.
        Assert.True(Shows(game, "CarPanel"), "buying chose the car");

        Tap(game, "ShopCar4");
        Assert.True(Shows(game, "ShopOffer"));
        Assert.False(CarOwnership.Owns(game.Store, 4));
        // The offer is closed before the row is used again.
        game.Tap("Close");

        // The select button acts on the car in the middle, so centring locked car 4 tests that it
        // is refused. Car 3, now owned, is accepted.
        Centre(game, 4);
        Tap(game, "SelectButton");
        Assert.True(Shows(game, "CarPanel"), "a locked car was chosen");
        Centre(game, 3);
        Tap(game, "SelectButton");
        Assert.True(Shows(game, "UpgradePanel"));
        Assert.Equal(3, game.Store.GetInt(Keys.SelectedCar));

        Tap(game, "Back");
        Centre(game, 1);
        // Tapping an owned car in the middle chooses it as the select button does.
        Tap(game, "ShopCar1");
        Assert.True(Shows(game, "UpgradePanel"));
        Assert.Equal(1, game.Store.GetInt(Keys.SelectedCar));
    }

    [Fact]
    public void Upgrades_show_coin_prices_and_at_the_last_step_read_completed_and_take_nothing()
    {
        // Car 2 starts one step below the top. Its last step costs 1500, so 2000 coins must end as
        // 500, which also shows that picking the car cost nothing.
        using var game = Shop(coins: 2000, g => g.Store.SetInt(Keys.Speed(2), 4));
        Tap(game, "ChooseButton");
        Centre(game, 2);
        Tap(game, "ShopCar2");
        Assert.Equal(2, game.Store.GetInt(Keys.SelectedCar));
        Assert.Equal("Level: 4 / 5", Text(game, "Row2", "Level"));
        Assert.Equal("1500", Text(game, "Row2", "Price"));
        Assert.True(Shows(game, "Row2", "Coin"));

        // The button is looked up under Row2 so that the tap goes to this upgrade, and kept
        // because it is pressed again after the last step.
        var upgrade = game.Get("Row2").Transform.Find("UpgradeButton")!.GameObject;
        game.Tap(upgrade);
        Assert.Equal("Level: 5 / 5", Text(game, "Row2", "Level"));
        Assert.Equal("Completed", Text(game, "Row2", "Price"));
        Assert.False(Shows(game, "Row2", "Coin"));
        Assert.Equal(500, game.Store.GetInt(Keys.Coins));

        // Pressing a completed upgrade must change neither the balance nor the step.
        game.Tap(upgrade);
        Assert.Equal(500, game.Store.GetInt(Keys.Coins));
        Assert.Equal(5, game.Store.GetInt(Keys.Speed(2)));
        Assert.DoesNotContain(game.FindObjectsOfType<UiText>(), t => t.Text.Contains('$'));
    }

    [Fact]
    public void The_helping_hand_is_stored_and_start_keeps_the_balance_and_drives_the_chosen_map()
    {
        using var game = Shop(coins: 700);
        // Two steps lead to item 2, the third map, whose race scene is the one expected after the
        // start button.
        Tap(game, "NextButton");
        Tap(game, "NextButton");
        Tap(game, "BuyButton");
        Tap(game, "ChooseButton");
        // The row has not been scrolled, so the car it opens on must already be owned for this to
        // reach the upgrades.
        Tap(game, "SelectButton");
        Tap(game, "Assistance");
        Assert.Equal(3, game.Store.GetInt(Keys.Assistance));

        game.Tap("StartButton");
        Assert.Equal(0, game.Store.GetInt(Keys.AllScoreTemp));
        Assert.True(game.StepUntil(() => game.ActiveSceneName == SceneNames.BeachGamePlay, 1), game.ActiveSceneName);
    }

    /// <summary>A level list of three items (prices 0, 100, 150), each with its button and lock, and the select button.</summary>
    private static void LevelListFixture()
    {
        var canvas = Widgets.Canvas("LevelList");
        var current = Widgets.Rect(canvas, "ListPanel", UiAnchor.Stretch, Vector2.Zero);
        var next = Widgets.Rect(canvas, "NextPanel", UiAnchor.Stretch, Vector2.Zero);
        // The next panel starts hidden, so seeing it later proves that an item was chosen.
        next.SetActive(false);
        var coins = Widgets.Label(current, "CoinsText", "", 30f, Engine.Drawing.Painting.Rgba.White, UiAnchor.Top, new Vector2(200f, 50f));
        var list = current.AddComponent<LevelSelect>(l =>
        {
            l.priceList = [0, 100, 150];
            l.CoinsTXT = coins;
            l.nextMenu = next;
            l.currentMenu = current;
        });
        for (var i = 0; i < 3; i++)
        {
            // The loop variable is shared by the click handlers, and without this copy each of
            // them would buy item 3, which does not exist.
            var item = i;
            var button = Widgets.Button(current, "Item" + i, UiAnchor.Center, new Vector2(150f), new Vector2(-250f + i * 250f, 0f), onClick: () => list.Buy(item));
            // Locks and price labels are added in item order, because entry i of each list must
            // belong to entry i of priceList.
            list.locks.Add(Widgets.Image(button.GameObject, "Lock", null, UiAnchor.Center, new Vector2(50f)).GameObject);
            list.levelTexts.Add(Widgets.Label(button.GameObject, "Price", "", 30f, Engine.Drawing.Painting.Rgba.White, UiAnchor.Bottom, new Vector2(140f, 40f)));
        }

        Widgets.Button(current, "Select", UiAnchor.Bottom, new Vector2(200f, 100f), new Vector2(0f, -20f), onClick: list.Select);
    }

    [Fact]
    public void The_level_list_opens_the_first_level_buys_with_coins_and_chooses_the_item_pressed_not_the_one_centred()
    {
        using var game = GameHarness.CreateFresh(moreScreens: s => s.Add("Test_LevelList", LevelListFixture));
        game.Store.SetInt(Keys.Coins, 200);
        game.LoadScene("Test_LevelList");
        game.StepFrames(2);
        // Opening the list marks the first level as owned without a purchase.
        Assert.Equal(3, game.Store.GetInt(Keys.Level(0)));
        Assert.False(Shows(game, "Item0", "Lock"));
        Assert.True(Shows(game, "Item1", "Lock") && Shows(game, "Item2", "Lock"));
        Assert.Equal(["0", "100", "150"], new[] { 0, 1, 2 }.Select(i => Text(game, "Item" + i, "Price")));

        // Item 0 is centred and owned; pressing locked item 2 buys it, it does not choose it.
        Tap(game, "Item2");
        // Item 2 costs 150, so 200 coins become 50.
        Assert.Equal(50, game.Store.GetInt(Keys.Coins));
        Assert.False(Shows(game, "Item2", "Lock"));
        Assert.True(Shows(game, "ListPanel"));
        Assert.Equal("50", Text(game, "CoinsText"));

        // Item 1 costs 100 and only 50 coins are left, so the press takes nothing and opens
        // nothing.
        Tap(game, "Item1");
        Assert.Equal(50, game.Store.GetInt(Keys.Coins));
        Assert.True(Shows(game, "ListPanel"));

        // Item 2 is owned now, so the same press chooses it. It is stored as map 3, one more than
        // its index.
        Tap(game, "Item2");
        Assert.True(Shows(game, "NextPanel"));
        Assert.Equal(3, game.Store.GetInt(Keys.SelectedMap));
    }
}
