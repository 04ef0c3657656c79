using System.Globalization;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The sprites one component made from cached pictures: named after the component and the file,
/// reloaded only when the file changed, and all freed when the component goes.
/// </summary>
public sealed class PromotionSprites
{
    private static int nextOwner;

    private readonly string owner = "promo" + Interlocked.Increment(ref nextOwner).ToString(CultureInfo.InvariantCulture) + "_";
    private readonly Dictionary<string, DateTime> loaded = new(StringComparer.Ordinal);

    /// <summary>Pixel sizes of the pictures shown, by sprite name.</summary>
    public Dictionary<string, (int Width, int Height)> Sizes { get; } = new(StringComparer.Ordinal);

    /// <summary>The sprite showing the picture at <paramref name="path"/>, or null when there is no picture to show.</summary>
    public string? For(string? path)
    {
        if (path is null) return null;
        var sprite = owner + Path.GetFileNameWithoutExtension(path);
        DateTime written;
        try
        {
            if (!File.Exists(path))
            {
                Forget(sprite);
                return null;
            }

            written = File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (loaded.TryGetValue(sprite, out var seen) && seen == written) return sprite;
        if (!PromotionPictures.TryShow(path, sprite, out var picture))
        {
            Forget(sprite);
            return null;
        }

        loaded[sprite] = written;
        Sizes[sprite] = (picture!.Width, picture.Height);
        return sprite;
    }

    internal static void ResetStatics() => nextOwner = 0;

    public void ReleaseAll()
    {
        foreach (var sprite in loaded.Keys) RuntimeSprites.Remove(sprite);
        loaded.Clear();
        Sizes.Clear();
    }

    private void Forget(string sprite)
    {
        if (!loaded.Remove(sprite)) return;
        Sizes.Remove(sprite);
        RuntimeSprites.Remove(sprite);
    }
}
