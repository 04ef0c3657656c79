using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Timed;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>
/// The front page's treats: the one-time gift box on the left edge counting down from the first
/// start (then opening with a car inside), the coin chest left of the play button that pays
/// coins and then rests for two hours (dimmed, with its countdown), the keys popup that sends a
/// child with three keys to the prize boxes, and the popups of the mode choice (keys, rating).
/// </summary>
internal static class MainPageTreats
{
    public const int GiftId = 0;
    public const float GiftHours = 0.5f;
    public const int ChestId = 1;
    public const float ChestHours = 2f;
    public const int ChestCoins = 100;
    public static readonly Vector2 ChestSize = new(250f, 120f);
    public const float GiftSize = 150f;

    public static readonly Rgba[] Confetti = [new(255, 120, 120), new(120, 200, 255), new(150, 230, 120), new(255, 210, 90), new(210, 150, 255)];

    public static void Build(GameObject canvas, Main_Page page, GameObject modeChoice)
    {
        var chest = Chest(canvas);
        var (gift, celebration) = Gift(canvas);
        var keys = KeysPopup(canvas);
        var handler = canvas.AddComponent<RandomPopUp_Handler>(h =>
        {
            h.RateUs = page.Rate_us;
            h.KeysPopup = keys;
        });
        modeChoice.AddComponent<ModeChoiceOpened>(o => o.handler = handler);
        var keysButton = KeysButton(canvas, handler);
        // The page's buttons lie under its popups (the mode choice is the first of them).
        foreach (var item in new[] { chest, gift, keysButton }) item.Transform.SetSiblingIndex(modeChoice.Transform.GetSiblingIndex());
        page.closedFirstByBackKey.AddRange([celebration, keys]);
    }

    /// <summary>Coins every two hours: a green "+100" with a coin pile; taken, it dims to half and counts down.</summary>
    private static GameObject Chest(GameObject canvas)
    {
        var button = ScreenKit.WordButton(canvas, "CoinChest", "+" + ChestCoins.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ButtonColour.Green, UiAnchor.Center, ChestSize, new Vector2(-290f, 40f), () => { }, SpriteNames.Front.CoinPile);
        button.PlaysClickSound = false;
        // The lock dims the chest itself; the grey disabled tint would come on top.
        button.DisabledTint = Rgba.White;
        var plate = button.GetComponent<UiImage>()!;
        var pile = button.Transform.Find("Icon")!.GameObject.GetComponent<UiImage>()!;
        var label = button.Transform.Find("Label")!.GameObject.GetComponent<UiText>()!;
        pile.GameObject.AddComponent<hearteffect>();

        var time = Widgets.Panel(button.GameObject, "ChestTime", UiAnchor.Bottom, new Vector2(200f, 56f), ScreenKit.Pill, new Vector2(0f, 62f), 28f);
        var timer = Widgets.Label(time, "Text", "00:00:00", 36f, Rgba.White, UiAnchor.Stretch, new Vector2(-16f, -6f));
        var timedLock = button.GameObject.AddComponent<Claimed_Controller1>(l =>
        {
            l.ID = ChestId;
            l.TotalTimeInHours = ChestHours;
            l.timerText = timer;
            l.UiButton.Add(button);
            l.Back.Add(plate);
            l.Cover.AddRange([pile, label]);
            l.rewardText = time;
        });
        var chest = button.GameObject.AddComponent<FreeCoinsChest>(c =>
        {
            c.coins = ChestCoins;
            c.timedLock = timedLock;
            c.coinSound = SoundSources.On(button.GameObject, SoundPaths.Coin);
            // Each burst lives on a spot of its own, which goes with it.
            c.celebrate = () => Widgets.Rect(button.GameObject, "ChestBurst", UiAnchor.Center, new Vector2(10f)).AddComponent<UiBurst>(b =>
            {
                b.StartColor = ScreenKit.Gold;
                b.Speed = 320f;
                b.DropSize = 34f;
            });
        });
        button.OnClick.AddListener(chest.Open);
        button.GameObject.AddComponent<LockedNudge>(n =>
        {
            n.button = button;
            n.target = button.Transform;
            n.sound = SoundSources.On(button.GameObject, SoundPaths.ButtonLocked);
        });
        time.SetActive(false);
        return button.GameObject;
    }

