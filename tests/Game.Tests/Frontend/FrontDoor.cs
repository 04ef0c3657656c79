using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>Opening the front door's screens in a fresh game, and the keys a child presses there.</summary>
internal static class FrontDoor
{
    /// <summary>A fresh game on <paramref name="scene"/>, after <paramref name="arrange"/> has written the stored keys it needs.</summary>
    public static GameHarness Open(string scene, Action<GameHarness>? arrange = null)
    {
        var game = GameHarness.CreateFresh();
        arrange?.Invoke(game);
        game.LoadScene(scene);
        game.StepFrames(2);
        return game;
    }

    /// <summary>Presses and lets go of a key, a frame each.</summary>
    public static void PressKey(GameHarness game, string key)
    {
        game.KeyDown(key);
        game.StepFrames(1);
        game.KeyUp(key);
        game.StepFrames(1);
    }

    /// <summary>Taps a button and lets a popup it opens finish growing in.</summary>
    public static void TapAndSettle(GameHarness game, string name)
    {
        game.Tap(name);
        game.Step(0.5);
    }

    public static bool Shows(GameHarness game, string name) => game.Find(name) is { ActiveInHierarchy: true };
}
