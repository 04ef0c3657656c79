using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Services.Rewards;

/// <summary>
/// The level-end double coins: the level's row coins are paid once more, the offer goes dim, the
/// first two fireworks stop and "Adplay" = 1 (so leaving this level shows no interstitial). The
/// level's coins are "DoubleCoin" once the coin rain has booked them, else the run's "Coinstemp".
/// The rain then flies a second time with the doubled coin; it only shows what was paid here.
/// </summary>
public static class DoubleCoinsReward
{
    public static void Give(RewardVideoAdCaller_CB button)
    {
        if (button.GameObject.GetComponent<UiButton>() is { } widget) widget.Interactable = false;
        if (button.GameObject.GetComponent<ScaleInTween>() is { } tween) GameObject.Destroy(tween);

        var levelCoins = Book();
        Coin_Update.instance?.OnCheckCoiUpdate();
        // The rain flies again with the doubled coin, counting up to the balance just paid.
        if (levelCoins > 0 && CoinsGenerator.instance is { IsDestroyed: false } rain)
        {
            Coins_AnimationReward.instance?.OnCheckLoadDoubleCoin();
            rain.PlayDoubleRain();
        }

        if (BubbleLoad.instance?.cointText is { } shown)
        {
            shown.Text = (levelCoins * 2L).ToString(CultureInfo.InvariantCulture);
            BubbleLoad.instance.coinAudio?.Play();
        }

        if (GameObject.FindWithTag(GameTags.GameManager)?.GetComponent<GameManager>() is { } manager)
        {
            for (var i = 0; i < Math.Min(2, manager.fireWorks.Count); i++) manager.fireWorks[i].SetActive(false);
        }
    }

    /// <summary>The saved part alone (also when the level-complete screen is already gone): pays the level's coins once more; returns them.</summary>
    public static int Book()
    {
        var levelCoins = Progress.GetInt(Keys.DoubleCoin, 0);
        if (levelCoins <= 0) levelCoins = Progress.GetInt(Keys.Coinstemp, 0);
        CoinBank.Add(levelCoins);
        Progress.SetInt(Keys.DoubleCoin, 0);
        Progress.SetInt(Keys.Adplay, 1);
        return levelCoins;
    }
}
