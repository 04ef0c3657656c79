using System.Collections;
using System.Globalization;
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
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// The vehicle bar on the results of a won level: the next car the child can win, dark at 0 %
/// and coming into its colours as the bar fills. Every showing adds 25 % (counting up), a video
/// adds another 25 %, and at 100 % the claim panel opens with a cheer: claim (the car is owned
/// and chosen to drive), not this car (the bar moves on to the next car from 0 %), or later (the
/// bar stays full and the car on the bar opens the claim again). The bar never passes 100 %.
/// Everything runs on real time, so it works whatever the game's time scale.
/// </summary>
public sealed class Percentage_Controller : Component
{
    public const int StepPercent = 25;
    public const int FullPercent = 100;
    public const float FillPerSecond = 0.15f;
    public const float CountStepSeconds = 0.05f;
    public const float DeclineDelaySeconds = 3.5f;
    public const float ClaimCloseSeconds = 0.7f;

    public static Percentage_Controller? instance;

    /// <summary>The car the bar works toward (one entry).</summary>
    public List<string> percentageVehicle = new();

    /// <summary>Cars the child declined, met while looking for the target.</summary>
    public List<string> percentageVehicletatic = new();

    public CarPictureSlot? precntangeVehicles;
    public UiText? PercentageCountText;
    public GameObject? percentageObject;
    public GameObject? percentagebg;
    public ProgressBar? FillImage;
    public GameObject? noThankxbtn;
    public GameObject? GetincreaseHealthBtn;
    public GameObject? claimBtn;
    public GameObject? loseBtn;
    public AudioSource? CarUnlockSound;
    public AudioSource? processComlete;

    /// <summary>The celebration of a full bar (confetti and a fanfare while it shows).</summary>
    public GameObject? CarUnlockeffect;

    public GameObject? fillBgImage;

    /// <summary>The claim panel over the results: the car big, claim, not this car, later.</summary>
    public GameObject? claimPanel;

    public CarPictureSlot? claimCar;

    /// <summary>The car on the bar as a button: with a full bar it opens the claim panel again.</summary>
    public UiButton? carButton;

    private int carIndex = -1;
    private float shownFill;
    private Coroutine? counting;
    private Coroutine? declineLater;

    /// <summary>The car index the bar works toward; -1 when there is none.</summary>
    public int TargetCar => carIndex;

    /// <summary>The percentage the label shows now.</summary>
    public string Shown => PercentageCountText?.Text ?? "";

    protected override void OnEnable()
    {
        instance = this;
        HideButtons();
        if (!FindTarget())
        {
            Log.Info("Every car is owned or declined; the vehicle bar has nothing to fill.");
            percentageObject?.SetActive(false);
            return;
        }

        if (percentagebg is not null)
        {
            percentagebg.Transform.LocalScale = Vector3.Zero;
            percentagebg.Transform.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.OutBack).SetIgnoreTimeScale();
        }

