using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Level;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// The whole of a "Level" + n scene: makes map n + 1 the current map and loads its gameplay
/// scene to drive at once ("NextGamePlay" = 1) in a race (not the endless road), on the newest
/// level the map's progress has opened.
/// </summary>
public sealed class LevelSceneForwarder : Component
{
    public int mapItem;

    protected override void Start()
    {
        if (MapTable.GameplayScene(mapItem + 1) is not { } scene)
        {
            Log.Warn($"Level scene {mapItem} has no map; going home.");
            SceneManager.LoadScene(SceneNames.HomeScreen);
            return;
        }

        var map = mapItem + 1;
        HomeMapChoice.Choose(Progress.Store, mapItem);
        GameManager.IsEndless = false;
        // As the level screen does: the newest open level of the map is driven, and the scene's
        // own level pointer follows the map's progress, which nothing here lowers.
        var newest = LevelProgress.HighestOpen(Progress.Store, map);
        Progress.SetInt(Keys.SelectedLevel, newest);
        LevelStart.Choose(map, newest);
        Progress.SetInt(Keys.NextGamePlay, 1);
        SceneManager.LoadScene(scene);
    }
}
