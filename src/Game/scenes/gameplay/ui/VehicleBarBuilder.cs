/*
 * Builds the results screen's vehicle bar and the claim panel that goes with it, both run by one
 * Percentage_Controller on the bar's body. Build lays out the strip and hands its parts to the
 * controller, then BuildClaim adds the popup on the canvas and ties its buttons to the same
 * controller. A press on the video button goes through a RewardVideoAdCaller_CB, and the reward
 * comes back through the handler registered in RewardKinds. Strip and claim panel are both left
 * inactive, and Build returns the strip.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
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
/// The vehicle bar on the results, under the results table: the next car (a dark shadow that
/// lights up as the bar fills), the bar, the percentage, and on its left end the purple video
/// button for 25 % more. Its claim panel over the whole canvas: "New car!" with the car big on rays, confetti
/// and a fanfare, the green claim, later (the close) at once, and "another car" after a moment.
/// </summary>
internal static class VehicleBarBuilder
{
    /// <summary>
    /// As wide as the results table above it. That table ends at 60 + 360 = 420, so the strip's y
    /// of 430 leaves a gap of 10.
    /// </summary>
    public static readonly Vector2 StripSize = new(560f, 92f);

    /// <summary>Under the results table (560 wide, 360 high, 60 from the top, 40 from the right).</summary>
    public static readonly Vector2 StripPosition = new(-40f, 430f);

    public const float VideoSize = 100f;

    public static GameObject Build(GameObject results, GameObject canvas)
    {
        // The strip draws nothing itself. It holds the body and the video button side by side, so
        // the controller can treat the whole strip and its background as separate objects.
        var strip = Widgets.Rect(results, "VehicleBar", UiAnchor.TopRight, StripSize, StripPosition);
        var body = Widgets.Panel(strip, "VehicleBarBody", UiAnchor.Stretch, Vector2.Zero, ScreenKit.Cream, Vector2.Zero, 46f);
        var bar = body.AddComponent<Percentage_Controller>(p =>
        {
            p.percentageObject = strip;
            p.percentagebg = body;
        });

        // From the left, the parts follow each other closely: video button -34 to 66, car 66 to
        // 226, trough 232 to 422, percentage 432 to 542 of 560. Changing one width means moving
        // its neighbours.
        var carArea = Widgets.Button(body, "VehicleBarCar", UiAnchor.Left, new Vector2(160f, 96f), new Vector2(66f, -4f), onClick: bar.ReopenClaim);
        var carImage = carArea.GetComponent<UiImage>()!;
        // Fully transparent, so the button gives the car a press area without drawing a block
        // behind it.
        carImage.Color = new Rgba(255, 255, 255, 0);
        // A white tint changes no colours, so the button does not look dimmed while it is
        // disabled, which is how it starts.
        carArea.DisabledTint = Rgba.White;
        carArea.Interactable = false;
        bar.carButton = carArea;
        bar.precntangeVehicles = carArea.GameObject.AddComponent<CarPictureSlot>(s => s.unitSize = 40f);

        bar.fillBgImage = Widgets.Rect(body, "VehicleBarTrough", UiAnchor.Left, new Vector2(190f, 44f), new Vector2(232f, 0f));
        bar.FillImage = ScreenKit.ProgressBar(bar.fillBgImage, "Bar", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero);
        bar.PercentageCountText = Widgets.Label(body, "VehicleBarPercent", "0 %", 38f, ScreenKit.Ink, UiAnchor.Left, new Vector2(110f, 60f),
            new Vector2(432f, 0f));
        bar.PercentageCountText.OutlineWidth = 0f;

        // On the strip's left end, clear of the next, home and play-again buttons below its right half.
        var video = ScreenKit.IconButton(strip, "VehicleBarVideo", SpriteNames.Buttons.VideoAd, UiAnchor.Left, VideoSize, new Vector2(-34f, 0f), () => { },
            ScreenKit.Purple);
        // The click handler lives on a component of the button's own object, so the button is made
        // with an empty action and the real listener is added afterwards.
        var caller = video.GameObject.AddComponent<RewardVideoAdCaller_CB>(c => c.RewardInteger = RewardKinds.VehicleProgress);
        video.OnClick.AddListener(caller.CallRewardedVideo);
        Widgets.Label(video.GameObject, "Caption", "+25", 30f, ScreenKit.Yellow, UiAnchor.Top, new Vector2(VideoSize, 36f), new Vector2(0f, -26f));
        bar.GetincreaseHealthBtn = video.GameObject;
        // The controller is looked up when the reward arrives, not captured now; if there is no
        // instance by then, the reward call does nothing.
        RewardKinds.Register(RewardKinds.VehicleProgress, _ => Percentage_Controller.instance?.OnClickPercentageIncrease());

        bar.processComlete = SoundSources.On(body, SoundPaths.StarDing);
        bar.CarUnlockSound = SoundSources.On(body, SoundPaths.CrowdCheer);
        BuildClaim(canvas, bar);
        strip.SetActive(false);
        return strip;
    }

    private static void BuildClaim(GameObject canvas, Percentage_Controller bar)
    {
        var veil = ScreenKit.Popup(canvas, "VehicleClaim", new Vector2(860f, 560f), out var body, closable: true, onClose: bar.OnClickNoYaLoseOrder,
            title: "New car!");
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        // The popup names its close button "Close", so it has to be found before the new name is
        // set.
        var later = body.Transform.Find("Close")!.GameObject;
        later.Name = "ClaimLater";
        bar.noThankxbtn = later;

        var rays = ScreenKit.Decoration(body, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(620f, 420f), new Vector2(0f, -30f),
            new Rgba(255, 230, 120, 120), 200f);
        rays.Color = new Rgba(255, 240, 170);
        rays.GameObject.AddComponent<LoopRotate>();
        var car = Widgets.Rect(body, "ClaimCar", UiAnchor.Center, new Vector2(460f, 240f), new Vector2(0f, -40f));
        bar.claimCar = car.AddComponent<CarPictureSlot>(s => s.unitSize = 100f);
        // Must follow the placing of the car, because Bounce reads its current position as home.
        Bounce(car);

        var claim = ScreenKit.WordButton(body, "Claim", "OK", ButtonColour.Green, UiAnchor.Bottom, new Vector2(280f, 130f), new Vector2(0f, -40f),
            bar.OnClickClaimFunction, SpriteNames.Icons.Tick);
        bar.claimBtn = claim.GameObject;
        var another = ScreenKit.IconButton(body, "AnotherCar", SpriteNames.Buttons.Retry, UiAnchor.BottomRight, 110f, new Vector2(-40f, -40f),
            bar.OnClickStaticLoseOrder, ScreenKit.Orange);
        bar.loseBtn = another.GameObject;
        ScreenKit.FirstFocus(veil, claim);

        // The confetti is a layer behind the popup, while the object that runs the finale sits
        // inside the body and only points at that layer's area.
        var confetti = ConfettiLayer.BehindPopup(veil, body, "ClaimConfetti");
        var party = Widgets.Rect(body, "ClaimParty", UiAnchor.Stretch, Vector2.Zero);
        party.AddComponent<MapFinale>(f =>
        {
            f.area = confetti.GetComponent<UiRect>();
            f.colours = Frontend.MainPage.MainPageTreats.Confetti.ToList();
            f.fanfare = SoundSources.On(party, SoundPaths.PrizeFanfare);
        });
        bar.CarUnlockeffect = party;
        bar.claimPanel = veil;
        party.SetActive(false);
        // Hidden separately from the veil, so opening the panel does not bring this button with
        // it; the controller holds it as loseBtn to show later.
        another.GameObject.SetActive(false);
        veil.SetActive(false);
    }

    /// <summary>The car jumps for joy once each time the claim panel opens.</summary>
    private static void Bounce(GameObject car)
    {
        var home = car.Transform.LocalPosition;
        var animator = car.AddComponent<Animator>();
        // The animator and the tween are each told to ignore the time scale, so the hop also plays
        // while game time is stopped.
        animator.UseUnscaledTime = true;
        animator.AddState("Hop", new TweenAction(a =>
        {
            // Puts the car back first. If the panel was closed in mid-hop, the next hop would
            // otherwise start from the raised place and the car would creep upwards.
            a.Transform.LocalPosition = home;
            return a.Transform.MoveLocalTo(home + new Vector3(0f, -30f, 0f), 0.35f).SetEase(Ease.OutQuad).SetLoops(LoopKind.PingPong, 6).SetIgnoreTimeScale();
        }));
        animator.DefaultState = "Hop";
        car.AddComponent<UnlockAnimated>();
    }
}
