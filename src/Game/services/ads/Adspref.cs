/*
 * Tells the interstitial call which kind of placement asked for an ad.
 */
namespace ZoomHills.Game.Services.Ads;

/// <summary>Placement kind.</summary>
public enum Adspref
{
    Menu = 0,
    Selection = 1,
    GameEnd = 2,
    GamePause = 3,
    JustStatic = 4,
}
