using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// The whole of a "Level" + n scene: makes map n + 1 the current map and loads its gameplay
/// scene to drive at once ("NextGamePlay" = 1) in a race (not the endless road), with the level
/// the map's progress has reached.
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

        HomeMapChoice.Choose(Progress.Store, mapItem);
        GameManager.IsEndless = false;
        Progress.SetInt(Keys.NextGamePlay, 1);
        SceneManager.LoadScene(scene);
    }
}
