using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;

namespace ZoomHills.Game.Frontend.Demo;

/// <summary>The demo drive's restart button: the drive starts over (the scene loads again by its build index).</summary>
public sealed class DemoManager : Component
{
    public void OnClickRestart() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex);
}
