/*
 * Lays out the car screen once and leaves its behaviour to a single Car_Selection component. Build
 * adds that component first, then each helper creates widgets, stores them in its fields and
 * lists, and wires clicks back to its methods. BuildList calls AddCard once per catalogue car, and
 * each call appends one entry to every per-card list, so the same position in each list means the
 * same car. No screen state is kept here: what is locked, chosen or shown after building is
 * changed through the references handed over.
 */
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Loading;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Ui = ZoomHills.Engine.UI.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Cars;

/// <summary>
/// The car screen: a row of big car cards to scroll through (drag, wheel or the arrows), each
/// with the car's picture, its name, and a coin price that turns into a green "Purchased"
/// badge once the car is owned; the coin counter, the not-enough-coins popup, the coin offer
/// and the loading overlay that goes on to the map screen.
/// </summary>
internal static class CarSelectionScreen
{
    /// <summary>
    /// Cards start CardWidth + CardGap = 324 units apart, so three take 3 × 324 - 34 = 938 units
    /// and fit whole in the 1000-unit window.
    /// </summary>
    public const float CardWidth = 290f;
    public const float CardHeight = 450f;
    public const float CardGap = 34f;
    public const float Padding = 24f;

    /// <summary>The row's window leaves room for the arrows at both sides.</summary>
    public const float ListWidth = 1000f;

    /// <summary>The arrows sit clear of the row, hit area and all, so a card at the row's edge is never under one.</summary>
    public const float ArrowX = ListWidth * 0.5f + Ui.ButtonHitPadding + 4f + ArrowSize * 0.5f;

    /// <summary>
    /// ArrowX counts half of this, so a bigger arrow moves outwards by itself instead of growing
    /// over the row.
    /// </summary>
    public const float ArrowSize = 110f;
    public const float LoadingSeconds = 0.45f;

    /// <summary>
    /// Colour of a car picture while its button is disabled, which is how each card starts.
    /// </summary>
    private static readonly Rgba LockedTint = new(120, 124, 140, 255);

