/*
 * Fills the menu's keys slot with the prize-box screen. Build only stores a callback and adds the
 * opener; BuildPanel does the work when the slot runs that callback. It creates one
 * Keys_Controller on the screen's root and passes it to the helper methods, which create the
 * widgets, store them in the controller's fields and lists, and point the buttons at its methods.
 * Per-box lists are filled in step, so a box's index finds its button, pictures, coin amount, car
 * and confetti. A reward handler for KeyBox is registered last and reaches the controller through
 * its static instance.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Prizes;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Rewards;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The prize boxes in the gameplay menu's keys slot: the main prize (a car to win) big on the
/// left with the more-keys button under it; on the right the three keys of a round over six
/// wobbling boxes in two rows. Also opens the panel by itself when a level end sent the child here.
/// </summary>
internal static class PrizeBoxPanelBuilder
{
    /// <summary>
    /// With BoxSpacing at 206, boxes of 176 leave a gap of 30 between neighbours, both across and
    /// down.
    /// </summary>
    public const float BoxSize = 176f;
    public const float BoxSpacing = 206f;

    /// <summary>Where the boxes' area is centred, from the screen's middle.</summary>
    public const float AreaX = 210f;

    /// <summary>
    /// Key slots are 130 wide, so this leaves 10 between them.
    /// </summary>
    public const float KeySpacing = 140f;

    /// <summary>The no-keys hint sits in the row of the key slots, between the main prize and the first slot, clear of every box.</summary>
    public static readonly Vector2 NotEnoughKeysSize = new(210f, 96f);

    /// <summary>
    /// Centred at -118 and 210 wide, the hint spans -223 to -13. The first key slot is centred at
    /// 70 and starts at 5, which leaves 18 between them. Changing AreaX, KeySpacing or the slot
    /// width moves that edge.
    /// </summary>
    public static readonly Vector2 NotEnoughKeysPosition = new(-118f, 136f);

    private static readonly Rgba[] ConfettiColours =
        [new(255, 90, 110), new(80, 190, 255), new(255, 210, 60), new(120, 220, 90), new(190, 120, 255)];

    /// <summary>Puts the prize boxes into the slot, built the first time it opens, and the opener that opens it after a level end.</summary>
    public static void Build(GameplayUiParts parts)
    {
        // The lambda keeps the parts object and not its current values, so BuildPanel reads
        // KeysSlot when the panel is built.
        parts.KeysSlot.build = () => BuildPanel(parts);
        parts.Canvas.AddComponent<KeysPanelOpener>(o =>
        {
            // The opener copies these two references, so parts.KeysSlot and parts.Menu have to be
            // set before Build is called.
            o.slot = parts.KeysSlot;
            o.menu = parts.Menu;
        });
    }

    /// <summary>
    /// Creates the screen under the slot and connects it. The controller must exist before the
    /// helpers run, because each of them writes into it, and the button handlers are bound to this
    /// very instance.
    /// </summary>
    private static void BuildPanel(GameplayUiParts parts)
    {
        var slot = parts.KeysSlot;
        var root = Widgets.Rect(slot.GameObject, "PrizeBoxScreen", UiAnchor.Stretch, Vector2.Zero);
        ScreenKit.Backdrop(root, "Backdrop");
        var panel = root.AddComponent<Keys_Controller>(k =>
        {
            // One button picture per car in catalogue order, owned or not, so an index into
            // Carlist is also a position in CarCatalogue.All.
            foreach (var car in CarCatalogue.All) k.Carlist.Add(car.ButtonSprite);
            k.happysound = SoundSources.On(root, SoundPaths.PrizeFanfare);
            k.coinSound = SoundSources.On(root, SoundPaths.Coin);
            k.openSound = SoundSources.On(root, SoundPaths.StarDing);
        });

        BuildTopBar(root, panel);
        BuildMainPrize(root, panel);
        BuildKeys(root, panel);
        BuildBoxes(root, panel);
        BuildNotEnoughKeys(root, panel);
        // Keys and pads stay on the boxes while the panel is open: the first box to open, else the way to more keys, else back.
        ScreenKit.FocusScope(root).ChooseDefault = () =>
            panel.currentList.FirstOrDefault(b => b.Interactable)
            ?? (panel.GetMoreKeys is { } more && more.GameObject.ActiveInHierarchy ? more : panel.setting?.GetComponent<UiButton>());

        // The handler looks up the live controller when the reward arrives and doesn't hold on to
        // this panel. If the panel is gone or destroyed by then, nothing happens here.
        RewardKinds.Register(RewardKinds.KeyBox, _ =>
        {
            if (Keys_Controller.instance is { IsDestroyed: false } live) live.MoreKeysWatched();
        });
    }

    private static void BuildTopBar(GameObject root, Keys_Controller panel)
    {
        // The hint to leave once the keys are used: a glow breathing behind the back button.
        var hint = ScreenKit.Decoration(root, "TapToClose", SpriteNames.Effects.Dust, UiAnchor.TopLeft, new Vector2(170f),
            ScreenKit.BackButtonPosition - new Vector2(30f, 30f), new Rgba(255, 255, 255, 0), 0f);
        // The glow gets its visible tint here, apart from the fully transparent colour given to
        // Decoration. It is larger than its offset from the button, starting 30 further left and
        // 30 higher, so it shows around the button's edge.
        hint.Color = new Rgba(255, 240, 150, 230);
        hint.GameObject.AddComponent<HintPulse>(p => p.grow = 0.25f);
        panel.taptoClose = hint.GameObject;
        var close = ScreenKit.IconButton(root, "PrizeClose", SpriteNames.Buttons.Back, UiAnchor.TopLeft, ScreenKit.BackButtonSize,
            ScreenKit.BackButtonPosition, panel.LoadScene, ScreenKit.Blue);
        ScreenKit.PressedByBackKey(close);
        // Besides serving the controller, this is the last choice for keyboard focus: BuildPanel
        // fetches the UiButton from it when no box is open to choose and the more-keys button
        // isn't showing.
        panel.setting = close.GameObject;

        ScreenKit.Decoration(root, "GiftIcon", SpriteNames.Menus.PrizeBoxClosed, UiAnchor.TopLeft, new Vector2(104f), new Vector2(150f, 18f), ScreenKit.Purple, 40f);
        ScreenKit.TitleRibbon(root, "Title", "Prize boxes", UiAnchor.TopLeft, 360f, new Vector2(262f, 24f));
        var coins = ScreenKit.Counter(root, "Coins", SpriteNames.Icons.Coin, UiAnchor.TopRight, ScreenKit.CoinCounterSize, new Vector2(-240f, 30f),
            iconFallback: ScreenKit.Yellow);
        panel.Coin_Text = coins;
        panel.KeysText = ScreenKit.Counter(root, "Keys", SpriteNames.Icons.Key, UiAnchor.TopRight, ScreenKit.KeyCounterSize, new Vector2(-24f, 30f),
            iconFallback: ScreenKit.Blue);
    }

    /// <summary>
    /// Builds the card with both forms of the main prize, a car picture with its "?" and a heap of
    /// coins, then the more-keys button below it. The car image starts without a sprite, and the
    /// controller receives it as mainCar.
    /// </summary>
    private static void BuildMainPrize(GameObject root, Keys_Controller panel)
    {
        var card = Widgets.Panel(root, "MainPrize", UiAnchor.TopLeft, new Vector2(380f, 400f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup,
            new Vector2(20f, 136f));
        var image = card.GetComponent<UiImage>()!;
        image.Fallback = ScreenKit.Cream;
        image.FallbackCornerRadius = 40f;
        ScreenKit.Decoration(card, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(400f, 380f), new Vector2(0f, -10f),
            new Rgba(255, 236, 150, 0), 180f).Color = new Rgba(255, 226, 120, 190);
        ScreenKit.Decoration(card, "Crown", SpriteNames.Icons.StarBig, UiAnchor.Top, new Vector2(96f), new Vector2(0f, 16f), ScreenKit.Gold, 48f);

        var car = Widgets.Image(card, "Car", null, UiAnchor.Center, new Vector2(340f, 255f), new Vector2(0f, 30f));
        car.PreserveAspect = true;
        car.RaycastTarget = false;
        panel.mainCar = car;
        var question = Widgets.Panel(card, "Question", UiAnchor.Center, new Vector2(92f), ScreenKit.Purple, new Vector2(140f, -90f), 46f);
        question.GetComponent<UiImage>()!.RaycastTarget = false;
        ScreenKit.Title(question, "Mark", "?", 70f, UiAnchor.Stretch, Vector2.Zero, new Vector2(0f, -4f), Rgba.White);
        question.AddComponent<HintPulse>();
        panel.CarQ = question;

        // The card answers a tap (its "?" looks like a button): it wobbles and the car honks.
        var peek = card.AddComponent<UiButton>();
        // No button is set on this nudge, unlike the locked level buttons; the card's click calls
        // Nudge directly. The whole cell of the card is the target, so its contents move with it.
        var nudge = card.AddComponent<LockedNudge>(n =>
        {
            n.target = card.Transform;
            n.sound = SoundSources.On(card, SoundPaths.Horn);
        });
        peek.OnClick.AddListener(nudge.Nudge);

        // Every car owned: the boxes hold coins, so the prize is a heap of them.
        var heap = Widgets.Rect(card, "CoinHeap", UiAnchor.Center, new Vector2(300f, 220f), new Vector2(0f, 40f));
        // Y grows downwards, so this is a pyramid: three coins at the bottom, two at -20 and one
        // at -70. The bottom row is created first, so the upper coins overlap it.
        Vector2[] coins = [new(-70f, 40f), new(70f, 40f), new(0f, 30f), new(-35f, -20f), new(35f, -20f), new(0f, -70f)];
        for (var i = 0; i < coins.Length; i++)
            ScreenKit.Decoration(heap, "Coin" + i, SpriteNames.Icons.Coin, UiAnchor.Center, new Vector2(120f), coins[i], ScreenKit.Yellow, 60f);
        heap.SetActive(false);
        panel.coinPrize = heap;
        panel.carWin = Celebration(card, 1f);

        BuildMoreKeys(root, panel);
    }

    /// <summary>The more-keys video button: a camera and a key; with ads off, a hint to find keys on the tracks instead.</summary>
    private static void BuildMoreKeys(GameObject root, Keys_Controller panel)
    {
        // The click action starts empty because the video caller is a component on this button and
        // can't exist before it. Its CallRewardedVideo is added as a listener further down.
        var button = ScreenKit.WordButton(root, "MoreKeys", "+3", ButtonColour.Green, UiAnchor.BottomLeft, new Vector2(380f, 130f), new Vector2(20f, -16f),
            () => { }, SpriteNames.Icons.Key);
        ScreenKit.Decoration(button.GameObject, "Video", SpriteNames.Icons.VideoAd, UiAnchor.Right, new Vector2(84f), new Vector2(-22f, -4f), ScreenKit.Purple, 30f);
        var shine = ScreenKit.Decoration(button.GameObject, "Shine", SpriteNames.Effects.Sparkle, UiAnchor.TopRight, new Vector2(60f), new Vector2(0f, -10f),
            new Rgba(255, 255, 255, 0), 0f);
        shine.Color = new Rgba(255, 250, 200);
        shine.GameObject.AddComponent<HintPulse>(p => p.grow = 0.4f);
        button.GameObject.AddComponent<HintPulse>();

        // Same anchor, size and offset as the button, so the hint fills exactly its place. Only
        // one of the two should be visible at a time; the hint starts hidden.
        var hint = Widgets.Rect(root, "FindKeys", UiAnchor.BottomLeft, new Vector2(380f, 130f), new Vector2(20f, -16f));
        ScreenKit.CheckeredFlag(hint, "Flag", UiAnchor.Left, 28f, new Vector2(40f, -8f));
        ScreenKit.Title(hint, "Plus", "+", 80f, UiAnchor.Center, new Vector2(70f, 100f), new Vector2(0f, -6f), ScreenKit.Green);
        ScreenKit.Decoration(hint, "Key", SpriteNames.Icons.Key, UiAnchor.Right, new Vector2(120f), new Vector2(-40f, 0f), ScreenKit.Gold, 40f);
        hint.SetActive(false);

        var caller = button.GameObject.AddComponent<RewardVideoAdCaller_CB>(c =>
        {
            // Must be the same kind that BuildPanel registers a handler for, or a watched video
            // would not reach MoreKeysWatched.
            c.RewardInteger = RewardKinds.KeyBox;
            c.nonAdPath = hint;
        });
        button.OnClick.AddListener(caller.CallRewardedVideo);
        panel.GetMoreKeys = button;
        panel.moreKeysShine = shine.GameObject;
        panel.moreKeysNonAdPath = hint;
    }

    /// <summary>Beside the key slots while a round's keys are missing: a flag and a key, the way to more keys is driving.</summary>
    private static void BuildNotEnoughKeys(GameObject root, Keys_Controller panel)
    {
        // Placed at the same height as the key slots, 136 from the top, and ignoring taps. It
        // isn't hidden here; the controller gets it as notenoughKeys.
        var notEnough = Widgets.Panel(root, "NotEnoughKeys", UiAnchor.Top, NotEnoughKeysSize, new Rgba(30, 40, 80, 215), NotEnoughKeysPosition, 48f);
        notEnough.GetComponent<UiImage>()!.RaycastTarget = false;
        ScreenKit.CheckeredFlag(notEnough, "Flag", UiAnchor.Left, 16f, new Vector2(18f, -6f));
        ScreenKit.Title(notEnough, "Arrow", "+", 56f, UiAnchor.Center, new Vector2(50f, 70f), new Vector2(-4f, -4f), ScreenKit.Green);
        ScreenKit.Decoration(notEnough, "Key", SpriteNames.Icons.Key, UiAnchor.Right, new Vector2(78f), new Vector2(-12f, 0f), ScreenKit.Gold, 30f);
        notEnough.AddComponent<HintPulse>();
        panel.notenoughKeys = notEnough;
    }

    private static void BuildKeys(GameObject root, Keys_Controller panel)
    {
        // Slots are centred at 70, 210 and 350. The (i - 1) puts the middle one on AreaX only
        // while KeysPerRound is three; another count needs a new centring term.
        for (var i = 0; i < Keys_Controller.KeysPerRound; i++)
        {
            var x = AreaX + (i - 1) * KeySpacing;
            var slot = Widgets.Panel(root, "KeySlot" + i, UiAnchor.Top, new Vector2(130f, 96f), ScreenKit.Pill, new Vector2(x, 136f), 40f);
            slot.GetComponent<UiImage>()!.RaycastTarget = false;
            // The faint key is a fixed backing under the gold one. Only the gold key goes into the
            // controller's list, so hiding it leaves an empty-looking slot.
            ScreenKit.Decoration(slot, "Empty", SpriteNames.Icons.Key, UiAnchor.Center, new Vector2(86f), Vector2.Zero, ScreenKit.Grey, 30f).Color =
                new Rgba(255, 255, 255, 60);
            var key = ScreenKit.Decoration(slot, "Key", SpriteNames.Icons.Key, UiAnchor.Center, new Vector2(104f), Vector2.Zero, ScreenKit.Gold, 30f);
            panel.keys.Add(key.GameObject);
        }
    }

    private static void BuildBoxes(GameObject root, Keys_Controller panel)
    {
        // Six boxes fill two rows of three, left to right. Each pass adds exactly one entry to
        // every per-box list, so leaving one out would shift that list against the others.
        for (var i = 0; i < 6; i++)
        {
            var column = i % 3;
            var row = i / 3;
            // For i = 4, column 1 and row 1 give (210, 161), and the cell then sits 60 lower, at
            // 221. The first box lands at (4, 15).
            var position = new Vector2(AreaX + (column - 1) * BoxSpacing, -45f + row * BoxSpacing);
            // A for loop has a single variable shared by its lambdas. Without this copy every box
            // would report 6, the value after the loop, instead of its own index.
            var index = i;
            var cell = Widgets.Rect(root, "BoxCell" + (i + 1), UiAnchor.Center, new Vector2(BoxSize), position + new Vector2(0f, 60f));
            // Created before the closed box, in the same place and at the same size, so it lies
            // beneath the button until it is shown.
            var open = ScreenKit.Decoration(cell, "Open", SpriteNames.Menus.PrizeBoxOpen, UiAnchor.Center, new Vector2(BoxSize), Vector2.Zero, ScreenKit.Purple, 30f);
            open.GameObject.SetActive(false);

            var box = Widgets.Button(cell, "Box" + (i + 1), UiAnchor.Center, new Vector2(BoxSize), Vector2.Zero, sprite: SpriteNames.Menus.PrizeBoxClosed,
                onClick: () => panel.OnCheckSelectedKeys(index));
            var image = box.GetComponent<UiImage>()!;
            image.PreserveAspect = true;
            image.Fallback = ScreenKit.Purple;
            image.FallbackCornerRadius = 30f;
            box.ClickSound = ZoomHills.Game.Gameplay.Car.ClickSound.Play;
            // A box without a key stays full colour, only still: dimming would look broken.
            box.DisabledTint = Rgba.White;
            box.GameObject.AddComponent<BoxWobble>();

            var coins = Widgets.Panel(cell, "Coins", UiAnchor.Center, new Vector2(170f, 70f), ScreenKit.Pill, new Vector2(0f, -100f), 35f);
            coins.GetComponent<UiImage>()!.RaycastTarget = false;
            ScreenKit.Decoration(coins, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(76f), new Vector2(-10f, 0f), ScreenKit.Yellow, 38f);
            // The text area is 70 narrower than the pill and shifted 32 right, so it runs from 67
            // to 167. The coin ends at 66, so the amount stays clear of it.
            var amount = Widgets.Label(coins, "Amount", "", 44f, Rgba.White, UiAnchor.Stretch, new Vector2(-70f, -10f), new Vector2(32f, 0f));
            coins.AddComponent<ScaleInTween>();
            coins.SetActive(false);

            var car = Widgets.Rect(cell, "Car", UiAnchor.Center, new Vector2(176f, 132f), new Vector2(0f, -6f));
            var picture = Widgets.Image(car, "Picture", null, UiAnchor.Stretch, Vector2.Zero);
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            car.AddComponent<ScaleInTween>();
            car.SetActive(false);

            // The position in these lists is the index passed to OnCheckSelectedKeys, so the order
            // of creation is the order the controller works with.
            panel.currentList.Add(box);
            panel.boxImage.Add(image);
            panel.openedBox.Add(open.GameObject);
            panel.coinObject.Add(coins);
            panel.CoinText.Add(amount);
            panel.CarObject.Add(car);
            panel.boxCelebration.Add(Celebration(cell, 0.6f));
        }
    }

    /// <summary>
    /// Adds a confetti burst centred on the parent. The reach scales the distances and the speed: 1
    /// for the prize card, 0.6 for a box.
    /// </summary>
    private static UiCelebration Celebration(GameObject parent, float reach)
    {
        // On the card's background, under the prize it cheers.
        var spots = Widgets.Rect(parent, "Confetti", UiAnchor.Center, new Vector2(10f));
        return ConfettiLayer.UnderContent(spots.AddComponent<UiCelebration>(c =>
        {
            // At a reach of 0.6 the first spot moves from (-150, -110) to (-90, -66). The last one
            // stays at (0, 20) whatever the reach.
            c.spots = [new(-150f * reach, -110f * reach), new(150f * reach, -110f * reach), new(0f, -170f * reach), new(-120f * reach, 90f * reach),
                new(120f * reach, 90f * reach), new(0f, 20f)];
            // Each celebration gets its own list, so changing one doesn't touch the shared
            // colours.
            c.colours = ConfettiColours.ToList();
            // Scaled with the spots, so a box's confetti flies at 228 and stays nearer to its
            // small cell. The drop size is the same for both.
            c.speed = 380f * reach;
            c.dropSize = 34f;
        }));
    }
}
