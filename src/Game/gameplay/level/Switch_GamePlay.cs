using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Level;

namespace ZoomHills.Game.Gameplay.Level;

/// <summary>
/// The level set-up of a gameplay scene: one entry per level in each list; the chosen level's
/// entries are shown and its target distance goes to the gameplay manager.
/// </summary>
/// <remarks>
/// The track objects in the lists may be empty holders that build their contents the first
/// time they are shown (<see cref="LevelTrack"/>), so a scene of 60 levels loads quickly.
/// </remarks>
public sealed class Switch_GamePlay : Component
{
    public static Switch_GamePlay? instance;

    /// <summary>
    /// A level to set up again when the scene reloads (the level-complete's play-again), or -1.
    /// It is set up as if picked from the level list, so replaying it advances nothing.
    /// </summary>
    public static int replayLevel = -1;

    public List<GameObject?> currentGamePlayTerrian = new();
    public List<GameObject?> currentGamePlayBackGround = new();
    public List<int> LevelDistance = new();
    public List<GameObject?> Levels = new();
    public List<GameObject?> FurtherTerrian = new();
    public List<GameObject?> CoinCollect = new();
    public GameManager? gameManager;
    public bool isSelectedLevel;
    public int tempCoinAdd;
    public int starValue;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        isSelectedLevel = false;
        // A level chosen on the level screen, or the results' play-again, is played as if picked
        // from this scene's own list, so replaying an early level leaves the progress where it is.
        var chosen = LevelStart.Take(LevelProgress.MapNumberOf(SceneManager.ActiveSceneName));
        if (chosen is null && replayLevel >= 0) chosen = replayLevel;
        replayLevel = -1;
        if (chosen is { } level)
        {
            Progress.SetInt(Keys.SelectedLevelTemp, level);
            OnCheckLoadGamePlayTemp();
            return;
        }

        OnCheckLoadGamePlay();
    }

    /// <summary>The level being driven in this scene: the one set up last, else stored "SelectedLevel".</summary>
    public static int PlayingLevel => instance is { IsDestroyed: false } live ? live.starValue : Progress.GetInt(Keys.SelectedLevel, 0);

    /// <summary>The level set up now is the last of this scene's map.</summary>
    public bool IsLastLevel => LevelDistance.Count > 0 && starValue == LevelDistance.Count - 1;

    /// <summary>Sets up the level stored in "SelectedLevel".</summary>
    public void OnCheckLoadGamePlay()
    {
        SetUp(Progress.GetInt(Keys.SelectedLevel, 0));
        isSelectedLevel = true;
    }

    /// <summary>Sets up the level picked in the in-scene list ("SelectedLevelTemp").</summary>
    public void OnCheckLoadGamePlayTemp()
    {
        SetUp(Progress.GetInt(Keys.SelectedLevelTemp, 0));
        isSelectedLevel = false;
    }

    private void SetUp(int level)
    {
        foreach (var list in AllLists()) SetAll(list, false);
        if (LevelDistance.Count == 0)
        {
            Log.Error("Switch_GamePlay has no levels.");
            return;
        }

        if (level < 0 || level >= LevelDistance.Count)
        {
            Log.Warn($"Level {level} is outside the {LevelDistance.Count} levels of this scene; using the nearest.");
            level = Math.Clamp(level, 0, LevelDistance.Count - 1);
        }

        foreach (var list in AllLists())
        {
            if (level < list.Count) list[level]?.SetActive(true);
        }

        starValue = level;
        if (gameManager is not null)
        {
            gameManager.targetDistance = LevelDistance[level];
            gameManager.GiveTargetDistance();
        }
    }

    private IEnumerable<List<GameObject?>> AllLists()
    {
        yield return currentGamePlayTerrian;
        yield return currentGamePlayBackGround;
        yield return Levels;
        yield return FurtherTerrian;
        yield return CoinCollect;
    }

    private static void SetAll(List<GameObject?> list, bool active)
    {
        foreach (var item in list) item?.SetActive(active);
    }

    internal static void ResetStatics()
    {
        instance = null;
        replayLevel = -1;
    }
}
