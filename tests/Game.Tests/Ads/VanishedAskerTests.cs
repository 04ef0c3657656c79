/*
 * Runs the same scenario for four kinds of asker, each once destroyed during the video and once
 * left alive, eight cases in all. Build creates the asker and returns it with an action that asks
 * for the video and a pair holding the expected saved value and a way to read it. The test asks,
 * waits until the video is on screen, perhaps destroys the asker, and compares the saved value
 * after the video has ended.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Rewards;
using ZoomHills.Game.Services.Unlocks;

namespace ZoomHills.Game.Tests.Ads;

/// <summary>
/// A child who watched a video to the end keeps its reward though the button that asked was
/// destroyed meanwhile; while the button lives, the reward is booked once, by the button.
/// </summary>
public sealed class VanishedAskerTests
{
    public enum Asker
    {
        DoubleCoinsButton,
        GarageCoinsButton,
        CountLock,
        ScreenOffer,
    }

    /// <summary>
    /// Uneven amounts make a wrong booking visible: doubled row coins give 100 + 37 = 137, a lost
    /// reward 100 and a double booking 174.
    /// </summary>
    private const int Balance = 100;
    private const int RowCoins = 37;

    public static TheoryData<Asker, bool> Cases()
    {
        var data = new TheoryData<Asker, bool>();
        foreach (var asker in Enum.GetValues<Asker>())
        {
            data.Add(asker, true);
            data.Add(asker, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_watched_video_books_its_reward_once_whether_or_not_the_asker_survived(Asker kind, bool destroyed)
    {
        using var stage = AdsStage.Open(beforeLoad: h =>
        {
            h.Store.SetInt(Keys.Coins, Balance);
            h.Store.SetInt(Keys.DoubleCoin, RowCoins);
        });
        var (asker, ask, booked) = Build(kind);

        ask();
        stage.Settle();
        // Guards the scenario: the asker has to vanish while the video is showing, not before the
        // request got through.
        Assert.NotNull(AdCard.Current);
        if (destroyed) GameObject.Destroy(asker);
        // The destruction is checked only after a frame has passed, so the asker is really gone
        // before the video ends.
        stage.Harness.StepFrames(1);
        Assert.Equal(destroyed, asker.IsDestroyed);
        stage.WatchToEnd();
        // One more second gives a late second booking the time to show up in the saved value.
        stage.Harness.Step(1);

        Assert.Equal(booked.expected, booked.read());
        Assert.Empty(stage.Toasts);
    }

    /// <summary>
    /// Needs an open stage, as it creates live objects. The saved value is returned as a function
    /// because it must be read after the video, not when the case is built.
    /// </summary>
    private static (GameObject asker, Action ask, (int expected, Func<int> read) booked) Build(Asker kind)
    {
        switch (kind)
        {
            case Asker.DoubleCoinsButton or Asker.GarageCoinsButton:
                var button = new GameObject("WatchButton").AddComponent<RewardVideoAdCaller_CB>(b =>
                    b.RewardInteger = kind == Asker.DoubleCoinsButton ? RewardKinds.DoubleCoins : RewardKinds.GarageCoins);
                var paid = kind == Asker.DoubleCoinsButton ? RowCoins : RewardKinds.GarageCoinAmount;
                return (button.GameObject, button.CallRewardedVideo, (Balance + paid, () => Progress.GetInt(Keys.Coins, 0)));
            case Asker.CountLock:
                var item = new GameObject("Item");
                var locked = new GameObject("ForestMapLock", item).AddComponent<DestroyableRewardedAdCaller_CB>(l =>
                {
                    l.rewardedVideoType = RewardedVideoType.VideoCountUnlock;
                    l.unLockOnVideoCount = 3;
                    l.coinPrice = 300;
                });
                // The key is fetched while the lock is alive, so reading the count later does not
                // depend on an object that may be destroyed.
                var key = locked.StoreKey!;
                // One video out of the three needed, so the saved count is 1 and the lock does not
                // open yet.
                return (locked.GameObject, locked.CallRewardedVideo, (1, () => Progress.GetInt(key, 0)));
            default:
                var offer = new GameObject("MapVideo");
                // Both callbacks do the same booking, so the result is 1 whichever of them runs,
                // and 2 if both do.
                return (offer, () => RewardedVideoOffer.Watch(offer, () => Progress.AddInt("TestMapOpened", 1), () => Progress.AddInt("TestMapOpened", 1)),
                    (1, () => Progress.GetInt("TestMapOpened", 0)));
        }
    }
}
