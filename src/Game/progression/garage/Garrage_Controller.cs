using System.Collections;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Garage;

/// <summary>
/// The garage panel of the gameplay menu: all 60 cars in rarity bands, owned ones in colour,
/// locked ones as a shadow with a lock. Pressing an owned car chooses it to drive; pressing a
/// locked car offers it for <see cref="CarPrice"/> coins (the got-car panel) or, without enough
/// coins, for a video (the video panel); the new-car button draws a car not owned yet. Every
/// car gained goes through <see cref="CarOwnership"/>, every payment through <see cref="CoinBank"/>.
/// Lists are indexed by car index.
/// </summary>
public sealed class Garrage_Controller : Component
{
    public const int CarPrice = 500;

    /// <summary>How long the got-car panel celebrates before it closes.</summary>
    public const float GotCarSeconds = 1.5f;

    /// <summary>How long the video panel celebrates a car given for a video.</summary>
    public const float VideoCarSeconds = 2f;

    /// <summary>The video panel's no-thanks appears after this, so the child looks at the car first.</summary>
    public const float NoThanksDelay = 1f;

    public const float ScrollSeconds = 0.5f;

    public static Garrage_Controller? instance;

    public List<GameObject> circle = new();
    public List<UiButton> carButton = new();

    /// <summary>The real picture of each car (its button picture).</summary>
    public List<string> carImage = new();

    /// <summary>The picture holder of each car: the shadow until the car is owned.</summary>
    public List<UiImage> shadow_Image = new();

    public List<GameObject> Lock_Image = new();

    /// <summary>The rarity tag of each car, shown in the got-car and video panels.</summary>
    public List<string?> carTags = new();

    public string commonDefault = "";
    public string commonSelected = "";
    public string rareDefault = "";
    public string rareSelected = "";
    public string epicDefault = "";
    public string epicSelected = "";

    /// <summary>The balance; it follows the stored "Coins" by itself.</summary>
    public UiText? coinprice;
    public AudioSource? selectCarSound;

    /// <summary>The happy sound of a car gained.</summary>
    public AudioSource? gotCarSound;

    public List<GameObject> lockCarList = new();
    public GameObject? notEnoughCoin;
    public GameObject? gotCarPanel;
    public UiImage? CarImage;

    /// <summary>Owned car indices in the order of the owned list; a car's position here is its carousel position.</summary>
    public List<int> saveValue = new();

    public GameObject? nextbtn;
    public GameObject? previousbtn;
    /// <summary>The keys held ("GetKeys"); it follows the stored value by itself.</summary>
    public UiText? keyText;
    public UiCelebration? PurchasedCar;

    /// <summary>The celebration of the video panel, for a car given for a video.</summary>
    public UiCelebration? videoCarWin;
    public UiImage? bg;
    public GameObject? purchaestext;
    public GameObject? title;
    public GameObject? getbutton;
    public GameObject? cross;
    public UiImage? TagCarGot;
    public GameObject? UnlockCarPanel;
    public GameObject? UnlockCarNoThankx;
    public GameObject? UnlockCartitle;
    public GameObject? UnlockCarQ;
    public GameObject? UnlockCarWatchVideoButton;
    public UiImage? UnlockCarTag;
    public UiImage? UnlockCarShadowImage;
    public UiImage? UnlockCarBgPanel;
    public UiScrollView? MovedContentForGarrage;
    public GameObject? unlockNewCar;
    public GaragePreview? playerCar;

    /// <summary>The slot the panel sits in, closed by <see cref="Close"/>.</summary>
    public Gameplay.Flow.PanelSlot? slot;

    /// <summary>The screen under the panel, shown afresh when a visit changed the cars.</summary>
    public GameObject? screenBelow;

    private int carTempId = -1;
    private int index = -1;
    private bool changed;
    private Coroutine? closing;

    /// <summary>The car the got-car panel's get button buys; −1 when none is offered.</summary>
    public int OfferedCar => index;

    /// <summary>The car last pressed (the one the video panel offers).</summary>
    public int PressedCar => carTempId;

