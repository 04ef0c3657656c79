using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Services.Unlocks;

/// <summary>
/// A lock over an item (a map, a car, a button) that rewarded videos remove: for this visit, for
/// good, or after a number of videos with an "n/N" count. The overlay's name is its saved key, so
/// two overlays of one name share their progress. Videos are never the only way in: a coin
/// price (<see cref="coinPrice"/>) and a progress goal (<see cref="progressKey"/> reaching
/// <see cref="progressNeeded"/>) open the same lock, and with ads switched off by the parents the
/// video button hides and the coin button stays.
/// </summary>
public sealed class DestroyableRewardedAdCaller_CB : Component
{
    public bool showPopup;
    public GameObject? confirmationPopup;
    public RewardedVideoType rewardedVideoType;
    public int unLockOnVideoCount = 1;
    public UiText? textToShowCount;

    /// <summary>The overlay's watch-video button (hidden when ads are off).</summary>
    public GameObject? videoButton;

    /// <summary>Coins that open the lock for good; 0 = no coin path.</summary>
    public int coinPrice;

    public GameObject? coinButton;

    /// <summary>A saved counter (won levels, stars …) that opens the lock for good once it reaches <see cref="progressNeeded"/>.</summary>
    public string progressKey = "";

    public int progressNeeded;

    private string? key;
    private bool keyChecked;

    public string? StoreKey
    {
        get
        {
            if (!keyChecked)
            {
                key = LockKey.For(Name);
                keyChecked = true;
            }

            return key;
        }
    }

    public bool IsUnlocked { get; private set; }

    /// <summary>Videos watched toward this lock (saved under the overlay's name).</summary>
    public int Count => StoreKey is { } k ? Progress.GetInt(k, 0) : visitCount;

    private int visitCount;

    protected override void Awake()
    {
        _ = StoreKey;
        if (coinPrice <= 0 && (progressKey.Length == 0 || progressNeeded <= 0))
            Log.Error($"Lock '{Name}' opens only with videos; every ad lock needs a coin price or a progress goal too.");
    }

    protected override void OnEnable()
    {
        videoButton?.SetActive(!AdsSwitch.AdsOff);
        coinButton?.SetActive(coinPrice > 0);
        if (ProgressReached())
        {
            Unlock(forGood: true);
            return;
        }

        var n = Count;
        if (n == 0)
        {
            Lock();
            ShowCount(0);
        }
        else if (rewardedVideoType == RewardedVideoType.VideoCountUnlock)
        {
            ShowCount(n);
            if (n >= unLockOnVideoCount) Unlock(forGood: false);
            else Lock();
        }
        else
        {
            Unlock(forGood: false);
        }
    }

    public void CallRewardedVideo() => RewardedRequest.Ask(GameObject, SaveWhenGone(), showPopup ? confirmationPopup : null);

    /// <summary>What a watched video leaves in the save should this lock be gone by the answer: the count or the for-good mark.</summary>
    private Action? SaveWhenGone()
    {
        if (StoreKey is not { } saved) return null;
        var type = rewardedVideoType;
        return type switch
        {
            RewardedVideoType.PremanentUnlock => () => Progress.SetInt(saved, 1),
            RewardedVideoType.VideoCountUnlock => () => Progress.SetInt(saved, Progress.GetInt(saved, 0) + 1),
            _ => null,
        };
    }

    public void VideoWatches()
    {
        Log.Info("Rewarded Ad Showed Give Reward");
        switch (rewardedVideoType)
        {
            case RewardedVideoType.TempUnlock:
                Unlock(forGood: false);
                break;
            case RewardedVideoType.PremanentUnlock:
                Store(1);
                Unlock(forGood: false);
                break;
            case RewardedVideoType.VideoCountUnlock:
                var next = Count + 1;
                Store(next);
                if (next < unLockOnVideoCount)
                {
                    ShowCount(next);
                    Lock();
                }
                else
                {
                    Unlock(forGood: false);
                }

                break;
        }

        if (showPopup) confirmationPopup?.SetActive(false);
    }

    /// <summary>The failure was already toasted when the request was answered; the lock and its count stay.</summary>
    public void RewardedVideoFailed() => Log.Info($"Lock '{Name}': no video this time.");

    /// <summary>The coin path: pays <see cref="coinPrice"/> and opens the lock for good.</summary>
    public void BuyWithCoins()
    {
        if (coinPrice <= 0) return;
        if (!CoinBank.TrySpend(coinPrice))
        {
            Toast.Show("More coins needed: " + coinPrice.ToString(CultureInfo.InvariantCulture));
            return;
        }

        Gameplay.Hud.Coin_Update.instance?.OnCheckCoiUpdate();
        Unlock(forGood: true);
    }

    private bool ProgressReached() =>
        progressKey.Length > 0 && progressNeeded > 0 && Progress.GetInt(progressKey, 0) >= progressNeeded;

    private void ShowCount(int n)
    {
        if (textToShowCount is null) return;
        var shown = rewardedVideoType == RewardedVideoType.VideoCountUnlock ? Math.Min(n, unLockOnVideoCount) : n;
        textToShowCount.Text = shown.ToString(CultureInfo.InvariantCulture) + "/" + unLockOnVideoCount.ToString(CultureInfo.InvariantCulture);
    }

    private void Lock()
    {
        IsUnlocked = false;
        ItemInput.Set(GameObject, false);
    }

    private void Unlock(bool forGood)
    {
        if (forGood) Store(rewardedVideoType == RewardedVideoType.VideoCountUnlock ? Math.Max(1, unLockOnVideoCount) : 1);
        IsUnlocked = true;
        ItemInput.Set(GameObject, true);
        GameObject.Destroy(GameObject);
    }

    private void Store(int value)
    {
        if (StoreKey is { } k) Progress.SetInt(k, value);
        else visitCount = value;
    }
}
