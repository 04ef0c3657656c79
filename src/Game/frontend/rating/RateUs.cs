using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.Frontend.Rating;

/// <summary>
/// The rate popup that comes back every other start of its host: <see cref="counter"/> runs
/// 2, 3, 4 (shown), 3, 4 (shown) …, so the popup asks on the third start of its screen in a run
/// and then on every second one, until a grown-up went to the store ("RateUs" = 1). The popup
/// shows through <see cref="RatingRequests"/>, so a visit asks once at most.
/// </summary>
public sealed class RateUs : Component
{
    /// <summary>Starts of the host in this run, from 1 at program start.</summary>
    public static int counter = 1;

    public GameObject? oth;

    /// <summary>The store page the popup's rate button opens.</summary>
    public string storeAddress = StorePages.ThisGame;

    protected override void Start()
    {
        if (Progress.GetInt(Keys.RateUs, 0) == 1) return;
        counter++;
        Log.Info("RateUs counter: " + counter);
        if (counter % 4 != 0) return;
        counter = 2;
        RatingRequests.TryShow(oth, nameof(RateUs));
    }

    public void HideAllPanel() => oth?.SetActive(false);

    /// <summary>Records that the store was visited from the popup; it never shows again.</summary>
    public void GoingToStore() => Progress.SetInt(Keys.RateUs, 1);

    /// <summary>The popup's rate button: the store behind the parents' gate, then the popup goes.</summary>
    public void Rate() => RatingRequests.OpenStore(storeAddress, () =>
    {
        GoingToStore();
        HideAllPanel();
    });

    internal static void ResetStatics() => counter = 1;
}
