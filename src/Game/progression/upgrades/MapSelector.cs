using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Home;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// A home-screen list of maps or cars bought with coins. Pressing an owned item chooses it (a
/// map opens the car list, a car the upgrade panel); pressing one not owned buys it when the
/// coins cover its price, or shows the list's coins-short panel. Buying does not choose: a
/// second press does. Cars are owned through the one car-ownership list.
/// </summary>
public sealed class MapSelector : Component
{
    public List<MapSelectorItem> _item = new();
    public GameObject? purchasePanel;
    public ItemType _type;
    public AudioSource? audioSource;

    /// <summary>Runs after an item is chosen (the home screen refreshes its tab pictures).</summary>
    public Action? chosen;

    protected override void Start()
    {
        // The home screen's coins-short panel unless the list has its own.
        purchasePanel ??= HomeManager._homeManager?.purchasePanel;
        // The first map and the first car are always the child's.
        HomeMapOwnership.Grant(Progress.Store, 0, ownedValue: 1);
        CarOwnership.Grant(0);
        LoadItemInfor();
    }

    protected override void OnEnable() => LoadItemInfor();

    public bool Owns(int index) => _type == ItemType.VEHICLE ? CarOwnership.Owns(index) : HomeMapOwnership.Owns(Progress.Store, index);

    /// <summary>Redraws every item: lock and price while not owned, the best distance of an owned map, the tick on the chosen one.</summary>
    public void LoadItemInfor()
    {
        var chosenIndex = Chosen();
        for (var i = 0; i < _item.Count; i++)
        {
            var item = _item[i];
            var owned = Owns(i);
            item.lockMask?.GameObject.SetActive(!owned);
            item.mapPrice?.GameObject.SetActive(!owned);
            item.priceTag?.SetActive(!owned);
            item.chosenMark?.SetActive(owned && i == chosenIndex);
            if (!owned && item.mapPrice is not null) item.mapPrice.Text = "Cost : " + item.price.ToString(CultureInfo.InvariantCulture) + " coins";
            if (_type != ItemType.LEVEL || item.bestScore is null) continue;
            item.bestScore.GameObject.SetActive(owned);
            item.bestTag?.SetActive(owned);
            if (owned) item.bestScore.Text = "Best : " + Progress.GetInt(Keys.BestDistance(i), 0).ToString(CultureInfo.InvariantCulture) + " m";
        }
    }

    public void ChooseItem(int _index)
    {
        if (_index < 0 || _index >= _item.Count) return;
        var home = HomeManager._homeManager is { IsDestroyed: false } live ? live : null;
        if (Owns(_index))
        {
            if (_type == ItemType.VEHICLE)
            {
                Progress.SetInt(Keys.SelectedCar, _index);
                home?.OpenUpgradeVehiclePanel();
            }
            else
            {
                HomeMapChoice.Choose(Progress.Store, _index);
                home?.OpenVehiclePanel();
            }

            LoadItemInfor();
            chosen?.Invoke();
            return;
        }

        var price = _item[_index].price;
        var paid = home is not null ? home.ChangeCoin(price) : CoinBank.TrySpend(price);
        if (!paid)
        {
            Play(SoundPaths.ButtonLocked);
            purchasePanel?.SetActive(true);
            return;
        }

        if (_type == ItemType.VEHICLE) CarOwnership.Grant(_index);
        else HomeMapOwnership.Grant(Progress.Store, _index, ownedValue: 1);
        // One tap buys (no asking twice), so the moment is cheered: it is the child's own coins.
        Play(SoundPaths.Purchase);
        Play(SoundPaths.PrizeFanfare);
        LoadItemInfor();
        if (_item[_index].lockMask?.Transform.Parent?.GameObject is { } card) PurchaseCheer.Play(card, price);
    }

    private int Chosen() => _type == ItemType.VEHICLE ? Progress.GetInt(Keys.SelectedCar, 0) : HomeMapChoice.Item(Progress.Store);

    private void Play(string clip) => audioSource?.PlayOneShot(AudioSystem.Find()?.LoadClip(clip));
}
