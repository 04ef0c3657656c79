/*
 * Puts the map screen together from code: Build creates the screen object and a Map_Selection
 * component, then each helper builds one piece and hands its objects to that component through
 * public fields and lists. Taps run the other way, as the card and popup buttons call back into
 * Map_Selection, RestrictedMapPopup or TryConfirmation, which hold the behaviour. Nothing is kept
 * here between calls apart from constants and colours. The order in Build matters, since later
 * children lie over earlier ones, and the card lists are read by position, so cards must be added
 * in map order.
 */
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Loading;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// The map screen: a row of nine big map cards (the map's picture in a green or yellow frame,
/// its name, a padlock while it cannot be played, and in endless mode its best distance under
/// it); the congratulation popup with the overview of the six normal maps; the popups of the
/// restricted maps and of a try; the coin counter and the loading overlay.
/// </summary>
internal static class MapSelectionScreen
{
    /// <summary>
    /// Enlarges the card's 300 by 220 base measurements. The frame, the picture window and its
    /// offset in Card use the same factor, so they keep their fit when it changes; fixed sizes such
    /// as the 96-unit go mark do not follow it.
    /// </summary>
    public const float CardScale = 1.4f;
    public const float CardGap = 36f;
    public const float Padding = 60f;

    /// <summary>Coins that open a restricted map for good.</summary>
    public const int RestrictedMapPrice = 2500;

    /// <summary>
    /// At a scale of 1.4 a card is 420 by 308 units.
    /// </summary>
    public static readonly Vector2 CardSize = new(300f * CardScale, 220f * CardScale);

    /// <summary>
    /// Laid on the picture of a try card, so a map that is not yet open looks duller than the play
    /// card, which gets plain white.
    /// </summary>
    private static readonly Rgba LockedTint = new(150, 150, 165, 255);


    /// <summary>The names on the cards; the congratulation uses the maps' own display names.</summary>
    public static string CardName(int map) => MapTable.DisplayName(map) ?? map switch
    {
        1 => "City",
        7 => "Forest",
        8 => "Candy",
        _ => "Ice Cream",
    };

