namespace ZoomHills.Game.Services.Analytics;

/// <summary>What an analytics button reports.</summary>
public enum EventType
{
    RewardedAd = 0,
}
