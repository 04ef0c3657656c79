using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>
/// Tests see the scene the player sees: a scene built headless has exactly the objects and
/// components it has when a window draws it, so nothing a test presses exists only in one run.
/// </summary>
public sealed class SameTreeTests
{
    [Theory]
    [InlineData(SceneNames.CityGamePlay, false)]
    [InlineData(SceneNames.SnowGamePlay, true)]
    public void A_gameplay_scene_builds_the_same_tree_headless_and_with_a_renderer(string scene, bool driveAtOnce)
    {
        var headless = Build(scene, driveAtOnce, renderer: null, out var headlessSprites);
        var windowed = Build(scene, driveAtOnce, new RecordingRenderer(), out _);

        Assert.True(headless.Count > 300, $"only {headless.Count} objects: the scene did not build");
        Assert.Equal(headless, windowed);
        Assert.Empty(headlessSprites);
    }

    /// <summary>Builds the scene (straight into driving or its menu) and lists its tree; also the pictures it names that the art set lacks.</summary>
    private static IReadOnlyList<string> Build(string scene, bool driveAtOnce, IRenderer? renderer, out IReadOnlyList<string> unknownSprites)
    {
        using var game = GameHarness.CreateFresh(renderer: renderer);
        if (driveAtOnce) game.Store.SetInt(Keys.NextGamePlay, 1);
        game.LoadScene(scene);
        game.Step(driveAtOnce ? 11.0 : 0.5);
        var library = game.Runtime.GetSystem<UiSystem>()!.Sprites!;
        unknownSprites = SceneTree.SpritesNamed(game.Runtime.Scenes).Where(name => !library.Contains(name)).ToList();
        return SceneTree.Describe(game.Runtime.Scenes);
    }
}
