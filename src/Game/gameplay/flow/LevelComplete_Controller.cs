using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The level-complete screen: the race clock, the results table the finish line fills, the
/// celebration, the coin offer drawn after the win, and the next-level and home buttons, which
/// come up 6 s after the win sequence ends. Also decides on the rating prompt at the end of an
/// endless run.
/// </summary>
public sealed class LevelComplete_Controller : Component
{
    public const float OfferDelaySeconds = 4f;
    public const float ButtonsDelaySeconds = 6f;

    public static LevelComplete_Controller? instance;

    /// <summary>Levels completed since the program started, counted for the rating prompt.</summary>
    public static int rateUsId;

    public List<UiText> playerName = new();
    public List<UiText> playerTime = new();
    public List<UiImage> playerflage = new();

    /// <summary>Each results row's car, for the computer cars' rows (the player's row pictures the car in <see cref="playerflage"/>).</summary>
    public List<UiImage> playerCar = new();
    public float targetTime;
    public int Sec;
    public List<GameObject?> PlayerEffect = new();
    public GameObject? coinObj;
    public GameObject? rateUs;
    public List<GameObject> ComleteBtn = new();
    public List<GameObject?> WatchVideoAddCoin = new();
    public GameObject? next;
    public GameObject? Home;

    /// <summary>The play-again button, shown with next and home: the level just raced, once more.</summary>
    public GameObject? again;

    /// <summary>The player's own car, pictured in its results row (the computer cars show their cars and flags).</summary>
    public string? playerCarPicture;

    /// <summary>The celebration of a map's last level, which comes up in place of the buttons' plain arrival.</summary>
    public GameObject? mapFinale;
    public UiText? keytext;
    public ParticleEmitter? levelComplete;
    public bool isTimeStart;

    public GameManager? gameManager;

    protected override void Awake() => instance = this;

    protected override void Start() => StartCoroutine(StartRoutine());

    private IEnumerator StartRoutine()
    {
        instance = this;
        isTimeStart = false;
        gameManager = GameObject.Find(GameTags.GameManager)?.GetComponent<GameManager>();
        foreach (var button in ComleteBtn) button.SetActive(false);
        yield return new WaitForSeconds(1f);
        if (GameManager.IsEndless) coinObj?.SetActive(true);
    }

    protected override void Update()
    {
        if (!isTimeStart) return;
        targetTime += Time.DeltaTime;
        Sec = (int)MathF.Round(targetTime);
    }

    /// <summary>The end of the win sequence: the complete screen's buttons and celebration; next and home follow later.</summary>
    public void OnCheckPlayBtn()
    {
        foreach (var button in ComleteBtn) button.SetActive(true);
        levelComplete?.Play();
        if (keytext is not null) keytext.Text = Progress.GetInt(Keys.GetKeys, 0).ToString(CultureInfo.InvariantCulture);
        next?.SetActive(false);
        Home?.SetActive(false);
        again?.SetActive(false);
        Invoke(nameof(ProbabilityCalculate), OfferDelaySeconds);
        Invoke(nameof(Wait), ButtonsDelaySeconds);
        Progress.SetInt(Keys.CarSelection, Progress.GetInt(Keys.CarSelection, 0) + 1);
    }

    /// <summary>At the end of an endless run: the rating prompt on every second completion (through the game's one rating mechanism).</summary>
    public void OnCheckRateLevelComplete()
    {
        if (rateUsId % 2 == 0) Frontend.Rating.RatingRequests.TryShow(rateUs, "the level end");
        Progress.SetInt(Keys.LevelComplete, 1);
    }

    /// <summary>Shows the next-level, home and play-again buttons; after a map's last level, its celebration over them.</summary>
    public void Wait()
    {
        next?.SetActive(true);
        Home?.SetActive(true);
        again?.SetActive(true);
        if (Switch_GamePlay.instance is { IsLastLevel: true }) mapFinale?.SetActive(true);
    }

    /// <summary>Draws which coin offer follows the win: the first one time in five.</summary>
    public void ProbabilityCalculate()
    {
        var variant = GameRandom.Range(0, 5) == 1 ? 0 : 1;
        var offer = variant < WatchVideoAddCoin.Count ? WatchVideoAddCoin[variant] : null;
        if (offer is null) Log.Info("This scene has no coin offer after the win; skipped.");
        else offer.SetActive(true);
    }

    /// <summary>Hides the complete screen's buttons (while another panel covers it).</summary>
    public void OnCheckStopBtn()
    {
        foreach (var button in ComleteBtn) button.SetActive(false);
    }

    /// <summary>The rating prompt's store page, behind the parents' gate.</summary>
    public void RateUsLoad() => ParentalGate.OpenLink(StorePages.RelatedApp);

    internal static void ResetStatics()
    {
        instance = null;
        rateUsId = 0;
    }
}
