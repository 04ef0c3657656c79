using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// The ordered sorting layers of one runtime's world drawing, back to front. Drawing sorts by
/// layer, then by order in layer, then farther before nearer. The engine knows only
/// <see cref="Default"/>; a game adds its own layers around it at start-up. An unknown layer
/// name draws as "Default" (logged once).
/// </summary>
public sealed class SortingLayers
{
    public const string Default = "Default";

    private readonly List<string> names = [Default];
    private readonly Dictionary<string, int> indices = new(StringComparer.Ordinal) { [Default] = 0 };
    private readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);

    /// <summary>The layers of <paramref name="runtime"/>, whether or not it draws.</summary>
    public static SortingLayers For(EngineRuntime runtime) => RenderRegistry.For(runtime).Layers;

    /// <summary>Layer names back to front.</summary>
    public IReadOnlyList<string> All => names;

    public bool Exists(string name) => indices.ContainsKey(name);

    /// <summary>The layer's place, back (0) to front.</summary>
    public int IndexOf(string? name)
    {
        if (name is not null && indices.TryGetValue(name, out var index)) return index;
        if (reportedUnknown.Add(name ?? "(null)")) Log.Warn($"Unknown sorting layer '{name}'; drawing it as '{Default}'.");
        return indices[Default];
    }

    /// <summary>Adds a layer in front of all others, or right behind <paramref name="before"/>. Adding a known name does nothing.</summary>
    public void Add(string name, string? before = null)
    {
        if (string.IsNullOrWhiteSpace(name) || indices.ContainsKey(name)) return;
        if (before is not null && indices.TryGetValue(before, out var at)) names.Insert(at, name);
        else names.Add(name);
        indices.Clear();
        for (var i = 0; i < names.Count; i++) indices[names[i]] = i;
    }
}
