/*
 * Assembles the widget trees of three screens under a canvas and hands their parts to the
 * controllers that drive them later; showing, hiding in sequence and filling in results happen
 * elsewhere. Build is the largest: it calls BuildStars, BuildResults, BuildSparkles and Offer, and
 * stores what they make in LevelComplete_Controller and BubbleLoad. BuildRatePrompt and
 * BuildMapFinale each make a popup in the same manner. Every screen is returned inactive, and many
 * parts inside the win screen and the rating prompt are switched off separately, so activating the
 * root does not reveal them. Controllers find many parts by list position, so the order of the Add
 * calls matters.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The level-complete screen (the coin display's win menu): the earned stars popping in over
/// rays, the results table of the three cars, the run's row coins, bubbles to pop while
/// waiting, then the coin offer and the big next and home buttons. Also the rating prompt and
/// the map's last-level celebration.
/// </summary>
internal static class LevelCompleteBuilder
{
    /// <summary>The first car the new-car offer lists: the one after the three starters.</summary>
    public const int FirstOfferedCar = 3;

    // A results row is 520 wide: place medal, picture, then the name and the time side by side.
    private const float NameLeft = 222f;
    /// <summary>
    /// The columns of a row just fit. The picture ends at 98 + 116 = 214, the name runs from 222 to
    /// 222 + 166 = 388, and the time box starts at 520 - 14 - 118 = 388. Widening one column means
    /// narrowing another.
    /// </summary>
    private const float NameWidth = 166f;
    private static readonly Vector2 PictureAt = new(98f, 0f);
    private static readonly Vector2 PictureSize = new(116f, 72f);
    private const float TimeWidth = 118f;

    /// <summary>
    /// Indexed by place from 0, so it needs an entry for each row that BuildResults makes.
    /// </summary>
    private static readonly Rgba[] PlaceColors = [new(255, 200, 40), new(200, 210, 225), new(220, 140, 80)];

    /// <summary>
    /// Shared by the bubbles, the sparkles and the finale's confetti. The alpha of 200 suits the
    /// bubbles; the other two copy the colours with alpha 255.
    /// </summary>
    private static readonly Rgba[] BubbleColors =
        [new(255, 120, 120, 200), new(120, 200, 255, 200), new(150, 230, 120, 200), new(255, 210, 90, 200), new(210, 150, 255, 200)];

    /// <summary>
    /// Adds to the controller's lists without clearing them, so a second call with the same
    /// controller would leave the parts of both screens in them.
    /// </summary>
    public static GameObject Build(GameObject canvas, LevelComplete_Controller complete, BubbleLoad display, Active_Level flow)
    {
        var screen = Widgets.Panel(canvas, "LevelComplete", UiAnchor.Stretch, Vector2.Zero, new Rgba(70, 160, 245, 250));
        display.Win_menu = screen;
        // ToList gives the display its own copy, so changes to that list leave the shared colours
        // alone.
        display.CheckColor = BubbleColors.ToList();

        var bubbles = Widgets.Rect(screen, "Bubbles", UiAnchor.Stretch, Vector2.Zero);
        bubbles.AddComponent<BubbleSpawner>(s => s.bubble = BubbleTemplate());

        var rays = ScreenKit.Picture(screen, "Rays", SpriteNames.Menus.Rays, UiAnchor.Top, new Vector2(520f, 300f), new Vector2(-250f, 0f),
            new Rgba(255, 255, 200, 70), 150f);
        // The rays cover 520 by 300 of the area where bubbles can be, so they must not catch taps.
        rays.RaycastTarget = false;
        rays.GameObject.AddComponent<ScaleInTween>(t => t.duration = 0.5f);
        // The win sequence brings the effects in one by one after the menu opens.
        rays.GameObject.SetActive(false);
        // PlayerEffect ends up as rays, results, sparkles. Moving one of these Add calls changes
        // that order.
        complete.PlayerEffect.Add(rays.GameObject);

        // The stars share x -250 with the rays, sparkles and coins, which makes one column left of
        // centre and leaves the right side to the results table. They are switched on through
        // their own Star_Controller, not through PlayerEffect.
        BuildStars(screen, -250f);
        var results = BuildResults(screen, complete);
        results.AddComponent<ScaleInTween>(t => t.duration = 0.4f);
        results.SetActive(false);
        complete.PlayerEffect.Add(results);
        complete.PlayerEffect.Add(BuildSparkles(screen));

        var coins = Widgets.Panel(screen, "RunCoins", UiAnchor.Top, new Vector2(300f, 100f), ScreenKit.Pill, new Vector2(-250f, 360f), 50f);
        ScreenKit.Picture(coins, "Icon", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(100f), new Vector2(-10f, 0f), ScreenKit.Yellow, 50f);
        // In a stretched box the size is added to the parent's, so the text gets 300 - 120 = 180
        // by 100 - 14 = 86. Shifted right by 50 it spans 110 to 290, clear of the icon that ends
        // at 90.
        display.cointText = Widgets.Label(coins, "Text", "0", 64f, Rgba.White, UiAnchor.Stretch, new Vector2(-120f, -14f), new Vector2(50f, 0f));
        coins.AddComponent<ScaleInTween>();
        coins.SetActive(false);
        complete.coinObj = coins;
        // The coin rain is given the coin panel, so the panel has to exist first. Its object comes
        // before the extras in ComleteBtn.
        complete.ComleteBtn.Add(CoinRainBuilder.Build(screen, coins));

        // One parent for the key counter, the share button and both offers, so the controller
        // handles them as a single ComleteBtn entry.
        var extras = Widgets.Rect(screen, "Extras", UiAnchor.Stretch, Vector2.Zero);
        complete.keytext = ScreenKit.Counter(extras, "Keys", SpriteNames.Icons.Key, UiAnchor.BottomLeft, ScreenKit.KeyCounterSize, new Vector2(40f, -40f),
            iconFallback: ScreenKit.Blue);
        // A picture of the win for a grown-up to keep (behind the parents' gate).
        Frontend.Sharing.ShareButton.Add(extras, UiAnchor.BottomLeft, new Vector2(50f, -118f));
        // Index 0 is the larger "x2" offer and index 1 the "+" offer. Both sit at x -150 and would
        // overlap if shown together; each starts hidden, so the controller can pick by index.
        complete.WatchVideoAddCoin.Add(Offer(extras, "DoubleCoins", "x2", new Vector2(-150f, -30f), 170f));
        complete.WatchVideoAddCoin.Add(Offer(extras, "MoreCoins", "+", new Vector2(-150f, -40f), 130f));
        complete.ComleteBtn.Add(extras);

        // Measured from the right edge, next covers 60 to 230, play again 270 to 400 and home 440
        // to 570, which leaves gaps of 40. A new size for one button shifts the offsets of those
        // to its left.
        complete.next = ScreenKit.IconButton(screen, "Next", SpriteNames.Buttons.Next, UiAnchor.BottomRight, 170f, new Vector2(-60f, -40f),
            flow.NextLevel, ScreenKit.Green).GameObject;
        complete.again = ScreenKit.IconButton(screen, "PlayAgain", SpriteNames.Buttons.Retry, UiAnchor.BottomRight, 130f, new Vector2(-270f, -60f),
            flow.PlayAgain, ScreenKit.Orange).GameObject;
        complete.Home = ScreenKit.IconButton(screen, "Home", SpriteNames.Buttons.Home, UiAnchor.BottomRight, 130f, new Vector2(-440f, -60f),
            flow.OnCheckHome, ScreenKit.Blue).GameObject;
        // Keys and pads go on to the next level once its button is up (until then no button has
        // the focus, so an early Enter presses nothing); the back key goes home.
        ScreenKit.FirstFocus(screen, complete.next.GetComponent<UiButton>()!).WaitsForDefault = true;
        ScreenKit.PressedByBackKey(complete.Home.GetComponent<UiButton>()!);
        // Hidden only after focus and back key are wired, since that wiring reads the button
        // components through these same controller fields.
        foreach (var button in new[] { complete.next, complete.Home, complete.again })
        {
            button.AddComponent<ScaleInTween>(t => t.duration = 0.45f);
            button.SetActive(false);
        }

        screen.SetActive(false);
        return screen;
    }

    /// <summary>The rating prompt: five stars from the middle out, a rate button, and "maybe later" growing in.</summary>
    public static GameObject BuildRatePrompt(GameObject canvas)
    {
        // The veil is the popup's root and the body its inner panel: content goes on the body,
        // while the veil is what gets switched and returned.
        var veil = ScreenKit.Popup(canvas, "RateUs", new Vector2(700f, 420f), out var body);
        // The same controller type runs the earned stars in BuildStars; isStar tells the two uses
        // apart.
        var stars = body.AddComponent<Star_Controller>(s => s.isStar = false);
        for (var i = 0; i < 5; i++)
        {
            // Stars are added left to right at x -230, -115, 0, 115 and 230, so the middle one is
            // index 2. Code that reveals them from the middle depends on this order.
            var star = ScreenKit.Picture(body, "Star" + i, SpriteNames.Icons.StarFull, UiAnchor.Top, new Vector2(100f), new Vector2((i - 2) * 115f, 50f),
                ScreenKit.Yellow, 50f);
            star.GameObject.AddComponent<ScaleInTween>();
            star.GameObject.SetActive(false);
            stars.Star.Add(star.GameObject);
        }

        var rate = ScreenKit.IconButton(body, "Rate", SpriteNames.Buttons.Rate, UiAnchor.Bottom, 150f, new Vector2(-90f, -40f), stars.OnCheckRate,
            ScreenKit.Green);
        rate.GameObject.SetActive(false);
        stars.Rate_Us = rate.GameObject;
        // The level is looked up when the button is pressed, not when the prompt is built; with no
        // current level the press does nothing.
        var later = ScreenKit.IconButton(body, "MaybeLater", SpriteNames.Buttons.Close, UiAnchor.Bottom, 110f, new Vector2(120f, -60f),
            () => Active_Level.instance?.OnCheckCross(), ScreenKit.Red);
        ScreenKit.PressedByBackKey(later);
        // Unlike the rate button, this one stays active and is hidden by its zero scale, so it can
        // be brought in by scaling alone.
        later.Transform.LocalScale = Vector3.Zero;
        stars.Mayb_Later = later.GameObject;
        veil.SetActive(false);
        return veil;
    }

    /// <summary>
    /// The celebration after a map's last level: the gold cup over rays with the map's picture and
    /// three stars, confetti and a fanfare; the big arrow leads on to the maps, home to the list.
    /// </summary>
    public static GameObject BuildMapFinale(GameObject canvas, LevelComplete_Controller complete, Active_Level flow, int mapNumber)
    {
        // Everything inside this popup is left active, so switching on the veil shows the whole
        // celebration at once, with no step-by-step reveal as on the win screen.
        var veil = ScreenKit.Popup(canvas, "MapComplete", new Vector2(820f, 560f), out var body);
        body.AddComponent<ScaleInTween>(t => t.duration = 0.45f);
        var rays = ScreenKit.Decoration(body, "Rays", SpriteNames.Menus.Rays, UiAnchor.Top, new Vector2(320f), new Vector2(-150f, -10f),
            new Rgba(255, 230, 120, 120), 160f);
        // Set after the call so that this pale tint replaces the colour Decoration left on the
        // image.
        rays.Color = new Rgba(255, 250, 210);
        ScreenKit.Decoration(body, "Trophy", SpriteNames.Menus.Trophy, UiAnchor.Top, new Vector2(260f), new Vector2(-150f, 20f), ScreenKit.Yellow, 90f)
            .GameObject.AddComponent<ScaleInTween>(t => t.duration = 0.6f);
        // The map number leads to its table entry, whose palette names the map that the sprite
        // names are looked up by.
        var look = SpriteNames.Maps.For(MapTable.ForMapNumber(mapNumber).Palette.Map);
        var picture = ScreenKit.Decoration(body, "MapPicture", look.Picture, UiAnchor.Top, new Vector2(300f, 188f), new Vector2(190f, 50f),
            ScreenKit.Green, 28f);
        picture.CornerRadius = 28f;
        for (var i = 0; i < 3; i++)
        {
            // The stars stand at x 98, 190 and 282, centred under the picture. The picture ends at
            // 50 + 188 = 238, exactly where the larger middle star begins.
            ScreenKit.Decoration(body, "Star" + i, SpriteNames.Icons.StarFull, UiAnchor.Top, new Vector2(i == 1 ? 92f : 76f),
                new Vector2(190f + (i - 1) * 92f, i == 1 ? 238f : 250f), ScreenKit.Yellow, 40f);
        }

        // Both buttons use the same handlers as the win screen's next and home, so where they lead
        // is decided in the flow.
        ScreenKit.IconButton(body, "OnToMaps", SpriteNames.Buttons.Next, UiAnchor.Bottom, 170f, new Vector2(150f, -36f), flow.NextLevel, ScreenKit.Green);
        ScreenKit.IconButton(body, "FinaleHome", SpriteNames.Buttons.Home, UiAnchor.Bottom, 130f, new Vector2(-60f, -50f), flow.OnCheckHome, ScreenKit.Blue);

        var confetti = ConfettiLayer.BehindPopup(veil, body, "Confetti");
        // The confetti layer has to exist before this, because its rectangle becomes the area
        // MapFinale works in. The fanfare's audio source is added to the same body.
        body.AddComponent<MapFinale>(f =>
        {
            f.area = confetti.GetComponent<UiRect>();
            f.colours = BubbleColors.Select(c => c with { A = 255 }).ToList();
            f.fanfare = FanfareSource(body);
        });
        complete.mapFinale = veil;
        veil.SetActive(false);
        return veil;
    }

    /// <summary>
    /// Without an audio system the clip is null, but a source is still added and returned, so the
    /// caller receives an object either way.
    /// </summary>
    private static Engine.Audio.AudioSource FanfareSource(GameObject owner)
    {
        var source = owner.AddComponent<Engine.Audio.AudioSource>();
        source.Clip = Engine.Audio.AudioSystem.Find()?.LoadClip(Sound.SoundPaths.PrizeFanfare);
        return source;
    }

    private static void BuildStars(GameObject screen, float x)
    {
        var panel = Widgets.Rect(screen, "Stars", UiAnchor.Top, new Vector2(480f, 200f), new Vector2(x, 60f));
        var stars = panel.AddComponent<Star_Controller>(s => s.isStar = true);
        for (var i = 0; i < 3; i++)
        {
            var size = i == 1 ? 170f : 130f;
            // The outer stars are smaller and sit lower so that all three share a bottom edge: 0 +
            // 170 for the middle one, 40 + 130 for the others.
            var position = new Vector2((i - 1) * 150f, i == 1 ? 0f : 40f);
            // The empty slot has the same size and place as its star and stays active, so a star
            // that is not switched on still shows as an outline.
            ScreenKit.Picture(panel, "Slot" + i, SpriteNames.Icons.StarEmpty, UiAnchor.Top, new Vector2(size), position, new Rgba(255, 255, 255, 70), size * 0.5f)
                .RaycastTarget = false;
            var star = ScreenKit.Picture(panel, "Star" + i, SpriteNames.Icons.StarBig, UiAnchor.Top, new Vector2(size), position, ScreenKit.Yellow, size * 0.5f);
            star.RaycastTarget = false;
            star.GameObject.AddComponent<ScaleInTween>();
            star.GameObject.SetActive(false);
            // Added left to right, so index 0 is the left star.
            stars.Star.Add(star.GameObject);
        }
    }

    private static GameObject BuildSparkles(GameObject screen)
    {
        var sparkles = Widgets.Rect(screen, "Sparkles", UiAnchor.Top, new Vector2(10f), new Vector2(-250f, 140f));
        Vector2[] spots = [new(-220f, -40f), new(220f, -40f), new(0f, -110f), new(-140f, 90f), new(140f, 90f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = Widgets.Rect(sparkles, "Burst" + i, UiAnchor.Center, new Vector2(10f), spots[i]);
            // The remainder lets the colours repeat if spots outnumber them; with five of each,
            // every burst has its own. The local is declared inside the loop, so each callback
            // keeps its own colour.
            var colour = BubbleColors[i % BubbleColors.Length] with { A = 255 };
            spot.AddComponent<UiBurst>(b =>
            {
                b.StartColor = colour;
                b.Speed = 220f;
            });
        }

        // Switching off the parent covers all five bursts, so the controller needs just one entry
        // for them.
        sparkles.SetActive(false);
        return sparkles;
    }

    private static GameObject BuildResults(GameObject screen, LevelComplete_Controller complete)
    {
        // The selected car is read once, while the screen is being built, with 0 used when none is
        // stored. A later change of car does not reach this picture.
        complete.playerCarPicture = CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)).ButtonSprite;
        var table = Widgets.Panel(screen, "Results", UiAnchor.TopRight, new Vector2(560f, 360f), ScreenKit.Cream, new Vector2(-40f, 60f), 40f);
        // Each pass adds one entry to playerCar, playerflage, playerName and playerTime, so index
        // 0 is the first-place row in all four. Keep them in step when changing a row.
        for (var place = 0; place < 3; place++)
        {
            // Rows start at y 20, 132 and 244, 12 apart. The last ends at 344 within the table's
            // 360, so a fourth row would need a taller table.
            var row = Widgets.Panel(table, "Row" + (place + 1), UiAnchor.Top, new Vector2(520f, 100f), place == 0 ? new Rgba(255, 235, 150) : new Rgba(235, 240, 250),
                new Vector2(0f, 20f + place * 112f), 30f);
            var medal = Widgets.Image(row, "Place", null, UiAnchor.Left, new Vector2(76f), new Vector2(12f, 0f), PlaceColors[place]);
            // Half of 76, which makes the medal a circle.
            medal.CornerRadius = 38f;
            Widgets.Label(medal.GameObject, "Number", (place + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 48f, Rgba.White,
                UiAnchor.Stretch, Vector2.Zero);
            var car = Widgets.Image(row, "Car", null, UiAnchor.Left, PictureSize, PictureAt, Rgba.White);
            car.PreserveAspect = true;
            car.RaycastTarget = false;
            complete.playerCar.Add(car);
            var flag = Widgets.Image(row, "Flag", null, UiAnchor.Left, PictureSize, PictureAt, Rgba.White);
            flag.PreserveAspect = true;
            flag.RaycastTarget = false;
            complete.playerflage.Add(flag);
            // Car and flag start in the same box. This component gets both images, that box and a
            // smaller badge size, so it has what it needs to arrange them once the pictures are
            // known.
            row.AddComponent<ResultRowPicture>(r =>
            {
                r.car = car;
                r.picture = flag;
                r.position = PictureAt;
                r.size = PictureSize;
                r.badgeSize = new Vector2(54f, 36f);
                r.badgeInset = new Vector2(10f, 8f);
            });
            // Name and time each keep to their own box, shrinking to fit ("Not Reached" takes two lines).
            // Dark ink straight on the light row: an outline round dark letters only blurs them.
            var name = Widgets.Label(row, "Name", "", 34f, ScreenKit.Ink, UiAnchor.Left, new Vector2(NameWidth, 60f), new Vector2(NameLeft, 0f),
                UiTextAlignment.MiddleLeft);
            name.OutlineWidth = 0f;
            name.BestFit = true;
            complete.playerName.Add(name);
            var time = Widgets.Label(row, "Time", "", 34f, ScreenKit.Red, UiAnchor.Right, new Vector2(TimeWidth, 84f), new Vector2(-14f, 0f),
                UiTextAlignment.MiddleRight);
            time.OutlineWidth = 0f;
            time.BestFit = true;
            time.WordWrap = true;
            // Two wrapped lines share a box 84 high; fitting may shrink the text from 34, but not
            // below 18.
            time.MinFontSize = 18f;
            complete.playerTime.Add(time);
        }

        return table;
    }

    /// <summary>
    /// Makes one hidden video button with a caption above it; the caller places the returned object
    /// in the controller's list.
    /// </summary>
    private static GameObject Offer(GameObject parent, string name, string caption, Vector2 position, float size)
    {
        // The click starts out empty because the VideoOffer sits on the button itself and cannot
        // exist before it. Watch is attached once both are there.
        var button = ScreenKit.IconButton(parent, name, SpriteNames.Buttons.VideoAd, UiAnchor.Bottom, size, position, () => { }, ScreenKit.Purple);
        var offer = button.GameObject.AddComponent<VideoOffer>();
        button.OnClick.AddListener(offer.Watch);
        button.PlaysClickSound = false;
        // The caption scales with the button: at size 170 the text is 54.4 high in a box 170 by
        // 68, raised 51 above the button's top edge.
        Widgets.Label(button.GameObject, "Caption", caption, size * 0.32f, ScreenKit.Yellow, UiAnchor.Top, new Vector2(size, size * 0.4f), new Vector2(0f, -size * 0.3f));
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    /// <summary>
    /// Each run of the delegate makes a complete new bubble, so bubbles share no widgets with one
    /// another.
    /// </summary>
    private static Template BubbleTemplate() => new("Bubble", () =>
    {
        var bubble = new GameObject("Bubble");
        bubble.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(110f));
        var image = bubble.AddComponent<UiImage>();
        // Half of 110, so the square image is drawn round.
        image.CornerRadius = 55f;
        image.RaycastPadding = 10f;
        var shine = Widgets.Image(bubble, "Shine", null, UiAnchor.Center, new Vector2(30f), new Vector2(-24f, -24f), new Rgba(255, 255, 255, 170));
        shine.CornerRadius = 15f;
        // The highlight lies on top of the bubble and must let taps through to it.
        shine.RaycastTarget = false;
        bubble.AddComponent<BubbleClick>(c => c.hit = BurstTemplate);
        return bubble;
    });

    /// <summary>
    /// One template serves all bubbles. Colour and speed keep the component's own defaults here,
    /// whereas the sparkles set theirs.
    /// </summary>
    private static readonly Template BurstTemplate = new("BubbleBurst", () =>
    {
        var burst = new GameObject("BubbleBurst");
        burst.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(10f));
        burst.AddComponent<UiBurst>();
        return burst;
    });
}
