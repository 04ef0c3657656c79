/*
 * Builds the shop's object tree once and wires it; after that the attached components do the work.
 * Build makes one coin counter, one sound source and one coins-short popup, and hands the same
 * ones to each panel, so whichever panel spends coins updates the same number. Control moves
 * forward by a component switching its own panel off and the next one on, and back through
 * ShopSteps. Choices and purchases go through the components to the saved progress, not through
 * fields here. This class keeps only layout constants and no state between calls.
 */
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Progression.Upgrades;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>
/// "Classic_Shop", reached from the home screen's shop button: three panels in a row. First the
/// maps, one at a time with arrows (the item chooser); then the cars on a row that scrolls and
/// snaps, the middle one picked by the big tick; then the chosen car's upgrades, the helping-hand
/// switch and the start button. Prices are coins, shown with the coin. Back steps back a panel.
/// </summary>
internal static class ClassicShopScreen
{
    /// <summary>
    /// The picture is 1.6 times as wide as it is high; the neighbour pictures in Levels (250 by
    /// 156) keep nearly the same shape, so change them together.
    /// </summary>
    public static readonly Vector2 PictureSize = new(560f, 350f);
    public static readonly Vector2 CarCardSize = new(300f, 250f);
    /// <summary>
    /// Distance between the left edges of two cards, so 300-wide cards leave a gap of 20. Keep it
    /// at 200 or more: CurrentSelected counts a card as centred within 100 units of the mark, and
    /// with a smaller pitch two cards could both claim the centre.
    /// </summary>
    public const float CarPitch = 320f;