    protected override void OnEnable()
    {
        instance = this;
        changed = false;
        LoadUnlockCars();
        OnSelectCar();
        lockCarList.Clear();
        foreach (var button in carButton) lockCarList.Add(button.GameObject);
        HidePanels();
        var selected = SelectedCar();
        ShowPreview(ValidCar(selected) ? selected : saveValue.FirstOrDefault());
        RefreshNewCarButton();
        if (ValidCar(selected) && selected < carButton.Count && carButton[selected].GetComponent<UiRect>() is { } card)
            MovedContentForGarrage?.ScrollTo(card);
    }

    protected override void OnDisable()
    {
        if (closing is not null) StopCoroutine(closing);
        closing = null;
    }

    /// <summary>Reads the owned cars and shows each car owned or locked.</summary>
    public void LoadUnlockCars()
    {
        CarOwnership.Sync();
        saveValue.Clear();
        foreach (var car in CarOwnership.Owned()) saveValue.Add(car);
        for (var i = 0; i < carButton.Count; i++) ShowOwned(i, saveValue.Contains(i));
    }

    /// <summary>The ring and the chosen background on the stored "SelectedCar"; a value outside 0 … 59 marks nothing.</summary>
    public void OnSelectCar() => MarkChosen(SelectedCar());

    /// <summary>A press on car <paramref name="a"/> of the grid.</summary>
    public void OnCheckSelectCar(int a)
    {
        if (!ValidCar(a))
        {
            Log.Warn($"The garage has no car {a}.");
            return;
        }

        carTempId = a;
        index = a;
        if (CarOwnership.Owns(a))
        {
            Choose(a);
            return;
        }

        if (!CoinBank.CanPay(CarPrice))
        {
            ShowVideoPanel(a);
            return;
        }

        ShowGotCarPanel(a, mystery: true);
    }

    /// <summary>The new-car button: draws one car among those not owned yet and offers it.</summary>
    public void BuyACars()
    {
        var missing = CarOwnership.NotOwned();
        if (missing.Count == 0)
        {
            RefreshNewCarButton();
            return;
        }

        index = missing[GameRandom.Range(0, missing.Count)];
        if (!CoinBank.CanPay(CarPrice))
        {
            notEnoughCoin?.SetActive(true);
            return;
        }

        ShowGotCarPanel(index, mystery: false);
    }

    /// <summary>The got-car panel's get button: buys the offered car for <see cref="CarPrice"/> coins, checked again now.</summary>
    public void OnGetGotCar()
    {
        if (!ValidCar(index) || CarOwnership.Owns(index))
        {
            gotCarPanel?.SetActive(false);
            return;
        }

        if (!CoinBank.TrySpend(CarPrice))
        {
            gotCarPanel?.SetActive(false);
            notEnoughCoin?.SetActive(true);
            return;
        }

        var car = index;
        Gain(car, PurchasedCar);
        if (bg is not null) bg.Enabled = false;
        foreach (var part in new[] { purchaestext, TagCarGot?.GameObject, title, cross, getbutton }) part?.SetActive(false);
        if (CarImage is not null)
        {
            CarImage.Sprite = carImage[car];
            CarImage.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        }

        closing = StartCoroutine(WaitPanel());
        MovedContentForBuyCar(car);
    }

    /// <summary>The got-car panel's close: puts its parts back for the next offer.</summary>
    public void OnCheckGetGotCross()
    {
        RestoreGotCarPanel();
        gotCarPanel?.SetActive(false);
    }

    /// <summary>The video panel's no-thanks.</summary>
    public void OnCheckwatchVideoPanelNothankx()
    {
        if (UnlockCarNoThankx is not null) UnlockCarNoThankx.Transform.LocalScale = Vector3.Zero;
        UnlockCarPanel?.SetActive(false);
        UnlockCarTag?.GameObject.SetActive(false);
    }

    /// <summary>The video for the offered car was watched to the end: the car is the child's, no coins taken.</summary>
    public void WatchVideoGetCar()
    {
        var car = carTempId;
        if (!ValidCar(car) || CarOwnership.Owns(car))
        {
            UnlockCarPanel?.SetActive(false);
            return;
        }

        Gain(car, videoCarWin);
        if (UnlockCarShadowImage is not null)
        {
            UnlockCarShadowImage.Sprite = carImage[car];
            UnlockCarShadowImage.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        }

        if (UnlockCarBgPanel is not null) UnlockCarBgPanel.Enabled = false;
        foreach (var part in new[] { UnlockCarNoThankx, UnlockCartitle, UnlockCarQ, UnlockCarTag?.GameObject, UnlockCarWatchVideoButton }) part?.SetActive(false);
        closing = StartCoroutine(WatchVideoPanelDisable());
        MovedContentForBuyCar(car);
    }

