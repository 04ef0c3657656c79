/*
 * Plays AdMob's rewarded video from an AdStock it is handed. LoadAd records the request and starts
 * the stock, whose outcome comes back as the loaded or failed event. Show turns a ready ad into a
 * card, and the card reports its end to Ended, which raises the closing events. Until IsLoaded is
 * true, Show only logs.
 */
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Networks;

/// <summary>
/// The stand-in AdMob rewarded video, the SDK's one shared object. A finished video raises
/// rewarded and then closed, as the real one does; a skipped one raises only closed.
/// </summary>
public sealed class AdmobRewardedVideo
{
    private readonly AdStock stock;

    internal AdmobRewardedVideo(AdStock stock)
    {
        this.stock = stock;
        stock.Loaded += () => OnAdLoaded?.Invoke();
        stock.FailedToLoad += reason => OnAdFailedToLoad?.Invoke(reason);
    }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdStarted;
    public event Action<string, double>? OnAdRewarded;
    public event Action? OnAdClosed;
    public event Action? OnAdLeavingApplication;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        AdNetworks.Record(request);
        AdNetworks.RecordLoad(AdNetworks.AdmobName, "rewarded");
        stock.Load();
    }

    public bool IsLoaded() => stock.IsReady;

    public void Show()
    {
        if (!stock.IsReady)
        {
            Log.Info("AdMob rewarded video: nothing loaded to show.");
            return;
        }

        // A refused card returns before Consume, so the ad is not used up, nothing is recorded as
        // shown and no opening event is raised.
        if (!AdCards.Show(AdCardKind.Rewarded, AdNetworks.AdmobName, AdNetworks.Admob.CurrentForce, Ended)) return;
        stock.Consume();
        AdNetworks.RecordShown(AdNetworks.AdmobName, "rewarded");
        OnAdOpening?.Invoke();
        OnAdStarted?.Invoke();
    }

    private void Ended(AdCardOutcome outcome)
    {
        // The reward goes first, so a listener that settles up on closing has already heard of it.
        if (outcome == AdCardOutcome.Finished) OnAdRewarded?.Invoke("coins", 1);
        OnAdClosed?.Invoke();
    }

    internal void NeverLeaves() => OnAdLeavingApplication?.Invoke();
}
