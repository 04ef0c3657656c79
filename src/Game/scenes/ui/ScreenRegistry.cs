using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// The game's screens by scene name, filled once at start-up by <see cref="GameBootstrap"/>,
/// one line a screen: <c>screens.Add(SceneNames.MainPage, MainPageScreen.Build)</c>. Every scene
/// of the build order is registered with the engine; those without a screen yet show the
/// "coming soon" screen, so loading any of them is safe. Screens outside the build order can be
/// loaded by name only.
/// </summary>
public sealed class ScreenRegistry
{
    private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private readonly List<string> order = new();

    /// <summary>The scene names with a screen of their own, in the order they were added.</summary>
    public IReadOnlyList<string> Names => order;

    /// <summary>Where the "coming soon" screen's play button leads: the front page once it exists, the first race map until then.</summary>
    public string Home => Has(SceneNames.MainPage) ? SceneNames.MainPage : SceneNames.CityGamePlay;

    /// <summary>Adds the builder of a scene; a scene has one screen, so a second one for the same name is refused.</summary>
    public void Add(string sceneName, Action build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(sceneName);
        ArgumentNullException.ThrowIfNull(build);
        if (!builders.TryAdd(sceneName, build)) throw new InvalidOperationException($"The screen of '{sceneName}' is added twice.");
        order.Add(sceneName);
    }

    public bool Has(string sceneName) => builders.ContainsKey(sceneName);

    /// <summary>
    /// Takes a screen away again, so that its scene shows "coming soon": for tests of that safety
    /// net once every scene of the build order has its screen.
    /// </summary>
    internal void Remove(string sceneName)
    {
        if (builders.Remove(sceneName)) order.Remove(sceneName);
    }

    /// <summary>Registers the build order (build index = position) and then the screens outside it.</summary>
    public void RegisterInto(SceneDirector director)
    {
        var buildOrder = SceneNames.BuildOrder;
        for (var index = 0; index < buildOrder.Count; index++)
        {
            var name = buildOrder[index];
            director.Register(new SceneDefinition(name, index, builders.GetValueOrDefault(name) ?? (() => ComingSoonScreen.Build(name, Home))));
        }

        foreach (var name in order)
        {
            if (SceneNames.BuildIndexOf(name) < 0) director.Register(new SceneDefinition(name, -1, builders[name]));
        }
    }
}
