using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Frontend.MiniGameMenu;

/// <summary>
/// The mini-game menu: buttons 1 to 5 open their configured mini-game scenes, button 6 the
/// endless road through the map screen (with the endless flag set).
/// </summary>
public sealed class Mini_Game_Controller : Component
{
    public const int EndlessButton = 6;

    /// <summary>Entry N − 1 belongs to button N.</summary>
    public List<string> MiniGameSceneString =
    [
        SceneNames.BalloonPop, SceneNames.MainMenu, SceneNames.PuzzleTrack, SceneNames.SnackPlay, SceneNames.DecoratePlay, SceneNames.MapSelection,
    ];

    protected override void Start() => Progress.SetInt(Keys.WatcAdd, 0);

    public void OnClickMiniGamePlay(int a)
    {
        if (a == EndlessButton)
        {
            GameManager.IsEndless = true;
            SceneManager.LoadScene(SceneNames.MapSelection);
            return;
        }

        if (a < 1 || a > MiniGameSceneString.Count)
        {
            Log.Warn($"The mini-game menu has no button {a}.");
            return;
        }

        SceneManager.LoadScene(MiniGameSceneString[a - 1]);
    }
}
