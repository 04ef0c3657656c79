using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>Loads <see cref="sceneName"/> a moment after it is asked to, so a button's press shows before the screen changes.</summary>
public sealed class DelayedSceneLoad : Component
{
    public string sceneName = "";
    public float delay = 0.3f;

    public void Request() => Invoke(nameof(Load), delay);

    public void Load() => SceneManager.LoadScene(sceneName);
}