    /// <summary>
    /// Creates the shared parts first, because the panel builders capture them in their components,
    /// then fills the panels, and last sets which of them is visible.
    /// </summary>
    public static void Build()
    {
        var screen = ScreenKit.Screen("ClassicShop", mapNumber: 6);
        var steps = screen.AddComponent<ShopSteps>();
        ScreenKit.BackButton(screen, steps.Back);
        var coins = ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 30f));
        var sounds = WorkshopSounds.Source();
        var library = AudioSystem.Find();
        // Without an audio library these clips stay null; the map chooser skips a null clip, so it
        // then works silently.
        var ok = library?.LoadClip(SoundPaths.MovePrefix + "1");
        var error = library?.LoadClip(SoundPaths.ButtonLocked);
        var buy = library?.LoadClip(SoundPaths.Purchase);

        var levels = Widgets.Rect(screen, "LevelPanel", UiAnchor.Stretch, Vector2.Zero);
        var cars = Widgets.Rect(screen, "CarPanel", UiAnchor.Stretch, Vector2.Zero);
        var upgrades = Widgets.Rect(screen, "UpgradePanel", UiAnchor.Stretch, Vector2.Zero);
        // The order is the back path. ShopSteps looks from the last panel down for an active one,
        // hides it and shows the one before: with upgrades open (index 2) it returns to cars
        // (index 1). With neither of the later two active it loads the home screen.
        steps.panels.AddRange([levels, cars, upgrades]);
        // Built before the panels because their components need the reference; that puts it early
        // among the siblings, which is why it is moved to the end once everything else exists.
        var offer = CoinOffer(screen);

        Levels(levels, cars, coins, offer, sounds, ok, error);
        Cars(cars, upgrades, coins, offer, sounds);
        Upgrades(upgrades, coins, offer, sounds, buy, error, StartLoading.Build(screen));
        // Just the maps panel stays active. Each later panel is switched on by the choice made in
        // the one before it.
        cars.SetActive(false);
        upgrades.SetActive(false);
        // The coins-short popup covers every panel.
        offer.Transform.SetAsLastSibling();
    }

    /// <summary>The map chooser: the map big in the middle, its neighbours small on either side, arrows below them.</summary>
    private static void Levels(GameObject panel, GameObject next, UiText coins, GameObject offer, AudioSource sounds, AudioClip? ok, AudioClip? error)
    {
        ScreenKit.TitleRibbon(panel, "Title", "Maps", UiAnchor.Top, 420f, new Vector2(0f, 30f));
        // The chooser must sit on the panel itself, since SelectCurrent deactivates its own
        // GameObject to leave this step. The pictures and buttons are assigned further down
        // because they need the chooser's methods as handlers.
        var chooser = panel.AddComponent<ItemSelect>(c =>
        {
            c.itemType = ShopKind.Level;
            // Icons and prices are matched by index, which is also the level number saved as owned
            // or chosen, so both lists must keep the same map order. The icon count sets how far
            // the arrows go; an item without a price cannot be bought.
            c.itemIcons = [.. MapTable.All.Select(m => SpriteNames.Maps.For(m.Palette.Map).Picture)];
            c.itemsPrice = [.. HomeMapList.Prices];
            c.coinsTXT = coins;
            c.shopOffer = offer;
            c.nextMen = next;
            c.audioSource = sounds;
            c.okClip = ok;
            c.errorClip = error;
        });

        var side = new Vector2(250f, 156f);
        // Tapping a neighbour does the same as the arrow under it. At either end of the list the
        // chooser makes both this picture and its frame transparent, and the step handler returns
        // without moving.
        chooser.prevItemImage = Framed(panel, "PrevItem", side, new Vector2(-470f, 10f), chooser.PrevCar);
        chooser.nextItemImage = Framed(panel, "NextItem", side, new Vector2(470f, 10f), chooser.NextCar);
        chooser.currentItemImage = Framed(panel, "CurrentItem", PictureSize, new Vector2(0f, 10f), null);
        // The slide moves the white card, which is the picture's parent. Left unset, the chooser
        // would fall back to the picture alone, and that would slide out of its frame.
        chooser.slideTarget = chooser.currentItemImage.Transform.Parent!.GameObject.GetComponent<UiRect>();
        // A child of the current picture, so the lock travels with the card during the slide.
        chooser.lockIcon = ScreenKit.Decoration(chooser.currentItemImage.GameObject, "Lock", SpriteNames.Icons.Lock, UiAnchor.Center, new Vector2(150f),
            Vector2.Zero, ScreenKit.Gold).GameObject;
        chooser.lockIcon.AddComponent<hearteffect>();

        ScreenKit.IconButton(panel, "PrevButton", SpriteNames.Buttons.Back, UiAnchor.Center, 120f, new Vector2(-470f, 170f), chooser.PrevCar, ScreenKit.Blue,
            handlerClicks: true);
        ScreenKit.IconButton(panel, "NextButton", SpriteNames.Buttons.Next, UiAnchor.Center, 120f, new Vector2(470f, 170f), chooser.NextCar, ScreenKit.Green,
            handlerClicks: true);

        // Shares the bottom centre with the choose button below; the chooser shows this one while
        // the item is locked and the other once it is owned. The empty text is filled with the
        // item's price.
        var buy = ScreenKit.WordButton(panel, "BuyButton", "", ButtonColour.Green, UiAnchor.Bottom, new Vector2(300f, 110f), new Vector2(0f, -34f),
            chooser.Buy, SpriteNames.Icons.Coin);
        // Buy plays its own purchase or refusal clip, so the usual click would sound on top of it.
        buy.PlaysClickSound = false;
        chooser.buyGroup = buy.GameObject;
        // Finds the price text by its child name, so this depends on WordButton calling that child
        // "Label".
        chooser.CurentValue = buy.GameObject.Transform.Find("Label")!.GameObject.GetComponent<UiText>();
        var choose = ScreenKit.IconButton(panel, "ChooseButton", SpriteNames.Buttons.Play, UiAnchor.Bottom, 150f, new Vector2(0f, -20f),
            chooser.SelectCurrent, ScreenKit.Green);
        choose.GameObject.AddComponent<hearteffect>();
        chooser.chooseGroup = choose.GameObject;
    }

    /// <summary>A picture on a white card; a neighbour's card steps to it when tapped.</summary>
    private static UiImage Framed(GameObject parent, string name, Vector2 size, Vector2 position, Action? onTap)
    {
        // Adds a 12-unit border on each side: a 560 by 350 picture gets a 584 by 374 card. The
        // picture must stay a direct child of the frame, because the chooser reaches the frame
        // through the picture's parent.
        var frame = Widgets.Panel(parent, name + "Frame", UiAnchor.Center, size + new Vector2(24f), Rgba.White, position, 30f);
        var rim = frame.GetComponent<UiImage>()!;
        rim.RaycastTarget = onTap is not null;
        if (onTap is not null) frame.AddComponent<UiButton>().OnClick.AddListener(onTap);
        var picture = Widgets.Image(frame, name, null, UiAnchor.Center, size, Vector2.Zero, Rgba.White);
        picture.CornerRadius = 22f;
        // The picture lies over the frame and lets taps through, so they reach the button on the
        // frame.
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>The car row: sixty cards on a strip that snaps a card to the middle mark; each card buys or picks its car.</summary>
    private static void Cars(GameObject panel, GameObject next, UiText coins, GameObject offer, AudioSource sounds)
    {
        ScreenKit.TitleRibbon(panel, "Title", "Cars", UiAnchor.Top, 420f, new Vector2(0f, 30f));
        var list = panel.AddComponent<CarSelect>(c =>
        {
            c.CoinsTXT = coins;
            c.shop = offer;
            c.nextMenu = next;
            c.currentMenu = panel;
            c.audioSource = sounds;
        });

        const float viewWidth = 1240f;
        // Empty space before the first card and after the last, so that both can reach the middle.
        // Here it is (1240 - 300) / 2 = 470: card 0 has its centre at 620, the middle of the view,
        // and card i is centred after scrolling i * 320.
        var edge = (viewWidth - CarCardSize.X) * 0.5f;
        var scroll = Widgets.ScrollView(panel, "CarRow", UiAnchor.Center, new Vector2(viewWidth, 300f), new Vector2(0f, -10f),
            new Vector2(edge * 2f + (CarCatalogue.Count - 1) * CarPitch + CarCardSize.X, 300f), horizontal: true, vertical: false);
        scroll.SnapToItems = true;
        // Attached to the scroll view and not to its content, so the mark stands still while the
        // cards move past it.
        var mark = Widgets.Rect(scroll.GameObject, "CentreMark", UiAnchor.Center, new Vector2(10f)).GetComponent<UiRect>()!;
        ScreenKit.Decoration(panel, "CentreArrow", SpriteNames.Icons.StarBig, UiAnchor.Center, new Vector2(70f), new Vector2(0f, 160f), ScreenKit.Yellow);
        foreach (var car in CarCatalogue.All)
        {
            // This index serves as position, saved car number and place in the three lists below.
            // The lists are only appended to, so the catalogue must run in index order from 0
            // without gaps, or a card would be sold at another car's price.
            var i = car.Index;
            // A press on a locked card tries to buy the car and stays on this panel; a press on an
            // owned one chooses it and goes on to the upgrades.
            var card = ListCard.Build(scroll.Content!.GameObject, "ShopCar" + i, UiAnchor.Left, CarCardSize, new Vector2(edge + i * CarPitch, 0f),
                SpriteNames.Panels.ButtonBlue, ScreenKit.Blue, () => list.Buy(i), withBest: false);
            card.Item.chosenMark?.SetActive(false);
            ScreenKit.Car(card.Window, "Picture", car, UiAnchor.Center, new Vector2(0f, 4f), unitSize: 62f);
            card.Item.mapPrice!.Text = car.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            card.Button.GameObject.AddComponent<CurrentSelected>(c =>
            {
                c.id = i;
                c.centerPoint = mark;
                c.carSelect = list;
            });
            list.priceList.Add(car.Price);
            list.locks.Add(card.Item.priceTag);
            // The card already shows its price, so there is no label for ShopList.Start to write;
            // it skips null entries.
            list.levelTexts.Add(null);
            // The lock veil goes with the price tag.
            card.Item.priceTag!.AddComponent<ShownWith>(s => s.other = card.Item.lockMask!.GameObject);
        }

        // Acts on the last card that came within reach of the mark. It never buys: a locked car
        // only gives the refusal sound.
        ScreenKit.IconButton(panel, "SelectButton", SpriteNames.Buttons.Play, UiAnchor.Bottom, 150f, new Vector2(0f, -20f), list.Select, ScreenKit.Green)
            .GameObject.AddComponent<hearteffect>();
    }

    /// <summary>The chosen car big on the left; four upgrade rows, the helping-hand switch and the start button on the right.</summary>
    private static void Upgrades(GameObject panel, UiText coins, GameObject offer, AudioSource sounds, AudioClip? buy, AudioClip? caution, GameObject loading)
    {
        ScreenKit.TitleRibbon(panel, "Title", "Upgrades", UiAnchor.Top, 420f, new Vector2(0f, 30f));
        var board = Widgets.Panel(panel, "Board", UiAnchor.Center, new Vector2(1180f, 520f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup,
            new Vector2(0f, 50f));
        board.GetComponent<UiImage>()!.Fallback = ScreenKit.Cream;
        var upgrade = panel.AddComponent<Upgrade>(u =>
        {
            u.CoinsTXT = coins;
            u.Shop = offer;
            u.Loading = loading;
            u.Buy = buy;
            u.Caution = caution;
            u.audioSource = sounds;
            u.enginePrice = [.. UpgradeKinds.PricesOf(UpgradeKinds.Engine)];
            u.suspensionPrice = [.. UpgradeKinds.PricesOf(UpgradeKinds.Suspension)];
            u.speedPrice = [.. UpgradeKinds.PricesOf(UpgradeKinds.Speed)];
            u.fuelPrice = [.. UpgradeKinds.PricesOf(UpgradeKinds.Fuel)];
        });

        // Created before the showcase at the same spot, so the rays turn behind the car.
        var rays = ScreenKit.Decoration(board, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(360f), new Vector2(-350f, -60f),
            new Rgba(255, 190, 60), 190f);
        rays.Color = new Rgba(255, 170, 40, 200);
        rays.GameObject.AddComponent<LoopRotate>();
        var showcase = Widgets.Rect(board, "Showcase", UiAnchor.Center, new Vector2(300f, 200f), new Vector2(-350f, -60f));
        var car = showcase.AddComponent<CarShowcase>(s => s.unitSize = 80f);
        board.AddComponent<ShowsChosenCar>(s => s.showcase = car);

        // Indexed by kind in the loop below, so this order must match the UpgradeKinds numbers.
        // The labels are handed out by named constant and would survive a renumbering; this array
        // would not.
        Action[] buyStep = [upgrade.EngineUpgrade, upgrade.SuspensionUpgrade, upgrade.SpeedUpgrade, upgrade.FuelUpgrade];
        var labels = new (UiText Level, UiText Price)[UpgradeKinds.Count];
        for (var kind = 0; kind < UpgradeKinds.Count; kind++)
        {
            // Rows are 96 high and 108 apart, leaving gaps of 12: kinds 0 to 3 land at -180, -72,
            // 36 and 144, from top to bottom.
            var y = -180f + kind * 108f;
            var row = Widgets.Panel(board, "Row" + kind, UiAnchor.Center, new Vector2(640f, 96f), ScreenKit.Pill, new Vector2(230f, y), 48f);
            row.GetComponent<UiImage>()!.RaycastTarget = false;
            ScreenKit.Decoration(row, "Picture", SpriteNames.Workshop.Upgrades[kind], UiAnchor.Left, new Vector2(96f), new Vector2(-6f, 0f), ScreenKit.Cream);
            var level = Widgets.Label(row, "Level", "", 28f, Rgba.White, UiAnchor.Left, new Vector2(200f, 50f), new Vector2(100f, 0f));
            var coin = ScreenKit.Decoration(row, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(48f), new Vector2(310f, 0f), ScreenKit.Gold);
            var price = Widgets.Label(row, "Price", "", 30f, ScreenKit.Yellow, UiAnchor.Left, new Vector2(170f, 50f), new Vector2(362f, 0f));
            price.Alignment = UiTextAlignment.MiddleLeft;
            upgrade.priceCoins.Add(coin.GameObject);
            ScreenKit.IconButton(row, "UpgradeButton", SpriteNames.Workshop.SpannerButton, UiAnchor.Right, 104f, new Vector2(10f, 0f), buyStep[kind],
                ScreenKit.Blue, handlerClicks: true);
            labels[kind] = (level, price);
        }

        (upgrade.TorqueTXT, upgrade.priceTorqueTXT) = labels[UpgradeKinds.Engine];
        (upgrade.SuspensionTXT, upgrade.priceSuspensionTXT) = labels[UpgradeKinds.Suspension];
        (upgrade.SpeedTXT, upgrade.priceSpeedTXT) = labels[UpgradeKinds.Speed];
        (upgrade.FuelTXT, upgrade.priceFuelTXT) = labels[UpgradeKinds.Fuel];

        ScreenKit.Decoration(board, "HelpPicture", SpriteNames.Icons.HeartFull, UiAnchor.Center, new Vector2(70f), new Vector2(-500f, 170f), ScreenKit.Red);
        upgrade.ControllAsist = ScreenKit.Toggle(board, "Assistance", SpriteNames.Icons.Tick, SpriteNames.Buttons.Close, UiAnchor.Center, 96f,
            new Vector2(-410f, 170f), false, _ => upgrade.SetControll());
        ScreenKit.IconButton(board, "StartButton", SpriteNames.Buttons.Play, UiAnchor.Center, 150f, new Vector2(-220f, 160f), upgrade.StartGame,
            ScreenKit.Green).GameObject.AddComponent<hearteffect>();
    }

    /// <summary>
    /// The popup for coins that are short: a pile of coins and the race flag say "win races for
    /// more"; the flag is a real race button, on to the car screen like the home screen's.
    /// </summary>
    private static GameObject CoinOffer(GameObject screen)
    {
        var veil = ScreenKit.Popup(screen, "ShopOffer", new Vector2(640f, 420f), out var body, closable: true, title: "More coins!");
        ScreenKit.Decoration(body, "CoinPile", SpriteNames.Front.CoinPile, UiAnchor.Center, new Vector2(180f), new Vector2(-140f, -10f), ScreenKit.Gold)
            .GameObject.AddComponent<hearteffect>();
        ScreenKit.IconButton(body, "GoRace", SpriteNames.Front.RaceButton, UiAnchor.Center, 140f, new Vector2(130f, -10f), () =>
        {
            // The flag is static and outlives the scene, so it is cleared before loading;
            // otherwise an earlier endless choice would carry over into this race.
            Gameplay.Manager.GameManager.IsEndless = false;
            // Load returns an action, and the second pair of brackets runs it at once.
            ScreenKit.Load(SceneNames.CarSelection)();
        }, ScreenKit.Green).GameObject.AddComponent<ScaleBtnEffect>();
        ScreenKit.Words(body, "Words", "Win races to earn coins", 34f, UiAnchor.Bottom, new Vector2(560f, 56f), new Vector2(0f, -40f), onCream: true);
        // Starts hidden; the map chooser and the car list switch it on when a purchase fails for
        // lack of coins.
        veil.SetActive(false);
        return veil;
    }
}
