/*
 * Owns the two stocks behind AdMob's full-screen ads and gives them to the objects that show them.
 * Interstitials made here share one stock, so a load or show through one also affects what
 * IsLoaded says on the others. Force and Tick reach both stocks.
 */
namespace ZoomHills.Game.Services.Networks;

/// <summary>The stand-in AdMob SDK: initialise, the banner view, the interstitial and the shared rewarded video.</summary>
public sealed class AdmobStandIn
{
    private readonly AdStock interstitialStock;
    private readonly AdStock rewardedStock;

    internal AdmobStandIn(Random random)
    {
        // The lambda reads CurrentForce when the stock asks, so a later Force counts without
        // rebuilding the stock.
        interstitialStock = new AdStock("AdMob interstitial", () => CurrentForce, random);
        rewardedStock = new AdStock("AdMob rewarded", () => CurrentForce, random);
        RewardBasedVideo = new AdmobRewardedVideo(rewardedStock);
    }

    public AdForce CurrentForce { get; private set; }

    public bool IsInitialized { get; private set; }

    public AdmobRewardedVideo RewardBasedVideo { get; }

    public void Initialize(Action onComplete)
    {
        // Set before the callback, which runs inside this call, so onComplete already sees the SDK
        // as initialized.
        IsInitialized = true;
        onComplete();
    }

    /// <summary>The banner view made last (the SDK keeps one), or null.</summary>
    public AdmobBannerView? CurrentBanner { get; private set; }

    public AdmobBannerView CreateBanner(string adUnitId, int size, int position) => CurrentBanner = new AdmobBannerView(adUnitId, size, position);

    public AdmobInterstitial CreateInterstitial(string adUnitId) => new(adUnitId, interstitialStock);

    public void Force(AdForce force)
    {
        CurrentForce = force;
        interstitialStock.ApplyForce(force);
        rewardedStock.ApplyForce(force);
    }

    internal void Tick(float realSeconds)
    {
        interstitialStock.Tick(realSeconds);
        rewardedStock.Tick(realSeconds);
    }
}
