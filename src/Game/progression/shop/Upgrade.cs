/*
 * Sells upgrades for one car against the progress store and mirrors the outcome in labels.
 * Enabling the panel runs LoadUpgrade, which picks the car and then shows each kind's stored
 * level. The purchase methods hand their kind to Step, which buys through UpgradeLevels and
 * redraws only after a successful purchase. LoadUpgrade must set id first, because both reading
 * and buying build their storage key from it. The kind number also selects the price list, the
 * label pair and the coin.
 */
using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Upgrades;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>
/// The classic shop's upgrade panel: the chosen car's engine, suspension, fuel and speed, each a
/// row with its level and its price beside a coin (never a money sign), the control-assistance
/// switch and the start button. It reads the chosen car every time it shows.
/// </summary>
public sealed class Upgrade : Component
{
    /// <summary>
    /// Copies of the levels last shown, written by Show; purchases work from the store, not from
    /// these.
    /// </summary>
    public int Engine;
    public int Fuel;
    public int Suspension;
    public int Speed;
    /// <summary>
    /// The length of a price list is also the highest level displayed: with five prices, level 2
    /// reads "Level: 2 / 5".
    /// </summary>
    public List<int> enginePrice = new();
    public List<int> fuelPrice = new();
    public List<int> suspensionPrice = new();
    public List<int> speedPrice = new();

    /// <summary>The car whose upgrades are shown ("SelectedCar").</summary>
    public int id;
    public UiText? CoinsTXT;
    public UiText? TorqueTXT;
    public UiText? SuspensionTXT;
    public UiText? FuelTXT;
    public UiText? SpeedTXT;
    public UiText? priceTorqueTXT;
    public UiText? priceSuspensionTXT;
    public UiText? priceFuelTXT;
    public UiText? priceSpeedTXT;

    /// <summary>The coin beside each price, hidden once the upgrade is complete.</summary>
    public List<GameObject?> priceCoins = new();
    public GameObject? Shop;
    public GameObject? Loading;
    public AudioClip? Buy;
    public AudioClip? Caution;
    public AudioSource? audioSource;
    public UiToggle? ControllAsist;

    protected override void OnEnable() => LoadUpgrade();

    public void LoadUpgrade()
    {
        // A missing or negative stored choice falls back to car 0.
        id = Math.Max(0, Progress.GetInt(Keys.SelectedCar, 0));
        // Set without notifying, so that displaying the saved choice does not count as the player
        // changing it.
        ControllAsist?.SetIsOnWithoutNotify(Progress.GetInt(Keys.Assistance, 0) == ShopItems.OwnedValue);
        ShowCoins();
        for (var kind = 0; kind < UpgradeKinds.Count; kind++) Show(kind, Read(kind));
    }

    public void EngineUpgrade() => Step(UpgradeKinds.Engine);

    public void SuspensionUpgrade() => Step(UpgradeKinds.Suspension);

    public void FuelUpgrade() => Step(UpgradeKinds.Fuel);

    public void SpeedUpgrade() => Step(UpgradeKinds.Speed);

    public void SetControll() => StartCoroutine(StoreAssistance());

    /// <summary>Keeps the balance the level started with, then loads the chosen map's level scene behind the loading overlay.</summary>
    public void StartGame()
    {
        Progress.SetInt(Keys.AllScoreTemp, Progress.GetInt(Keys.Coins, 0));
        // The panel stays up when Begin returns false.
        if (LevelScenes.Begin(HomeMapChoice.Item(Progress.Store), Loading)) GameObject.SetActive(false);
    }

    private void Step(int kind)
    {
        var outcome = UpgradeLevels.TryBuy(Progress.Store, UpgradeKinds.KeyOf(kind, id), Prices(kind), out var level);
        // A finished upgrade ends here silently: no sound, and the labels stay as they are.
        if (outcome == UpgradeLevels.Outcome.Completed) return;
        if (outcome == UpgradeLevels.Outcome.TooFewCoins)
        {
            Shop?.SetActive(true);
            Play(Caution);
            return;
        }

        Play(Buy);
        // The balance is read back from the store, so the label shows what the purchase left.
        ShowCoins();
        Show(kind, level);
    }

    private int Read(int kind) => UpgradeLevels.Read(Progress.Store, UpgradeKinds.KeyOf(kind, id), Prices(kind).Count);

    private void Show(int kind, int level)
    {
        switch (kind)
        {
            case UpgradeKinds.Engine: Engine = level; break;
            case UpgradeKinds.Suspension: Suspension = level; break;
            case UpgradeKinds.Speed: Speed = level; break;
            case UpgradeKinds.Fuel: Fuel = level; break;
        }

        var prices = Prices(kind);
        var (levelText, priceText) = Labels(kind);
        if (levelText is not null)
        {
            levelText.Text = "Level: " + level.ToString(CultureInfo.InvariantCulture) + " / " + prices.Count.ToString(CultureInfo.InvariantCulture);
        }

        // A null next price marks the upgrade complete: the price label reads "Completed" and the
        // coin is hidden.
        var next = UpgradeLevels.NextPrice(prices, level);
        if (priceText is not null) priceText.Text = next?.ToString(CultureInfo.InvariantCulture) ?? "Completed";
        // The coin list is indexed by kind and may be shorter than the kinds or hold nulls; such a
        // row goes without a coin.
        if (kind < priceCoins.Count) priceCoins[kind]?.SetActive(next is not null);
    }

    /// <summary>
    /// An unlisted kind falls through to fuel, here and in Labels, so the two must stay in step.
    /// </summary>
    private List<int> Prices(int kind) => kind switch
    {
        UpgradeKinds.Engine => enginePrice,
        UpgradeKinds.Suspension => suspensionPrice,
        UpgradeKinds.Speed => speedPrice,
        _ => fuelPrice,
    };

    private (UiText? Level, UiText? Price) Labels(int kind) => kind switch
    {
        UpgradeKinds.Engine => (TorqueTXT, priceTorqueTXT),
        UpgradeKinds.Suspension => (SuspensionTXT, priceSuspensionTXT),
        UpgradeKinds.Speed => (SpeedTXT, priceSpeedTXT),
        _ => (FuelTXT, priceFuelTXT),
    };

    private IEnumerator StoreAssistance()
    {
        // The toggle is read at the end of the frame, after that frame's updates, rather than at
        // the moment of the call.
        yield return new WaitForEndOfFrame();
        if (ControllAsist is not null) Progress.SetInt(Keys.Assistance, ControllAsist.IsOn ? ShopItems.OwnedValue : 0);
    }

    private void ShowCoins()
    {
        if (CoinsTXT is not null) CoinsTXT.Text = Progress.GetInt(Keys.Coins, 0).ToString(CultureInfo.InvariantCulture);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) audioSource?.PlayOneShot(clip);
    }
}
