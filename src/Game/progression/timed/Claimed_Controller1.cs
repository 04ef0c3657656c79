using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Timed;

/// <summary>
/// A timed lock over reward buttons: once the reward is taken (<see cref="StartTime"/>) its
/// buttons stay locked for <see cref="TotalTimeInHours"/>, dimmed to half strength, with the
/// time left counting down on <see cref="timerText"/>; then they open by themselves and the next
/// use starts a new period. Each lock keeps its own start and its own time left (by <see cref="ID"/>).
/// The buttons lock the moment the reward is taken, so a quick second tap gets nothing.
/// </summary>
public sealed class Claimed_Controller1 : Component
{
    public const float LockedAlpha = 0.5f;

    public int RemaingTime;
    public float TotalTimeInHours = 2f;
    public int ID = 1;
    public UiText? timerText;
    public List<UiButton> UiButton = new();
    public List<UiGraphic> Cover = new();
    public List<UiGraphic> Back = new();
    public GameObject? rewardText;
    public int tempRemain;

    private TimedCountdown? countdown;
    private Coroutine? ticking;

    /// <summary>True while the buttons are locked.</summary>
    public bool IsLocked => Progress.GetInt(Keys.TimeStartFor(ID), 0) == 1;

    private TimedCountdown Countdown => countdown ??= new TimedCountdown(Progress.Store, GameObject.Runtime.Clock, ID, TotalTimeInHours);

    protected override void OnEnable()
    {
        if (IsLocked) StartTime();
        else ShowOpen();
    }

    protected override void OnDisable() => ticking = null;

    /// <summary>The reward was taken: lock now and count down (a lock already running resumes).</summary>
    public void StartTime()
    {
        if (!IsLocked)
        {
            Countdown.Begin();
            Progress.SetInt(Keys.TimeStartFor(ID), 1);
        }

        ShowLocked();
        if (timerText is not null) timerText.Text = TimedCountdown.Format(Math.Max(0, Countdown.Shown()));
        rewardText?.SetActive(true);
        if (ticking is null) ticking = StartCoroutine(Tick());
    }

    /// <summary>Hides the lock's object.</summary>
    public void OnChechCross()
    {
        Progress.SetInt(Keys.AchievedCarsFor(ID), 1);
        GameObject.SetActive(false);
    }

    private IEnumerator Tick()
    {
        var second = new WaitForSecondsRealtime(1f);
        while (true)
        {
            yield return second;
            var t = Countdown.Shown();
            tempRemain = t;
            RemaingTime = t + 1;
            Progress.SetInt(Keys.RemainingTime, Math.Max(0, t));
            if (t <= 0)
            {
                Progress.SetInt(Keys.TimeStartFor(ID), 0);
                Countdown.Clear();
                ticking = null;
                ShowOpen();
                if (timerText is not null) timerText.Text = TimedCountdown.Format(0);
                yield break;
            }

            if (timerText is not null) timerText.Text = TimedCountdown.Format(t);
            ShowLocked();
        }
    }

    private void ShowLocked() => Look(interactable: false, LockedAlpha);

    private void ShowOpen()
    {
        Look(interactable: true, 1f);
        rewardText?.SetActive(false);
    }

    private void Look(bool interactable, float alpha)
    {
        foreach (var button in UiButton) button.Interactable = interactable;
        var tint = Rgba.White.WithAlpha(alpha);
        foreach (var image in Back) image.Color = tint;
        foreach (var image in Cover) image.Color = tint;
    }
}
