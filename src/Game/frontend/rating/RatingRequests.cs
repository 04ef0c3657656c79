using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;

namespace ZoomHills.Game.Frontend.Rating;

/// <summary>
/// The one way the game asks for a rating. Every rating popup (the level-end prompt, the menu's
/// popup rotation, <see cref="RateUs"/>, <see cref="PopupHandler_CB"/>) keeps its own counter but
/// shows through <see cref="TryShow"/>: at most one rating request in a visit (a run of the
/// game), and none at all once "RateUs" or "AppRate" say a grown-up went to the store. The
/// store page itself opens only behind the parents' gate (<see cref="OpenStore"/>).
/// </summary>
public static class RatingRequests
{
    /// <summary>A rating popup has been shown in this run.</summary>
    public static bool AskedThisVisit { get; private set; }

    /// <summary>A grown-up went to the store from a rating popup, in this run or an earlier one.</summary>
    public static bool IsDone => Progress.GetInt(Keys.RateUs, 0) == 1 || Progress.GetInt(Keys.AppRate, 0) == 1;

    public static bool CanAsk => !IsDone && !AskedThisVisit;

    /// <summary>Shows <paramref name="popup"/> when a rating may be asked for now; <paramref name="asker"/> names who asked, for the log.</summary>
    public static bool TryShow(GameObject? popup, string asker)
    {
        if (popup is null || popup.IsDestroyed) return false;
        if (IsDone)
        {
            Log.Info($"Rating popup of {asker} not shown: the game was rated already.");
            return false;
        }

        if (AskedThisVisit)
        {
            Log.Info($"Rating popup of {asker} not shown: a rating was asked for once in this visit.");
            return false;
        }

        AskedThisVisit = true;
        popup.SetActive(true);
        Log.Info($"Rating popup of {asker} shown.");
        return true;
    }

    /// <summary>
    /// The rate button: once a grown-up passes the gate, opens <paramref name="address"/> and, if
    /// it opened, runs <paramref name="opened"/> (which records the rating as done).
    /// </summary>
    public static bool OpenStore(string address, Action opened) =>
        ParentalGate.Ask(() =>
        {
            if (Notices.PageLinks.Open(address)) opened();
        });

    internal static void ResetStatics() => AskedThisVisit = false;
}
