using System.Collections;
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Pickups;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>
/// The level-end coin rain: coins pop out around <see cref="startingPosition"/>, hang a moment
/// and fly to the balance counter, which counts up as they land. The run's row coins were booked
/// when the level was won (<see cref="LevelCoins.BookWin"/>), so leaving the screen early, or
/// closing the game, loses none; the rain only books row coins that came in after the win, and
/// flies a level's coins once however often the screen is shown.
/// </summary>
/// <remarks>
/// With <see cref="iskeyCoin"/> the rain only shows coins the prize boxes have added already.
/// After the double-coins video the rain can fly again (<see cref="PlayDoubleRain"/>) to show
/// coins the reward has paid; it books nothing itself.
/// </remarks>
public sealed class CoinsGenerator : Component
{
    public static CoinsGenerator? instance;

    /// <summary>Where the coins pop out, in the parent's local canvas units (z unused).</summary>
    public Vector3 startingPosition;

    /// <summary>The balance counter the coins fly to.</summary>
    public UiRect? endingPosition;

    public GameObject? parent;
    public Template? coin;

    /// <summary>Canvas units per second each coin flies at.</summary>
    public float speed = 5f;

    /// <summary>How far from the centre a coin may pop out, each way, in canvas units.</summary>
    public float randomDifference = 5f;

    public float waitInGenerate = 0.125f;

    /// <summary>The most coins one rain flies; fewer fly for a small sum (one for each row coin picked up).</summary>
    public int totalNumOfCoins = 16;

    /// <summary>The balance label the coins count up.</summary>
    public UiText? CoinText;

    public bool isCoinCount = true;
    public bool isCoinCount1 = true;
    public bool doubleCoin;
    public bool iskeyCoin;

    /// <summary>The last coin spawned.</summary>
    public GameObject? tempCoins;

    /// <summary>The jingle each landing coin plays.</summary>
    public AudioSource? coinAudio;

    private int coinCount;
    private int countFrom;
    private int countTo;
    private int coinsThisRain;
    private int landed;

    /// <summary>The balance shown on <see cref="CoinText"/> now.</summary>
    public int ShownBalance => coinCount;

    /// <summary>The level's row coins this showing flies: those not flown by an earlier showing.</summary>
    public int Credited { get; private set; }

    /// <summary>The level's row coins flown by earlier showings of this screen.</summary>
    private int flown;

    /// <summary>Row coins booked by this rain itself (ones that came after the win).</summary>
    private int bookedHere;

    protected override void OnEnable()
    {
        instance = this;
        isCoinCount = true;
        Credited = 0;
        if (!iskeyCoin)
        {
            AddCoin();
            var level = Math.Max(LevelCoins.BookedThisRun(), bookedHere);
            Credited = Math.Max(0, level - flown);
            flown = Math.Max(flown, level);
        }

        countFrom = Math.Max(0, CoinBank.Balance() - Credited);
        coinCount = countFrom;
        Show(countFrom);
        StartRain(RainSize());
    }

    /// <summary>
    /// The credit: row coins that reached "Coinstemp" after the win (the win booked the rest) go
    /// into the balance once and join the double-coins reward; a pending reward is kept.
    /// </summary>
    public void AddCoin()
    {
        var late = LevelCoins.BookLate(Progress.Store);
        bookedHere += late;
        // The pill the coins pop out of shows the level's coins, these included.
        if (late > 0 && BubbleLoad.instance is { IsDestroyed: false, cointText: { } pill }) pill.Text = LevelCoins.OfThisRun(Progress.Store).ToString(CultureInfo.InvariantCulture);
        isCoinCount = false;
        Coin_Update.instance?.OnCheckCoiUpdate();
    }

    /// <summary>Spawns the rain's coins one after another (<see cref="waitInGenerate"/> apart).</summary>
    public IEnumerator InstentiateCoins()
    {
        var wait = new WaitForSeconds(waitInGenerate);
        for (var i = 0; i < coinsThisRain; i++)
        {
            yield return wait;
            Spawn();
        }
    }

    /// <summary>A coin landed: the balance counts a step up; the last one shows the exact balance.</summary>
    public void OnCheckLoadCoinCount()
    {
        landed++;
        coinCount = landed >= coinsThisRain ? countTo : countFrom + (int)((long)(countTo - countFrom) * landed / Math.Max(1, coinsThisRain));
        Show(coinCount);
        Bounce();
        if (landed >= coinsThisRain && iskeyCoin) AddCoinforKey();
    }

    /// <summary>A coin of the doubled rain landed.</summary>
    public void OnCheckDoubleCoin()
    {
        OnCheckLoadCoinCount();
        if (landed >= coinsThisRain) isCoinCount1 = false;
    }

    /// <summary>The prize boxes added their coins already: show the balance and stop being their rain.</summary>
    public void AddCoinforKey()
    {
        Show(CoinBank.Balance());
        iskeyCoin = false;
    }

    /// <summary>Flies the doubled coins to show a reward paid meanwhile; nothing is booked here.</summary>
    public void PlayDoubleRain()
    {
        doubleCoin = true;
        isCoinCount1 = true;
        countFrom = coinCount;
        StartRain(totalNumOfCoins);
    }

    /// <summary>One coin for each row coin picked up, at least one when anything was earned, at most <see cref="totalNumOfCoins"/>.</summary>
    private int RainSize()
    {
        if (iskeyCoin) return Math.Max(1, totalNumOfCoins);
        if (Credited <= 0) return 0;
        return Math.Clamp(Credited / CoinAdd_Controller.AuthoredRowCoinValue, 1, Math.Max(1, totalNumOfCoins));
    }

    private void StartRain(int coins)
    {
        countTo = CoinBank.Balance();
        coinsThisRain = coins;
        landed = 0;
        if (coins == 0)
        {
            Show(countTo);
            return;
        }

        StartCoroutine(InstentiateCoins());
    }

    private void Spawn()
    {
        if (coin is null || parent is null) return;
        var created = GameObject.Instantiate(coin, parent.Transform);
        var spread = randomDifference;
        if (created.GetComponent<UiRect>() is { } rect)
            rect.AnchoredPosition = new Vector2(startingPosition.X + GameRandom.Range(-spread, spread), startingPosition.Y + GameRandom.Range(-spread, spread));
        var move = created.GetComponent<MoveCoins>() ?? created.AddComponent<MoveCoins>();
        move.target = endingPosition;
        move.rain = this;
        move.speed = speed;
        move.audioPlay = coinAudio;
        tempCoins = created;
    }

    private void Bounce()
    {
        if (endingPosition is null) return;
        var target = endingPosition.Transform;
        Tweens.Stop(target.GameObject);
        target.LocalScale = new Vector3(1.18f, 1.18f, 1f);
        target.ScaleTo(1f, 0.18f);
    }

    private void Show(int balance)
    {
        if (CoinText is not null) CoinText.Text = balance.ToString(CultureInfo.InvariantCulture);
    }

    internal static void ResetStatics() => instance = null;
}
