using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Services.Unlocks;

/// <summary>
/// A lock over an item that one interstitial the child chose to watch removes: for this visit
/// (<see cref="InterstitialAdType.TempUnlock"/>) or for good. When the card it asked for closes,
/// the item opens and the overlay goes away, as a rewarded lock does. A coin price opens it too,
/// and it is the only way in while the parents have switched ads off.
/// </summary>
public sealed class DestroyableInterstitialAdCaller_CB : Component
{
    public InterstitialAdType interstitialAdType;
    public bool oneToOne;

    public GameObject? videoButton;
    public int coinPrice;
    public GameObject? coinButton;

    private string? key;

    public bool IsUnlocked { get; private set; }

    protected override void Awake()
    {
        key = LockKey.For(Name);
        if (coinPrice <= 0) Log.Error($"Lock '{Name}' opens only with an ad; every ad lock needs a coin price too.");
    }

    protected override void OnEnable()
    {
        videoButton?.SetActive(!AdsSwitch.AdsOff);
        coinButton?.SetActive(coinPrice > 0);
        if (key is not null && Progress.GetInt(key, 0) != 0)
        {
            Open();
            return;
        }

        IsUnlocked = false;
        ItemInput.Set(GameObject, false);
    }

    public void CallInterstiatialAdForReward()
    {
        if (AdsSwitch.AdsOff)
        {
            Toast.Show(AdToasts.AdsOff);
            return;
        }

        if (!Connectivity.IsNetworkAvailable)
        {
            Toast.Show(AdToasts.NoNetwork);
            return;
        }

        InterstitialBasedItemsUnlocking_CB.callBackObjectForInter = GameObject;
        InterstitialBasedItemsUnlocking_CB.oneToOne = oneToOne;
        InterstitialBasedItemsUnlocking_CB.instance?.CallAdToUnockItem();
    }

    public void AdWatched()
    {
        Log.Info($"Lock '{Name}': the interstitial was watched.");
        if (interstitialAdType == InterstitialAdType.PermanentUnlock && key is not null) Progress.SetInt(key, 1);
        Open();
    }

    public void BuyWithCoins()
    {
        if (coinPrice <= 0) return;
        if (!CoinBank.TrySpend(coinPrice)) return;
        if (key is not null) Progress.SetInt(key, 1);
        Open();
    }

    private void Open()
    {
        IsUnlocked = true;
        ItemInput.Set(GameObject, true);
        GameObject.Destroy(GameObject);
    }
}
