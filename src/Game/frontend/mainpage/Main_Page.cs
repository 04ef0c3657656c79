using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Services.Promotion;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>
/// The front page. Its panels: the rating panel, the privacy panel (shown until a grown-up
/// accepts or reads the policy), the exit confirmation (the back key opens it; no or the back key
/// again hides it, yes quits). The back key acts on the page only while no popup is over it. The more-games button twinkles for its first 7.2 s, then rests. Every page it opens
/// (store, developer page, privacy policy) waits behind the parents' gate.
/// </summary>
public sealed class Main_Page : Component
{
    public const float MoreGamesTwinkleSeconds = 7.2f;

    public static Main_Page? instance;

    public GameObject? Rate_us;
    public string SceneString = SceneNames.HomeScreen;
    public GameObject? privacy_policy;
    public GameObject? Exit;
    public UiImage? More;
    public string MoreSprite = "";

    /// <summary>Panels over the page that the back key closes first; while one shows it does not open the exit panel.</summary>
    public List<GameObject> closedFirstByBackKey = new();

    protected override void Start()
    {
        instance = this;
        Progress.SetInt(Keys.GamePlayNext, 0);
        GameManager.IsEndless = false;
        StartCoroutine(PopUps());
    }

    protected override void Update()
    {
        // Over an open popup the popup takes the key (or lets it go by); the page waits.
        if (closedFirstByBackKey.Exists(p => p.ActiveInHierarchy) || !UiBackKey.TryTakeFor(GameObject)) return;
        Exit?.SetActive(true);
    }

    public void OnClickPlayBtn()
    {
        SceneManager.LoadScene(SceneString);
        ClickSound.Play();
    }

    /// <summary>
    /// The more-games button, for a grown-up past the gate: the game's own "More games" page while
    /// the maker's promotion is on (as the parents' corner does), else the maker's page in the browser.
    /// </summary>
    public void OnClickMore_Game()
    {
        ParentalGate.Ask(() =>
        {
            if (PromotionSwitch.IsOn) SceneManager.LoadScene(SceneNames.MoreApps);
            else Notices.PageLinks.Open(MoreGamesAddress);
        });
        ClickSound.Play();
    }

    /// <summary>The maker's page: the configured one, else the built-in address.</summary>
    public static string MoreGamesAddress =>
        Services.Ads.AssignAdIds_CB.instance?.moreGames is { Length: > 0 } page ? page : StorePages.DeveloperPage;

    /// <summary>Whether the more-games button has anywhere to go (a button that leads nowhere is not shown).</summary>
    public static bool HasMoreGames => PromotionSwitch.IsOn || ExternalLinks.IsAllowed(MoreGamesAddress);

    /// <summary>The rating panel's rate button: the listing behind the parents' gate; once it opened, the game counts as rated.</summary>
    public void OnClickRate_Us()
    {
        Rating.RatingRequests.OpenStore(StorePages.FrontPageListing, () => Progress.SetInt(Keys.AppRate, 1));
        ClickSound.Play();
    }

    /// <summary>Reads the privacy policy: it counts as seen once a grown-up has passed the gate and the page opens.</summary>
    public void Vist_Web()
    {
        ParentalGate.Ask(() =>
        {
            Notices.PageLinks.Open(StorePages.PrivacyPolicy);
            Progress.SetInt(Keys.PrivacyPolicy, 1);
        });
        ClickSound.Play();
    }

    public void OnclickAccept()
    {
        privacy_policy?.SetActive(false);
        Progress.SetInt(Keys.PrivacyPolicy, 1);
        ClickSound.Play();
    }

    public void privacy_policyFunction()
    {
        privacy_policy?.SetActive(true);
        ClickSound.Play();
    }

    public void OnclickLater()
    {
        Rate_us?.SetActive(false);
        ClickSound.Play();
    }

    public void OnClickNo()
    {
        Exit?.SetActive(false);
        ClickSound.Play();
    }

    public void OnClickyes() => AppQuit.Request();

    private IEnumerator PopUps()
    {
        if (Progress.GetInt(Keys.PrivacyPolicy, 0) == 1) privacy_policy?.SetActive(false);
        yield return new WaitForSeconds(MoreGamesTwinkleSeconds);
        if (More is null) yield break;
        if (More.GetComponent<Animator>() is { } twinkle) twinkle.Enabled = false;
        More.Sprite = MoreSprite;
    }

    internal static void ResetStatics() => instance = null;
}
