using System.Globalization;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// Moves a broken or foreign database file, with its WAL and shared-memory companions, out of
/// the way under a timestamped name, byte for byte as found, so that it can still be looked at
/// (or rescued) later. Nothing found is ever deleted.
/// </summary>
/// <remarks>
/// <para>The companions move first: SQLite deletes a log that sits next to an empty or missing
/// main file, so a kill between the moves must leave a main file without its log, never a log
/// without its main file.</para>
/// <para>Judging a file means reading it, and reading a file with a log makes SQLite write its
/// shared-memory index (read marks, or a rebuilt index). <see cref="Note"/> keeps the index as it
/// was found so that the copy moved aside is the original; companions that only the judging
/// created are removed instead of moved.</para>
/// </remarks>
internal static class ProgressFileQuarantine
{
    /// <summary>Far above any real index (32 KB per 4,096 log pages); a bigger one is moved as it stands.</summary>
    private const long MaxIndexSnapshot = 16L << 20;

    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>True when a log waits next to a main file that is missing or empty: SQLite would delete that log.</summary>
    public static bool HasOrphanedLog(string path) =>
        File.Exists(path + "-wal") && (!File.Exists(path) || new FileInfo(path).Length == 0);

    /// <summary>Which companions exist before the file is opened, and the index's bytes.</summary>
    public static FoundCompanions Note(string path)
    {
        bool hadWal = File.Exists(path + "-wal");
        byte[]? index = null;
        bool hadShm = false;
        try
        {
            var shm = new FileInfo(path + "-shm");
            hadShm = shm.Exists;
            if (hadShm && shm.Length <= MaxIndexSnapshot) index = File.ReadAllBytes(shm.FullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Unreadable: it is moved as it stands.
        }

        return new FoundCompanions(hadWal, hadShm, index);
    }

    /// <summary>Moves whatever of the file and its companions exists; returns the new name of the main file (or of the log when there is no main file).</summary>
    public static string MoveAside(string path, DateTime now, FoundCompanions? found = null)
    {
        string stamp = now.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        for (int n = 2; Exists(target); n++)
            target = $"{path}.corrupt-{stamp}-{n}";

        string? moved = null;
        foreach (string suffix in Companions)
        {
            string companion = path + suffix;
            if (!File.Exists(companion)) continue;
            bool wasThere = found is null || (suffix == "-wal" ? found.HadWal || new FileInfo(companion).Length > 0 : found.HadShm);
            if (!wasThere)
            {
                // Made by the judging read, empty or derived: not part of what was found.
                File.Delete(companion);
                continue;
            }

            File.Move(companion, target + suffix);
            if (suffix == "-shm" && found?.Index is { } index) File.WriteAllBytes(target + suffix, index);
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

