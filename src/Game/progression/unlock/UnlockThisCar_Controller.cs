using System.Collections;
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// The new-car offer the level flow shows after every second new level won: the next car in
/// line that the child does not own yet (passing over cars declined on the vehicle bar while
/// another is left), given for a video (or, with the parents' ads switch off, for its coin
/// price). With every car owned there is nothing to offer and the offer goes on at once. Going
/// on (no thanks, or after the car was given) leads where the level flow was heading.
/// </summary>
public sealed class UnlockThisCar_Controller : Component
{
    public const float RewardSeconds = 1.5f;

    public static UnlockThisCar_Controller? instance;

    /// <summary>Store names of the cars on offer.</summary>
    public List<string> PlayerPrefName = new();

    public CarPictureSlot? CarImage;
    public GameObject? gotCarPanel;
    public bool carCondition;
    public GameObject? PurchasedCar;
    public GameObject? UnlockCarNoThankx;
    public GameObject? UnlockCarWatchVideoButton;
    public GameObject? UnlockCartitle;
    public GameObject? levelComplete;

    /// <summary>The coin price button (shown instead of the video when the parents switched ads off).</summary>
    public GameObject? coinButton;

    /// <summary>The red close on the corner: another "no thanks", hidden once the car is given.</summary>
    public GameObject? closeButton;

    public UiText? priceText;
    public AudioSource? AudioSource;
    public AudioSource? tooFewCoins;

    /// <summary>The cars owned when the offer opened, then the car given.</summary>
    public List<int> saveValue = new();

    /// <summary>The car on offer; -1 when none.</summary>
    public int index = -1;

    private bool given;

    protected override void OnEnable()
    {
        instance = this;
        given = false;
        levelComplete?.SetActive(false);
        saveValue.Clear();
        saveValue.AddRange(CarOwnership.Owned());
        carCondition = true;
        index = Draw(Progress.Store, PlayerPrefName);
        if (index < 0)
        {
            // Every car on offer is owned: nothing to give, only the way on. If the level flow
            // is waiting on the offer, it goes on where the child was heading at once.
            Log.Info("Every car on offer is owned; the new-car offer has nothing to give.");
            foreach (var part in new[] { UnlockCarWatchVideoButton, coinButton, UnlockCartitle, CarImage?.GameObject }) part?.SetActive(false);
            if (Active_Level.instance is { IsDestroyed: false, Istry: false }) GoOn();
            return;
        }

        var car = CarCatalogue.All[index];
        if (CarImage is not null)
        {
            CarImage.GameObject.SetActive(true);
            CarImage.Show(car);
            CarImage.Transform.LocalScale = Vector3.One * 0.7f;
            CarImage.Transform.ScaleTo(Vector3.One, 0.4f).SetEase(Ease.OutBack).SetIgnoreTimeScale();
        }

        if (priceText is not null) priceText.Text = car.Price.ToString(CultureInfo.InvariantCulture);
        UnlockCarNoThankx?.SetActive(true);
        closeButton?.SetActive(true);
        UnlockCartitle?.SetActive(true);
        // The video, or its coin price when the parents have switched ads off.
        UnlockCarWatchVideoButton?.SetActive(!AdsSwitch.AdsOff);
        coinButton?.SetActive(AdsSwitch.AdsOff);
        PurchasedCar?.SetActive(false);
        gotCarPanel?.SetActive(true);
    }

    /// <summary>
    /// The car on offer from <paramref name="names"/>: the first not owned and not declined on the
    /// vehicle bar, else the first not owned; -1 when all are owned.
    /// </summary>
    public static int Draw(ProgressStore store, IReadOnlyList<string> names)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(names);
        var owned = CarOwnership.Owned(store);
        var firstNotOwned = -1;
        foreach (var name in names)
        {
            if (CarCatalogue.FindByName(name) is not { } car || owned.Contains(car.Index)) continue;
            if (!VehicleBarTargets.IsDeclined(store, car)) return car.Index;
            if (firstNotOwned < 0) firstNotOwned = car.Index;
        }

        return firstNotOwned;
    }

    /// <summary>The video was watched to the end: the car is the child's.</summary>
    public void WatchVideoToGetthisCar() => Give();

    /// <summary>The coin button: the car for its price when the balance holds it, else a "not yet" clunk.</summary>
    public void BuyWithCoins()
    {
        if (index < 0 || given) return;
        var price = CarCatalogue.All[index].Price;
        if (!CoinBank.TrySpend(price))
        {
            if (tooFewCoins?.Clip is { } clip) tooFewCoins.PlayOneShot(clip);
            coinButton?.Transform.ScaleTo(Vector3.One * 0.9f, 0.12f).SetLoops(LoopKind.PingPong, 2).SetIgnoreTimeScale();
            return;
        }

        Give();
    }

    /// <summary>No thanks: on where the child was heading.</summary>
    public void OnChechkNothankx()
    {
        if (given) return;
        GoOn();
    }

    private void Give()
    {
        if (index < 0 || given) return;
        given = true;
        var store = Progress.Store;
        store.SetInt(Keys.SelectedCar, index);
        if (CarOwnership.Grant(store, index)) saveValue.Add(index);
        CarGained.Centre(store, index);
        CarImage?.Transform.ScaleTo(Vector3.One * 1.2f, 0.4f).SetEase(Ease.OutBack).SetIgnoreTimeScale();
        foreach (var part in new[] { UnlockCarNoThankx, closeButton, UnlockCartitle, UnlockCarWatchVideoButton, coinButton }) part?.SetActive(false);
        gotCarPanel?.SetActive(false);
        PurchasedCar?.SetActive(true);
        if (AudioSource?.Clip is { } cheer) AudioSource.PlayOneShot(cheer);
        foreach (var label in GameObject.FindObjectsOfType<Gameplay.Hud.Coin_Update>()) label.OnCheckCoiUpdate();
        StartCoroutine(GoOnLater());
    }

    private IEnumerator GoOnLater()
    {
        yield return new WaitForSecondsRealtime(RewardSeconds);
        GoOn();
    }

    private static void GoOn()
    {
        Time.TimeScale = 1f;
        if (Active_Level.instance is { IsDestroyed: false } flow) flow.GoOn();
        else SceneManager.ReloadActiveScene();
    }

    internal static void ResetStatics() => instance = null;
}
