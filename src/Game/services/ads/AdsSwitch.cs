using ZoomHills.Game.Core;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// The parents' switch over every ad: stored under <see cref="Keys.ParentsAdsOff"/>. With ads
/// off no banner, interstitial or video offer shows, and every reward takes its non-ad path.
/// The parents' corner (behind the parental gate) is where it is meant to be changed.
/// </summary>
public static class AdsSwitch
{
    public static bool AdsOff => Progress.GetInt(Keys.ParentsAdsOff, 0) == 1;

    public static void SetAdsOff(bool off)
    {
        Progress.SetInt(Keys.ParentsAdsOff, off ? 1 : 0);
        Cards.AdBannerStrip.Refresh();
    }
}
