using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Gameplay.Pickups;

/// <summary>
/// A coin of a coin row: any collector that touches it (a computer car's too) adds its value
/// to the run's row-coin counter "Coinstemp", which the reward screens book at the level end.
/// </summary>
public sealed class CoinAdd_Controller : Component
{
    public const int AuthoredRowCoinValue = 20;

    public int score = AuthoredRowCoinValue;
    public GameObject? extraCoin;
    public int tempInt;
    public bool OnStart;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (OnStart)
        {
            GameObject.SetActive(false);
            return;
        }

        var display = BubbleLoad.instance is { IsDestroyed: false } live ? live : null;
        display?.coinAudio?.Play();
        tempInt = Progress.AddInt(Keys.Coinstemp, score);
        if (display?.cointText1 is { } counter) counter.Text = tempInt.ToString(CultureInfo.InvariantCulture);
        extraCoin?.SetActive(false);
        GameObject.SetActive(false);
    }
}
