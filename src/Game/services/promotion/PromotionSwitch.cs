using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Remote;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// Whether the maker's promotion of its other apps runs. It is advertising: off unless the
/// configuration switches it on (<see cref="AdsConfiguration.CrossPromotion"/>), and off whenever
/// a grown-up switched ads off. The promo image and window also need the remote "showAds" flag
/// (or the holder's test switch).
/// </summary>
public static class PromotionSwitch
{
    public static bool IsOn => AdsConfiguration.Current.CrossPromotion && !AdsSwitch.AdsOff;

    public static bool RemoteAllows => RemoteSettings.GetBool(RemoteSettings.ShowAds, false) || AssignAdIds_CB.instance is { TestingInEditor: true };
}
