/*
 * Runs the garage, the new-car draw and the prize boxes on the loaded menu scene and checks what a
 * reward video gives in each place. Menu seeds the store and loads the scene, OpenGarage taps
 * through to the garage controller, and Watch plays one video from tap to reward. The tests then
 * compare stored coins, keys and car ownership with what the panels show. The last test turns ads
 * off and walks through the same three places to see the other path offered instead.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Garage;
using ZoomHills.Game.Progression.Prizes;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Tests.Ads;

namespace ZoomHills.Game.Tests.Garage;

/// <summary>The garage's and the prize boxes' videos on the real menu, with the stand-in networks ready.</summary>
public sealed class GarageVideoTests
{
    /// <summary>
    /// The values go into the store in beforeLoad, so the menu scene already finds them when it
    /// starts. The ads-off key is written only when asked for; otherwise it stays unset.
    /// </summary>
    private static AdsStage Menu(int coins = 0, int keys = 0, bool adsOff = false) =>
        AdsStage.Open(scene: SceneNames.CityGamePlay, beforeLoad: h =>
        {
            h.Store.SetInt(Keys.Coins, coins);
            h.Store.SetInt(Keys.GetKeys, keys);
            if (adsOff) h.Store.SetInt(Keys.ParentsAdsOff, 1);
        });

    /// <summary>
    /// The two frames after the tap let the garage open before its static instance is read. The
    /// menu must be showing, because the tap finds the button by name.
    /// </summary>
    private static Garrage_Controller OpenGarage(AdsStage stage)
    {
        stage.Harness.Tap("Garage");
        stage.Harness.StepFrames(2);
        return Garrage_Controller.instance!;
    }

    /// <summary>
    /// Taps the button, lets the ad flow settle and insists that a card is up before watching it
    /// through. Without that check a button that opened nothing would only show up later as a
    /// missing reward. The last second gives the reward time to be paid.
    /// </summary>
    private static void Watch(AdsStage stage, GameObject button)
    {
        stage.Harness.Tap(button);
        stage.Settle();
        Assert.NotNull(AdCard.Current);
        stage.WatchToEnd();
        stage.Harness.Step(1);
    }

    [Fact]
    public void A_watched_video_gives_the_car_the_child_cannot_afford_without_taking_coins()
    {
        // 120 coins is a balance the video must leave alone: the same 120 is expected after car 40
        // has become owned.
        using var stage = Menu(coins: 120);
        var garage = OpenGarage(stage);
        garage.OnCheckSelectCar(40);
        stage.Harness.StepFrames(2);

        Watch(stage, garage.UnlockCarWatchVideoButton!);

        Assert.True(CarOwnership.Owns(stage.Harness.Store, 40));
        Assert.Equal(120, stage.Harness.Store.GetInt(Keys.Coins));
        Assert.Equal(1, garage.videoCarWin!.Played);
        Assert.Equal(garage.carImage[40], garage.UnlockCarShadowImage!.Sprite);
        // The win effect and the unlock panel's picture are checked first, while the reward is
        // being shown. Only after a further 1.2 seconds must the panel be closed and the garage's
        // own entry for car 40 show its picture without a lock.
        stage.Harness.Step(1.2);
        Assert.False(garage.UnlockCarPanel!.ActiveSelf);
        Assert.Equal(garage.carImage[40], garage.shadow_Image[40].Sprite);
        Assert.False(garage.Lock_Image[40].ActiveSelf);
        Assert.Empty(stage.Toasts);
    }

    [Fact]
    public void The_500_coin_video_of_the_new_car_button_pays_and_offers_the_drawn_car_again()
    {
        // 30 coins are too few for the draw, so the tap leads to the not-enough-coins panel and
        // its video. The sums run 30 + 500 = 530 after the video, then 530 - 500 = 30 after Get.
        using var stage = Menu(coins: 30);
        var garage = OpenGarage(stage);
        stage.Harness.Tap("DrawNewCar");
        stage.Harness.StepFrames(1);
        // Kept before the video so that the later check can prove the same car is offered again,
        // not a newly drawn one.
        var drawn = garage.OfferedCar;

        Watch(stage, garage.notEnoughCoin!.GetComponentInChildren<RewardVideoAdCaller_CB>()!.GameObject);

        Assert.Equal(530, stage.Harness.Store.GetInt(Keys.Coins));
        Assert.False(garage.notEnoughCoin.ActiveSelf);
        Assert.True(garage.gotCarPanel!.ActiveSelf);
        Assert.Equal(drawn, garage.OfferedCar);
        stage.Harness.Tap("Get");
        stage.Harness.StepFrames(1);
        Assert.Equal(30, stage.Harness.Store.GetInt(Keys.Coins));
        Assert.True(CarOwnership.Owns(stage.Harness.Store, drawn));
    }

    [Fact]
    public void The_more_keys_video_gives_a_new_round_of_keys()
    {
        // Starting from one key, the stored count must end at 3, so the reward brings the count to
        // a full round instead of adding three to what was there. The button also goes dead once
        // it has paid.
        using var stage = Menu(keys: 1);
        stage.Harness.Tap("PrizeBoxes");
        stage.Harness.Step(1.5);
        var panel = Keys_Controller.instance!;

        Watch(stage, panel.GetMoreKeys!.GameObject);

        Assert.Equal(3, stage.Harness.Store.GetInt(Keys.GetKeys));
        Assert.Equal(1, stage.Harness.Store.GetInt(Keys.MainPrize));
        Assert.False(panel.GetMoreKeys.Interactable);
        Assert.All(panel.currentList, box => Assert.True(box.Interactable));
    }

    [Fact]
    public void With_ads_off_every_video_gives_way_to_the_way_by_driving()
    {
        // With no coins and ads off, neither buying nor watching is open, which brings up the
        // non-ad path at each of the three stops.
        using var stage = Menu(coins: 0, adsOff: true);
        var garage = OpenGarage(stage);
        garage.OnCheckSelectCar(40);
        stage.Harness.StepFrames(2);
        Assert.False(garage.UnlockCarWatchVideoButton!.ActiveInHierarchy);
        // The caller itself is hidden when ads are off, so the search has to include inactive
        // objects to reach its nonAdPath.
        Assert.True(garage.UnlockCarPanel!.GetComponentsInChildren<RewardVideoAdCaller_CB>(includeInactive: true)
            .Single().nonAdPath!.ActiveInHierarchy);
        // Declines the unlock offer first, so the new-car draw starts from the plain garage.
        garage.OnCheckwatchVideoPanelNothankx();

        stage.Harness.Tap("DrawNewCar");
        stage.Harness.StepFrames(1);
        var coinVideo = garage.notEnoughCoin!.GetComponentsInChildren<RewardVideoAdCaller_CB>(includeInactive: true).Single();
        Assert.False(coinVideo.GameObject.ActiveInHierarchy);
        Assert.True(coinVideo.nonAdPath!.ActiveInHierarchy);
        stage.Harness.Tap("Close");
        stage.Harness.Tap("GarageBack");
        stage.Harness.StepFrames(2);

        stage.Harness.Tap("PrizeBoxes");
        stage.Harness.StepFrames(2);
        Assert.False(Keys_Controller.instance!.GetMoreKeys!.GameObject.ActiveInHierarchy);
        Assert.True(stage.Harness.Get("FindKeys").ActiveInHierarchy);
        // Checked last so that it covers the whole walk: no network may have shown an ad at any of
        // the three stops.
        Assert.Empty(AdNetworks.Shown);
    }
}
