using ZoomHills.Engine.Core;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.App;

/// <summary>
/// Shows the house ads for a developer run or the benchmark, with every stand-in network forced
/// ready: an interstitial card (held open), a rewarded card counting down, or the whole
/// double-coins video on the level-complete screen of a won level.
/// </summary>
public sealed class AdDemo : IEngineSystem
{
    public const string Interstitial = "interstitial";
    public const string Rewarded = "rewarded";
    public const string DoubleCoins = "double-coins";
    public const string Locks = "locks";
    public const string NoVideoToast = "no-video";

    public static readonly string[] Names = [Interstitial, Rewarded, DoubleCoins, Locks, NoVideoToast];

    /// <summary>Row coins of the demo's won level.</summary>
    public const int DemoRowCoins = 37;

    private readonly string name;
    private readonly double openAt;
    private readonly EngineRuntime runtime;
    private int step;
    private double stepAt;

    public AdDemo(EngineRuntime runtime, string name, double openAtSeconds = 1.0)
    {
        this.runtime = runtime;
        this.name = name;
        openAt = openAtSeconds;
    }

    /// <summary>Writes what the demo needs before the first scene loads (on throwaway saved data).</summary>
    public static void Prepare(Engine.Storage.ProgressStore store, string name)
    {
        if (name == DoubleCoins)
        {
            store.SetInt(Keys.NextGamePlay, 1);
            store.SetInt(Keys.RewardedAdsSequence, 0);
        }

        if (name == Locks) store.SetInt(Showcase.AdLockShowcase.HalfWayLock, 1);
    }

    public void OnFrameStart()
    {
        var now = runtime.Time.RealTime;
        switch (name)
        {
            case Interstitial when step == 0 && now >= openAt:
                Open(() => IntitializeAdmobAds_CB.instance?.ShowAdmobInterstialAd(), hold: true);
                break;
            case Rewarded when step == 0 && now >= openAt:
                Open(() => AdNetworks.Video.Show(VideoNetworkStandIn.RewardedPlacement), hold: false);
                break;
            case DoubleCoins:
                PlayDoubleCoins(now);
                break;
            case NoVideoToast when step == 0 && now >= openAt:
                // A child taps a video offer while no network has one: the toast with its picture answers.
                AdNetworks.ForceAll(AdForce.Empty);
                RewardedRequest.Ask(new GameObject("DemoOffer"));
                step = 1;
                break;
        }
    }

    private void Open(Action show, bool hold)
    {
        AdNetworks.ForceAll(AdForce.Ready);
        AdCard.HoldOpen = hold;
        show();
        step = 1;
    }

    private void PlayDoubleCoins(double now)
    {
        switch (step)
        {
            case 0 when MultiPlayer_Controller.instance is { isRace: true }:
                AdNetworks.ForceAll(AdForce.Ready);
                BubbleLoad.instance?.Win_menu?.SetActive(true);
                LevelComplete_Controller.instance?.OnCheckPlayBtn();
                (step, stepAt) = (1, now);
                break;
            case 1 when now - stepAt > LevelComplete_Controller.OfferDelaySeconds + 0.3:
                Progress.SetInt(Keys.Coinstemp, DemoRowCoins);
                var offer = LevelComplete_Controller.instance?.WatchVideoAddCoin.FirstOrDefault(o => o is { ActiveInHierarchy: true });
                offer?.GetComponent<VideoOffer>()?.Watch();
                Console.WriteLine(offer is null ? "Ad demo: no coin offer came up." : $"Ad demo: watching the double-coins video for {DemoRowCoins} row coins.");
                step = 2;
                break;
        }
    }
}
