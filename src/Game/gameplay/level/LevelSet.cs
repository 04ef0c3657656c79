using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Endless;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Level;

/// <summary>
/// Fills a level set-up with a map's levels: per level a track holder and a coin-row holder
/// (both built on first activation) and the target distance. The scene adds its own
/// background and decoration entries.
/// </summary>
public static class LevelSet
{
    /// <summary>
    /// The track of map <paramref name="mapNumber"/> (1 … 9) for this scene: its 60 levels, or in
    /// endless mode the endless road (the level lists then hold empty entries, so the set-up
    /// shows nothing of its own). Returns the map's theme for the scene's looks.
    /// </summary>
    public static MapTheme FillMap(Switch_GamePlay setUp, int mapNumber, GameObject parent)
    {
        var map = MapTable.ForMapNumber(mapNumber);
        var theme = map.Theme;
        var levels = map.Levels;
        if (!GameManager.IsEndless)
        {
            Fill(setUp, levels, theme, parent);
            return theme;
        }

        Clear(setUp);
        foreach (var level in levels)
        {
            setUp.currentGamePlayTerrian.Add(null);
            setUp.CoinCollect.Add(null);
            setUp.LevelDistance.Add(level.TargetDistance);
        }

        EndlessTrack.Build(theme, parent);
        return theme;
    }

    public static void Fill(Switch_GamePlay setUp, IReadOnlyList<LevelDescription> levels, MapTheme theme, GameObject parent)
    {
        Clear(setUp);
        foreach (var level in levels)
        {
            setUp.currentGamePlayTerrian.Add(Holder(parent, $"Level {level.Index} Track", level, theme, LevelTrackPart.Track));
            setUp.CoinCollect.Add(Holder(parent, $"Level {level.Index} Coins", level, theme, LevelTrackPart.CoinRows));
            setUp.LevelDistance.Add(level.TargetDistance);
        }
    }

    private static void Clear(Switch_GamePlay setUp)
    {
        setUp.currentGamePlayTerrian.Clear();
        setUp.CoinCollect.Clear();
        setUp.LevelDistance.Clear();
    }

    private static GameObject Holder(GameObject parent, string name, LevelDescription level, MapTheme theme, LevelTrackPart part)
    {
        var holder = new GameObject(name, parent);
        holder.SetActive(false);
        holder.AddComponent<LevelTrack>(t =>
        {
            t.level = level;
            t.theme = theme;
            t.part = part;
        });
        return holder;
    }
}
