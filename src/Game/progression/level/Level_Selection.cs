using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Loading;

namespace ZoomHills.Game.Progression.Level;

/// <summary>
/// The level screen ("Level_Selection") of the chosen map: the levels the child has reached
/// are open, the won ones ticked. A level press starts that level in the map's gameplay scene
/// at once (after the loading overlay), without the scene's own level list, and leaves the
/// map's progress where it is: an early level can be replayed without losing anything.
/// </summary>
public sealed class Level_Selection : Component
{
    public const float LoadDelaySeconds = 8f;

    public static Level_Selection? instance;

    public List<UiButton> levelButtons = new();
    public List<GameObject> lockImages = new();
    public GameObject? loading;
    public List<string> SceneString = new();

    /// <summary>The screen's ad-request holder, shown only for a map entered through play.</summary>
    public GameObject? calAdd;

    public GameObject? back;

    /// <summary>The screen's own sound for a level press.</summary>
    public AudioSource? startSound;

    public AudioSource? lockedSound;

    /// <summary>The tick on each won level.</summary>
    public List<GameObject> ticks = new();

    public UiScrollView? list;

    /// <summary>The stars under each level tile, shown once the level is won.</summary>
    public List<StarWin_Controller> starRows = new();

    private bool isUnlock;
    private int unlockedLevel = -1;

    /// <summary>Index of the highest open level of the current map; −1 when the selection names no map with levels.</summary>
    public int UnlockedLevel => unlockedLevel;

    public bool IsUnlock => isUnlock;

    /// <summary>The map the selection names (1 … 9), or 0.</summary>
    public int MapNumber { get; private set; }

    protected override void Start()
    {
        instance = this;
        isUnlock = true;
        LevelProgress.AdoptEarlierProgress(Progress.Store);
        LoadSelectedMap();
        LoadAdd();
        // The overview labels draw as reached the levels open on this map.
        Progress.SetInt(Keys.SelectLevel, unlockedLevel + 1);
        Progress.SetInt(Keys.AllLevel, unlockedLevel >= LevelProgress.LastLevel ? 1 : 0);
        if (unlockedLevel >= 0 && unlockedLevel < levelButtons.Count)
        {
            var current = levelButtons[unlockedLevel].Transform;
            current.ScaleTo(1.08f, 0.6f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong).SetIgnoreTimeScale();
            list?.ScrollTo(levelButtons[unlockedLevel].Rect);
        }
    }

    /// <summary>Opens the levels 0 … the map's highest open level; the others stay locked.</summary>
    public void LoadSelectedMap()
    {
        var store = Progress.Store;
        var map = GameplaySceneChoice.SelectedMapNumber(store);
        var change = store.GetInt(Keys.MapChange, 0) == 1;
        // Through play or try the normal maps; through their own buttons the restricted ones.
        MapNumber = change ? (map is >= 1 and <= 6 ? map : 0) : (map is >= 7 and <= 9 ? map : 0);
        if (MapNumber == 0)
        {
            Log.Warn($"The level screen has no map to show (MapChange {store.GetInt(Keys.MapChange, 0)}, map {map}); no level opens.");
            unlockedLevel = -1;
            return;
        }

        unlockedLevel = LevelProgress.HighestOpen(store, MapNumber);
        for (var j = 0; j <= unlockedLevel && j < levelButtons.Count; j++)
        {
            levelButtons[j].Interactable = true;
            if (j < lockImages.Count) lockImages[j].SetActive(false);
        }

        for (var j = 0; j < ticks.Count; j++) ticks[j].SetActive(j < unlockedLevel);
        for (var j = 0; j < starRows.Count; j++)
        {
            var won = j < unlockedLevel;
            starRows[j].GameObject.SetActive(won);
            if (won) starRows[j].GiveStarValue();
        }
    }

    public void LoadAdd() => calAdd?.SetActive(Progress.GetInt(Keys.SelectedTry, 0) == 0);

    /// <summary>Level button <paramref name="a"/> (1-based): that level starts, and the map's progress stays.</summary>
    public void LoadCarSelection(int a)
    {
        var level = a - 1;
        if (MapNumber == 0 || level < 0 || level > unlockedLevel || level > LevelProgress.LastLevel)
        {
            Log.Warn($"Level {a} cannot be started here (open up to {unlockedLevel + 1}).");
            return;
        }

        // The gameplay scene's own pointer follows this map's progress; the chosen level is handed over on its own.
        Progress.SetInt(Keys.SelectedLevel, LevelProgress.HighestOpen(Progress.Store, MapNumber));
        LevelStart.Choose(MapNumber, level);
        Progress.SetInt(Keys.NextGamePlay, 1);
        if (loading is not null)
        {
            if (loading.GetComponent<LoadingScreen>() is { } overlay) overlay.seconds = LoadDelaySeconds;
            loading.SetActive(true);
        }

        startSound?.Play();
        Back_ToMainPage.instance?.OnDisableBtn();
        back?.SetActive(false);
        CancelInvoke(nameof(loadSceneGamePlay));
        Invoke(nameof(loadSceneGamePlay), LoadDelaySeconds);
    }

    public void loadSceneGamePlay()
    {
        if (GameplaySceneChoice.SceneFor(Progress.Store, SceneString) is { } scene)
        {
            SceneManager.LoadScene(scene);
            return;
        }

        LevelStart.Take(0);
        Progress.SetInt(Keys.NextGamePlay, 0);
        loading?.SetActive(false);
        back?.SetActive(true);
    }

    public void checkback()
    {
        SceneManager.LoadScene(SceneNames.MapSelection);
        ClickSound.Play();
    }

    /// <summary>A locked level was tapped: its padlock wobbles and clunks, nothing else happens.</summary>
    public void ShowLockToast(int a)
    {
        lockedSound?.Play();
        var index = a - 1;
        if (index < 0 || index >= lockImages.Count) return;
        var padlock = lockImages[index].Transform;
        Tweens.Stop(padlock.GameObject);
        padlock.LocalRotation = 0f;
        Tweens.Value(padlock.GameObject, 0f, 1f, 0.45f, t => padlock.LocalRotation = MathF.Sin(t * MathF.PI * 5f) * 12f * (1f - t))
            .SetIgnoreTimeScale();
    }

    internal static void ResetStatics() => instance = null;
}
