/*
 * Builds the garage screen when its slot first asks for it, and registers what the garage's two
 * video rewards do. BuildPanel makes the Garrage_Controller first, then each section builder adds
 * its widgets under the same root and stores them in the controller's fields, which is the only
 * state the sections share. The grid fills several lists on the controller in step, one entry per
 * car, so a position in one list means the same car in the others. Button presses go back to the
 * controller's methods, and the three popups are built hidden.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Garage;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Rewards;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The garage in the gameplay menu's garage slot: the chosen car big on a turntable on the left
/// with arrows to the other owned cars and the new-car button under it; on the right the grid
/// of all 60 cars in rows of six, a band header (one, two or three stars) over the common, rare
/// and epic cars; and the got-car, video and not-enough-coins popups.
/// </summary>
internal static class GaragePanelBuilder
{
    /// <summary>
    /// The grid's measures depend on each other: six cells of 146 make 876, which fits the 884-wide
    /// view with 4 units to spare on each side. A card of 138 by 112 leaves gaps of 8 across and 12
    /// down. Change the column count or a cell's width together with GridSize, or the outer cards
    /// are cut off.
    /// </summary>
    public const int Columns = 6;
    public const float CellWidth = 146f;
    public const float CellHeight = 124f;
    public const float HeaderHeight = 72f;
    public static readonly Vector2 CardSize = new(138f, 112f);
    public static readonly Vector2 PictureSize = new(116f, 87f);
    public static readonly Vector2 GridSize = new(884f, 568f);

    /// <summary>Canvas units per world unit of the preview car.</summary>
    public const float PreviewScale = 74f;

    /// <summary>Where the new-car button's price may run, from its left edge: after the "?", before the coin.</summary>
    public const float PriceLeft = 150f;

    /// <summary>
    /// On the 340-wide button the "?" ends at 88 + 60 = 148 and the coin starts at 340 - 28 - 64 =
    /// 248, so a price box from 150 to 240 clears both. Moving either picture means moving these
    /// two limits.
    /// </summary>
    public const float PriceRight = 240f;

    private static readonly Rgba[] ConfettiColours =
        [new(255, 90, 110), new(80, 190, 255), new(255, 210, 60), new(120, 220, 90), new(190, 120, 255)];

    /// <summary>Puts the garage into the slot, to be built the first time it opens: a race that never visits it never pays for its 60 cards.</summary>
    public static void Build(GameplayUiParts parts) => parts.GarageSlot.build = () => BuildPanel(parts);

    /// <summary>
    /// Runs when the slot calls its build delegate. The controller must exist before the section
    /// builders, since each of them writes into it and binds its buttons to its methods.
    /// </summary>
    private static void BuildPanel(GameplayUiParts parts)
    {
        var slot = parts.GarageSlot;
        var root = Widgets.Rect(slot.GameObject, "GarageScreen", UiAnchor.Stretch, Vector2.Zero);
        ScreenKit.Backdrop(root, "Backdrop");
        var garage = root.AddComponent<Garrage_Controller>(g =>
        {
            g.slot = slot;
            g.screenBelow = parts.Menu;
            g.commonDefault = SpriteNames.Garage.CardCommon;
            g.commonSelected = SpriteNames.Garage.CardCommonSelected;
            g.rareDefault = SpriteNames.Garage.CardRare;
            g.rareSelected = SpriteNames.Garage.CardRareSelected;
            g.epicDefault = SpriteNames.Garage.CardEpic;
            g.epicSelected = SpriteNames.Garage.CardEpicSelected;
            g.selectCarSound = SoundSources.Child("ChooseSound", root, SoundPaths.Horn);
            g.gotCarSound = SoundSources.Child("GotCarSound", root, SoundPaths.PrizeFanfare);
        });

        BuildTopBar(root, garage);
        BuildPreview(root, garage);
        BuildGrid(root, garage);
        // The popups are made after the bar, the preview and the grid because later siblings draw,
        // and take touches, above earlier ones.
        BuildGotCarPanel(root, garage);
        BuildVideoPanel(root, garage);
        BuildNotEnoughCoins(root, garage);
        // Keys and pads stay in the garage while it is open and start on the chosen car.
        ScreenKit.FocusScope(root).ChooseDefault = () =>
            garage.carButton.ElementAtOrDefault(Progress.GetInt(Keys.SelectedCar, 0)) ?? garage.carButton.FirstOrDefault();

        // Both handlers look the garage up when the reward arrives instead of capturing the one
        // built here, so they do not act on a garage that has been destroyed since. The coins are
        // given first and need no garage; only the refresh after them is skipped when none is
        // live.
        RewardKinds.Register(RewardKinds.GarageCar, _ => Live()?.WatchVideoGetCar());
        RewardKinds.Register(RewardKinds.GarageCoins, _ =>
        {
            RewardKinds.GiveGarageCoins();
            Live()?.OnCheckLoadCarReset();
        });
    }

    /// <summary>
    /// Digits without group separators, whatever the device's language: 1500 becomes "1500".
    /// </summary>
    private static string Coins(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The static instance can be null or can still point at a destroyed component. The pattern
    /// rejects both and gives null, so callers need only "?.".
    /// </summary>
    private static Garrage_Controller? Live() => Garrage_Controller.instance is { IsDestroyed: false } live ? live : null;

    private static void BuildTopBar(GameObject root, Garrage_Controller garage)
    {
        var back = ScreenKit.IconButton(root, "GarageBack", SpriteNames.Buttons.Back, UiAnchor.TopLeft, ScreenKit.BackButtonSize,
            ScreenKit.BackButtonPosition, garage.Close, ScreenKit.Blue);
        ScreenKit.PressedByBackKey(back);
        // The title says where the child is; no round garage picture beside it that looks like a button and does nothing.
        ScreenKit.TitleRibbon(root, "Title", "Garage", UiAnchor.TopLeft, 330f, new Vector2(150f, 24f));
        // Despite its name, coinprice is the label of the player's balance, not of a price. It
        // stands 240 units in from the right edge to leave the corner to the key counter.
        garage.coinprice = CoinCount(root, UiAnchor.TopRight, new Vector2(-240f, 30f));
        garage.keyText = ScreenKit.KeyCounter(root, UiAnchor.TopRight, new Vector2(-24f, 30f));
    }

    /// <summary>
    /// Fills the turntable panel from back to front, as later siblings draw on top: the rays, the
    /// turntable, the shadow, the stage for the car and last the sparkles. The new-car button goes
    /// on the root, below the panel, not inside it.
    /// </summary>
    private static void BuildPreview(GameObject root, Garrage_Controller garage)
    {
        var panel = Widgets.Panel(root, "Preview", UiAnchor.TopLeft, new Vector2(340f, 440f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup,
            new Vector2(20f, 136f));
        var image = panel.GetComponent<UiImage>()!;
        image.Fallback = ScreenKit.Cream;
        image.FallbackCornerRadius = 40f;

        var tag = ScreenKit.Decoration(panel, "Tag", SpriteNames.Garage.TagCommon, UiAnchor.Top, new Vector2(200f, 72f), new Vector2(0f, 14f), ScreenKit.Blue);
        var name = ScreenKit.Words(panel, "Name", "", 32f, UiAnchor.Top, new Vector2(300f, 40f), new Vector2(0f, 86f), onCream: true);
        var rays = ScreenKit.Decoration(panel, "Rays", SpriteNames.Menus.Rays, UiAnchor.Top, new Vector2(320f, 260f), new Vector2(0f, 100f),
            new Rgba(255, 240, 160, 0), 130f);
        rays.Color = new Rgba(255, 236, 150, 150);
        ScreenKit.Decoration(panel, "Turntable", SpriteNames.Garage.Turntable, UiAnchor.Top, new Vector2(300f, 85f), new Vector2(0f, 262f),
            new Rgba(200, 210, 235), 40f);
        var shadow = Widgets.Image(panel, "Shadow", null, UiAnchor.Top, new Vector2(220f, 22f), new Vector2(0f, 288f), new Rgba(30, 36, 70, 70));
        shadow.CornerRadius = 11f;
        shadow.RaycastTarget = false;
        // The stage's bottom edge is the floor the car stands on: 120 + 180 = 300 from the panel's
        // top. That falls on the turntable, which spans 262 to 347, and on the middle of the
        // shadow, 288 to 310. Move the three together.
        var stage = Widgets.Rect(panel, "Stage", UiAnchor.Top, new Vector2(300f, 180f), new Vector2(0f, 120f));
        var sparkles = Sparkles(panel, new Vector2(290f, 190f), new Vector2(0f, 110f), 40f);

        var preview = panel.AddComponent<GaragePreview>(p =>
        {
            p.stage = stage;
            p.tag = tag;
            p.carName = name;
            p.sparkles = sparkles;
            // The car's wheels stand on the turntable: its bottom sits at the stage's bottom edge.
            p.build = (parent, car) =>
            {
                var picture = ScreenKit.Car(parent, "Car", car, UiAnchor.Bottom, Vector2.Zero, PreviewScale);
                // The car is first placed with its body picture's bottom on the stage's edge,
                // which would leave the wheels hanging below it. Wheels reaching 0.25 world units
                // lower give 0.25 * 74 = 18.5, and the negative y lifts the picture by that much.
                var bottom = CarWheelBottom(car) * PreviewScale;
                picture.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0f, -bottom);
                return picture;
            };
        });
        garage.playerCar = preview;

        // The controller keeps the arrows as game objects, so it can show or hide each one whole;
        // -1 and 1 tell ChooseNeighbour which way to step.
        garage.previousbtn = ScreenKit.IconButton(panel, "PreviousCar", SpriteNames.Garage.ArrowLeft, UiAnchor.Bottom, 100f, new Vector2(-95f, -14f),
            () => garage.ChooseNeighbour(-1), ScreenKit.Orange).GameObject;
        garage.nextbtn = ScreenKit.IconButton(panel, "NextCar", SpriteNames.Garage.ArrowRight, UiAnchor.Bottom, 100f, new Vector2(95f, -14f),
            () => garage.ChooseNeighbour(1), ScreenKit.Orange).GameObject;

        var newCar = ScreenKit.WordButton(root, "DrawNewCar", Coins(Garrage_Controller.CarPrice), ButtonColour.Green, UiAnchor.BottomLeft, new Vector2(340f, 112f), new Vector2(20f, -14f),
            garage.BuyACars, SpriteNames.Menus.Gift);
        ScreenKit.Decoration(newCar.GameObject, "Coin", SpriteNames.Icons.Coin, UiAnchor.Right, new Vector2(64f), new Vector2(-28f, -3f), ScreenKit.Yellow, 32f);
        ScreenKit.Title(newCar.GameObject, "Question", "?", 64f, UiAnchor.Left, new Vector2(60f, 80f), new Vector2(88f, -6f), Rgba.White);
        // The price sits between the "?" and the coin, clear of both, shrinking rather than running into the coin.
        var price = newCar.Transform.Find("Label")!.GameObject.GetComponent<UiText>()!;
        price.GetComponent<UiRect>()!.Place(UiAnchor.Left, new Vector2(PriceRight - PriceLeft, 80f), new Vector2(PriceLeft, -4f));
        // Aligned right, a short price stays beside its coin and the free space falls on the side
        // of the "?".
        price.Alignment = UiTextAlignment.MiddleRight;
        price.BestFit = true;
        garage.unlockNewCar = newCar.GameObject;
    }

    /// <summary>Distance from the body picture's bottom edge down to the bottom of the wheels, in world units.</summary>
    private static float CarWheelBottom(CarInfo car)
    {
        // Wheel positions are measured from the body's pivot with y pointing up, while the
        // sprite's pivot is a fraction counted from the top, hence 1 - Pivot.Y. With a height of 2
        // and a pivot of 0.5 the picture's bottom is 1 below the pivot; a lower wheel at -0.75
        // with radius 0.5 reaches -1.25, so the result is 0.25. Wheels that end above the
        // picture's bottom give 0, never a negative distance.
        var build = car.Build;
        var body = SceneSprites.Library?.Get(car.BodySprite);
        // Without a sprite library or a body sprite, the height comes from the car's build data
        // and the pivot is taken to be in the middle.
        var height = body?.WorldHeight ?? build.BodyHeight;
        var pivotFromBottom = body is null ? height * 0.5f : height * (1f - body.Pivot.Y);
        var wheelBottom = MathF.Min(build.RearWheel.Y - build.RearWheelRadius, build.FrontWheel.Y - build.FrontWheelRadius);
        return MathF.Max(0f, -(wheelBottom + pivotFromBottom));
    }

    /// <summary>
    /// Lays the cars out band by band, moving y down as it goes. The scroll view needs its content
    /// height before any card exists, so the height is worked out first; it must use the same
    /// header, row and cell sizes as the loop below, or the last rows fall outside the content or
    /// blank space follows them.
    /// </summary>
    private static void BuildGrid(GameObject root, Garrage_Controller garage)
    {
        // The backing is 16 larger than the grid both ways and set 8 further out, so an even
        // border of 8 shows all round.
        var back = Widgets.Panel(root, "GridBack", UiAnchor.TopRight, GridSize + new Vector2(16f), new Rgba(30, 40, 90, 120), new Vector2(-8f, 128f), 36f);
        back.GetComponent<UiImage>()!.RaycastTarget = false;

        var bands = new[] { CarRarity.Common, CarRarity.Rare, CarRarity.Epic };
        // Adding Columns - 1 before the whole-number division rounds up: 18 cars need 23 / 6 = 3
        // rows, 20 cars need 25 / 6 = 4, and an empty band needs none.
        var rows = bands.Sum(b => (CarCatalogue.OfRarity(b).Count + Columns - 1) / Columns);
        // Ten rows, for example, give 3 * 72 + 10 * 124 + 16 = 1472; the last 16 is room under the
        // bottom row.
        var height = bands.Length * HeaderHeight + rows * CellHeight + 16f;
        var scroll = Widgets.ScrollView(root, "CarGrid", UiAnchor.TopRight, GridSize, new Vector2(-16f, 136f), new Vector2(0f, height));
        garage.MovedContentForGarrage = scroll;
        var content = scroll.Content!.GameObject;
        // Layers over the whole grid, so each draws from one picture page in a run: the cards,
        // then the cars on them, then the locks, stars and rings, then the sparkles.
        var layers = new GridLayers(Layer(content, "Cards"), Layer(content, "Cars"), Layer(content, "Marks"), Layer(content, "Sparkles"));

        var y = 0f;
        foreach (var band in bands)
        {
            ScreenKit.Decoration(layers.Marks, band + "Header", GarageLooks.TagFor(band), UiAnchor.Top, new Vector2(190f, 68f), new Vector2(0f, y + 4f),
                ScreenKit.Gold, 30f);
            y += HeaderHeight;
            var cars = CarCatalogue.OfRarity(band);
            for (var k = 0; k < cars.Count; k++)
            {
                // The column offset is centred on the content: k % 6 - 2.5 runs from -2.5 to 2.5,
                // so x runs from -365 to 365. k / Columns has to stay a whole-number division,
                // done before the multiplication, to give the row. Car 7 of a band lands in column
                // 1, row 1, at x = -219 and 124 + 6 = 130 below the band's header.
                var position = new Vector2((k % Columns - (Columns - 1) * 0.5f) * CellWidth, y + k / Columns * CellHeight + (CellHeight - CardSize.Y) * 0.5f);
                AddCar(layers, garage, cars[k], position);
            }

            // A row that is only partly filled still takes its full height, so the next band's
            // header starts below it.
            y += (cars.Count + Columns - 1) / Columns * CellHeight;
        }
    }

    /// <summary>
    /// The four sheets the grid is split into. Each stretches over the whole scroll content, so one
    /// position places a card, its car, its marks and its sparkles on the same spot although they
    /// have different parents.
    /// </summary>
    private sealed record GridLayers(GameObject Cards, GameObject Cars, GameObject Marks, GameObject Sparkles);

    private static GameObject Layer(GameObject content, string name) => Widgets.Rect(content, name, UiAnchor.Stretch, Vector2.Zero);

    /// <summary>
    /// Spreads one car over the layers and adds one entry for it to each of the controller's six
    /// lists. The card starts out in its unowned, unchosen look: shadow picture, lock shown, ring
    /// hidden and the plain card sprite.
    /// </summary>
    private static void AddCar(GridLayers layers, Garrage_Controller garage, CarInfo car, Vector2 position)
    {
        var index = car.Index;
        var button = Widgets.Button(layers.Cards, car.Name, UiAnchor.Top, CardSize, position, sprite: GarageLooks.CardFor(car.Rarity, false),
            onClick: () => garage.OnCheckSelectCar(index));
        var image = button.GetComponent<UiImage>()!;
        image.Fallback = car.Rarity switch { CarRarity.Rare => ScreenKit.Purple, CarRarity.Epic => ScreenKit.Gold, _ => ScreenKit.Blue };
        image.FallbackCornerRadius = 22f;
        button.ClickSound = ZoomHills.Game.Gameplay.Car.ClickSound.Play;

        var face = Widgets.Rect(layers.Cars, "Car" + index, UiAnchor.Top, CardSize, position);
        var picture = ScreenKit.Decoration(face, "Picture", car.ShadowSprite, UiAnchor.Center, PictureSize, new Vector2(0f, -3f), ScreenKit.Grey, 14f);
        var marks = Widgets.Rect(layers.Marks, "Marks" + index, UiAnchor.Top, CardSize, position);
        // The lock and the band's star go together: an owned car's picture brings its own star.
        var locked = Widgets.Rect(marks, "Locked", UiAnchor.Stretch, Vector2.Zero);
        ScreenKit.Decoration(locked, "Lock", SpriteNames.Icons.Lock, UiAnchor.BottomRight, new Vector2(46f), new Vector2(-4f, -4f), ScreenKit.Gold, 12f);
        if (car.Rarity != CarRarity.Common)
        {
            var badge = car.Rarity == CarRarity.Epic ? SpriteNames.Garage.BadgeEpic : SpriteNames.Garage.BadgeRare;
            ScreenKit.Decoration(locked, "Star", badge, UiAnchor.TopRight, new Vector2(34f), new Vector2(-6f, 5f), ScreenKit.Gold, 17f);
        }

        if (car.Rarity == CarRarity.Epic) Sparkles(layers.Sparkles, CardSize, position, 24f);
        // The ring is 182 wide on cells of 146, so it reaches over the neighbouring cards. It can
        // do so because the marks layer draws above all cards and cars.
        var ring = ScreenKit.Decoration(marks, "Ring", SpriteNames.Garage.Ring, UiAnchor.Center, CardSize + new Vector2(44f, 42f), Vector2.Zero,
            new Rgba(255, 255, 255, 0), 30f);
        ring.GameObject.SetActive(false);

        // These adds belong together: leave one out for some car and the entries after it point at
        // the wrong car. The garage's default focus looks carButton up by the saved car index, so
        // cars must also be added in index order, which means the catalogue's indices have to run
        // through the common, then the rare, then the epic cars.
        garage.carButton.Add(button);
        garage.carImage.Add(car.ButtonSprite);
        garage.shadow_Image.Add(picture);
        garage.Lock_Image.Add(locked);
        garage.circle.Add(ring.GameObject);
        garage.carTags.Add(GarageLooks.TagFor(car.Rarity));
    }

    /// <summary>Three twinkling sparkles about an area of <paramref name="size"/>: the look of an epic car.</summary>
    private static GameObject Sparkles(GameObject parent, Vector2 size, Vector2 position, float sparkle)
    {
        var holder = Widgets.Rect(parent, "Sparkles", UiAnchor.Top, size, position);
        holder.AddComponent<Twinkle>();
        // Places as fractions of the area, measured from its middle, so the same pattern suits a
        // card and the big preview. On a 138 by 112 card the first spot is about 58 left and 40
        // up.
        Vector2[] spots = [new(-0.42f, -0.36f), new(0.36f, 0.3f), new(-0.05f, -0.46f)];
        for (var i = 0; i < spots.Length; i++)
        {
            // Each sparkle is a fifth of the first one's size smaller than the one before: a size
            // of 24 gives 24, 19.2 and 14.4.
            var spot = ScreenKit.Decoration(holder, "Sparkle" + i, SpriteNames.Effects.Sparkle, UiAnchor.Center, new Vector2(sparkle * (1f - i * 0.2f)),
                spots[i] * size, new Rgba(255, 255, 255, 0), 0f);
            spot.Color = new Rgba(255, 244, 170);
        }

        return holder;
    }

    /// <summary>
    /// One popup serves both the offer and the win, so the title, tag, price button, cross and
    /// confetti are each stored on the controller, which can switch them separately.
    /// </summary>
    private static void BuildGotCarPanel(GameObject root, Garrage_Controller garage)
    {
        var veil = ScreenKit.Popup(root, "GotCar", new Vector2(640f, 520f), out var body, closable: true, onClose: garage.OnCheckGetGotCross);
        ScreenKit.Decoration(body, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(520f, 420f), new Vector2(0f, -50f),
            new Rgba(255, 236, 150, 0), 200f).Color = new Rgba(255, 230, 130, 170);
        garage.CarImage = CarPicture(body, "Car", new Vector2(340f, 255f), new Vector2(0f, -78f));
        // TitleRibbon returns the text. Its parent, the ribbon, is stored, so that hiding the
        // title takes the ribbon along with the words.
        garage.title = ScreenKit.TitleRibbon(body, "Title", "New car!", UiAnchor.Top, 380f, new Vector2(0f, -48f)).Transform.Parent!.GameObject;
        garage.TagCarGot = ScreenKit.Decoration(body, "Tag", SpriteNames.Garage.TagCommon, UiAnchor.Center, new Vector2(170f, 60f), new Vector2(0f, 72f),
            ScreenKit.Blue, 24f);
        // Despite its name, purchaestext holds a sparkle picture, not a text.
        garage.purchaestext = ScreenKit.Decoration(body, "Sparkle", SpriteNames.Effects.Sparkle, UiAnchor.Center, new Vector2(70f), new Vector2(170f, -150f),
            new Rgba(255, 255, 255, 0), 0f).GameObject;
        garage.purchaestext.GetComponent<UiImage>()!.Color = new Rgba(255, 236, 120);
        garage.getbutton = ScreenKit.WordButton(body, "Get", Coins(Garrage_Controller.CarPrice), ButtonColour.Green, UiAnchor.Bottom, new Vector2(300f, 110f), new Vector2(0f, -28f),
            garage.OnGetGotCar, SpriteNames.Icons.Coin).GameObject;
        // The popup adds the child named "Close" because it is built with closable: true. First
        // throws when there is no such child, so the flag and this line go together.
        garage.cross = body.Transform.Children.Select(c => c.GameObject).First(c => c.Name == "Close");
        garage.bg = body.GetComponent<UiImage>();
        garage.PurchasedCar = Celebration(body);
        garage.gotCarPanel = veil;
        veil.SetActive(false);
    }

    /// <summary>
    /// This popup has no corner cross; the "no thanks" button is the way out and also answers the
    /// back key. Its "?" is made after the car picture and so lies on top of it.
    /// </summary>
    private static void BuildVideoPanel(GameObject root, Garrage_Controller garage)
    {
        var veil = ScreenKit.Popup(root, "CarVideo", new Vector2(640f, 580f), out var body);
        garage.UnlockCartitle = ScreenKit.TitleRibbon(body, "Title", "Watch & drive!", UiAnchor.Top, 420f, new Vector2(0f, -48f)).Transform.Parent!.GameObject;
        garage.UnlockCarShadowImage = CarPicture(body, "Car", new Vector2(280f, 210f), new Vector2(0f, -130f));
        garage.UnlockCarQ = ScreenKit.Title(body, "Question", "?", 130f, UiAnchor.Center, new Vector2(120f, 150f), new Vector2(0f, -140f)).GameObject;
        garage.UnlockCarTag = ScreenKit.Decoration(body, "Tag", SpriteNames.Garage.TagCommon, UiAnchor.Center, new Vector2(170f, 60f), new Vector2(0f, 0f),
            ScreenKit.Blue, 24f);
        CoinGoalRow(body, "CoinsToGo", new Vector2(0f, 85f));
        // The hint is an argument, so it is built before the button. It sits in the same area at
        // the bottom, where one takes the other's place.
        var watch = VideoButton(body, "WatchVideo", RewardKinds.GarageCar, new Vector2(110f, -16f), DriveHint(body, new Vector2(110f, -40f)));
        garage.UnlockCarWatchVideoButton = watch;
        var noThanks = ScreenKit.IconButton(body, "NoThanks", SpriteNames.Buttons.Close, UiAnchor.Bottom, 120f, new Vector2(-130f, -26f),
            garage.OnCheckwatchVideoPanelNothankx, ScreenKit.Red);
        ScreenKit.PressedByBackKey(noThanks);
        garage.UnlockCarNoThankx = noThanks.GameObject;
        garage.UnlockCarBgPanel = body.GetComponent<UiImage>();
        garage.videoCarWin = Celebration(body);
        garage.UnlockCarPanel = veil;
        veil.SetActive(false);
    }

    private static void BuildNotEnoughCoins(GameObject root, Garrage_Controller garage)
    {
        var veil = ScreenKit.Popup(root, "NotEnoughCoins", new Vector2(600f, 480f), out var body, closable: true);
        ScreenKit.Decoration(body, "Gift", SpriteNames.Menus.Gift, UiAnchor.Center, new Vector2(170f), new Vector2(-80f, -110f), ScreenKit.Red, 40f);
        ScreenKit.Title(body, "Question", "?", 120f, UiAnchor.Center, new Vector2(110f, 150f), new Vector2(90f, -110f));
        CoinGoalRow(body, "CoinsToGo", new Vector2(0f, 20f));
        var watch = VideoButton(body, "WatchVideo", RewardKinds.GarageCoins, new Vector2(-60f, -20f), DriveHint(body, new Vector2(0f, -40f)));
        // A child of the video button, so it disappears with the button. Its right edge is 180
        // beyond the button's and it is 170 wide, which leaves a gap of 10 between them.
        var reward = Widgets.Rect(watch, "Reward", UiAnchor.Right, new Vector2(170f, 70f), new Vector2(180f, 0f));
        ScreenKit.Decoration(reward, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(64f), Vector2.Zero, ScreenKit.Yellow, 32f);
        ScreenKit.Words(reward, "Amount", "+" + Coins(RewardKinds.GarageCoinAmount), 44f, UiAnchor.Right, new Vector2(110f, 60f), Vector2.Zero, onCream: true);
        garage.notEnoughCoin = veil;
        veil.SetActive(false);
    }

    /// <summary>What the child sees instead of a video when the parents switched ads off: drive to the flag for coins.</summary>
    private static GameObject DriveHint(GameObject body, Vector2 position)
    {
        var hint = Widgets.Rect(body, "DriveForCoins", UiAnchor.Bottom, new Vector2(240f, 110f), position);
        ScreenKit.CheckeredFlag(hint, "Flag", UiAnchor.Left, 24f, new Vector2(20f, -8f));
        ScreenKit.Title(hint, "Arrow", "+", 64f, UiAnchor.Center, new Vector2(60f, 80f), new Vector2(0f, -4f), ScreenKit.Green);
        ScreenKit.Decoration(hint, "Coin", SpriteNames.Icons.Coin, UiAnchor.Right, new Vector2(80f), new Vector2(-20f, 0f), ScreenKit.Yellow, 40f);
        return hint;
    }

    /// <summary>The car picture of a popup: big, kept at its shape, with taps going through.</summary>
    private static UiImage CarPicture(GameObject body, string name, Vector2 size, Vector2 position)
    {
        // Starts without a sprite, since the car is not known yet; the callers store the image on
        // the controller.
        var picture = Widgets.Image(body, name, null, UiAnchor.Center, size, position);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>
    /// A watch-video button for <paramref name="kind"/>; with ads switched off by the parents it
    /// gives way to <paramref name="nonAdPath"/>, so the child still sees the way there: driving
    /// and collecting coins.
    /// </summary>
    private static GameObject VideoButton(GameObject body, string name, int kind, Vector2 position, GameObject nonAdPath)
    {
        // The press handler is empty here because the real one needs the caller component, which
        // can only be added once the button exists. It is attached as a listener below and plays
        // the click sound itself before asking for the video.
        var button = ScreenKit.IconButton(body, name, SpriteNames.Buttons.VideoAd, UiAnchor.Bottom, 150f, position, () => { }, ScreenKit.Purple,
            handlerClicks: true);
        var caller = button.GameObject.AddComponent<RewardVideoAdCaller_CB>(c =>
        {
            // This number ties the button to its reward: it must be a kind that BuildPanel
            // registers a handler for.
            c.RewardInteger = kind;
            c.nonAdPath = nonAdPath;
        });
        button.OnClick.AddListener(() =>
        {
            ZoomHills.Game.Gameplay.Car.ClickSound.Play();
            caller.CallRewardedVideo();
        });
        // The way without a video shows only when the parents switch ads off.
        nonAdPath.SetActive(false);
        return button.GameObject;
    }

    /// <summary>A coin, a bar filling toward 500 coins and the balance: how far the child is from a car.</summary>
    private static GameObject CoinGoalRow(GameObject body, string name, Vector2 position)
    {
        var row = Widgets.Rect(body, name, UiAnchor.Center, new Vector2(460f, 90f), position);
        ScreenKit.Decoration(row, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(90f), new Vector2(0f, 0f), ScreenKit.Yellow, 45f);
        // The coin takes the first 90 of the row's 460, and the bar and the words both start at
        // 104 and end at 444. Negative y is up, so the words stand above the bar, with 8 units
        // between them.
        var bar = ScreenKit.ProgressBar(row, "Bar", UiAnchor.Left, new Vector2(340f, 44f), new Vector2(104f, 20f));
        var text = ScreenKit.Words(row, "Text", "0 / " + Coins(Garrage_Controller.CarPrice), 32f, UiAnchor.Left, new Vector2(340f, 40f), new Vector2(104f, -30f), onCream: true);
        row.AddComponent<CoinGoal>(g =>
        {
            // The bar's goal and the number in the starting text both come from CarPrice, so they
            // stay equal when the price changes.
            g.goal = Garrage_Controller.CarPrice;
            g.bar = bar;
            g.text = text;
        });
        return row;
    }

    /// <summary>Confetti on the popup's background, under its car and buttons.</summary>
    private static UiCelebration Celebration(GameObject body)
    {
        // The holder is only a small anchor in the popup's middle, as the spots spread far beyond
        // its 10 units. Both callers add it after the other content; UnderContent then moves it to
        // the front of the sibling order, so it is drawn first.
        var spots = Widgets.Rect(body, "Confetti", UiAnchor.Center, new Vector2(10f));
        return ConfettiLayer.UnderContent(spots.AddComponent<UiCelebration>(c =>
        {
            c.spots = [new(-260f, -150f), new(260f, -150f), new(0f, -230f), new(-200f, 120f), new(200f, 120f), new(0f, 40f)];
            // ToList makes a new list for each popup, so a change to one celebration's colours
            // cannot reach the shared array.
            c.colours = ConfettiColours.ToList();
            c.speed = 380f;
            c.dropSize = 36f;
        }));
    }

    /// <summary>The balance, shown as it changes.</summary>
    private static UiText CoinCount(GameObject parent, UiAnchor anchor, Vector2 position)
    {
        // The same text goes to the StoredCount, which follows the saved coin count by its key,
        // and back to the caller as the controller's coinprice.
        var coins = ScreenKit.Counter(parent, "Coins", SpriteNames.Icons.Coin, anchor, ScreenKit.CoinCounterSize, position, iconFallback: ScreenKit.Yellow);
        coins.GameObject.AddComponent<StoredCount>(c =>
        {
            c.key = Keys.Coins;
            c.text = coins;
        });
        return coins;
    }
}
