namespace ZoomHills.Game.Core;

/// <summary>
/// Ads, notifications and analytics. A lock object's own name is also a key (its unlock
/// state); no constant, since the names come from the scenes.
/// </summary>
public static partial class Keys
{
    public const string SelectionAdsSequence = "selection_ads_sequence";
    public const string MenuAdsSequence = "menu_ads_sequence";
    public const string PauseAdsSequence = "pause_ads_sequence";
    public const string GameEndAdsSequence = "gameEnd_ads_sequence";
    public const string RewardedAdsSequence = "rewarded_ads_sequence";

    /// <summary>Revision of the remote ad configuration last copied into the store.</summary>
    public const string UpdateCounter = "updateCounter";

    /// <summary>1 = banner shown, 0 = hidden.</summary>
    public const string ShowBanner = "show_banner";

    /// <summary>1 = standard banner size, 2 = smart banner.</summary>
    public const string BannerType = "banner_type";

    /// <summary>Remote cross-promotion flag.</summary>
    public const string ShowCB = "Show_CB";

    public const string AdmobBanner = "admobBanner";
    public const string AdmobInterstial = "admobInterstial";
    public const string AdmobRewarded = "admobRewarded";
    public const string UnityId = "unityId";
    public const string LovinId = "LovinID";

    /// <summary>String: moment of the first start (see <see cref="DateTimeText"/>). Tested with HasKey.</summary>
    public const string StartDate = "StartDate";

    /// <summary>1 once the local notifications were scheduled.</summary>
    public const string NotificationSent = "NotificationSent";
}