    /// <summary>After the 500-coin video: the drawn car is offered again, now that the coins are there.</summary>
    public void OnCheckLoadCarReset()
    {
        notEnoughCoin?.SetActive(false);
        if (!ValidCar(index) || CarOwnership.Owns(index))
        {
            var missing = CarOwnership.NotOwned();
            if (missing.Count == 0) return;
            index = missing[GameRandom.Range(0, missing.Count)];
        }

        ShowGotCarPanel(index, mystery: false);
    }

    /// <summary>The left or right arrow of the preview: the previous or next owned car is chosen.</summary>
    public void ChooseNeighbour(int step)
    {
        var position = saveValue.IndexOf(SelectedCar());
        var next = Math.Clamp(position < 0 ? 0 : position + step, 0, Math.Max(0, saveValue.Count - 1));
        if (saveValue.Count == 0 || next == position) return;
        OnCheckSelectCar(saveValue[next]);
        if (carButton[saveValue[next]].GetComponent<UiRect>() is { } card) MovedContentForGarrage?.ScrollTo(card, ScrollSeconds);
    }

    /// <summary>The garage's back button: the panel closes; a visit that changed the cars shows the screen below afresh.</summary>
    public void Close()
    {
        var refresh = changed;
        if (slot is not null) slot.Close();
        else GameObject.SetActive(false);
        if (!refresh || screenBelow is not { ActiveSelf: true } below) return;
        below.SetActive(false);
        below.SetActive(true);
    }

    private void Choose(int a)
    {
        ShowPreview(a);
        selectCarSound?.Play();
        MarkChosen(a);
        Progress.SetInt(Keys.SelectedCar, a);

        var position = saveValue.IndexOf(a);
        var last = saveValue.Count - 1;
        Progress.SetInt(Keys.ContentValue, Math.Max(0, position));
        Progress.SetInt(Keys.IdCount, position == last ? position : 0);
        Progress.SetInt(Keys.Valuechange, 1);
        changed = true;
        ShowArrows(position, last);
    }

    private void Gain(int car, UiCelebration? celebration)
    {
        if (CarOwnership.Grant(car)) Log.Info($"Garage: {CarCatalogue.GetOrFirst(car).Name} is the child's now.");
        CoinBank.RefreshLabels();
        if (!saveValue.Contains(car)) saveValue.Add(car);
        ShowOwned(car, true);
        Progress.SetInt(Keys.ContentValue, saveValue.Count - 1);
        Progress.SetInt(Keys.Valuechange, 1);
        changed = true;
        celebration?.Play();
        gotCarSound?.Play();
        RefreshNewCarButton();
        ShowArrows(saveValue.IndexOf(SelectedCar()), saveValue.Count - 1);
    }

    private void ShowGotCarPanel(int car, bool mystery)
    {
        RestoreGotCarPanel();
        if (CarImage is not null)
        {
            // A pressed locked car stays a shadow until it is got: the reveal is the reward.
            CarImage.Sprite = mystery ? CarCatalogue.GetOrFirst(car).ShadowSprite : carImage[car];
            CarImage.Transform.LocalScale = new Vector3(mystery ? 1f : 0.7f, mystery ? 1f : 0.7f, 1f);
            if (!mystery) CarImage.Transform.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
        }

        ShowTag(TagCarGot, car);
        gotCarPanel?.SetActive(true);
    }

    private void ShowVideoPanel(int car)
    {
        if (UnlockCarShadowImage is not null)
        {
            UnlockCarShadowImage.Sprite = CarCatalogue.GetOrFirst(car).ShadowSprite;
            UnlockCarShadowImage.Transform.LocalScale = Vector3.One;
        }

        if (UnlockCarBgPanel is not null) UnlockCarBgPanel.Enabled = true;
        foreach (var part in new[] { UnlockCartitle, UnlockCarQ, UnlockCarWatchVideoButton }) part?.SetActive(true);
        ShowTag(UnlockCarTag, car);
        UnlockCarPanel?.SetActive(true);
        if (UnlockCarNoThankx is { } noThanks)
        {
            noThanks.SetActive(true);
            Tweens.Stop(noThanks);
            noThanks.Transform.LocalScale = Vector3.Zero;
            noThanks.Transform.ScaleTo(0.8f, 0.5f).SetDelay(NoThanksDelay).SetEase(Ease.OutBack);
        }
    }

