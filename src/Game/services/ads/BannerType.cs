/*
 * Banner size choice; RequestBanner sends 2 for smart, otherwise 1.
 */
namespace ZoomHills.Game.Services.Ads;

public enum BannerType
{
    Simple_Banner = 1,
    Smart_Banner = 2,
}
