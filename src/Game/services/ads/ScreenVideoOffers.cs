using ZoomHills.Engine.Core;
using ZoomHills.Game.Progression.Rewards;

namespace ZoomHills.Game.Services.Ads;

/// <summary>The car and map screens' video offers (coins, a map to try or to open) go to the rewarded video service.</summary>
internal static class ScreenVideoOffers
{
    public static void Install()
    {
        RewardedVideoOffer.Show = Offer;
        RewardedVideoOffer.Allowed = () => !AdsSwitch.AdsOff;
    }

    private static void Offer(GameObject asker, Action watched, Action? saveWhenGone)
    {
        (asker.GetComponent<RewardedVideoAnswer>() ?? asker.AddComponent<RewardedVideoAnswer>()).watched = watched;
        RewardedRequest.Ask(asker, saveWhenGone);
    }
}
