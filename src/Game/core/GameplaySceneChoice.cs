using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;

namespace ZoomHills.Game.Core;

/// <summary>
/// The gameplay scene for the current map selection: "MapChange" 1 means the map is in
/// "SelectedMap", anything else means "SelectedMapLast"; map n is entry n − 1 of the
/// screen's scene list. A number without an entry gives null and a log line, and the caller
/// stays on its screen ("SelectedMap" reads 0 until the start-up screen has run once).
/// </summary>
public static class GameplaySceneChoice
{
    /// <summary>The selected map number, as stored; not checked.</summary>
    public static int SelectedMapNumber(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        return store.GetInt(Keys.MapChange) == 1 ? store.GetInt(Keys.SelectedMap) : store.GetInt(Keys.SelectedMapLast);
    }

    /// <summary>Chooses from the nine gameplay scenes in map order.</summary>
    public static string? SceneFor(ProgressStore store) => SceneFor(store, SceneNames.GameplayScenes);

    /// <summary>Chooses from a screen's own scene list.</summary>
    public static string? SceneFor(ProgressStore store, IReadOnlyList<string>? sceneList)
    {
        int map = SelectedMapNumber(store);
        if (sceneList is null || map < 1 || map > sceneList.Count)
        {
            Log.Warn($"Map number {map} has no gameplay scene (MapChange {store.GetInt(Keys.MapChange)}, list of {sceneList?.Count ?? 0}); staying on this screen");
            return null;
        }

        string scene = sceneList[map - 1];
        if (string.IsNullOrEmpty(scene))
        {
            Log.Warn($"Map number {map} has an empty scene name in the list; staying on this screen");
            return null;
        }

        return scene;
    }
}
