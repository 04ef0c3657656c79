using ZoomHills.App.Showcase;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Storage;
using ZoomHills.Game;
using ZoomHills.Game.Core;

namespace ZoomHills.App;

/// <summary>
/// The names of every scene the app can start in, asked of the game itself (its catalogue, as a
/// windowless game registers it) so that a wrong --scene is refused before any window opens.
/// </summary>
public static class SceneCatalog
{
    public static IReadOnlyList<string> Names()
    {
        using var platform = new HeadlessPlatform();
        using var store = ProgressStore.CreateInMemory();
        var runtime = new EngineRuntime(platform, seed: 1);
        try
        {
            GameBootstrap.Install(runtime, store, new GameOptions());
            // The build list first, in its order; scenes loaded by name only ("Level" + n) after it.
            return runtime.Scenes.Registered.OrderBy(scene => scene.BuildIndex < 0 ? int.MaxValue : scene.BuildIndex)
                .Select(scene => scene.Name).Append(ShowcaseScene.Name).ToArray();
        }
        finally
        {
            runtime.Dispose();
            // The look-up install leaves nothing behind: the game proper starts from program-start values.
            GameStatics.ResetAll();
        }
    }
}
