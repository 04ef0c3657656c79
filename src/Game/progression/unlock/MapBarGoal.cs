using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Map;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// What the map bar fills toward: the next normal map to open (maps 2 to 6, one icon each, in
/// order), one step for every new level won on the map before it, ten steps in all, as the maps
/// open (map n + 1 after ten won levels of map n). "icon" is kept inside the icons; an empty bar
/// whose map is open already moves on to the next one, and once map 6 is open the bar is done.
/// </summary>
public static class MapBarGoal
{
    public const int StepsToNextMap = MapOpening.LevelsToOpenNext;
    public const float StepPercent = 100f / StepsToNextMap;
    public const int LastNormalMap = MapOpening.LastNormalMap;

    /// <summary>The maps the bar leads to, one per icon.</summary>
    public static IReadOnlyList<int> GoalMaps { get; } = Enumerable.Range(MapTable.FirstMap + 1, LastNormalMap - MapTable.FirstMap).ToArray();

    /// <summary>The icon index, pulled inside 0 … last when a stored value lies outside (one log line).</summary>
    public static int Icon(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var stored = store.GetInt(Keys.Icon, 0);
        var icon = Math.Clamp(stored, 0, GoalMaps.Count - 1);
        if (icon != stored) Log.Warn($"\"icon\" holds {stored}; the map bar has icons 0 to {GoalMaps.Count - 1}, so {icon} is used.");
        return icon;
    }

    public static int GoalMap(ProgressStore store) => GoalMaps[Icon(store)];

    /// <summary>The map whose won levels fill the bar: the one before the goal.</summary>
    public static int CountingMap(ProgressStore store) => GoalMap(store) - 1;

    /// <summary>True while the goal map is still to open (or its full bar still waits for the child).</summary>
    public static bool HasGoal(ProgressStore store) =>
        !IsOpen(store, GoalMap(store)) || store.GetFloat(Keys.MapPercentageCoun, 0f) > 0f;

    public static bool IsOpen(ProgressStore store, int mapNumber) => MapOpening.IsOpen(store, mapNumber);

    /// <summary>
    /// Puts "icon" in range and moves an empty bar past maps that are open already, so the bar
    /// never fills toward a map the child has.
    /// </summary>
    public static void Settle(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var icon = Icon(store);
        while (icon < GoalMaps.Count - 1 && IsOpen(store, GoalMaps[icon]) && store.GetFloat(Keys.MapPercentageCoun, 0f) <= 0f) icon++;
        if (store.GetInt(Keys.Icon, 0) != icon) store.SetInt(Keys.Icon, icon);
    }

    /// <summary>True when a new level won on <paramref name="mapNumber"/> is a step of the bar.</summary>
    public static bool Counts(ProgressStore store, int mapNumber)
    {
        Settle(store);
        return HasGoal(store) && mapNumber == CountingMap(store);
    }

    /// <summary>The bar is used up: empty, and on to the next icon (the last one stays).</summary>
    public static void MoveOn(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetFloat(Keys.MapFillImage, 0f);
        store.SetFloat(Keys.MapPercentageCoun, 0f);
        store.SetFloat(Keys.MapCurrentCount, 0f);
        store.SetInt(Keys.Icon, Math.Min(Icon(store) + 1, GoalMaps.Count - 1));
    }
}
