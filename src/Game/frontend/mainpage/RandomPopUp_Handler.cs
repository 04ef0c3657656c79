using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Rating;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>
/// The popups of the mode choice, checked each time it opens. With three keys or more the keys
/// popup comes (the prize boxes wait) and nothing else. Otherwise a counter turns 0, 1, 2, 1,
/// 2 …: the rating popup comes at the third opening and every second one after, never after the
/// keys button was used on this visit of the page. It asks through the game's one rating
/// mechanism (<see cref="RatingRequests"/>): at most once a run, never once a grown-up has rated,
/// and the popup's button opens the store only behind the parents' gate. It lives on the page
/// (so a visit starts with "keypanel" = 0); the mode choice tells it when it opens
/// (<see cref="ModeChoiceOpened"/>).
/// </summary>
public sealed class RandomPopUp_Handler : Component
{
    public const int KeysForPopup = 3;
    public const int RatingTurn = 2;

    public static RandomPopUp_Handler? instance;

    public GameObject? RateUs;
    public GameObject? KeysPopup;
    public GameObject? racePopup;

    protected override void Awake()
    {
        instance = this;
        Progress.SetInt(Keys.Keypanel, 0);
    }

    /// <summary>The mode choice opened: the keys popup or the rating rotation.</summary>
    public void OnModeChoiceOpened()
    {
        instance = this;
        if (Progress.GetInt(Keys.GetKeys, 0) >= KeysForPopup)
        {
            KeysPopup?.SetActive(true);
            racePopup?.SetActive(false);
            return;
        }

        if (Progress.GetInt(Keys.Keypanel, 0) != 0) return;
        if (Progress.GetInt(Keys.RandomSelected, 0) >= RatingTurn)
        {
            Progress.SetInt(Keys.RandomSelected, 0);
            RatingRequests.TryShow(RateUs, nameof(RandomPopUp_Handler));
        }

        Progress.SetInt(Keys.RandomSelected, Progress.GetInt(Keys.RandomSelected, 0) + 1);
    }

    /// <summary>The keys button: the keys popup, and no rating popup for the rest of this visit.</summary>
    public void OnCheckKeyPanel()
    {
        KeysPopup?.SetActive(true);
        Progress.SetInt(Keys.Keypanel, 1);
    }

    internal static void ResetStatics() => instance = null;
}
