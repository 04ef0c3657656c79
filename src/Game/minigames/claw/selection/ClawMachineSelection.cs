using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>The choice of claw machine: a machine's button sends its number through the loading screen.</summary>
public sealed class ClawMachineSelection : Component
{
    public void OnClickMachine(int index)
    {
        LoadingManager._SceneNumber = index;
        SceneManager.LoadScene(SceneNames.LoadingScene);
    }
}