        ShowStored();
        StepUp();
    }

    protected override void OnDisable()
    {
        HideButtons();
        claimPanel?.SetActive(false);
        percentageVehicle.Clear();
        percentageVehicletatic.Clear();
    }

    protected override void Update()
    {
        var target = Math.Clamp(Progress.GetFloat(Keys.FillImage, 0f), 0f, 1f);
        if (shownFill >= target) return;
        shownFill = Math.Min(target, shownFill + FillPerSecond * Time.UnscaledDeltaTime);
        ShowFill();
    }

    /// <summary>The watch-a-video reward: 25 % more at once (one video per showing).</summary>
    public void OnClickPercentageIncrease()
    {
        if (GetincreaseHealthBtn is not null)
        {
            if (GetincreaseHealthBtn.GetComponent<UiButton>() is { } video) video.Interactable = false;
            Tweens.Stop(GetincreaseHealthBtn);
        }

        if (carIndex < 0) return;
        ShowStored();
        StepUp();
    }

    /// <summary>Claim: the car is the child's and the one to drive; the bar starts again on the next car.</summary>
    public void OnClickClaimFunction()
    {
        if (carIndex < 0 || CarCatalogue.Get(carIndex) is not { } car) return;
        var store = Progress.Store;
        store.SetInt(Keys.PercentageCoun, 0);
        store.SetInt(Keys.SelectedCar, carIndex);
        store.SetInt(Keys.UnlockCarPercent(car.SpriteName), 1);
        CarOwnership.Grant(store, carIndex);
        CarGained.Centre(store, carIndex);
        store.SetFloat(Keys.FillImage, 0f);
        store.SetInt(Keys.CurrentCount, 0);
        loseBtn?.SetActive(false);
        claimBtn?.SetActive(false);
        noThankxbtn?.SetActive(false);
        claimCar?.Transform.ScaleTo(Vector3.One * 1.25f, 0.35f).SetEase(Ease.OutBack).SetIgnoreTimeScale();
        if (CarUnlockSound?.Clip is { } cheer) CarUnlockSound.PlayOneShot(cheer);
        StartCoroutine(CloseAfter(ClaimCloseSeconds));
    }

    /// <summary>Not this car: it leaves the bar for good and the next car starts from 0 %.</summary>
    public void OnClickStaticLoseOrder()
    {
        if (carIndex >= 0 && CarCatalogue.Get(carIndex) is { } car) Progress.SetInt(Keys.SelectedCarStaticFor(car.SpriteName), 1);
        Progress.SetInt(Keys.PercentageCoun, 0);
        Progress.SetFloat(Keys.FillImage, 0f);
        Progress.SetInt(Keys.CurrentCount, 0);
        StartCoroutine(CloseAfter(0.1f));
    }

    /// <summary>Later: the claim panel closes and the full bar waits.</summary>
    public void OnClickNoYaLoseOrder() => StartCoroutine(CloseAfter(0.1f));

    /// <summary>The full bar's car, tapped: the claim panel again.</summary>
    public void ReopenClaim()
    {
        if (carIndex >= 0 && Progress.GetInt(Keys.PercentageCoun, 0) >= FullPercent) OpenClaim();
    }

    /// <summary>The claim panel closes; the bar shows where it stands now (the next car after a claim or a decline).</summary>
    public void ObjectDisable()
    {
        claimPanel?.SetActive(false);
        CarUnlockeffect?.SetActive(false);
        Progress.SetInt(Keys.IsLoadGamePlay, 1);
        if (!FindTarget())
        {
            percentageObject?.SetActive(false);
            return;
        }

        ShowStored();
        shownFill = Math.Clamp(Progress.GetFloat(Keys.FillImage, 0f), 0f, 1f);
        ShowFill();
        GetincreaseHealthBtn?.SetActive(false);
        if (carButton is not null) carButton.Interactable = Progress.GetInt(Keys.PercentageCoun, 0) >= FullPercent;
    }

    private bool FindTarget()
    {
        var store = Progress.Store;
        percentageVehicle.Clear();
        percentageVehicletatic.Clear();
        percentageVehicletatic.AddRange(VehicleBarTargets.Declined(store).Select(c => c.SpriteName));
        var target = VehicleBarTargets.Target(store);
        carIndex = target?.Index ?? -1;
        if (target is null) return false;
        percentageVehicle.Add(target.SpriteName);
        precntangeVehicles?.Show(target);
        return true;
    }

    /// <summary>The bar and the label as stored, before a step.</summary>
    private void ShowStored()
    {
        var percent = Progress.GetInt(Keys.PercentageCoun, 0);
        shownFill = Math.Clamp(Progress.GetFloat(Keys.FillImage, 0f), 0f, 1f);
        ShowFill();
        SetLabel(Math.Min(percent, FullPercent));
    }

    /// <summary>One step of 25 % (less where the bar would pass 100 %) and its count-up.</summary>
    private void StepUp()
    {
        var store = Progress.Store;
        var before = Math.Clamp(store.GetInt(Keys.PercentageCoun, 0), 0, FullPercent);
        var add = Math.Min(StepPercent, FullPercent - before);
        var after = before + add;
        store.SetInt(Keys.PercentageCoun, after);
        store.SetFloat(Keys.FillImage, Math.Min(1f, Progress.GetFloat(Keys.FillImage, 0f) + add / (float)FullPercent));
        var from = Math.Clamp(Math.Min(store.GetInt(Keys.CurrentCount, 0), before), 0, after);
        if (counting is not null) StopCoroutine(counting);
        counting = StartCoroutine(CountUp(from, after));
        store.SetInt(Keys.CurrentCount, Math.Min(FullPercent, store.GetInt(Keys.CurrentCount, 0) + add));
        if (add > 0 && processComlete?.Clip is { } ding) processComlete.PlayOneShot(ding);
    }

    private IEnumerator CountUp(int from, int to)
    {
        var step = new WaitForSecondsRealtime(CountStepSeconds);
        for (var i = from; i <= to; i++)
        {
            SetLabel(i);
            yield return step;
        }

        if (to >= FullPercent)
        {
            yield return new WaitForSecondsRealtime(0.5f);
            precntangeVehicles?.Transform.ScaleTo(Vector3.One * 1.2f, 0.5f).SetEase(Ease.OutElastic).SetIgnoreTimeScale();
            if (CarUnlockSound?.Clip is { } cheer) CarUnlockSound.PlayOneShot(cheer);
            yield return new WaitForSecondsRealtime(0.5f);
        }
        else
        {
            yield return new WaitForSecondsRealtime(1f);
        }

        ShowTail(to);
    }

    /// <summary>What follows the count-up: the video button below 100 %, the claim panel at 100 %.</summary>
    private void ShowTail(int percent)
    {
        claimBtn?.SetActive(false);
        loseBtn?.SetActive(false);
        if (carButton is not null) carButton.Interactable = percent >= FullPercent;
        if (percent >= FullPercent)
        {
            GetincreaseHealthBtn?.SetActive(false);
            OpenClaim();
            return;
        }

        if (GetincreaseHealthBtn is null) return;
        GetincreaseHealthBtn.SetActive(true);
        GetincreaseHealthBtn.Transform.LocalScale = Vector3.One;
        GetincreaseHealthBtn.Transform.ScaleTo(Vector3.One * 1.08f, 0.6f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong).SetIgnoreTimeScale();
    }

    private void OpenClaim()
    {
        if (carIndex < 0 || CarCatalogue.Get(carIndex) is not { } car) return;
        claimPanel?.SetActive(true);
        if (claimCar is not null)
        {
            claimCar.Show(car);
            claimCar.Transform.LocalScale = Vector3.One;
        }

        CarUnlockeffect?.SetActive(true);
        claimBtn?.SetActive(true);
        claimBtn?.Transform.ScaleTo(Vector3.One * 1.1f, 0.5f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong).SetIgnoreTimeScale();
        // A way back at once; "not this car" only after a moment, so a quick tap cannot lose the car.
        noThankxbtn?.SetActive(true);
        loseBtn?.SetActive(false);
        if (declineLater is not null) StopCoroutine(declineLater);
        declineLater = StartCoroutine(ShowDeclineLater());
    }

    private IEnumerator ShowDeclineLater()
    {
        yield return new WaitForSecondsRealtime(DeclineDelaySeconds);
        if (claimPanel is { ActiveInHierarchy: false } || claimBtn is { ActiveSelf: false }) yield break;
        loseBtn?.SetActive(true);
    }

    private IEnumerator CloseAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        ObjectDisable();
    }

    private void HideButtons()
    {
        claimBtn?.SetActive(false);
        loseBtn?.SetActive(false);
        GetincreaseHealthBtn?.SetActive(false);
        if (GetincreaseHealthBtn?.GetComponent<UiButton>() is { } video) video.Interactable = true;
        if (carButton is not null) carButton.Interactable = false;
    }

    private void ShowFill()
    {
        if (FillImage is not null) FillImage.Value = shownFill;
        if (precntangeVehicles is not null) precntangeVehicles.Brightness = shownFill;
    }

    private void SetLabel(int percent)
    {
        if (PercentageCountText is not null) PercentageCountText.Text = percent.ToString(CultureInfo.InvariantCulture) + " %";
    }

    internal static void ResetStatics() => instance = null;
}
