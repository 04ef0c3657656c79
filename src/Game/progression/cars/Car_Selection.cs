using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Cars;

/// <summary>
/// The car screen ("Car_Selection"): a long row of car cards; an owned car is chosen with a tap
/// on its picture, a locked one bought with coins on its price button. Ownership is read and
/// written only through <see cref="CarOwnership"/>, so every screen agrees. Choosing a car shows
/// the loading overlay, which goes on to the map screen.
/// </summary>
public sealed class Car_Selection : Component
{
    public const string Purchased = "Purchased";
    public const float IntroSeconds = 3f;
    public const float LoadingDelaySeconds = 0.2f;

    public static Car_Selection? instance;

    /// <summary>Car-screen visits this run, for the coin offer (1, 2, 3, then 0 again).</summary>
    public static int id;

    public List<GameObject> lockImages = new();
    public List<UiText> carPriceTexts = new();
    public List<UiButton> CarsButton = new();
    public GameObject? Loading;
    public GameObject? Notenough;
    public bool isUnlock;
    public UiText? coinprice;
    public GameObject? contentDisable;
    public List<Celebration> allParticle = new();
    public AudioSource? CarPuchasing;
    public GameObject? UnlockCoins;

    /// <summary>The button that opens the coin offer; shown on the visits that offer coins.</summary>
    public GameObject? coinOfferButton;
    public UiScrollView? carContent;
    public string unlockedCars = "";
    public List<int> unlockedCarsList = new();
    public int playerCoins;
    public int carPrice;
    public GameObject? back;

    /// <summary>Plays when a car is chosen.</summary>
    public AudioSource? chooseSound;

    /// <summary>Plays when a locked car's padlock is tapped.</summary>
    public AudioSource? lockedSound;

    /// <summary>The price button of each car; an owned car's turns into a green "Purchased" badge.</summary>
    public List<UiButton> priceButtons = new();

    /// <summary>The mark on the card of the car that will drive.</summary>
    public List<GameObject> chosenMarks = new();

    /// <summary>The not-enough popup's price and balance numbers.</summary>
    public UiText? missingPrice;

    public UiText? missingBalance;

    public UiImage? missingCar;

    protected override void Start()
    {
        instance = this;
        LoadUnlockCars();
        isUnlock = true;
        ShowCoins();
        voidOnCheckUnlockCoins();
        Invoke(nameof(DisableIntro), IntroSeconds);
        MarkChosen(Progress.GetInt(Keys.SelectedCar, 0));
        ScrollToCar(Progress.GetInt(Keys.SelectedCar, 0));
        if (Progress.GetInt(Keys.ScrollRectMove, 0) == 0)
        {
            // Once per installation; when the coin offer is up, the show waits until it closes.
            showcasePending = true;
            Progress.SetInt(Keys.ScrollRectMove, 1);
            StartShowcase();
        }
    }

    /// <summary>Reads the owned cars and opens their cards: button on, lock off, "Purchased" on the price.</summary>
    public void LoadUnlockCars()
    {
        CarOwnership.Sync();
        var owned = CarOwnership.Owned();
        unlockedCars = owned.Format();
        unlockedCarsList = owned.ToList();
        foreach (var car in unlockedCarsList)
        {
            if (car < 0 || car >= CarsButton.Count)
            {
                Log.Warn($"Owned car {car} has no card on the car screen.");
                continue;
            }

            ShowOwned(car);
        }
    }

    /// <summary>The price button of car <paramref name="index"/> (1-based): buys it when the coins are enough.</summary>
    public void BuyACars(int index)
    {
        var i = index - 1;
        if (i < 0 || i >= carPriceTexts.Count) return;
        if (!int.TryParse(carPriceTexts[i].Text, NumberStyles.None, CultureInfo.InvariantCulture, out carPrice)) return;
        if (CarOwnership.Owns(i))
        {
            ShowOwned(i);
            return;
        }

        playerCoins = CoinBank.Balance();
        if (playerCoins < carPrice || !CoinBank.TrySpend(carPrice))
        {
            ShowNotEnough(i);
            return;
        }

        foreach (var burst in allParticle) burst.Play();
        CarPuchasing?.Play();
        CarOwnership.Grant(i);
        ShowOwned(i);
        ShowCoins();
        Coin_Update.instance?.OnCheckCoiUpdate();
        if (i < CarsButton.Count) Pop(CarsButton[i].GameObject);
    }

