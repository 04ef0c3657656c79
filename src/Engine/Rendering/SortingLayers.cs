using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// The ordered sorting layers of world drawing, back to front. Drawing sorts by layer, then by
/// order in layer, then farther before nearer. An unknown layer name draws as "Default" (logged once).
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> Names = new() { "Background", Default, "Track", "Cars", "Pickups", "Effects", "Foreground" };
    private static readonly Dictionary<string, int> Indices = new(StringComparer.Ordinal);
    private static readonly HashSet<string> ReportedUnknown = new(StringComparer.Ordinal);

    static SortingLayers() => Reindex();

    /// <summary>Layer names back to front.</summary>
    public static IReadOnlyList<string> All => Names;

    public static bool Exists(string name) => Indices.ContainsKey(name);

    /// <summary>The layer's place, back (0) to front.</summary>
    public static int IndexOf(string? name)
    {
        if (name is not null && Indices.TryGetValue(name, out var index)) return index;
        if (ReportedUnknown.Add(name ?? "(null)")) Log.Warn($"Unknown sorting layer '{name}'; drawing it as '{Default}'.");
        return Indices[Default];
    }

    /// <summary>Adds a layer in front of all others, or right behind <paramref name="before"/>. Adding a known name does nothing.</summary>
    public static void Add(string name, string? before = null)
    {
        if (string.IsNullOrWhiteSpace(name) || Indices.ContainsKey(name)) return;
        if (before is not null && Indices.TryGetValue(before, out var at)) Names.Insert(at, name);
        else Names.Add(name);
        Reindex();
    }

    private static void Reindex()
    {
        Indices.Clear();
        for (var i = 0; i < Names.Count; i++) Indices[Names[i]] = i;
    }
}
