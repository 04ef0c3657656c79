using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Timed;

/// <summary>
/// The one-time gift: a gift box with a countdown from the game's first start. When the time is
/// up the celebration opens and shows what is inside (<see cref="GiftPrize"/>: a car, or coins
/// when every car is owned); closing it gives the gift and the box goes for good ("AchievedCars" = 1).
/// The countdown runs on real seconds, whatever the game's time scale.
/// </summary>
public sealed class Claimed_Controller : Component
{
    public int RemaingTime;
    public float TotalTimeInHours = 0.5f;
    public int ID;
    public UiText? timerText;
    public GameObject? CelebrationPop;
    public int tempRemain;

    /// <summary>Shows the gift's content in the celebration before it is given.</summary>
    public Action<CarInfo?>? showPrize;

    /// <summary>Called with the car given (null: the coins) once the gift is collected.</summary>
    public Action<CarInfo?>? prizeGiven;

    private TimedCountdown? countdown;

    /// <summary>True once the time is up and the celebration shows.</summary>
    public bool IsOpen { get; private set; }

    protected override void Awake()
    {
        if (Progress.GetInt(Keys.AchievedCars, 0) == 1)
        {
            GameObject.SetActive(false);
            return;
        }

        timerText?.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (Progress.GetInt(Keys.AchievedCars, 0) == 1) return;
        countdown = new TimedCountdown(Progress.Store, GameObject.Runtime.Clock, ID, TotalTimeInHours);
        if (Progress.GetInt(Keys.TimeStart, 0) != 1)
        {
            countdown.Begin();
            Progress.SetInt(Keys.TimeStart, 1);
        }

        StartCoroutine(Tick());
        StartCoroutine(ShowTimerSoon());
    }

    /// <summary>The celebration's close: the gift is given and the box goes.</summary>
    public void OnChechCross()
    {
        if (Progress.GetInt(Keys.AchievedCars, 0) == 1) return;
        var car = GiftPrize.Give(Progress.Store);
        Progress.SetInt(Keys.AchievedCars, 1);
        CelebrationPop?.SetActive(false);
        prizeGiven?.Invoke(car);
        GameObject.SetActive(false);
    }

    private IEnumerator ShowTimerSoon()
    {
        yield return new WaitForSecondsRealtime(1f);
        if (!IsOpen) timerText?.GameObject.SetActive(true);
    }

    private IEnumerator Tick()
    {
        var second = new WaitForSecondsRealtime(1f);
        while (countdown is not null)
        {
            yield return second;
            var t = countdown.Shown();
            tempRemain = t;
            RemaingTime = t + 1;
            if (t <= 0)
            {
                Open();
                yield break;
            }

            if (timerText is not null) timerText.Text = TimedCountdown.Format(t);
        }
    }

    private void Open()
    {
        IsOpen = true;
        timerText?.GameObject.SetActive(false);
        showPrize?.Invoke(GiftPrize.CarFor(Progress.Store));
        CelebrationPop?.SetActive(true);
    }
}
