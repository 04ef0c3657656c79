/*
 * Serves two placements, each from its own stock, and keeps them filled without the caller asking
 * for a load. Initialize starts both loads, IsReady starts one again when its stock is empty, and
 * Ended does so after a card. Show answers through the optional result callback, either at once
 * with Failed or from the card's end.
 */
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Networks;

/// <summary>
/// The stand-in video ad network: initialise with a game id, is ready, show with an optional
/// result (failed, skipped, finished). Its default placement "video" is an interstitial card;
/// "rewardedVideo" is a rewarded card.
/// </summary>
public sealed class VideoNetworkStandIn
{
    public const string DefaultPlacement = "video";
    public const string RewardedPlacement = "rewardedVideo";

    private readonly AdStock defaultAd;
    private readonly AdStock rewardedAd;

    internal VideoNetworkStandIn(Random random)
    {
        defaultAd = new AdStock("Video default", () => CurrentForce, random);
        rewardedAd = new AdStock("Video rewarded", () => CurrentForce, random);
    }

    public AdForce CurrentForce { get; private set; }

    public string GameId { get; private set; } = "";

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId)
    {
        // The game id must be set before the loads below, because Load copies it into each
        // request.
        GameId = gameId ?? "";
        IsInitialized = true;
        Load(defaultAd, DefaultPlacement);
        Load(rewardedAd, RewardedPlacement);
    }

    public bool IsReady(string placement = DefaultPlacement)
    {
        var stock = StockFor(placement);
        if (stock is null) return false;
        // Asking also refills: an empty stock starts loading here once the network is initialized,
        // so a caller that keeps polling recovers from an empty stock.
        if (!stock.IsReady && IsInitialized) Load(stock, placement);
        return stock.IsReady;
    }

    /// <summary>
    /// A placement other than the two constants, matched exactly, is answered with Failed, as is
    /// one with nothing ready.
    /// </summary>
    public void Show(string placement = DefaultPlacement, Action<ShowResult>? result = null)
    {
        var stock = StockFor(placement);
        if (stock is null || !stock.IsReady)
        {
            Log.Info($"Video network: placement '{placement}' has nothing ready.");
            result?.Invoke(ShowResult.Failed);
            return;
        }

        var kind = placement == RewardedPlacement ? AdCardKind.Rewarded : AdCardKind.Interstitial;
        // The lambda carries the stock, placement and callback to Ended, so overlapping calls need
        // no shared field.
        if (!AdCards.Show(kind, AdNetworks.VideoName, CurrentForce, outcome => Ended(stock, placement, outcome, result)))
        {
            result?.Invoke(ShowResult.Failed);
            return;
        }

        stock.Consume();
        AdNetworks.RecordShown(AdNetworks.VideoName, placement);
    }

    public void Force(AdForce force)
    {
        CurrentForce = force;
        defaultAd.ApplyForce(force);
        rewardedAd.ApplyForce(force);
    }

    internal void Tick(float realSeconds)
    {
        defaultAd.Tick(realSeconds);
        rewardedAd.Tick(realSeconds);
    }

    private void Ended(AdStock stock, string placement, AdCardOutcome outcome, Action<ShowResult>? result)
    {
        // The next load is requested before the caller hears the result. Any outcome except
        // Skipped is reported as Finished.
        Load(stock, placement);
        result?.Invoke(outcome == AdCardOutcome.Skipped ? ShowResult.Skipped : ShowResult.Finished);
    }

    private AdStock? StockFor(string placement) => placement switch
    {
        DefaultPlacement => defaultAd,
        RewardedPlacement => rewardedAd,
        _ => null,
    };

    private void Load(AdStock stock, string placement)
    {
        // Only an empty stock loads, so repeated IsReady calls do not record a second request
        // while one is under way or an ad is waiting.
        if (stock.State != AdStockState.Empty) return;
        AdNetworks.Record(AdRequest.ChildDirected(AdNetworks.VideoName, placement, GameId));
        AdNetworks.RecordLoad(AdNetworks.VideoName, placement);
        stock.Load();
    }
}
