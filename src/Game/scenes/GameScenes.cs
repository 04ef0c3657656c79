using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;

namespace ZoomHills.Game.Scenes;

/// <summary>
/// The scene catalogue as the engine sees it: every scene name in build order, each with the
/// builder that lays out its objects. Screens not built yet get a builder that only leaves a
/// named root object, so loading them is safe.
/// </summary>
public static class GameScenes
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);

    /// <summary>Adds the builder of a scene (one per scene name).</summary>
    public static void SetBuilder(string sceneName, Action build) => Builders[sceneName] = build;

    public static bool HasBuilder(string sceneName) => Builders.ContainsKey(sceneName);

    public static void RegisterAll(SceneDirector director)
    {
        var order = Core.SceneNames.BuildOrder;
        for (var index = 0; index < order.Count; index++)
        {
            var name = order[index];
            var build = Builders.TryGetValue(name, out var builder) ? builder : () => _ = new GameObject(name);
            director.Register(new SceneDefinition(name, index, build));
        }
    }
}