    /// <summary>The gift box with its countdown, and the celebration that opens it when the time is up.</summary>
    private static (GameObject Gift, GameObject Celebration) Gift(GameObject canvas)
    {
        var gift = Widgets.Rect(canvas, "Gift", UiAnchor.Left, new Vector2(GiftSize, GiftSize + 70f), new Vector2(40f, 10f));
        var box = ScreenKit.Decoration(gift, "Box", SpriteNames.Menus.Gift, UiAnchor.Top, new Vector2(GiftSize), Vector2.Zero, ScreenKit.Red);
        box.GameObject.AddComponent<headEffect>();
        var time = Widgets.Panel(gift, "GiftTime", UiAnchor.Bottom, new Vector2(190f, 56f), ScreenKit.Pill, Vector2.Zero, 28f);
        var timer = Widgets.Label(time, "Text", "", 34f, Rgba.White, UiAnchor.Stretch, new Vector2(-16f, -6f));
        time.AddComponent<TimerPill>(t => t.timer = timer);

        var veil = ScreenKit.Popup(canvas, "GiftOpened", new Vector2(820f, 540f), out var body, title: "Surprise!");
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        var rays = ScreenKit.Decoration(body, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(560f, 400f), new Vector2(0f, -30f),
            new Rgba(255, 230, 120, 120), 180f);
        rays.Color = new Rgba(255, 240, 170);
        rays.GameObject.AddComponent<LoopRotate>();
        ScreenKit.Decoration(body, "OpenBox", SpriteNames.Menus.PrizeBoxOpen, UiAnchor.Center, new Vector2(170f), new Vector2(-250f, 30f), ScreenKit.Red);
        var carHolder = Widgets.Rect(body, "GiftCar", UiAnchor.Center, new Vector2(420f, 220f), new Vector2(60f, -20f));
        var car = carHolder.AddComponent<CarPictureSlot>(s => s.unitSize = 80f);
        var coins = Widgets.Rect(body, "GiftCoins", UiAnchor.Center, new Vector2(420f, 220f), new Vector2(60f, -20f));
        ScreenKit.Decoration(coins, "Pile", SpriteNames.Front.CoinPile, UiAnchor.Center, new Vector2(190f), new Vector2(-60f, 0f), ScreenKit.Gold);
        ScreenKit.Title(coins, "Amount", "+" + GiftPrize.CoinsWhenAllOwned.ToString(System.Globalization.CultureInfo.InvariantCulture), 72f, UiAnchor.Center,
            new Vector2(220f, 100f), new Vector2(120f, 0f));
        coins.SetActive(false);
        var confetti = Scenes.Gameplay.Ui.ConfettiLayer.BehindPopup(veil, body, "GiftConfetti");
        body.AddComponent<MapFinale>(f =>
        {
            f.area = confetti.GetComponent<UiRect>();
            f.colours = Confetti.ToList();
            f.fanfare = SoundSources.On(body, SoundPaths.PrizeFanfare);
        });

        var controller = gift.AddComponent<Claimed_Controller>(c =>
        {
            c.ID = GiftId;
            c.TotalTimeInHours = GiftHours;
            c.timerText = timer;
            c.CelebrationPop = veil;
            c.showPrize = prize =>
            {
                carHolder.SetActive(prize is not null);
                coins.SetActive(prize is null);
                if (prize is not null) car.Show(prize);
            };
        });
        var collect = ScreenKit.WordButton(body, "Collect", "OK", ButtonColour.Green, UiAnchor.Bottom, new Vector2(280f, 130f), new Vector2(0f, -34f),
            controller.OnChechCross, SpriteNames.Icons.Tick);
        ScreenKit.PressedByBackKey(collect);
        collect.GameObject.AddComponent<ScaleBtnEffect>();
        veil.SetActive(false);
        return (gift, veil);
    }

    /// <summary>Three keys (lit for those held) and a prize box; with three keys the green button goes to the prize boxes of the map being played.</summary>
    private static GameObject KeysPopup(GameObject canvas)
    {
        var veil = ScreenKit.Popup(canvas, "KeysPopup", new Vector2(760f, 460f), out var body, closable: true, title: "Prize boxes!");
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        var view = body.AddComponent<KeysPopupView>();
        for (var i = 0; i < RandomPopUp_Handler.KeysForPopup; i++)
        {
            var key = ScreenKit.Decoration(body, "Key" + i, SpriteNames.Icons.Key, UiAnchor.Center, new Vector2(110f), new Vector2(-250f + i * 95f, -30f),
                ScreenKit.Gold);
            key.GameObject.AddComponent<hearteffect>();
            view.keys.Add(key);
        }

        ScreenKit.Decoration(body, "Box", SpriteNames.Menus.PrizeBoxClosed, UiAnchor.Center, new Vector2(190f), new Vector2(190f, -30f), ScreenKit.Red)
            .GameObject.AddComponent<headEffect>();
        var go = ScreenKit.IconButton(body, "ToPrizeBoxes", SpriteNames.Buttons.Play, UiAnchor.Bottom, 150f, new Vector2(0f, -30f), ToPrizeBoxes,
            ScreenKit.Green);
        go.GameObject.AddComponent<ScaleBtnEffect>();
        view.toPrizeBoxes = go.GameObject;
        ScreenKit.FirstFocus(veil, go);
        veil.SetActive(false);
        return veil;
    }

    /// <summary>The key counter as a button (the keys popup), its touch area grown to a child's finger.</summary>
    private static GameObject KeysButton(GameObject canvas, RandomPopUp_Handler handler)
    {
        var button = Widgets.Button(canvas, "KeysButton", UiAnchor.TopRight, new Vector2(ScreenKit.KeyCounterSize.X, 100f), new Vector2(-24f, 88f),
            onClick: handler.OnCheckKeyPanel);
        var image = button.GetComponent<UiImage>()!;
        image.Color = new Rgba(255, 255, 255, 0);
        image.Fallback = null;
        button.ClickSound = ClickSound.Play;
        button.PressedTint = Rgba.White;
        return button.GameObject;
    }

    /// <summary>To the prize boxes: the map's gameplay scene opens on its level list with the boxes up ("keyset" = 1).</summary>
    private static void ToPrizeBoxes()
    {
        var store = Progress.Store;
        store.SetInt(Keys.Keyset, 1);
        store.SetInt(Keys.NextGamePlay, 0);
        var map = GameplaySceneChoice.SelectedMapNumber(store);
        var scene = map is >= MapTable.FirstMap and <= MapTable.LastMap ? MapTable.ForMapNumber(map).GameplayScene : SceneNames.CityGamePlay;
        SceneManager.LoadScene(scene);
    }
}
