/*
 * Chooses whether a watched interstitial opens a lock for this visit or saves the unlock.
 */
namespace ZoomHills.Game.Services.Unlocks;

public enum InterstitialAdType
{
    TempUnlock = 0,
    PermanentUnlock = 1,
}
