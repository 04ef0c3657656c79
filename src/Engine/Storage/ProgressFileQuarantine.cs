using System.Globalization;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// Moves a broken or foreign database file, with its WAL and shared-memory companions, out of
/// the way under a timestamped name, byte for byte as found, so that it can still be looked at
/// (or rescued) later. Nothing is ever deleted.
/// </summary>
/// <remarks>
/// The companions move first: SQLite deletes a log that sits next to an empty or missing main
/// file, so a kill between the moves must leave a main file without its log, never a log
/// without its main file.
/// </remarks>
internal static class ProgressFileQuarantine
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>True when a log waits next to a main file that is missing or empty: SQLite would delete that log.</summary>
    public static bool HasOrphanedLog(string path) =>
        File.Exists(path + "-wal") && (!File.Exists(path) || new FileInfo(path).Length == 0);

    /// <summary>Moves whatever of the file and its companions exists; returns the new name of the main file (or of the log when there is no main file).</summary>
    public static string MoveAside(string path, DateTime now)
    {
        string stamp = now.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        for (int n = 2; Exists(target); n++)
            target = $"{path}.corrupt-{stamp}-{n}";

        string? moved = null;
        foreach (string suffix in Companions)
        {
            if (!File.Exists(path + suffix)) continue;
            File.Move(path + suffix, target + suffix);
            moved ??= target + suffix;
        }

        if (File.Exists(path))
        {
            File.Move(path, target);
            moved = target;
        }

        return moved ?? target;
    }

    private static bool Exists(string target) =>
        File.Exists(target) || Companions.Any(suffix => File.Exists(target + suffix));
}
