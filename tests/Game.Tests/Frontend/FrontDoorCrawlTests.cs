using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Home;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>
/// A child pressing everything: from the front page, every button a finger can reach is pressed
/// (through the real hit test), three presses deep, each path in a fresh game. Nothing may
/// throw, every state offers something to press, every screen reached has a way out, and no
/// page opens (every link waits behind the parents' gate, which taps never pass).
/// </summary>
public sealed class FrontDoorCrawlTests
{
    private const int Depth = 3;
    private const double SettleSeconds = 0.5;
    private const double RaceStartSeconds = 12.0;

    private sealed record State(string Scene, IReadOnlyList<string> Buttons, bool Quit);

    [Fact]
    public void Every_button_within_three_presses_of_the_front_page_works_and_no_screen_is_a_dead_end()
    {
        var seen = new HashSet<string>();
        var scenes = new HashSet<string>();
        var paths = new Queue<string[]>();
        paths.Enqueue([]);
        var explored = 0;
        while (paths.Count > 0)
        {
            var path = paths.Dequeue();
            var state = Play(path);
            explored++;
            scenes.Add(state.Scene);
            var where = path.Length == 0 ? "the front page" : string.Join(" > ", path);
            Assert.True(state.Quit || state.Buttons.Count > 0, $"nothing to press after {where} ({state.Scene})");
            if (state.Quit || path.Length == Depth || !seen.Add(state.Scene + ":" + string.Join(",", state.Buttons))) continue;
            foreach (var button in state.Buttons) paths.Enqueue([.. path, button]);
        }

        Assert.True(explored > 30, $"only {explored} paths explored");
        foreach (var scene in scenes) Assert.True(HasWayOut(scene), $"{scene} has no way out");
        Assert.Contains(SceneNames.HomeScreen, scenes);
        Assert.Contains(SceneNames.MiniGameMenu, scenes);
        Assert.Contains(SceneNames.CarSelection, scenes);
    }

    /// <summary>The state after pressing <paramref name="path"/> from the front page, in a fresh game; it must not have logged an error.</summary>
    private static State Play(string[] path)
    {
        using var game = Fresh(SceneNames.MainPage);
        foreach (var button in path)
        {
            var target = game.ReachableButtons().FirstOrDefault(b => b.Name == button)
                ?? throw new InvalidOperationException($"'{button}' cannot be reached after {string.Join(" > ", path)}");
            game.Tap(target.GameObject);
            game.Step(SettleSeconds);
            // A start button drives at once: the pedals come with the race's countdown.
            if (SceneNames.IsGameplayScene(game.ActiveSceneName)) game.StepUntil(() => game.ReachableButtons().Count > 0, RaceStartSeconds);
        }

        Assert.True(game.Runtime.ErrorCount == 0, $"{string.Join(" > ", path)} logged {game.Runtime.ErrorCount} errors");
        UngatedLinks.AssertNone(game, path.Length == 0 ? "the front page" : string.Join(" > ", path));
        return new State(game.ActiveSceneName, game.ReachableButtons().Select(b => b.Name).Distinct().Order().ToList(), game.Runtime.QuitRequested);
    }

    /// <summary>Some button, or the back key, leads from <paramref name="scene"/> to another scene.</summary>
    private static bool HasWayOut(string scene)
    {
        using (var game = Fresh(scene))
        {
            FrontDoor.PressKey(game, "Escape");
            game.Step(SettleSeconds);
            UngatedLinks.AssertNone(game, $"Escape on {scene}");
            if (game.ActiveSceneName != scene) return true;
        }

        List<string> buttons;
        using (var game = Fresh(scene)) buttons = game.ReachableButtons().Select(b => b.Name).Distinct().ToList();
        foreach (var button in buttons)
        {
            using var game = Fresh(scene);
            game.Tap(button);
            game.Step(SettleSeconds);
            UngatedLinks.AssertNone(game, $"{button} on {scene}");
            if (game.ActiveSceneName != scene) return true;
        }

        return false;
    }

    /// <summary>A fresh game on a scene, past the notices a grown-up sees once (privacy, the home screen's first loading overlay).</summary>
    private static GameHarness Fresh(string scene)
    {
        var game = FrontDoor.Open(scene, g =>
        {
            g.Store.SetInt(Keys.PrivacyPolicy, 1);
            g.Store.SetInt(Keys.ExitPagePrivacy, 1);
            HomeManager.isLoad = true;
        });
        game.Step(SettleSeconds);
        return game;
    }
}
