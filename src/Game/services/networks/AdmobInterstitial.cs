using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Networks;

/// <summary>The stand-in AdMob interstitial: load with a request, is loaded, show, and its five events.</summary>
public sealed class AdmobInterstitial
{
    private readonly AdStock stock;

    internal AdmobInterstitial(string adUnitId, AdStock stock)
    {
        AdUnitId = adUnitId;
        this.stock = stock;
        stock.Loaded += () => OnAdLoaded?.Invoke();
        stock.FailedToLoad += reason => OnAdFailedToLoad?.Invoke(reason);
    }

    public string AdUnitId { get; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdClosed;
    public event Action? OnAdLeavingApplication;

    public void LoadAd(AdRequest request)
    {
        AdNetworks.Record(request);
        AdNetworks.RecordLoad(AdNetworks.AdmobName, "interstitial");
        stock.Load();
    }

    public bool IsLoaded() => stock.IsReady;

    public void Show()
    {
        if (!stock.IsReady)
        {
            Log.Info("AdMob interstitial: nothing loaded to show.");
            return;
        }

        if (!AdCards.Show(AdCardKind.Interstitial, AdNetworks.AdmobName, AdNetworks.Admob.CurrentForce, _ => OnAdClosed?.Invoke())) return;
        stock.Consume();
        AdNetworks.RecordShown(AdNetworks.AdmobName, "interstitial");
        OnAdOpening?.Invoke();
    }

    /// <summary>Never raised: a house card has no outbound link. Declared because the wrapper listens for it.</summary>
    internal void NeverLeaves() => OnAdLeavingApplication?.Invoke();
}
