using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.Levels;

namespace ZoomHills.Game.Gameplay.Level;

/// <summary>
/// Fills a level set-up with a map's levels: per level a track holder and a coin-row holder
/// (both built on first activation) and the target distance. The scene adds its own
/// background and decoration entries.
/// </summary>
public static class LevelSet
{
    public static void Fill(Switch_GamePlay setUp, IReadOnlyList<LevelDescription> levels, MapTheme theme, GameObject parent)
    {
        setUp.currentGamePlayTerrian.Clear();
        setUp.CoinCollect.Clear();
        setUp.LevelDistance.Clear();
        foreach (var level in levels)
        {
            setUp.currentGamePlayTerrian.Add(Holder(parent, $"Level {level.Index} Track", level, theme, LevelTrackPart.Track));
            setUp.CoinCollect.Add(Holder(parent, $"Level {level.Index} Coins", level, theme, LevelTrackPart.CoinRows));
            setUp.LevelDistance.Add(level.TargetDistance);
        }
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
