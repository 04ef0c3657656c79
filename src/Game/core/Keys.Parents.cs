namespace ZoomHills.Game.Core;

/// <summary>Settings that belong to the parents' corner.</summary>
public static partial class Keys
{
    /// <summary>1 = every ad is switched off (no banner, no interstitial, no video offer); rewards take their non-ad paths.</summary>
    public const string ParentsAdsOff = "ParentsAdsOff";
}
