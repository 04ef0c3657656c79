/*
 * Forwards to the running engine's SceneDirector, looked up afresh on each use. The load methods
 * only place a request, so ActiveScene still gives the old scene until the director performs the
 * load at the end of a frame.
 */
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Scenes;

/// <summary>Scene loading for gameplay code, on the running engine.</summary>
public static class SceneManager
{
    private static SceneDirector Director => EngineRuntime.Require().Scenes;

    public static Scene ActiveScene => Director.Active;

    public static string ActiveSceneName => Director.Active.Name;

    public static int ActiveSceneIndex => Director.Active.BuildIndex;

    public static bool LoadScene(string name) => Director.Load(name);

    public static bool LoadScene(int buildIndex) => Director.Load(buildIndex);

    public static void ReloadActiveScene() => Director.ReloadActive();

    public static SceneLoadOperation? LoadSceneInBackground(string name) => Director.LoadInBackground(name);
}