    public static void Build()
    {
        var screen = ScreenKit.Screen("CarSelection");
        // Its fields are filled in after it is added, so nothing it runs during AddComponent can
        // count on them.
        var cars = screen.AddComponent<Car_Selection>();
        cars.CarPuchasing = SoundSources.On(screen, SoundPaths.Purchase);
        cars.chooseSound = SoundSources.On(screen, SoundPaths.StarDing);
        cars.lockedSound = SoundSources.On(screen, SoundPaths.ButtonLocked);

        // Must fill CarsButton before the default focus is asked for. That choice is worked out on
        // request, not here: the saved index is clamped to the row, so 99 with ten cars gives the
        // last one, and an empty row gives null.
        var list = BuildList(screen, cars);
        // Keys and pads start on the car that will drive, the card the row scrolls to.
        ScreenKit.FocusScope(screen).ChooseDefault = () =>
            cars.CarsButton.Count == 0 ? null : cars.CarsButton[Math.Clamp(Progress.GetInt(Keys.SelectedCar, 0), 0, cars.CarsButton.Count - 1)];
        cars.back = ScreenKit.BackButton(screen, SceneNames.MainPage).GameObject;
        ScreenKit.TitleRibbon(screen, "Title", "Cars", UiAnchor.Top, 380f, new Vector2(0f, 24f));
        cars.coinprice = ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 30f));
        var offer = ScreenKit.IconButton(screen, "CoinOffer", SpriteNames.Buttons.VideoAd, UiAnchor.TopRight, 100f, new Vector2(-270f, 12f),
            cars.OpenUnlockCoins, ScreenKit.Purple);
        // Ignoring the time scale keeps the button pulsing even while game time is stopped.
        offer.Transform.ScaleTo(1.1f, 0.6f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong).SetIgnoreTimeScale();
        ScreenKit.Decoration(offer.GameObject, "Coin", SpriteNames.Icons.Coin, UiAnchor.BottomRight, new Vector2(48f), new Vector2(6f, 6f), ScreenKit.Yellow, 24f);
        // Starts hidden; Car_Selection gets the reference on the next line and can bring it up.
        offer.GameObject.SetActive(false);
        cars.coinOfferButton = offer.GameObject;
        // Both arrows page by three, the number of whole cards the window holds; the sign gives
        // the direction.
        Arrow(screen, "Previous", new Vector2(-ArrowX, 50f), 180f, () => cars.Page(-3));
        Arrow(screen, "Next", new Vector2(ArrowX, 50f), 0f, () => cars.Page(3));

        var party = Widgets.Rect(screen, "Celebration", UiAnchor.Center, new Vector2(900f, 420f), new Vector2(0f, 40f));
        cars.allParticle.Add(party.AddComponent<Celebration>(c => c.bursts = 10));

        // The popups and the loading overlay are created after the row and the arrows, so as later
        // siblings they are drawn over them.
        cars.Notenough = BuildNotEnough(screen, cars);
        cars.UnlockCoins = BuildCoinOffer(screen, cars);
        cars.Loading = LoadingOverlayBuilder.Build(screen, null, null, LoadingSeconds, SceneNames.MapSelection).GameObject;

        // The row rises into place when the screen opens.
        var intro = list.GameObject;
        cars.contentDisable = intro;
        // Positive y points down, so the row starts 450 units below its place. The tween's end,
        // (0, 50), repeats the position BuildList gives the list; change both together or the row
        // settles somewhere else.
        intro.Transform.LocalPosition = new Vector3(0f, 500f, 0f);
        intro.Transform.MoveLocalTo(new Vector3(0f, 50f, 0f), 0.7f).SetEase(Ease.OutBack);
    }

    private static UiScrollView BuildList(GameObject screen, Car_Selection cars)
    {
        var step = CardWidth + CardGap;
        // Padding at both ends and one gap fewer than there are cards, as no gap follows the last.
        // Ten cars would give 48 + 3240 - 34 = 3254 units.
        var width = Padding * 2f + CarCatalogue.Count * step - CardGap;
        var list = Widgets.ScrollView(screen, "CarList", UiAnchor.Center, new Vector2(ListWidth, CardHeight + 40f), new Vector2(0f, 50f),
            new Vector2(width, 0f), horizontal: true, vertical: false);
        cars.carContent = list;
        // Created before the cards because AddCard puts each card's hidden rays into its randomBtn
        // list.
        var shine = list.GameObject.AddComponent<randomCarEnableBtn>(r => r.time = 2f);
        // The left edge comes from the car's index: 24 for the first card, 348 for the second, 672
        // for the third.
        foreach (var car in CarCatalogue.All) AddCard(list.Content!.GameObject, cars, shine, car, Padding + car.Index * step);
        return list;
    }

    /// <summary>
    /// Adds one card and appends exactly one entry to each list it touches. Skipping an entry for
    /// some car would shift all later cars against the other lists.
    /// </summary>
    private static void AddCard(GameObject content, Car_Selection cars, randomCarEnableBtn shine, CarInfo car, float x)
    {
        // The handlers take a number counted from 1, while the lists count from 0: the car with
        // index 0 is "Car1" and calls BuyACars(1).
        var number = car.Index + 1;
        var card = Widgets.Panel(content, "Car" + number.ToString(CultureInfo.InvariantCulture), UiAnchor.Left, new Vector2(CardWidth, CardHeight),
            ScreenKit.Cream, new Vector2(x, 0f), 40f);

        var rays = ScreenKit.Decoration(card, "Shine", SpriteNames.Menus.Rays, UiAnchor.Top, new Vector2(330f), new Vector2(0f, -50f),
            new Rgba(255, 240, 160, 120), 165f);
        // A full turn ends where it began, so restarting the loop shows no jump.
        rays.Transform.RotateTo(360f, 12f).SetEase(Ease.Linear).SetLoops(LoopKind.Restart).SetIgnoreTimeScale();
        rays.GameObject.SetActive(false);
        shine.randomBtn.Add(rays.GameObject);

        var picture = Widgets.Button(card, "CarButton", UiAnchor.Top, new Vector2(270f, 200f), new Vector2(0f, 14f), sprite: car.ButtonSprite,
            onClick: () => cars.CheckLoadGamePlay(number));
        var image = picture.GetComponent<UiImage>()!;
        image.PreserveAspect = true;
        image.Fallback = ScreenKit.Yellow;
        image.FallbackCornerRadius = 30f;
        picture.DisabledTint = LockedTint;
        // Every card is built as locked, with padlock and price showing; owned cars have to be
        // opened up afterwards through the lists.
        picture.Interactable = false;
        // The screen plays its own sound for a chosen car.
        picture.PlaysClickSound = false;
        cars.CarsButton.Add(picture);

        var padlock = ScreenKit.Picture(card, "Lock", SpriteNames.Icons.Lock, UiAnchor.Top, new Vector2(104f), new Vector2(-70f, 120f), ScreenKit.Gold, 30f);
        // The padlock is a button of its own because the picture beneath it is disabled while
        // locked; a tap here leads to the price instead.
        padlock.GameObject.AddComponent<UiButton>().OnClick.AddListener(() => cars.HintPrice(number));
        cars.lockImages.Add(padlock.GameObject);

        ScreenKit.Words(card, "Name", car.Name, 30f, UiAnchor.Top, new Vector2(270f, 44f), new Vector2(0f, 226f), onCream: true).RaycastTarget = false;
        RarityStars(card, car.Rarity);

        var price = ScreenKit.WordButton(card, "Price", car.Price.ToString(CultureInfo.InvariantCulture), ButtonColour.Orange, UiAnchor.Bottom,
            new Vector2(256f, 96f), new Vector2(0f, -22f), () => cars.BuyACars(number), SpriteNames.Icons.Coin);
        cars.priceButtons.Add(price);
        // Relies on WordButton naming its text child "Label"; under another name this lookup fails
        // while the screen is being built.
        cars.carPriceTexts.Add(price.GameObject.Transform.Find("Label")!.GameObject.GetComponent<UiText>()!);

        var chosen = ScreenKit.Decoration(card, "Chosen", SpriteNames.Icons.Tick, UiAnchor.TopRight, new Vector2(90f), new Vector2(20f, -24f),
            ScreenKit.Green, 45f);
        chosen.GameObject.SetActive(false);
        cars.chosenMarks.Add(chosen.GameObject);
    }

    /// <summary>One, two or three little stars: how special the car is.</summary>
    private static void RarityStars(GameObject card, CarRarity rarity)
    {
        // The enum's number is used directly, so the lowest rarity, 0, still gets one star.
        var count = (int)rarity + 1;
        for (var i = 0; i < count; i++)
        {
            // Centres the stars around the card's middle, 44 units apart: one sits at 0, two at
            // -22 and 22, three at -44, 0 and 44.
            var x = (i - (count - 1) * 0.5f) * 44f;
            ScreenKit.Decoration(card, "Rarity" + i, SpriteNames.Icons.StarFull, UiAnchor.Top, new Vector2(42f), new Vector2(x, 274f), ScreenKit.Yellow, 21f);
        }
    }

    private static void Arrow(GameObject screen, string name, Vector2 position, float turn, Action onClick)
    {
        var arrow = ScreenKit.IconButton(screen, name, SpriteNames.Buttons.Next, UiAnchor.Center, ArrowSize, position, onClick, ScreenKit.Green);
        // The picture is the "next" arrow, so a half turn makes it point back.
        arrow.Transform.LocalRotation = turn;
    }

    private static GameObject BuildNotEnough(GameObject screen, Car_Selection cars)
    {
        var veil = ScreenKit.Popup(screen, "NotEnough", new Vector2(720f, 480f), out var body, closable: true, onClose: cars.CloseNotEnough);
        body.AddComponent<ScaleInTween>();
        // The first car's picture merely fills the space; missingCar lets Car_Selection put in the
        // car that was asked for.
        var car = ScreenKit.Decoration(body, "Car", CarCatalogue.All[0].ButtonSprite, UiAnchor.Top, new Vector2(300f, 210f), new Vector2(-150f, 40f),
            ScreenKit.Yellow, 30f);
        cars.missingCar = car;
        cars.missingPrice = CoinRow(body, "Price", new Vector2(190f, 70f), ScreenKit.Orange);
        cars.missingBalance = CoinRow(body, "Balance", new Vector2(190f, 170f), ScreenKit.Red);
        // The car stays locked: the price (orange) is more than the child's coins (red).
        ScreenKit.Decoration(body, "Lock", SpriteNames.Icons.Lock, UiAnchor.Top, new Vector2(100f), new Vector2(-260f, 170f), ScreenKit.Gold, 30f);
        // Goes on to the map without buying, so a child short of coins can still play.
        ScreenKit.IconButton(body, "Play", SpriteNames.Buttons.Play, UiAnchor.Bottom, 140f, new Vector2(0f, -30f),
            ScreenKit.Load(SceneNames.MapSelection), ScreenKit.Green);
        // Hidden once complete. The veil is returned rather than the body, so switching it shows
        // or hides the whole popup.
        veil.SetActive(false);
        return veil;
    }

    private static UiText CoinRow(GameObject body, string name, Vector2 position, Rgba colour)
    {
        var row = Widgets.Panel(body, name, UiAnchor.Top, new Vector2(260f, 84f), colour, position, 42f);
        row.GetComponent<UiImage>()!.RaycastTarget = false;
        ScreenKit.Decoration(row, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(76f), new Vector2(6f, 0f), ScreenKit.Yellow, 38f);
        // On a stretched label the size is added to the row's: 260 - 100 leaves 160 units, moved
        // 40 to the right to clear the coin.
        var text = Widgets.Label(row, "Text", "0", 48f, Rgba.White, UiAnchor.Stretch, new Vector2(-100f, -10f), new Vector2(40f, 0f));
        text.RaycastTarget = false;
        return text;
    }

    private static GameObject BuildCoinOffer(GameObject screen, Car_Selection cars)
    {
        var veil = ScreenKit.Popup(screen, "UnlockCoins", new Vector2(680f, 480f), out var body, closable: true, onClose: cars.CloseUnlockCoins);
        body.AddComponent<ScaleInTween>();
        var rays = ScreenKit.Decoration(body, "Rays", SpriteNames.Menus.Rays, UiAnchor.Top, new Vector2(360f), new Vector2(0f, -60f),
            new Rgba(255, 230, 120, 130), 180f);
        rays.Transform.RotateTo(360f, 14f).SetEase(Ease.Linear).SetLoops(LoopKind.Restart).SetIgnoreTimeScale();
        // Two coins side by side and a third, higher one between them, drawn last so it overlaps
        // both.
        Vector2[] pile = [new(-70f, 110f), new(70f, 110f), new(0f, 60f)];
        for (var i = 0; i < pile.Length; i++)
            ScreenKit.Decoration(body, "Coin" + i, SpriteNames.Icons.Coin, UiAnchor.Top, new Vector2(120f), pile[i], ScreenKit.Yellow, 60f);
        // Reads the amount from Car_Selection's constant, so the label follows when that changes.
        ScreenKit.Title(body, "Amount", "+" + Car_Selection.CoinOfferAmount.ToString(CultureInfo.InvariantCulture), 60f, UiAnchor.Top,
            new Vector2(300f, 80f), new Vector2(0f, 214f));
        // Declared before it is assigned because the click handler passes the button's own object;
        // by the time of a click the variable is set.
        UiButton? video = null;
        video = ScreenKit.IconButton(body, "WatchVideo", SpriteNames.Buttons.VideoAd, UiAnchor.Bottom, 140f, new Vector2(0f, -26f),
            () => cars.WatchForCoins(video!.GameObject), ScreenKit.Purple, handlerClicks: true);
        veil.SetActive(false);
        return veil;
    }
}