    /// <summary>The card of owned car <paramref name="a"/> (1-based): it will drive, and the overlay goes on to the maps.</summary>
    public void CheckLoadGamePlay(int a)
    {
        var car = a - 1;
        if (!CarOwnership.Owns(car)) return;
        Time.TimeScale = 1f;
        Progress.SetInt(Keys.SelectedCar, car);
        // The carousel of the gameplay menu opens on the car chosen here.
        var position = CarOwnership.Owned().IndexOf(car);
        if (position >= 0) Progress.SetInt(Keys.ContentValue, position);
        MarkChosen(car);
        Loading?.SetActive(true);
        chooseSound?.Play();
    }

    public void checkback() => SceneManager.LoadScene(SceneNames.MainPage);

    public void OnCheckLoading() => Invoke(nameof(ShowLoading), LoadingDelaySeconds);

    /// <summary>The not-enough popup's close: the back button comes back.</summary>
    public void CloseNotEnough()
    {
        Notenough?.SetActive(false);
        back?.SetActive(true);
    }

    public void CloseUnlockCoins()
    {
        UnlockCoins?.SetActive(false);
        back?.SetActive(true);
    }

    /// <summary>The coin offer's video: coins for watching, the same reward as elsewhere.</summary>
    public void WatchForCoins(GameObject button) => RewardedVideoOffer.Watch(button, () =>
    {
        CoinBank.Add(CoinOfferAmount);
        ShowCoins();
        Coin_Update.instance?.OnCheckCoiUpdate();
        CloseUnlockCoins();
        coinOfferButton?.SetActive(false);
    }, () => CoinBank.Add(Progress.Store, CoinOfferAmount));

    /// <summary>Coins the offer gives for a watched video.</summary>
    public const int CoinOfferAmount = 500;

    /// <summary>
    /// The coin offer on the first, fourth, seventh … visit of a run, when a video could be shown
    /// at all: its button comes up beside the coin counter, and the offer opens only when the
    /// child taps it, so the screen never starts behind an offer to watch a video.
    /// </summary>
    public void voidOnCheckUnlockCoins()
    {
        id++;
        if (id == 1)
        {
            if (UnlockCoins is not null && RewardedVideoOffer.IsAvailable) coinOfferButton?.SetActive(true);
        }
        else if (id == 3)
        {
            id = 0;
        }
    }

    /// <summary>The coin offer's button: the offer opens and the back button waits until it closes.</summary>
    public void OpenUnlockCoins()
    {
        UnlockCoins?.SetActive(true);
        back?.SetActive(false);
    }

    /// <summary>A tap on a locked car's padlock: the price button bounces, showing how to get the car.</summary>
    public void HintPrice(int index)
    {
        lockedSound?.Play();
        if (index - 1 >= 0 && index - 1 < priceButtons.Count) Pop(priceButtons[index - 1].GameObject);
    }

    /// <summary>Scrolls the row <paramref name="cards"/> cards on (negative: back).</summary>
    public void Page(int cards)
    {
        if (carContent is null) return;
        var target = Math.Clamp(carContent.NearestItemIndex + cards, 0, Math.Max(0, CarsButton.Count - 1));
        carContent.ScrollToItem(target, 0.35f);
    }

    private void ShowLoading() => Loading?.SetActive(true);

    private void DisableIntro()
    {
        if (contentDisable is not null) Tweens.Stop(contentDisable);
    }