    /// <summary>
    /// Strip first, then the fixed controls, the popups and last the loading overlay, so that the
    /// overlay covers all of them. Popups need the Map_Selection made at the start, because their
    /// handlers and fields refer to it.
    /// </summary>
    public static void Build()
    {
        var screen = ScreenKit.Screen("MapSelection");
        var maps = screen.AddComponent<Map_Selection>(m =>
        {
            m.SceneString.AddRange(SceneNames.GameplayScenes);
            foreach (var info in MapTable.All) m.MapSprite.Add(PictureOf(info.Number));
        });
        // The null fills index 0, so the text of map n sits at DistanceText[n]. The Distnce list
        // gets no such filler, and its panel for map n sits at n - 1; keep the two offsets apart
        // when changing either.
        var distances = screen.AddComponent<MapSetDistance_Controller>(d => d.DistanceText.Add(null));

        var strip = BuildStrip(screen, maps, distances);
        maps.Back = ScreenKit.BackButton(screen, SceneNames.CarSelection).GameObject;
        ScreenKit.TitleRibbon(screen, "Title", "Maps", UiAnchor.Top, 380f, new Vector2(0f, 24f));
        ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 30f));

        // One sound source on the screen serves the three restricted popups.
        var locked = SoundSources.On(screen, SoundPaths.ButtonLocked);
        maps.ForestPop = RestrictedPopup(screen, maps, 7, locked);
        maps.candypop = RestrictedPopup(screen, maps, 8, locked);
        maps.iccreampop = RestrictedPopup(screen, maps, 9, locked);
        maps.TryPopup = TryPopup(screen, maps);
        maps.CongrtsPop = Congratulation(screen, maps);
        // No picture and no next scene are given: the overlay keeps its picture frame hidden until
        // a picture is set, and only fills its bar over the delay. Loading the scene is left to
        // Map_Selection.
        maps.Loading = LoadingOverlayBuilder.Build(screen, null, null, Map_Selection.LoadDelaySeconds).GameObject;

        maps.mapContent = strip.GameObject;
        // Starts the strip 1300 units to the right, just more than its own width of 1280, and
        // slides it to its resting place in 0.9 seconds. The height of 40 repeats the offset given
        // in BuildStrip, so the two must change together.
        strip.Transform.LocalPosition = new Vector3(1300f, 40f, 0f);
        strip.Transform.MoveLocalTo(new Vector3(0f, 40f, 0f), 0.9f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// The picture follows from the map's style, so the cards, popups and overview show the same
    /// one for a given map.
    /// </summary>
    private static string PictureOf(int map) => SpriteNames.Maps.For(MapTable.ForMapNumber(map).Style).Picture;

    private static UiScrollView BuildStrip(GameObject screen, Map_Selection maps, MapSetDistance_Controller distances)
    {
        // Distance from one card's left edge to the next: 420 + 36 = 456.
        var step = CardSize.X + CardGap;
        // The last card has no gap after it, hence the subtraction. With nine maps the content is
        // 120 + 9 × 456 - 36 = 4188 units wide.
        var width = Padding * 2f + MapTable.LastMap * step - CardGap;
        var strip = Widgets.ScrollView(screen, "MapStrip", UiAnchor.Center, new Vector2(1280f, 440f), new Vector2(0f, 40f), new Vector2(width, 0f),
            horizontal: true, vertical: false);
        maps.strip = strip;
        // Map 1 starts at 60, map 2 at 516 and map 9 at 3708; that last card ends at 4128, which
        // leaves the same padding of 60 on the right.
        foreach (var info in MapTable.All) AddCard(strip.Content!.GameObject, maps, distances, info.Number, Padding + (info.Number - 1) * step);
        return strip;
    }

    /// <summary>
    /// Builds one column holding two cards in the same spot, play and try, of which one is active
    /// at first, with the padlock and best distance added after them. Each call appends one entry
    /// to each of the screen's card lists, so skipping an entry for one map would shift those of
    /// the maps after it.
    /// </summary>
    private static void AddCard(GameObject content, Map_Selection maps, MapSetDistance_Controller distances, int map, float x)
    {
        var column = Widgets.Rect(content, "Map" + map.ToString(CultureInfo.InvariantCulture), UiAnchor.Left, new Vector2(CardSize.X, 420f),
            new Vector2(x, 0f));
        var restricted = MapTable.IsRestricted(map);
        // A restricted map goes to its own handler, and a normal one straight to map selection.
        // The map number is a parameter, so each card's handler keeps its own.
        Action play = restricted ? () => maps.OnClickRestrictMap(map) : () => maps.LoadMapSelection(map);

        var card = Card(column, "Play", maps.yellow, play, PictureOf(map), CardName(map), Rgba.White);
        ScreenKit.Decoration(card.GameObject, "Go", SpriteNames.Buttons.Play, UiAnchor.BottomRight, new Vector2(96f), new Vector2(-10f, -4f), ScreenKit.Green, 48f);
        maps.playbtn.Add(card.GameObject);
        maps.playbtn1.Add(card);
        // Until the screen opens them, normal maps show their try card and the restricted ones their popup button.
        card.Interactable = restricted;
        card.GameObject.SetActive(restricted);

        var tryCard = Card(column, "Try", maps.yellow, () => maps.OnCheckTryFunction(map), PictureOf(map), CardName(map), LockedTint);
        tryCard.GameObject.SetActive(!restricted);
        maps.trybtn.Add(tryCard.GameObject);
        // Found by the name Card gives its decoration; renaming it there would make this look-up
        // fail while the screen is being built.
        maps.tryPictures.Add(tryCard.GameObject.Transform.Find("Picture")!.GameObject.GetComponent<UiImage>()!);
        maps.tryGoMarks.Add(ScreenKit.Decoration(tryCard.GameObject, "Go", SpriteNames.Buttons.Play, UiAnchor.BottomRight, new Vector2(96f), new Vector2(-10f, -4f),
            ScreenKit.Green, 48f).GameObject);

        var padlock = ScreenKit.Decoration(column, "Lock", SpriteNames.Icons.Lock, UiAnchor.Top, new Vector2(120f), new Vector2(0f, 60f), ScreenKit.Gold, 30f);
        maps.lockMarks.Add(padlock.GameObject);

        // Sits 14 units below the card: it spans 322 to 402 in a column 420 high.
        var best = Widgets.Panel(column, "BestDistance", UiAnchor.Top, new Vector2(260f, 80f), ScreenKit.Pill, new Vector2(0f, CardSize.Y + 14f), 40f);
        best.GetComponent<UiImage>()!.RaycastTarget = false;
        ScreenKit.CheckeredFlag(best, "Flag", UiAnchor.Left, 17f, new Vector2(26f, 0f));
        var number = Widgets.Label(best, "Text", "0", 46f, Rgba.White, UiAnchor.Stretch, new Vector2(-110f, -10f), new Vector2(36f, 0f));
        number.RaycastTarget = false;
        distances.DistanceText.Add(number);
        distances.Distnce.Add(best);
    }

    /// <summary>A map card: the green or yellow frame with the map's picture in its window and its name below.</summary>
    private static UiButton Card(GameObject column, string name, string frame, Action onClick, string picture, string title, Rgba tint)
    {
        var card = Widgets.Button(column, name, UiAnchor.Top, CardSize, Vector2.Zero, sprite: frame, onClick: onClick);
        var image = card.GetComponent<UiImage>()!;
        image.Fallback = ScreenKit.Yellow;
        image.FallbackCornerRadius = 40f;
        card.ClickSound = Gameplay.Car.ClickSound.Play;
        // The screen's handlers play the click.
        card.PlaysClickSound = false;
        // The frame's border takes 56 of its 300 units across and 82 of its 220 down, so the
        // window is 341.6 by 193.2. The picture is 10 units smaller each way and starts 5 further
        // down, which leaves a thin rim around it.
        var window = new Vector2((300f - 56f) * CardScale, (220f - 82f) * CardScale);
        var art = ScreenKit.Decoration(card.GameObject, "Picture", picture, UiAnchor.Top, window - new Vector2(10f), new Vector2(0f, 26f * CardScale + 5f),
            ScreenKit.Cream, 22f);
        // The picture is stretched to fill the window, whatever its own proportions.
        art.PreserveAspect = false;
        art.Color = tint;
        var label = ScreenKit.Words(card.GameObject, "Name", title, 36f, UiAnchor.Bottom, new Vector2(CardSize.X - 160f, 52f), new Vector2(0f, -26f));
        label.OutlineColor = new Rgba(90, 70, 20);
        label.OutlineWidth = 3f;
        label.RaycastTarget = false;
        return card;
    }

    private static GameObject RestrictedPopup(GameObject screen, Map_Selection maps, int map, AudioSource locked)
    {
        // Declared before the popup's parts because their handlers need it, and assigned only once
        // the veil and buttons exist. The lambdas capture the variable, not its value at that
        // time, so a later tap finds the finished component.
        RestrictedMapPopup? popup = null;
        var veil = ScreenKit.Popup(screen, map switch { 7 => "ForestPop", 8 => "CandyPop", _ => "IcCreamPop" }, new Vector2(760f, 540f), out var body,
            closable: true, onClose: () => popup?.Close(), title: CardName(map));
        body.AddComponent<ScaleInTween>();
        var picture = ScreenKit.Decoration(body, "Picture", PictureOf(map), UiAnchor.Top, new Vector2(420f, 262f), new Vector2(0f, 70f), ScreenKit.Cream, 30f);
        picture.PreserveAspect = false;
        ScreenKit.Decoration(body, "Lock", SpriteNames.Icons.Lock, UiAnchor.Top, new Vector2(130f), new Vector2(0f, 130f), ScreenKit.Gold, 30f);
        var party = Widgets.Rect(body, "Celebration", UiAnchor.Center, new Vector2(600f, 400f));
        UiButton? video = null;
        // The handler passes on the button's own object, so the variable has to exist before the
        // button is made.
        video = ScreenKit.IconButton(body, "WatchVideo", SpriteNames.Buttons.VideoAd, UiAnchor.Bottom, 140f, new Vector2(-170f, -30f),
            () => popup!.WatchToOpen(video!.GameObject), ScreenKit.Purple, handlerClicks: true);
        var coins = ScreenKit.WordButton(body, "PayCoins", RestrictedMapPrice.ToString(CultureInfo.InvariantCulture), ButtonColour.Orange, UiAnchor.Bottom,
            new Vector2(300f, 110f), new Vector2(110f, -44f), () => popup!.BuyWithCoins(), SpriteNames.Icons.Coin);
        popup = veil.AddComponent<RestrictedMapPopup>(p =>
        {
            p.map = map;
            // The same constant is printed on the coin button, so the price shown and the price
            // handed to the popup agree.
            p.price = RestrictedMapPrice;
            p.screen = maps;
            p.coinButton = coins;
            p.lockedSound = locked;
            p.celebration = party.AddComponent<Celebration>();
        });
        // Hidden only after everything is attached; the caller gets the veil, so switching that
        // one object shows or hides the whole popup.
        veil.SetActive(false);
        return veil;
    }

    /// <summary>
    /// Holds two layouts in one body, one for endless mode and one for a locked normal map, and
    /// gives both to TryConfirmation. Unlike the other popup builders it returns the component, not
    /// the veil.
    /// </summary>
    private static TryConfirmation TryPopup(GameObject screen, Map_Selection maps)
    {
        TryConfirmation? confirm = null;
        var veil = ScreenKit.Popup(screen, "TryPopup", new Vector2(800f, 560f), out var body, closable: true, onClose: () => confirm?.Close());
        body.AddComponent<ScaleInTween>();
        var picture = ScreenKit.Decoration(body, "Picture", PictureOf(2), UiAnchor.Top, new Vector2(400f, 250f), new Vector2(0f, 40f), ScreenKit.Cream, 30f);
        picture.PreserveAspect = false;

        var endless = Widgets.Rect(body, "Endless", UiAnchor.Stretch, Vector2.Zero);
        ScreenKit.IconButton(endless, "Go", SpriteNames.Buttons.Play, UiAnchor.Bottom, 190f, new Vector2(0f, -40f), () => confirm!.Go(), ScreenKit.Green,
            handlerClicks: true);

        var normal = Widgets.Rect(body, "Locked", UiAnchor.Stretch, Vector2.Zero);
        ScreenKit.Decoration(normal, "Lock", SpriteNames.Icons.Lock, UiAnchor.Top, new Vector2(120f), new Vector2(0f, 105f), ScreenKit.Gold, 30f);
        var way = Widgets.Panel(normal, "Way", UiAnchor.Bottom, new Vector2(520f, 150f), new Rgba(255, 236, 190), new Vector2(-90f, -30f), 36f);
        way.GetComponent<UiImage>()!.RaycastTarget = false;
        var wayPicture = ScreenKit.Decoration(way, "Picture", PictureOf(1), UiAnchor.Left, new Vector2(176f, 110f), new Vector2(16f, 0f), ScreenKit.Cream, 20f);
        wayPicture.PreserveAspect = false;
        var bar = ScreenKit.ProgressBar(way, "Bar", UiAnchor.Left, new Vector2(170f, 44f), new Vector2(206f, 24f));
        // Starting text only; its 10 matches MapOpening.LevelsToOpenNext, the wins that open the
        // next map.
        var count = ScreenKit.Words(way, "Count", "0/10", 36f, UiAnchor.Left, new Vector2(170f, 50f), new Vector2(206f, -30f), onCream: true);
        ScreenKit.IconButton(way, "PlayThere", SpriteNames.Buttons.Play, UiAnchor.Right, 120f, new Vector2(-14f, 0f), () => confirm!.PlayWayMap(),
            ScreenKit.Green, handlerClicks: true);
        UiButton? video = null;
        video = ScreenKit.IconButton(normal, "WatchVideo", SpriteNames.Buttons.VideoAd, UiAnchor.Bottom, 140f, new Vector2(270f, -34f),
            () => confirm!.WatchToTry(video!.GameObject), ScreenKit.Purple, handlerClicks: true);

        confirm = veil.AddComponent<TryConfirmation>(c =>
        {
            c.screen = maps;
            c.picture = picture;
            c.endlessPart = endless;
            c.normalPart = normal;
            c.wayPicture = wayPicture;
            c.wayBar = bar;
            c.wayCount = count;
        });
        veil.SetActive(false);
        return confirm;
    }

    private static GameObject Congratulation(GameObject screen, Map_Selection maps)
    {
        var veil = ScreenKit.Popup(screen, "CongratsPop", new Vector2(860f, 600f), out var body, closable: true, onClose: maps.AutoHideCongrats);
        body.AddComponent<ScaleInTween>(t => t.duration = 0.5f);
        // Light bursts out around the popup, under it.
        var rays = ScreenKit.Decoration(veil, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(1300f), Vector2.Zero,
            new Rgba(255, 220, 90, 200), 650f);
        // The rays are added to the veil after the body and would cover it, so they are moved to
        // the front of the child order, where they are drawn first.
        rays.Transform.SetAsFirstSibling();
        // A full turn ends where it began, so restarting shows no jump; linear easing keeps it at
        // an even 18 degrees a second, even while game time is stopped.
        rays.Transform.RotateTo(360f, 20f).SetEase(Ease.Linear).SetLoops(LoopKind.Restart).SetIgnoreTimeScale();
        // Map 2 is the first map that can be opened by winning, as map 1 is open from the start.
        var picture = ScreenKit.Decoration(body, "MapPicture", PictureOf(2), UiAnchor.Top, new Vector2(500f, 312f), new Vector2(0f, 64f), ScreenKit.Cream, 30f);
        picture.PreserveAspect = false;
        picture.GameObject.AddComponent<ScaleInTween>(t => t.duration = 0.7f);
        maps.SpriteRendererMap = picture;
        maps.NameText = ScreenKit.TitleRibbon(body, "Name", "", UiAnchor.Top, 460f, new Vector2(0f, -48f));

        var overview = Widgets.Rect(body, "Overview", UiAnchor.Bottom, new Vector2(780f, 110f), new Vector2(0f, -30f));
        var view = overview.AddComponent<Map_View>(v => v.mapConetent = overview);
        for (var map = 1; map <= Map_Selection.NormalMaps; map++)
        {
            // Centres six thumbnails: 3.5 is the middle of 1 to 6, so map 1 lies at -315 and map 6
            // at 315. The step of 126 leaves 10 units between pictures 116 wide.
            var x = (map - 3.5f) * 126f;
            var thumb = ScreenKit.Decoration(overview, "Map" + map, PictureOf(map), UiAnchor.Center, new Vector2(116f, 74f), new Vector2(x, 0f), ScreenKit.Cream, 14f);
            thumb.PreserveAspect = false;
            thumb.Color = new Rgba(110, 110, 125, 255);
            view.currentMap.Add(thumb);
            view.newMap.Add(PictureOf(map));
            // Added after the thumbnail so that it lies on top. The three lists grow together,
            // with map n at index n - 1 in each.
            view.Lock.Add(ScreenKit.Decoration(overview, "Lock" + map, SpriteNames.Icons.Lock, UiAnchor.Center, new Vector2(56f), new Vector2(x, 0f),
                ScreenKit.Gold, 20f).GameObject);
        }

        var party = Widgets.Rect(body, "Celebration", UiAnchor.Center, new Vector2(760f, 480f));
        var celebration = party.AddComponent<Celebration>(c => c.bursts = 8);
        var fanfare = SoundSources.On(party, SoundPaths.PrizeFanfare);
        party.AddComponent<RepeatCelebration>(r =>
        {
            r.celebration = celebration;
            r.cheer = fanfare;
        });
        veil.SetActive(false);
        return veil;
    }
}
