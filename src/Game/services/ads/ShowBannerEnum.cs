/*
 * Hidden is 0 and therefore the enum's default value.
 */
namespace ZoomHills.Game.Services.Ads;

public enum ShowBannerEnum
{
    hideBanner = 0,
    showBanner = 1,
}
