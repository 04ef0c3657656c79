using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Scenes;

/// <summary>
/// Owns the registered scenes and the active one. Loads happen at the end of the frame that
/// asked for them: every object of the old scene is destroyed (keep-alive objects excepted),
/// then the new scene's builder runs inside one build so all its objects wake together.
/// Static fields are untouched by a load.
/// </summary>
public sealed class SceneDirector
{
    private readonly EngineRuntime runtime;
    private readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, SceneDefinition> byIndex = new();
    private readonly List<SceneLoadOperation> background = new();
    private SceneDefinition? requested;
    private bool loadedAny;

    internal SceneDirector(EngineRuntime runtime)
    {
        this.runtime = runtime;
        KeepAliveScene = new Scene("KeepAlive", -1);
        Active = new Scene("Empty", -1);
    }

    public Scene Active { get; private set; }

    public Scene KeepAliveScene { get; }

    /// <summary>The name of the scene that was active before this one (null until a second scene loads): where a way back leads.</summary>
    public string? PreviousName { get; private set; }

    public IEnumerable<SceneDefinition> Registered => byName.Values.OrderBy(s => s.BuildIndex);

    /// <summary>Raised after a new scene was built and its objects woke.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised before the old scene's objects are destroyed.</summary>
    public event Action<Scene>? SceneUnloading;

    /// <summary>The scene a builder is filling right now; new objects join it.</summary>
    internal Scene? Building { get; private set; }

    public void Register(SceneDefinition scene)
    {
        if (byName.ContainsKey(scene.Name)) throw new InvalidOperationException($"Scene '{scene.Name}' is registered twice.");
        if (scene.BuildIndex >= 0 && byIndex.ContainsKey(scene.BuildIndex))
        {
            throw new InvalidOperationException($"Build index {scene.BuildIndex} is taken by '{byIndex[scene.BuildIndex].Name}'.");
        }

        byName[scene.Name] = scene;
        if (scene.BuildIndex >= 0) byIndex[scene.BuildIndex] = scene;
    }

    public bool Exists(string name) => byName.ContainsKey(name);

    public SceneDefinition? Get(string name) => byName.GetValueOrDefault(name);

    /// <summary>Asks for a scene by name; false (and a log line) for an unknown name.</summary>
    public bool Load(string name)
    {
        if (!byName.TryGetValue(name, out var scene))
        {
            Log.Error($"No scene named '{name}' exists; staying on '{Active.Name}'.");
            return false;
        }

        requested = scene;
        return true;
    }

    public bool Load(int buildIndex)
    {
        if (!byIndex.TryGetValue(buildIndex, out var scene))
        {
            Log.Error($"No scene has build index {buildIndex}; staying on '{Active.Name}'.");
            return false;
        }

        requested = scene;
        return true;
    }

    public void ReloadActive() => Load(Active.Name);

    public SceneLoadOperation? LoadInBackground(string name)
    {
        if (!byName.TryGetValue(name, out var scene))
        {
            Log.Error($"No scene named '{name}' exists to load in the background.");
            return null;
        }

        var operation = new SceneLoadOperation(scene);
        background.Add(operation);
        return operation;
    }

    internal void KeepAlive(GameObject gameObject)
    {
        if (gameObject.Parent is not null) gameObject.Transform.SetParent(null);
        gameObject.Scene.RemoveRoot(gameObject);
        gameObject.Scene = KeepAliveScene;
        KeepAliveScene.AddRoot(gameObject);
    }

    internal void Adopt(GameObject gameObject)
    {
        var scene = Building ?? Active;
        gameObject.Scene = scene;
        scene.AddRoot(gameObject);
    }

    /// <summary>Moves background loads on and performs the load that is due, if any.</summary>
    internal void EndOfFrame()
    {
        for (var i = 0; i < background.Count; i++)
        {
            var operation = background[i];
            operation.Progress = Math.Min(0.9f, operation.Progress + 0.45f);
            if (operation.Progress >= 0.9f && operation.AllowSceneActivation && requested is null)
            {
                background.RemoveAt(i);
                Perform(operation.Scene);
                operation.Complete();
                return;
            }
        }

        if (requested is null) return;
        var next = requested;
        requested = null;
        Perform(next);
    }

    private void Perform(SceneDefinition next)
    {
        var old = Active;
        if (loadedAny) PreviousName = old.Name;
        loadedAny = true;
        SceneUnloading?.Invoke(old);
        foreach (var root in old.RootObjects.ToArray()) runtime.Lifecycle.DestroyNow(root);
        runtime.Lifecycle.ForgetPendingDestroys();

        var scene = new Scene(next.Name, next.BuildIndex);
        Active = scene;
        Building = scene;
        runtime.Lifecycle.BeginBuild();
        try
        {
            next.Build();
        }
        catch (Exception error)
        {
            runtime.ReportError(error, $"building scene '{next.Name}'");
        }
        finally
        {
            Building = null;
            runtime.Lifecycle.EndBuild();
        }

        Log.Info($"Scene '{next.Name}' loaded ({scene.RootObjects.Count} root objects).");
        SceneLoaded?.Invoke(scene);
    }
}