    private void ShowOwned(int car)
    {
        if (car < CarsButton.Count) CarsButton[car].Interactable = true;
        if (car < lockImages.Count) lockImages[car].SetActive(false);
        if (car < carPriceTexts.Count) carPriceTexts[car].Text = Purchased;
        if (car >= priceButtons.Count) return;
        var price = priceButtons[car];
        price.DisabledTint = Rgba.White;
        price.Interactable = false;
        if (price.GetComponent<UiImage>() is { } image)
        {
            image.Sprite = SpriteNames.Panels.ButtonGreen;
            image.Fallback = ScreenKit.Green;
        }

        if (price.GameObject.Transform.Find("Icon")?.GameObject.GetComponent<UiImage>() is { } icon) icon.Sprite = SpriteNames.Icons.Tick;
        if (car < carPriceTexts.Count) carPriceTexts[car].OutlineColor = ScreenKit.Green.Darken(0.5f);
    }

    private void ShowNotEnough(int car)
    {
        Log.Info($"Car {car} costs {carPrice}; {playerCoins} coins are not enough.");
        if (missingPrice is not null) missingPrice.Text = carPrice.ToString(CultureInfo.InvariantCulture);
        if (missingBalance is not null) missingBalance.Text = playerCoins.ToString(CultureInfo.InvariantCulture);
        if (missingCar is not null && CarCatalogue.Get(car) is { } info) missingCar.Sprite = info.ButtonSprite;
        Notenough?.SetActive(true);
        back?.SetActive(false);
    }

    private void ShowCoins()
    {
        if (coinprice is not null) coinprice.Text = CoinBank.Balance().ToString(CultureInfo.InvariantCulture);
    }

    private void MarkChosen(int car)
    {
        for (var i = 0; i < chosenMarks.Count; i++) chosenMarks[i].SetActive(i == car && CarOwnership.Owns(i));
    }

    private void ScrollToCar(int car)
    {
        if (carContent is null || car < 0 || car >= CarsButton.Count) return;
        carContent.ScrollToItem(car);
    }

    private static void Pop(GameObject card)
    {
        Tweens.Stop(card);
        card.Transform.LocalScale = new System.Numerics.Vector3(1.2f, 1.2f, 1f);
        card.Transform.ScaleTo(1f, 0.4f).SetEase(Ease.OutBack);
    }

    /// <summary>Once per installation the row glides to its middle and back, so the child sees how many cars there are.</summary>
    private IEnumerator Showcase()
    {
        if (carContent is null) yield break;
        var view = carContent;
        yield return StartCoroutine(Glide(view, 0.5f, 3f));
        if (showcaseStopped) yield break;
        yield return new WaitForSeconds(3.2f);
        if (showcaseStopped || TouchesRow(view)) yield break;
        yield return StartCoroutine(Glide(view, 0f, 3f));
        yield return new WaitForSeconds(1.7f);
    }

    private bool showcaseStopped;
    private bool showcasePending;

    private void StartShowcase()
    {
        if (!showcasePending) return;
        showcasePending = false;
        StartCoroutine(Showcase());
    }

    /// <summary>The child touches the row, or moves the focus with keys or a pad: the show stops for them.</summary>
    private bool TouchesRow(UiScrollView view)
    {
        if (GameObject.Runtime.GetSystem<UiSystem>()?.Focus.RingVisible == true) return true;
        if (!Input.PointerHeld) return false;
        for (var hit = GameObject.Runtime.Pointer.HitTest(Input.PointerPosition); hit is not null; hit = hit.Parent)
        {
            if (hit == view.GameObject) return true;
        }

        return false;
    }

    private IEnumerator Glide(UiScrollView view, float to, float seconds)
    {
        var from = view.HorizontalNormalizedPosition;
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            // The showcase gives way the moment the child touches the row.
            if (view.IsDragging || TouchesRow(view))
            {
                showcaseStopped = true;
                yield break;
            }

            view.HorizontalNormalizedPosition = from + (to - from) * (t / seconds);
            yield return null;
        }

        view.HorizontalNormalizedPosition = to;
    }

    internal static void ResetStatics()
    {
        instance = null;
        id = 0;
    }
}
