using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Ads;

namespace ZoomHills.Game.Frontend.Rating;

/// <summary>
/// The main menu's rate-us popup counter: "ratePopupCount" (1 when missing) grows at every start
/// of the menu, and the popup asks when it is a multiple of 3 (the 3rd, 6th, 9th … start), until
/// a grown-up opened the store from it ("AppRate" = 1). The popup shows through
/// <see cref="RatingRequests"/>, so a visit asks once at most.
/// </summary>
public sealed class PopupHandler_CB : Component
{
    public int ratePopupCount;
    public GameObject? rateUsPopUp;

    protected override void Start()
    {
        if (Progress.GetInt(Keys.AppRate, 0) == 1) return;
        ratePopupCount = Progress.GetInt(Keys.RatePopupCount, Keys.RatePopupCountDefault);
        if (ratePopupCount % 3 == 0) RatingRequests.TryShow(rateUsPopUp, nameof(PopupHandler_CB));
        Progress.SetInt(Keys.RatePopupCount, ratePopupCount + 1);
    }

    /// <summary>The popup's rate button: this game's store page behind the parents' gate; "AppRate" = 1 once it opened.</summary>
    public void RateUs()
    {
        try
        {
            var address = AssignAdIds_CB.instance?.rates_us is { Length: > 0 } holderAddress ? holderAddress : StorePages.ThisGame;
            RatingRequests.OpenStore(address, () =>
            {
                Progress.SetInt(Keys.AppRate, 1);
                rateUsPopUp?.SetActive(false);
            });
        }
        catch (Exception error)
        {
            Services.CrashReportHook.Report(error, nameof(PopupHandler_CB) + " : " + nameof(RateUs) + "()");
        }
    }

    public void Later() => rateUsPopUp?.SetActive(false);
}