    private void ShowTag(UiImage? holder, int car)
    {
        if (holder is null) return;
        var tag = car < carTags.Count ? carTags[car] : null;
        holder.GameObject.SetActive(tag is not null);
        if (tag is not null) holder.Sprite = tag;
    }

    private void RestoreGotCarPanel()
    {
        if (closing is not null) StopCoroutine(closing);
        closing = null;
        if (bg is not null) bg.Enabled = true;
        foreach (var part in new[] { purchaestext, TagCarGot?.GameObject, title, cross, getbutton }) part?.SetActive(true);
        if (CarImage is not null) CarImage.Transform.LocalScale = Vector3.One;
    }

    private IEnumerator WaitPanel()
    {
        yield return new WaitForSecondsRealtime(GotCarSeconds);
        closing = null;
        RestoreGotCarPanel();
        gotCarPanel?.SetActive(false);
    }

    private IEnumerator WatchVideoPanelDisable()
    {
        yield return new WaitForSecondsRealtime(VideoCarSeconds);
        closing = null;
        if (UnlockCarNoThankx is not null) UnlockCarNoThankx.Transform.LocalScale = Vector3.Zero;
        if (UnlockCarBgPanel is not null) UnlockCarBgPanel.Enabled = true;
        foreach (var part in new[] { UnlockCarNoThankx, UnlockCartitle, UnlockCarQ, UnlockCarWatchVideoButton }) part?.SetActive(true);
        UnlockCarPanel?.SetActive(false);
    }

    /// <summary>Scrolls the grid so the car's row is in view.</summary>
    private void MovedContentForBuyCar(int car)
    {
        if (car < carButton.Count && carButton[car].GetComponent<UiRect>() is { } card) MovedContentForGarrage?.ScrollTo(card, ScrollSeconds);
    }

    private void ShowOwned(int car, bool owned)
    {
        if (car >= carButton.Count) return;
        if (car < shadow_Image.Count) shadow_Image[car].Sprite = owned ? carImage[car] : CarCatalogue.GetOrFirst(car).ShadowSprite;
        if (car < Lock_Image.Count) Lock_Image[car].SetActive(!owned);
    }

    private void MarkChosen(int chosen)
    {
        for (var i = 0; i < circle.Count; i++) circle[i].SetActive(i == chosen);
        for (var i = 0; i < carButton.Count; i++)
        {
            if (carButton[i].GetComponent<UiImage>() is { } card) card.Sprite = Background(CarCatalogue.RarityOf(i), i == chosen);
        }
    }

    private string Background(CarRarity rarity, bool chosen) => rarity switch
    {
        CarRarity.Rare => chosen ? rareSelected : rareDefault,
        CarRarity.Epic => chosen ? epicSelected : epicDefault,
        _ => chosen ? commonSelected : commonDefault,
    };

    private void ShowPreview(int car)
    {
        playerCar?.Show(car);
        var position = saveValue.IndexOf(car);
        ShowArrows(position, saveValue.Count - 1);
    }

    private void ShowArrows(int position, int last)
    {
        previousbtn?.SetActive(position > 0);
        nextbtn?.SetActive(position >= 0 && position < last);
    }

    private void RefreshNewCarButton() => unlockNewCar?.SetActive(CarOwnership.NotOwned().Count > 0);

    private void HidePanels()
    {
        RestoreGotCarPanel();
        gotCarPanel?.SetActive(false);
        UnlockCarPanel?.SetActive(false);
        notEnoughCoin?.SetActive(false);
    }

    private static int SelectedCar() => Progress.GetInt(Keys.SelectedCar, 0);

    private bool ValidCar(int car) => car >= 0 && car < CarCatalogue.Count && car < carButton.Count;

    internal static void ResetStatics() => instance = null;
}
