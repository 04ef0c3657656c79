using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>A scene-load button of the claw corner: it sets the loading screen's forwarding number, then loads its scene.</summary>
public sealed class LoadScene : Component
{
    public int SceneName;
    public string _SceneName = "";

    public void LoadNextScene()
    {
        LoadingManager._SceneNumber = SceneName;
        SceneManager.LoadScene(_SceneName);
    }
}
