using System.Globalization;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Frontend.Sharing;

/// <summary>
/// Names of shared screenshots: "TempImages" + a zero-padded date and time + "_" + a counter,
/// e.g. "TempImages20240305_090703_001.png", so two pictures of the same second never replace
/// each other and names sort in the order they were taken. Old ones are pruned to the newest few.
/// </summary>
public static class SharedPictureNames
{
    public const string Prefix = "TempImages";

    private static readonly HashSet<string> reserved = new(StringComparer.Ordinal);

    /// <summary>The moment as "yyyyMMdd_HHmmss" (5 March 2024, 09:07:03 is "20240305_090703").</summary>
    public static string Stamp(DateTime moment) => moment.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// A free path in <paramref name="folder"/> for a picture stamped <paramref name="stamp"/>: the
    /// lowest counter that no file has and no other picture of this run is being written under.
    /// </summary>
    public static string Reserve(string folder, string stamp)
    {
        for (var n = 1; ; n++)
        {
            var path = Path.Combine(folder, $"{Prefix}{stamp}_{n.ToString("D3", CultureInfo.InvariantCulture)}.png");
            if (!File.Exists(path) && reserved.Add(path)) return path;
        }
    }

    /// <summary>The picture at <paramref name="path"/> is written (or given up); its name may be reused once free.</summary>
    public static void Release(string path) => reserved.Remove(path);

    /// <summary>Removes all but the newest <paramref name="keep"/> of the game's shared pictures in <paramref name="folder"/>.</summary>
    public static int Prune(string folder, int keep)
    {
        if (!Directory.Exists(folder)) return 0;
        var pictures = Directory.EnumerateFiles(folder, Prefix + "*.png")
            .OrderBy(Path.GetFileName, StringComparer.Ordinal)
            .ToList();
        var removed = 0;
        foreach (var old in pictures.Take(Math.Max(0, pictures.Count - Math.Max(keep, 0))))
        {
            try
            {
                File.Delete(old);
                removed++;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"The old shared picture '{old}' could not be removed: {error}");
            }
        }

        if (removed > 0) Log.Info($"Removed {removed} old shared pictures from {folder}.");
        return removed;
    }

    internal static void ResetStatics() => reserved.Clear();
}
