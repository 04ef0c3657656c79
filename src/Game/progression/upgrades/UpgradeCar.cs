using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Home;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// The home screen's upgrade panel: four upgrade items (engine, suspension, speed, fuel) of the
/// chosen car, each bought a step at a time with coins, and the start button. The panel reads the
/// chosen car every time it shows, so a car chosen later in the same visit gets its own upgrades.
/// </summary>
public sealed class UpgradeCar : Component
{
    public string _select = "";
    public string _unSelect = "";
    public List<UpgradeItem> _item = new();
    public UiText? priceText;
    public UiText? contentText;
    public UiText? headText;
    public int _type;
    public GameObject? loading;

    /// <summary>The big button that buys the chosen item's next step: its price on it, or a tick once complete.</summary>
    public UiButton? upgradeButton;
    public UiText? upgradeButtonText;
    public UiImage? upgradeButtonIcon;

    /// <summary>The coin beside the cost label, hidden once the upgrade is complete.</summary>
    public GameObject? priceCoin;

    /// <summary>Where the chosen car is shown; rebuilt when another car is chosen.</summary>
    public CarShowcase? carShowcase;

    public AudioSource? audioSource;

    private int id;

    /// <summary>The car whose upgrades the panel shows.</summary>
    public int CarId => id;

    protected override void OnEnable()
    {
        LoadUpgrade();
        SetChooseItem(0);
    }

    /// <summary>Reads the chosen car and writes every item's level label.</summary>
    public void LoadUpgrade()
    {
        id = Math.Max(0, Progress.GetInt(Keys.SelectedCar, 0));
        carShowcase?.Show(id);
        for (var k = 0; k < _item.Count; k++) ShowLevel(k, Level(k));
    }

    public void SetChooseItem(int _index)
    {
        if (_index < 0 || _index >= _item.Count) return;
        var item = _item[_index];
        if (contentText is not null) contentText.Text = item._content;
        _type = _index;
        for (var k = 0; k < _item.Count; k++)
        {
            if (_item[k]._border is not { } border) continue;
            border.Sprite = k == _index ? _select : _unSelect;
            border.Transform.LocalScale = k == _index ? new System.Numerics.Vector3(1.06f) : System.Numerics.Vector3.One;
        }

        ShowPrice(_index, Level(_index));
        if (headText is not null) headText.Text = UpgradeKinds.TitleOf(_index);
    }

    /// <summary>The upgrade button: buys a step of the chosen item.</summary>
    public void Upgrade()
    {
        switch (_type)
        {
            case UpgradeKinds.Engine: EngineUpgrade(); break;
            case UpgradeKinds.Suspension: SuspensionUpgrade(); break;
            case UpgradeKinds.Speed: SpeedUpgrade(); break;
            case UpgradeKinds.Fuel: FuelUpgrade(); break;
        }
    }

    public void EngineUpgrade() => UpgradeStep(UpgradeKinds.Engine);

    public void SuspensionUpgrade() => UpgradeStep(UpgradeKinds.Suspension);

    public void SpeedUpgrade() => UpgradeStep(UpgradeKinds.Speed);

    public void FuelUpgrade() => UpgradeStep(UpgradeKinds.Fuel);

    /// <summary>The start button: loads the chosen map's level scene in the background behind the loading overlay.</summary>
    public void StartGame() => LevelScenes.Begin(HomeMapChoice.Item(Progress.Store), loading);

    private void UpgradeStep(int k)
    {
        if (k < 0 || k >= _item.Count) return;
        SetChooseItem(k);
        var home = HomeManager._homeManager is { IsDestroyed: false } live ? live : null;
        var outcome = UpgradeLevels.TryBuy(Progress.Store, UpgradeKinds.KeyOf(k, id), _item[k].price, out var level,
            home is null ? null : home.ChangeCoin);
        switch (outcome)
        {
            case UpgradeLevels.Outcome.TooFewCoins:
                Play(SoundPaths.ButtonLocked);
                home?.OpenPurchase();
                return;
            case UpgradeLevels.Outcome.Completed:
                Play(SoundPaths.ButtonLocked);
                return;
        }

        Play(SoundPaths.Purchase);
        ShowLevel(k, level);
        ShowPrice(k, level);
        // The star just earned pops.
        if (level > 0 && level <= _item[k].pips.Count) _item[k].pips[level - 1].Transform.ScaleTo(1.4f, 0.12f).SetLoops(LoopKind.PingPong, 2);
    }

    private int Level(int k) => UpgradeLevels.Read(Progress.Store, UpgradeKinds.KeyOf(k, id), _item[k].price.Count);

    private void ShowLevel(int k, int level)
    {
        var item = _item[k];
        var count = item.price.Count;
        if (item.levelInfo is not null)
        {
            item.levelInfo.Text = "Level: " + level.ToString(CultureInfo.InvariantCulture) + " / " + count.ToString(CultureInfo.InvariantCulture);
        }

        for (var pip = 0; pip < item.pips.Count; pip++) item.pips[pip].Sprite = pip < level ? SpriteNames.Icons.StarFull : SpriteNames.Icons.StarEmpty;
    }

    private void ShowPrice(int k, int level)
    {
        var next = UpgradeLevels.NextPrice(_item[k].price, level);
        if (priceText is not null)
        {
            priceText.Text = next is { } price ? "Upgrade cost : " + price.ToString(CultureInfo.InvariantCulture) + " coins" : "Completed";
        }

        if (upgradeButtonText is not null) upgradeButtonText.Text = next?.ToString(CultureInfo.InvariantCulture) ?? "";
        priceCoin?.SetActive(next is not null);
        if (upgradeButtonIcon is not null) upgradeButtonIcon.Sprite = next is null ? SpriteNames.Icons.Tick : SpriteNames.Icons.Coin;
    }

    private void Play(string clip)
    {
        audioSource?.PlayOneShot(AudioSystem.Find()?.LoadClip(clip));
    }
}
