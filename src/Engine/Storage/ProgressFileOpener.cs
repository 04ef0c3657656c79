using Microsoft.Data.Sqlite;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// The ways <see cref="ProgressStore"/> gets at its file: for writing (moving a broken or
/// foreign file aside, with its companions, and starting fresh), or, when the machine will not
/// let it write, for reading as far as it can. Each says what went wrong in one log line.
/// </summary>
internal static class ProgressFileOpener
{
    /// <summary>
    /// The file opened for writing with every entry read into <paramref name="entries"/>; a file
    /// found broken or foreign is moved aside first (<paramref name="startedFresh"/>). Null, with
    /// what went wrong, when the folder or disk refuses (the caller decides whether to say so).
    /// </summary>
    public static ProgressDatabase? OpenForWriting(string path, Dictionary<string, StoredValue> entries, int busyMilliseconds, Func<DateTime> clock,
        out bool startedFresh, out string? problem, out Exception? cause)
    {
        startedFresh = false;
        problem = null;
        cause = null;
        var found = ProgressFileQuarantine.Note(path);
        try
        {
            if (ProgressFileQuarantine.HasOrphanedLog(path))
                throw new UnusableProgressFileException("its log has no main file next to it");
            return ProgressDatabase.Open(path, entries, busyMilliseconds);
        }
        catch (Exception exception) when (ProgressDatabase.IsCorruption(exception))
        {
            var database = StartFresh(path, exception, found, entries, clock(), out problem, out cause);
            startedFresh = database is not null;
            return database;
        }
        catch (Exception exception) when (IsOpenFailure(exception))
        {
            problem = $"Progress file '{path}' cannot be opened for writing";
            cause = exception;
            return null;
        }
    }

    /// <summary>
    /// After the first open could not write: reads the saved values into <paramref name="entries"/>
    /// as far as the file lets them be read, and says so once. False when saved progress may be in
    /// the file unread, so that changes made meanwhile must not overwrite it later.
    /// </summary>
    public static bool ReadWhatCanBeRead(string path, Dictionary<string, StoredValue> entries, string problem, Exception cause)
    {
        if (!File.Exists(path))
        {
            Log.Error($"{problem}; progress is kept in memory and saved once the file can be written", cause);
            return true;
        }

        var read = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        try
        {
            ProgressDatabase.ReadOnly(path, read, out bool logUnread);
            foreach (var (key, value) in read) entries[key] = value;
            string unread = logUnread ? "; the newest changes in its log cannot be read until it can be written" : "";
            Log.Error($"{problem}; read {read.Count} saved values{unread}; changes are kept in memory and saved once the file can be written", cause);
            return true;
        }
        catch (Exception exception) when (ProgressDatabase.IsCorruption(exception))
        {
            // Not ours or broken, and the folder will not let it be moved: nothing to read, nothing to protect.
            Log.Error($"{problem}, and it is not a readable progress file ({exception.Message}); progress is kept in memory and saved once the folder can be written", cause);
            return true;
        }
        catch (Exception exception) when (IsOpenFailure(exception))
        {
            Log.Error($"{problem} or read ({exception.Message}); progress is kept in memory and saved once the file can be opened", cause);
            return false;
        }
    }

    /// <summary>Another store holds the folder: read its saved progress, never write.</summary>
    public static void ReadAsSecondCopy(string folder, string path, Dictionary<string, StoredValue> entries)
    {
        try
        {
            if (File.Exists(path)) ProgressDatabase.ReadOnly(path, entries, out _);
            Log.Error($"Progress folder '{folder}' is in use by another running copy of the game; this one read {entries.Count} saved values and saves nothing");
        }
        catch (Exception exception) when (IsOpenFailure(exception) || ProgressDatabase.IsCorruption(exception))
        {
            Log.Error($"Progress folder '{folder}' is in use by another running copy of the game, and its file cannot be read; this one saves nothing", exception);
        }
    }

    public static bool IsFileSystemFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    /// <summary>Moves the file aside, with its log, exactly as found, and starts fresh progress.</summary>
    private static ProgressDatabase? StartFresh(string path, Exception found, FoundCompanions companions, Dictionary<string, StoredValue> entries, DateTime now,
        out string? problem, out Exception? cause)
    {
        string movedTo;
        try
        {
            movedTo = ProgressFileQuarantine.MoveAside(path, now, companions);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            problem = $"Progress file '{path}' is unreadable ({found.Message}) and cannot be moved aside";
            cause = exception;
            return null;
        }

        entries.Clear();
        try
        {
            var database = ProgressDatabase.Open(path, entries);
            Log.Error($"Progress file '{path}' was unreadable ({found.Message}); moved it to '{Path.GetFileName(movedTo)}' and started fresh progress");
            problem = null;
            cause = null;
            return database;
        }
        catch (Exception exception) when (IsOpenFailure(exception) || ProgressDatabase.IsCorruption(exception))
        {
            problem = $"Progress file '{path}' was unreadable ({found.Message}), moved to '{Path.GetFileName(movedTo)}', and a fresh one cannot be created";
            cause = exception;
            return null;
        }
    }

    // A missing native SQLite library surfaces as a load or type-initialisation failure; the
    // game still runs then, without saving.
    private static bool IsOpenFailure(Exception exception) =>
        exception is SqliteException or DllNotFoundException or TypeInitializationException
        || IsFileSystemFailure(exception);
}
