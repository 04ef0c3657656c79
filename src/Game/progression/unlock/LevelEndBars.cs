using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Level;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// Brings the bars onto the results of a won level, once the results table is in: the vehicle
/// bar after every won level, the map bar after a new level won on the map that fills it (see
/// <see cref="MapBarGoal"/>). Nothing shows in endless mode or before the level is won. The bars
/// sit beside the results, so the next, home and play-again buttons stay free; only a full bar
/// opens its panel over them. A level counts as new when the win opened a level of the map
/// (<see cref="LevelProgress.Won"/> grew), the count the maps open by.
/// </summary>
public sealed class LevelEndBars : Component
{
    public const float AfterResultsSeconds = 0.5f;
    public const float BetweenBarsSeconds = 0.4f;

    /// <summary>The results table: the bars come once it is in.</summary>
    public GameObject? results;

    public GameObject? vehicleBar;
    public GameObject? mapBar;

    /// <summary>The map this gameplay scene belongs to.</summary>
    public int mapNumber;

    private GameManager? manager;
    private int wonAtStart;
    private bool won;
    private bool mapStep;
    private bool shown;

    protected override void Start()
    {
        wonAtStart = LevelProgress.Won(Progress.Store, mapNumber);
        manager = GameObject.Find(GameTags.GameManager)?.GetComponent<GameManager>();
        vehicleBar?.SetActive(false);
        mapBar?.SetActive(false);
    }

    protected override void Update()
    {
        if (shown) return;
        if (!won)
        {
            if (GameManager.IsEndless || manager is not { IsFinish: true }) return;
            won = true;
            var newLevel = LevelProgress.Won(Progress.Store, mapNumber) > wonAtStart;
            mapStep = newLevel && MapBarGoal.Counts(Progress.Store, mapNumber);
        }

        if (results is { ActiveInHierarchy: false }) return;
        shown = true;
        StartCoroutine(Show());
    }

    private IEnumerator Show()
    {
        yield return new WaitForSecondsRealtime(AfterResultsSeconds);
        vehicleBar?.SetActive(true);
        if (!mapStep) yield break;
        yield return new WaitForSecondsRealtime(BetweenBarsSeconds);
        mapBar?.SetActive(true);
    }
}
