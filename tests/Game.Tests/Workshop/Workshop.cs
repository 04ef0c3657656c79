using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Home;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Workshop;

/// <summary>The home screen opened past its first-visit overlay, and what the workshop tests read on it.</summary>
internal static class Workshop
{
    public static GameHarness Home(Action<GameHarness>? arrange = null, int coins = 0)
    {
        var game = GameHarness.CreateFresh();
        HomeManager.isLoad = true;
        game.Store.SetInt(Keys.Coins, coins);
        arrange?.Invoke(game);
        game.LoadScene(SceneNames.HomeScreen);
        game.StepFrames(2);
        return game;
    }

    public static string Text(GameHarness game, string name) => game.Get(name).GetComponent<UiText>()!.Text;

    /// <summary>The text of <paramref name="child"/> inside the object <paramref name="parent"/>.</summary>
    public static string Text(GameHarness game, string parent, string child) =>
        game.Get(parent).Transform.Find(child)!.GameObject.GetComponent<UiText>()!.Text;

    public static bool Shows(GameHarness game, string name) => game.Find(name) is { ActiveInHierarchy: true };

    /// <summary>Whether <paramref name="child"/> of <paramref name="parent"/> is on screen.</summary>
    public static bool Shows(GameHarness game, string parent, string child) =>
        game.Get(parent).Transform.Find(child) is { } found && found.GameObject.ActiveInHierarchy;

    /// <summary>Taps and lets the tap's effects settle for a few frames.</summary>
    public static void Tap(GameHarness game, string name)
    {
        game.Tap(name);
        game.StepFrames(2);
    }
}
