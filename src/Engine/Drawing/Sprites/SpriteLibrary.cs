using System.Collections.Concurrent;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Drawing.Sprites;

/// <summary>
/// The registry of procedural sprites. Pictures are painted once and cached; <see cref="PaintAll"/>
/// paints every sprite not yet painted in parallel (each sprite's callback runs on one thread, so
/// callbacks must not share mutable state). A callback may build on another sprite's picture
/// through <see cref="GetImage"/>: that sprite is painted once, by whichever thread asks first,
/// while the others wait (so sprites must not depend on each other in a circle).
/// Registration is for start-up, from one thread.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, SpriteDefinition> definitions = new(StringComparer.Ordinal);
    private readonly List<string> order = new();
    private readonly ConcurrentDictionary<string, Lazy<PixelImage>> painted = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> reportedMissing = new(StringComparer.Ordinal);

    /// <summary>Names in registration order.</summary>
    public IReadOnlyList<string> Names => order;

    public int Count => order.Count;

    /// <summary>Adds a sprite. A second sprite with a taken name is refused (logged) and the first one stays.</summary>
    public bool Register(SpriteDefinition definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        if (string.IsNullOrWhiteSpace(definition.Name) || definition.Width <= 0 || definition.Height <= 0 || definition.PixelsPerUnit <= 0)
        {
            Log.Error($"Sprite '{definition.Name}' refused: it needs a name, a positive size ({definition.Width}x{definition.Height}) and pixels per unit ({definition.PixelsPerUnit}).");
            return false;
        }
        if (!definitions.TryAdd(definition.Name, definition))
        {
            Log.Error($"Sprite '{definition.Name}' is registered twice; keeping the first.");
            return false;
        }
        order.Add(definition.Name);
        return true;
    }

    public bool Contains(string name) => definitions.ContainsKey(name);

    /// <summary>The sprite's definition; an unknown name gives null and one log line per name.</summary>
    public SpriteDefinition? Get(string name)
    {
        if (definitions.TryGetValue(name, out var definition)) return definition;
        if (reportedMissing.TryAdd(name, true)) Log.Warn($"No sprite named '{name}'.");
        return null;
    }

    /// <summary>The sprite's picture, painted on first use; an unknown name gives null (see <see cref="Get"/>).</summary>
    public PixelImage? GetImage(string name)
    {
        if (painted.TryGetValue(name, out var picture)) return picture.Value;
        var definition = Get(name);
        return definition is null
            ? null
            : painted.GetOrAdd(name, _ => new Lazy<PixelImage>(() => PaintOne(definition), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>Paints every sprite not yet painted, in parallel, and returns all pictures by name.</summary>
    public IReadOnlyDictionary<string, PixelImage> PaintAll()
    {
        var pending = order.Where(name => !painted.ContainsKey(name)).ToArray();
        Parallel.For(0, pending.Length, i => GetImage(pending[i]));
        return order.ToDictionary(name => name, name => painted[name].Value, StringComparer.Ordinal);
    }

    /// <summary>
    /// Lets go of every painted picture once they are uploaded: the renderer holds them then.
    /// A picture asked for afterwards is painted again.
    /// </summary>
    public void ReleasePictures() => painted.Clear();

    /// <summary>A picture of the definition, painted now; a callback that throws leaves it transparent and is logged.</summary>
    public static PixelImage PaintOne(SpriteDefinition definition)
    {
        var image = new PixelImage(definition.Width, definition.Height);
        try
        {
            definition.Paint(new Painter(image));
        }
        catch (Exception e)
        {
            Log.Error($"Painting sprite '{definition.Name}' failed; it stays transparent", e);
            image.Clear(Rgba.Transparent);
        }
        return image;
    }
}
