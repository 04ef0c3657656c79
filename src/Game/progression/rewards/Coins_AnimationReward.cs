using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>The level-end coin reward's look: after the double-coins video the rain flies doubled coins.</summary>
public sealed class Coins_AnimationReward : Component
{
    public static Coins_AnimationReward? instance;

    /// <summary>The double-coin picture; it becomes the rain's coin template.</summary>
    public GameObject? coinObject;

    public Template? doubleCoinTemplate;

    protected override void Awake() => instance = this;

    /// <summary>Shows the double coin and makes it the coin the rain flies.</summary>
    public void OnCheckLoadDoubleCoin()
    {
        coinObject?.SetActive(true);
        if (CoinsGenerator.instance is { IsDestroyed: false } rain && doubleCoinTemplate is not null) rain.coin = doubleCoinTemplate;
    }

    internal static void ResetStatics() => instance = null;
}
