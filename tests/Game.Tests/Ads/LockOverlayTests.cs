/*
 * Builds locked item buttons and opens them by videos, coins, progress or an interstitial. A lock
 * sits as a child on top of its item and keeps the item's button from being pressed until it opens
 * and is destroyed. Its object name doubles as the key of its stored count, so tests rebuild a
 * lock under the same name to see what was remembered. The helpers RewardedLock and Watch cover
 * building and one full video.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Unlocks;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Ads;

public sealed class LockOverlayTests
{
    /// <summary>An item button with a rewarded lock overlay named <paramref name="name"/> and an "n/N" label.</summary>
    private static (UiButton Item, DestroyableRewardedAdCaller_CB Lock, UiText Count) RewardedLock(string name, RewardedVideoType type, int videos = 3)
    {
        var canvas = Ui.Canvas("Items");
        var item = Ui.Button(canvas, "Item" + name, UiAnchor.Center, new(200f));
        var overlay = Ui.Rect(item.GameObject, name, UiAnchor.Stretch, default);
        var count = Ui.Label(overlay, "Count", "", 30f, Engine.Drawing.Painting.Rgba.White, UiAnchor.Bottom, new(100f, 40f));
        var locked = overlay.AddComponent<DestroyableRewardedAdCaller_CB>(l =>
        {
            l.rewardedVideoType = type;
            l.unLockOnVideoCount = videos;
            l.textToShowCount = count;
            l.coinPrice = 500;
        });
        return (item, locked, count);
    }

    private static void Watch(AdsStage stage, DestroyableRewardedAdCaller_CB locked)
    {
        // Settle has to come before WatchToEnd: the card opens only after the connectivity answer,
        // and waiting for "no card" too early would succeed at once.
        locked.CallRewardedVideo();
        stage.Settle();
        stage.WatchToEnd();
    }

    [Fact]
    public void A_count_lock_shows_its_progress_and_opens_at_the_third_video_then_stays_open()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 0));
        var (item, locked, count) = RewardedLock("MonsterTruckLock", RewardedVideoType.VideoCountUnlock);
        Assert.Equal("0/3", count.Text);
        Assert.False(item.Interactable);

        Watch(stage, locked);
        Assert.Equal("1/3", count.Text);
        Watch(stage, locked);
        Assert.Equal("2/3", count.Text);
        Assert.False(item.Interactable);
        Watch(stage, locked);

        Assert.True(item.Interactable);
        Assert.True(locked.GameObject.IsDestroyed);
        // The count stays stored after the overlay is destroyed, which is what keeps the lock open
        // later.
        Assert.Equal(3, stage.Harness.Store.GetInt("MonsterTruckLock"));

        // A second lock with the same name stands for a later visit: it reads the stored 3 of 3
        // and has to open without a video.
        var (again, lockAgain, _) = RewardedLock("MonsterTruckLock", RewardedVideoType.VideoCountUnlock);
        stage.Harness.StepFrames(1);
        Assert.True(again.Interactable);
        Assert.True(lockAgain.GameObject.IsDestroyed);
    }

    /// <summary>
    /// Both kinds open after one video, so the difference shows only once another scene is loaded
    /// and the lock is built again under the same name.
    /// </summary>
    [Theory]
    [InlineData(RewardedVideoType.TempUnlock, false)]
    [InlineData(RewardedVideoType.PremanentUnlock, true)]
    public void One_video_opens_a_temporary_lock_for_this_visit_and_a_permanent_one_for_good(RewardedVideoType type, bool staysOpen)
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 0));
        var (item, locked, _) = RewardedLock("CandyMapLock", type, 1);
        Watch(stage, locked);
        Assert.True(item.Interactable);

        stage.LoadNextScreen();
        var (reloaded, _, _) = RewardedLock("CandyMapLock", type, 1);
        stage.Harness.StepFrames(1);

        Assert.Equal(staysOpen, reloaded.Interactable);
    }

    [Fact]
    public void Two_locks_with_one_name_share_their_count()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 0));
        var (_, first, _) = RewardedLock("SharedLock", RewardedVideoType.VideoCountUnlock);
        var (_, second, secondCount) = RewardedLock("SharedLock", RewardedVideoType.VideoCountUnlock);

        Watch(stage, first);
        // The second lock was built while the count was still 0, so it is switched off and on to
        // make it show the shared value, 1/3.
        second.GameObject.SetActive(false);
        second.GameObject.SetActive(true);

        Assert.Equal("1/3", secondCount.Text);
        Assert.Equal(1, second.Count);
    }

    [Fact]
    public void A_failed_video_leaves_the_lock_and_its_count_as_they_were()
    {
        // Starting from a stored 1 and not from 0 lets the test catch a count that is reset as
        // well as one that is raised.
        using var stage = AdsStage.Open(Services.Networks.AdForce.Empty, beforeLoad: h => h.Store.SetInt("EmptyLock", 1));
        var (item, locked, count) = RewardedLock("EmptyLock", RewardedVideoType.VideoCountUnlock);

        locked.CallRewardedVideo();
        stage.Settle();

        Assert.Equal("1/3", count.Text);
        Assert.False(item.Interactable);
        Assert.Equal(1, stage.Harness.Store.GetInt("EmptyLock"));
        Assert.Equal([Services.Ads.AdToasts.NoVideo], stage.Toasts);
    }

    [Fact]
    public void The_interstitial_lock_opens_when_its_own_card_closes_and_a_level_end_card_opens_nothing()
    {
        // The level-end card has to be able to appear here, or its failure to open the lock would
        // mean nothing. Hence the zero gap and the second screen.
        using var stage = AdsStage.Open(configure: c => c with { InterstitialGapSeconds = 0 });
        stage.LoadNextScreen();
        var canvas = Ui.Canvas("Items");
        var item = Ui.Button(canvas, "Item", UiAnchor.Center, new(200f));
        var overlay = Ui.Rect(item.GameObject, "ClawMachineLock", UiAnchor.Stretch, default);
        var locked = overlay.AddComponent<DestroyableInterstitialAdCaller_CB>(l =>
        {
            l.interstitialAdType = InterstitialAdType.PermanentUnlock;
            l.coinPrice = 300;
        });
        // Placed on the lock's own object, so it receives the same AdWatched message as the lock.
        var counter = overlay.AddComponent<AnswerCounter>();
        Assert.False(item.Interactable);

        Gameplay.Flow.InterstitialRequest.RequestAtLevelEnd();
        stage.WatchToEnd();
        Assert.Equal(0, counter.Watched);

        locked.CallInterstiatialAdForReward();
        stage.Settle();
        Assert.NotNull(Services.Cards.AdCard.Current);
        // The card is closed by hand and not left to run out, because it is the closing that has
        // to open the lock.
        stage.Harness.Tap("CloseAd");
        stage.Harness.StepFrames(2);

        Assert.Equal(1, counter.Watched);
        Assert.True(item.Interactable);
        Assert.True(overlay.IsDestroyed);
        Assert.Equal(1, stage.Harness.Store.GetInt("ClawMachineLock"));
    }

    /// <summary>
    /// Each name matches or resembles a key the game uses for its own data, so storing a lock's
    /// count there would overwrite coins, stars or unlocks.
    /// </summary>
    [Theory]
    [InlineData("Coins")]
    [InlineData("StarCount3")]
    [InlineData("UnlockcarMonster_Truck")]
    [InlineData("Map4UnlockedLevels")]
    public void A_lock_named_like_a_game_key_is_refused_and_never_touches_that_key(string name)
    {
        // The capture starts before the stage and the lock, since the refusal is logged when the
        // lock is built.
        using var log = new LogCapture();
        using var stage = AdsStage.Open(beforeLoad: h =>
        {
            h.Store.SetInt(Keys.RewardedAdsSequence, 0);
            h.Store.SetInt(name, 250);
        });
        var (item, locked, _) = RewardedLock(name, RewardedVideoType.PremanentUnlock, 1);

        Assert.Null(locked.StoreKey);
        Assert.False(item.Interactable);
        // A refused lock still works for this visit: the video opens it, and nothing is written,
        // so the seeded 250 has to survive.
        Watch(stage, locked);

        Assert.True(item.Interactable);
        Assert.Equal(250, stage.Harness.Store.GetInt(name));
        Assert.Contains(log.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error && l.Message.Contains(name) && l.Message.Contains("refused"));
    }

    [Fact]
    public void Coins_or_progress_open_a_lock_without_any_video()
    {
        using var stage = AdsStage.Open(beforeLoad: h =>
        {
            // Paying takes 600 - 500 = 100 and stores the full count of 3, as if each video had
            // been watched. The 12 won levels pass the 10 needed by the second lock, which opens
            // without spending coins.
            h.Store.SetInt(Keys.Coins, 600);
            h.Store.SetInt("WonLevels", 12);
        });
        var (bought, buyLock, _) = RewardedLock("IceCreamLock", RewardedVideoType.VideoCountUnlock);
        buyLock.BuyWithCoins();
        var canvas = Ui.Canvas("More");
        var earned = Ui.Button(canvas, "Earned", UiAnchor.Center, new(200f));
        var progress = Ui.Rect(earned.GameObject, "ForestLock", UiAnchor.Stretch, default);
        progress.AddComponent<DestroyableRewardedAdCaller_CB>(l =>
        {
            l.progressKey = "WonLevels";
            l.progressNeeded = 10;
        });
        stage.Harness.StepFrames(1);

        Assert.True(bought.Interactable);
        Assert.Equal(100, stage.Harness.Store.GetInt(Keys.Coins));
        Assert.Equal(3, stage.Harness.Store.GetInt("IceCreamLock"));
        Assert.True(earned.Interactable);
        Assert.Empty(Services.Networks.AdNetworks.Shown);
    }

    [Fact]
    public void A_child_taps_the_video_button_then_pays_the_rest_with_coins()
    {
        using var stage = AdsStage.Open(beforeLoad: h =>
        {
            h.Store.SetInt(Keys.RewardedAdsSequence, 0);
            h.Store.SetInt(Keys.Coins, 350);
        });
        var canvas = Ui.Canvas("Maps");
        var map = Ui.Button(canvas, "CandyMap", UiAnchor.Center, new(340f, 300f));
        // The last two arguments are three videos and a price of 300 coins. The builder also
        // creates the WatchVideo and PayCoins buttons that the taps below find by name.
        var locked = LockOverlayBuilder.AddRewardedLock(map.GameObject, "CandyMapVideos", RewardedVideoType.VideoCountUnlock, 3, 300);
        stage.Harness.StepFrames(1);

        stage.Harness.Tap("WatchVideo");
        stage.Settle();
        stage.WatchToEnd();
        Assert.Equal("1/3", locked.textToShowCount!.Text);
        Assert.False(map.Interactable);

        stage.Harness.Tap("PayCoins");
        stage.Harness.StepFrames(2);
        Assert.True(map.Interactable);
        // One watched video does not lower the price: the full 300 is taken, 350 - 300 = 50.
        Assert.Equal(50, stage.Harness.Store.GetInt(Keys.Coins));
        Assert.Null(stage.Harness.Find("CandyMapVideos"));
    }
}
