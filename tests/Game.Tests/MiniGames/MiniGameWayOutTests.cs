using ZoomHills.Game.Core;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>No mini-game screen is a dead end: the back key, like the back button, always leads out.</summary>
public sealed class MiniGameWayOutTests
{
    [Theory]
    [InlineData(SceneNames.BalloonPop, SceneNames.MiniGameMenu)]
    [InlineData(SceneNames.PuzzleTrack, SceneNames.MiniGameMenu)]
    [InlineData(SceneNames.SnackPlay, SceneNames.MiniGameMenu)]
    [InlineData(SceneNames.DecoratePlay, SceneNames.MiniGameMenu)]
    [InlineData(SceneNames.MomSelection, SceneNames.MainMenu)]
    [InlineData(SceneNames.ClawMachineSelection, SceneNames.MainMenu)]
    [InlineData(SceneNames.LoadingScene, SceneNames.ClawMachineSelection)]
    [InlineData(SceneNames.Machine2, SceneNames.ClawMachineSelection)]
    [InlineData(SceneNames.Machine3, SceneNames.ClawMachineSelection)]
    [InlineData(SceneNames.Machine4, SceneNames.ClawMachineSelection)]
    [InlineData(SceneNames.Machine5, SceneNames.ClawMachineSelection)]
    [InlineData(SceneNames.ShopScene, SceneNames.ClawMachineSelection)]
    public void The_back_key_leads_out_of_every_mini_game_screen(string scene, string outTo)
    {
        using var game = GameHarness.CreateFresh();
        game.LoadScene(scene);
        game.Step(0.5);
        // The back button, or the close button of a question the screen opens with.
        Assert.Contains(game.ReachableButtons(), b => b.Name is "Back" or "Close");

        game.KeyDown("Escape");
        game.StepFrames(1);
        game.KeyUp("Escape");
        game.StepFrames(1);

        Assert.Equal(outTo, game.ActiveSceneName);
    }
}
