namespace ZoomHills.Game.Services.Unlocks;

public enum RewardedVideoType
{
    /// <summary>Unlocked until the scene is loaded again.</summary>
    TempUnlock = 0,

    /// <summary>Unlocked for good.</summary>
    PremanentUnlock = 1,

    /// <summary>Unlocked after <c>unLockOnVideoCount</c> videos.</summary>
    VideoCountUnlock = 2,
}
