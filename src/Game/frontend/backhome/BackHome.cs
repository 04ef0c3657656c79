using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Frontend.BackHome;

/// <summary>A home button that starts the game over from its first screen (build index 0), at normal speed.</summary>
public sealed class BackHome : Component
{
    public const int HomeBuildIndex = 0;

    public void LoadHome()
    {
        Time.TimeScale = 1f;
        SceneManager.LoadScene(HomeBuildIndex);
    }
}
