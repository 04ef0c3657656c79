using System.Collections;
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// The map bar on the results of a new level won on the map before the next one to open: the
/// next map's picture, dark at first and lighting up as the bar fills, one step a won level
/// (<see cref="MapBarGoal"/>). At 100 % the new map shows big with a fanfare: the big arrow
/// goes to the maps, where the new map's congratulation waits once it is open (else it only
/// starts the bar on the next map); later keeps the bar full for next time. Its keys are its
/// own ("MapPercentageCoun", "MapCurrentCount", "MapFillImage", "icon"), so the vehicle bar
/// never moves it.
/// </summary>
public sealed class MapUnlockPercentage_Controller : Component
{
    public const float FullPercent = 100f;
    public const float FillPerSecond = 0.15f;
    public const float CountStepSeconds = 0.05f;
    public const float FullWaitSeconds = 1.2f;

    public static MapUnlockPercentage_Controller? instance;

    public UiText? PercentageCountText;
    public ProgressBar? FillImage;
    public float countIndexFillImage = MapBarGoal.StepPercent / FullPercent;
    public float countIndexCounter = MapBarGoal.StepPercent;
    public AudioSource? nextUnlockSound;

    /// <summary>The celebration of a full bar (confetti and a fanfare while it shows).</summary>
    public GameObject? nextUnlockffect;

    public GameObject? noThankx;
    public GameObject? Countinuebutton;
    public UiImage? icon;
    public List<string> iconSprite = new();

    /// <summary>The new-map panel over the results, with the goal map's picture big.</summary>
    public GameObject? mapPanel;

    public UiImage? bigIcon;

    /// <summary>Waits while this is true before the new-map panel opens (the car's claim panel comes first).</summary>
    public Func<bool>? waitWhile;

    private float shownFill;
    private Coroutine? counting;

    public string Shown => PercentageCountText?.Text ?? "";

    protected override void OnEnable()
    {
        instance = this;
        mapPanel?.SetActive(false);
        var store = Progress.Store;
        MapBarGoal.Settle(store);
        if (!MapBarGoal.HasGoal(store))
        {
            GameObject.SetActive(false);
            return;
        }

        ShowIcon();
        var percent = store.GetFloat(Keys.MapPercentageCoun, 0f);
        shownFill = Math.Clamp(store.GetFloat(Keys.MapFillImage, 0f), 0f, 1f);
        ShowFill();
        if (percent < FullPercent) SetLabel(percent);

        var before = Math.Clamp(percent, 0f, FullPercent);
        var add = Math.Max(0f, Math.Min(countIndexCounter, FullPercent - before));
        var after = before + add;
        store.SetFloat(Keys.MapPercentageCoun, after);
        store.SetFloat(Keys.MapFillImage, Math.Min(1f, store.GetFloat(Keys.MapFillImage, 0f) + (add > 0f ? countIndexFillImage * (add / countIndexCounter) : 0f)));
        if (counting is not null) StopCoroutine(counting);
        counting = StartCoroutine(CountUp(Math.Min(store.GetFloat(Keys.MapCurrentCount, 0f), before), after));
        store.SetFloat(Keys.MapCurrentCount, Math.Min(FullPercent, store.GetFloat(Keys.MapCurrentCount, 0f) + add));
    }

    protected override void Update()
    {
        var target = Math.Clamp(Progress.GetFloat(Keys.MapFillImage, 0f), 0f, 1f);
        if (Progress.GetFloat(Keys.MapPercentageCoun, 0f) >= FullPercent) target = 1f;
        if (shownFill >= target) return;
        shownFill = Math.Min(target, shownFill + FillPerSecond * Time.UnscaledDeltaTime);
        ShowFill();
    }

    /// <summary>The big arrow on a full bar: on to the maps when the new map is open, else just the next goal.</summary>
    public void OnChechCountinueMethod()
    {
        var store = Progress.Store;
        var goal = MapBarGoal.GoalMap(store);
        MapBarGoal.MoveOn(store);
        if (store.GetInt(Keys.CongratsMap(goal), 0) == 1)
        {
            store.SetInt(Keys.NextGamePlay, 0);
            Time.TimeScale = 1f;
            SceneManager.LoadScene(SceneNames.MapSelection);
            return;
        }

        mapPanel?.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <summary>Later: the panel closes, the full bar waits for next time.</summary>
    public void OnClickNoThankx() => mapPanel?.SetActive(false);

    private IEnumerator CountUp(float from, float to)
    {
        var step = new WaitForSecondsRealtime(CountStepSeconds);
        for (var x = from; x <= to; x += 1f)
        {
            SetLabel(x);
            yield return step;
        }

        if (to < FullPercent) yield break;
        SetLabel(FullPercent);
        yield return new WaitForSecondsRealtime(FullWaitSeconds);
        if (waitWhile is { } busy) yield return new WaitWhile(busy);
        if (nextUnlockSound?.Clip is { } clip) nextUnlockSound.PlayOneShot(clip);
        if (bigIcon is not null) bigIcon.Sprite = IconSprite();
        mapPanel?.SetActive(true);
        nextUnlockffect?.SetActive(true);
        Countinuebutton?.SetActive(true);
        Countinuebutton?.Transform.ScaleTo(Vector3.One * 1.1f, 0.5f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong).SetIgnoreTimeScale();
        noThankx?.SetActive(true);
    }

    private void ShowIcon()
    {
        if (icon is not null) icon.Sprite = IconSprite();
    }

    private string? IconSprite()
    {
        if (iconSprite.Count == 0) return null;
        return iconSprite[Math.Clamp(MapBarGoal.Icon(Progress.Store), 0, iconSprite.Count - 1)];
    }

    private void ShowFill()
    {
        if (FillImage is not null) FillImage.Value = shownFill;
        if (icon is not null) icon.Color = Rgba.Lerp(CarPictureSlot.Shadow, Rgba.White, shownFill);
    }

    private void SetLabel(float percent)
    {
        if (PercentageCountText is not null) PercentageCountText.Text = percent.ToString(CultureInfo.InvariantCulture) + " %";
    }

    internal static void ResetStatics() => instance = null;
}
