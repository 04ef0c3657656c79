using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Game.Services.Remote;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// Fills the promotion caches once per run, on the persistent services object, when promotion
/// is on: it waits for the remote settings (the promo image and window need their "showAds"),
/// then starts the four feeds in preload-only mode. The more-apps feed is left out while it has
/// no address.
/// </summary>
public sealed class PromotionPreloader : Component
{
    public const float LongestWaitSeconds = 5f;

    private GameObject? feeds;

    /// <summary>The preload ran and every feed has finished its downloads (false while promotion is off).</summary>
    public bool IsDone =>
        feeds is { IsDestroyed: false } && feeds.Components.All(c => c.State == ComponentState.Started)
        && feeds.GetComponents<MoreAppsHandler>().All(h => !h.IsBusy)
        && feeds.GetComponents<NativeAdsHandler>().All(h => !h.IsBusy)
        && feeds.GetComponents<SelfCrossPromotionHandler>().All(h => !h.IsBusy)
        && !GifCrossPromotionHandler_CB.isLooding;

    protected override void Start()
    {
        if (PromotionSwitch.IsOn && AdsConfiguration.Current.PromotionPreload) StartCoroutine(Preload());
    }

    private IEnumerator Preload()
    {
        var waited = 0f;
        while (!RemoteSettings.IsDelivered && waited < LongestWaitSeconds)
        {
            yield return new WaitForSecondsRealtime(0.25f);
            waited += 0.25f;
        }

        var feeds = new GameObject("PromotionPreload", GameObject);
        this.feeds = feeds;
        if (AdsConfiguration.Current.MoreAppsLink.Length > 0) feeds.AddComponent<MoreAppsHandler>(h => h.SplashLoadCrossPromotion = true);
        feeds.AddComponent<NativeAdsHandler>(h => h.SplashLoadCrossPromotion = true);
        feeds.AddComponent<SelfCrossPromotionHandler>(h => h.SplashLoadCrossPromotion = true);
        feeds.AddComponent<GifCrossPromotionHandler_CB>(h => h.SplashLoadCrossPromotion = true);
    }
}
