using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// The "Level" + n scenes that the home screen's and the classic shop's start buttons load:
/// "Level" + n is map n + 1 (map item n of the home list), so each of them hands straight on to
/// that map's gameplay scene, which drives at once with the chosen car.
/// </summary>
public static class LevelScenes
{
    /// <summary>Map items 0 … 8: one "Level" + n scene per map.</summary>
    public static IEnumerable<(string Name, int Item)> All => MapTable.All.Select(m => (SceneNames.LevelScene(m.Number - 1), m.Number - 1));

    /// <summary>
    /// Starts loading "Level" + <paramref name="item"/> in the background and shows
    /// <paramref name="loading"/> meanwhile. A number that is no map is logged and nothing is
    /// loaded (the loading overlay stays hidden, so the child can carry on).
    /// </summary>
    public static bool Begin(int item, GameObject? loading)
    {
        var name = SceneNames.LevelScene(item);
        if (!MapTable.IsMapNumber(item + 1) || !EngineRuntime.Require().Scenes.Exists(name))
        {
            Log.Warn($"Map item {item} has no level scene; staying on this screen.");
            return false;
        }

        loading?.SetActive(true);
        return SceneManager.LoadSceneInBackground(name) is not null;
    }

    /// <summary>The builder of "Level" + <paramref name="item"/>: the loading look for the one frame before the gameplay scene.</summary>
    public static Action BuilderFor(int item) => () =>
    {
        var screen = ScreenKit.Screen("LevelLoading", item + 1);
        ScreenKit.Car(screen, "Car", Content.Cars.CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)), UiAnchor.Center, new Vector2(0f, 60f), 80f);
        screen.AddComponent<LevelSceneForwarder>(f => f.mapItem = item);
    };
}
