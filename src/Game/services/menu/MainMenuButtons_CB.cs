using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Input;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Frontend.Rating;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Ads;

namespace ZoomHills.Game.Services.Menu;

/// <summary>
/// The utility buttons of the grown-ups' page: the data page (shown at the first visit until a
/// grown-up has read it, "privacy" = 1), the back key's panels, quitting, and the links to the
/// maker's page, this game's store page and the privacy policy, each behind the parents' gate.
/// On release of the back key: an open panel closes; otherwise the rate-us panel opens (when
/// "rateus" is 0 and a rating may be asked for in this visit) or the exit panel. The scene's
/// only back-key flow: its back button does not listen to the key.
/// </summary>
public sealed class MainMenuButtons_CB : Component
{
    public GameObject? ExistPanel;
    public GameObject? RateUs;
    public GameObject? GDPRPanel;
    public bool ispanel;

    /// <summary>More popups of the page; the back key that closes one of them (or the gate) opens nothing.</summary>
    public List<GameObject> otherPanels = new();

    private bool pressedOverPanel;

    protected override void Start()
    {
        try
        {
            if (Progress.GetInt(Keys.Privacy, 0) != 0) return;
            GDPRPanel?.SetActive(true);
            ispanel = true;
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) pressedOverPanel = ParentalGate.Current is not null || AnyPanelOpen();
        if (!Input.GetKeyUp(KeyCode.Escape) || ParentalGate.Current is not null) return;
        if (ispanel)
        {
            ClosePanel();
            return;
        }

        // That press closed a popup (their close buttons answer the key as it goes down).
        if (pressedOverPanel) return;

        ispanel = true;
        if (Progress.GetInt(Keys.RateUsBackKey, 0) != 0 || !RatingRequests.TryShow(RateUs, nameof(MainMenuButtons_CB))) ExistPanel?.SetActive(true);
    }

    private bool AnyPanelOpen() =>
        GDPRPanel is { ActiveInHierarchy: true } || RateUs is { ActiveInHierarchy: true } || ExistPanel is { ActiveInHierarchy: true }
        || otherPanels.Exists(p => p.ActiveInHierarchy);

    public void ClosePanel()
    {
        try
        {
            RateUs?.SetActive(false);
            ExistPanel?.SetActive(false);
            ispanel = false;
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }

    /// <summary>The data page's OK: read, "privacy" = 1. The panel flag stays set, so the next back key only clears it.</summary>
    public void CloseGDPRPanel()
    {
        try
        {
            Progress.SetInt(Keys.Privacy, 1);
            GDPRPanel?.SetActive(false);
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }

    public void ExitApplication() => AppQuit.Request();

    public void MoreGames() => ParentalGate.OpenLink(Holder?.moreGames is { Length: > 0 } page ? page : StorePages.DeveloperPage);

    /// <summary>This game's store page; a grown-up who opened it has been asked, so rating popups stop ("AppRate" = 1).</summary>
    public void RateUsLink() =>
        RatingRequests.OpenStore(Holder?.rates_us is { Length: > 0 } page ? page : StorePages.ThisGame, () => Progress.SetInt(Keys.AppRate, 1));

    public void PrivacyPolicyLink() => ParentalGate.OpenLink(Holder?.privacypolicy is { Length: > 0 } page ? page : StorePages.PrivacyPolicy);

    private static AssignAdIds_CB? Holder => AssignAdIds_CB.instance;
}
