using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Rewards;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The new-car offer of the level flow: the next car not owned yet, on spinning rays;
/// the purple video button gives it (with ads switched off by the parents, a coin button with
/// its price does); the green arrow ("Play"), the red close and the back key go on without it.
/// </summary>
internal static class NewCarOfferBuilder
{
    public static GameObject Build(GameObject canvas, Active_Level flow)
    {
        // Every car past the starters is on offer, in order; the level flow shows the offer while one is not owned.
        foreach (var listed in CarCatalogue.All.Skip(LevelCompleteBuilder.FirstOfferedCar)) flow.PlayerPrefString.Add(listed.Name);

        var veil = ScreenKit.Popup(canvas, "NewCar", new Vector2(820f, 540f), out var body, title: "A car for you?");
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        var offer = body.AddComponent<UnlockThisCar_Controller>(o => o.PlayerPrefName = flow.PlayerPrefString.ToList());
        var prompt = body.AddComponent<NewCarPrompt>();
        var rays = ScreenKit.Decoration(body, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(600f, 420f), new Vector2(0f, -50f),
            new Rgba(255, 230, 120, 120), 200f);
        rays.Color = new Rgba(255, 240, 170);
        rays.GameObject.AddComponent<LoopRotate>();
        offer.gotCarPanel = rays.GameObject;
        var car = Widgets.Rect(body, "OfferedCar", UiAnchor.Center, new Vector2(460f, 240f), new Vector2(0f, -60f));
        offer.CarImage = car.AddComponent<CarPictureSlot>(s => s.unitSize = 100f);
        offer.UnlockCartitle = ScreenKit.Decoration(body, "OfferGift", SpriteNames.Menus.Gift, UiAnchor.TopLeft, new Vector2(120f), new Vector2(34f, 96f),
            ScreenKit.Red).GameObject;
        offer.UnlockCartitle.AddComponent<headEffect>();

        var video = ScreenKit.IconButton(body, "OfferVideo", SpriteNames.Buttons.VideoAd, UiAnchor.Bottom, 170f, new Vector2(-120f, -30f), () => { },
            ScreenKit.Purple);
        var coins = ScreenKit.WordButton(body, "OfferCoins", "0", ButtonColour.Green, UiAnchor.Bottom, new Vector2(260f, 120f), new Vector2(-120f, -50f),
            offer.BuyWithCoins, SpriteNames.Icons.Coin);
        offer.priceText = coins.Transform.Find("Label")!.GameObject.GetComponent<UiText>();
        var caller = video.GameObject.AddComponent<RewardVideoAdCaller_CB>(c =>
        {
            c.RewardInteger = RewardKinds.OfferedCar;
            c.nonAdPath = coins.GameObject;
        });
        video.OnClick.AddListener(caller.CallRewardedVideo);
        video.GameObject.AddComponent<ScaleBtnEffect>();
        RewardKinds.Register(RewardKinds.OfferedCar, _ => UnlockThisCar_Controller.instance?.WatchVideoToGetthisCar());
        offer.UnlockCarWatchVideoButton = video.GameObject;
        offer.coinButton = coins.GameObject;

        var play = ScreenKit.IconButton(body, "Play", SpriteNames.Buttons.Play, UiAnchor.Bottom, 150f, new Vector2(150f, -40f), prompt.Close,
            ScreenKit.Green);
        ScreenKit.PressedByBackKey(play);
        offer.UnlockCarNoThankx = play.GameObject;
        // The kit's red close, where every popup has it: the same "no thanks" as the arrow and the back key.
        var close = ScreenKit.IconButton(body, "OfferClose", SpriteNames.Buttons.Close, UiAnchor.TopRight, ScreenKit.CloseButtonSize,
            new Vector2(36f, -36f), prompt.Close, ScreenKit.Red);
        offer.closeButton = close.GameObject;

        var confetti = ConfettiLayer.BehindPopup(veil, body, "OfferConfetti");
        var party = Widgets.Rect(body, "OfferParty", UiAnchor.Stretch, Vector2.Zero);
        party.AddComponent<MapFinale>(f =>
        {
            f.area = confetti.GetComponent<UiRect>();
            f.colours = Frontend.MainPage.MainPageTreats.Confetti.ToList();
            f.fanfare = SoundSources.On(party, SoundPaths.PrizeFanfare);
        });
        offer.PurchasedCar = party;
        offer.AudioSource = SoundSources.On(body, SoundPaths.CrowdCheer);
        offer.tooFewCoins = SoundSources.On(body, SoundPaths.ButtonLocked);
        party.SetActive(false);
        coins.GameObject.SetActive(false);
        veil.SetActive(false);
        return veil;
    }
}
