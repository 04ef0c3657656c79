using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// The saved progress: 32-bit int, float and string values under case-sensitive keys, kept in
/// the SQLite file "progress.db" of a folder.
/// </summary>
/// <remarks>
/// <para>Reads are served from a cache filled when the store opens, so reading every frame is a
/// dictionary look-up that allocates nothing. A write updates the cache and is committed to
/// the file before the call returns, so a process killed right after it keeps it. Writing the
/// value a key already holds (same type, same value) does not touch the file.</para>
/// <para>Reading a key with another type than it was written with never throws:
/// an int read as a float gives the same number (the nearest float above 2^24);
/// a float read as an int is rounded toward zero and clamped to the int range, NaN gives the
/// default; a string read as a number, or a number read as a string, gives the caller's
/// default and is logged once per key. <see cref="HasKey"/> is true whatever the type, and a
/// write replaces both value and type.</para>
/// <para>A null key throws <see cref="ArgumentNullException"/>: keys are fixed names in code, so
/// a null one is a bug. A null string value is stored as "" with a warning, since values can
/// come from data.</para>
/// <para>A broken file is moved aside and a fresh one started; a folder that cannot be written
/// gives a store that lives in memory only (<see cref="IsPersistent"/> false). A write that
/// fails later (disk full, file removed) is logged and kept in the cache for this run.</para>
/// <para>Not thread-safe: the game uses it from the main loop only.</para>
/// </remarks>
public sealed class ProgressStore : IDisposable
{
    public const string FileName = "progress.db";

    private readonly Dictionary<string, StoredValue> _cache;
    private readonly HashSet<string> _mismatchLogged = new(StringComparer.Ordinal);
    private ProgressDatabase? _database;
    private bool _writeFailing;
    private bool _disposed;

    private ProgressStore(ProgressDatabase? database, Dictionary<string, StoredValue> cache)
    {
        _database = database;
        _cache = cache;
    }

    /// <summary>False when the progress lives in memory only and is lost at exit.</summary>
    public bool IsPersistent => _database is not null;

    /// <summary>The database file, or null for a store in memory.</summary>
    public string? FilePath => _database?.Path;

    /// <summary>Opens "progress.db" in <paramref name="folder"/>, creating folder and file when missing. Never throws for a bad file or folder.</summary>
    public static ProgressStore Open(string folder) => Open(folder, () => DateTime.Now);

    /// <summary>Opens the store in <see cref="DataFolder"/>.</summary>
    public static ProgressStore OpenDefault() => Open(DataFolder.Resolve());

    /// <summary>A store that keeps its values in memory only (tests, and the fallback when nothing can be saved).</summary>
    public static ProgressStore CreateInMemory() => new(null, new Dictionary<string, StoredValue>(StringComparer.Ordinal));

    internal static ProgressStore Open(string folder, Func<DateTime> clock)
    {
        ArgumentNullException.ThrowIfNull(folder);
        string path;
        try
        {
            path = Path.Combine(Path.GetFullPath(folder), FileName);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            return FallBackToMemory($"Progress folder '{folder}' cannot be created", exception);
        }

        var cache = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        try
        {
            return new ProgressStore(ProgressDatabase.Open(path, cache), cache);
        }
        catch (Exception exception) when (ProgressDatabase.IsCorruption(exception))
        {
            return StartFresh(path, exception, clock());
        }
        catch (Exception exception) when (IsOpenFailure(exception))
        {
            return FallBackToMemory($"Progress file '{path}' cannot be opened for writing", exception);
        }
    }

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue)
    {
        if (!TryGetEntry(key, out var entry)) return defaultValue;
        if (entry.TryGetInt(out int value)) return value;
        LogMismatch(key, entry, "an int");
        return defaultValue;
    }

    public float GetFloat(string key) => GetFloat(key, 0f);

    public float GetFloat(string key, float defaultValue)
    {
        if (!TryGetEntry(key, out var entry)) return defaultValue;
        if (entry.TryGetFloat(out float value)) return value;
        LogMismatch(key, entry, "a float");
        return defaultValue;
    }

    public string GetString(string key) => GetString(key, string.Empty);

    public string GetString(string key, string defaultValue)
    {
        if (!TryGetEntry(key, out var entry)) return defaultValue;
        if (entry.Kind == StoredValueKind.Text) return entry.Text!;
        LogMismatch(key, entry, "a string");
        return defaultValue;
    }

    public bool HasKey(string key) => TryGetEntry(key, out _);

    public void SetInt(string key, int value) => Store(key, StoredValue.FromInt(value));

    public void SetFloat(string key, float value) => Store(key, StoredValue.FromFloat(value));

    public void SetString(string key, string value)
    {
        if (value is null)
        {
            Log.Warn($"Progress key '{key}' written with a null string; stored as \"\"");
            value = string.Empty;
        }

        Store(key, StoredValue.FromText(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_cache.Remove(key)) return;
        _mismatchLogged.Remove(key);
        Persist(database => database.Delete(key), key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache.Clear();
        _mismatchLogged.Clear();
        Persist(database => database.DeleteAll(), "(all keys)");
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _database?.Dispose();
        _database = null;
    }

    private bool TryGetEntry(string key, out StoredValue entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _cache.TryGetValue(key, out entry);
    }

    private void Store(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_cache.TryGetValue(key, out var current) && current.SameAs(value)) return;
        _cache[key] = value;
        _mismatchLogged.Remove(key);
        Persist(database => database.Write(key, value), key);
    }

    private void Persist(Action<ProgressDatabase> write, string what)
    {
        if (_database is null) return;
        try
        {
            write(_database);
            if (_writeFailing)
            {
                _writeFailing = false;
                Log.Info($"Progress file '{_database.Path}' takes writes again");
            }
        }
        catch (Exception exception) when (exception is Microsoft.Data.Sqlite.SqliteException || IsFileSystemFailure(exception))
        {
            // One line per run of failures, not one per write: a full disk fails every write.
            if (_writeFailing) return;
            _writeFailing = true;
            Log.Error($"Progress file '{_database.Path}' failed to save '{what}'; values are kept for this run only until writes work again", exception);
        }
    }

    private void LogMismatch(string key, in StoredValue entry, string wanted)
    {
        if (_mismatchLogged.Add(key))
            Log.Warn($"Progress key '{key}' holds {entry} and was read as {wanted}; the default is used");
    }

    private static ProgressStore StartFresh(string path, Exception problem, DateTime now)
    {
        string movedTo;
        try
        {
            movedTo = ProgressFileQuarantine.MoveAside(path, now);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            return FallBackToMemory($"Progress file '{path}' is unreadable ({problem.Message}) and cannot be moved aside", exception);
        }

        var cache = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        try
        {
            var database = ProgressDatabase.Open(path, cache);
            Log.Error($"Progress file '{path}' was unreadable ({problem.Message}); moved it to '{Path.GetFileName(movedTo)}' and started fresh progress");
            return new ProgressStore(database, cache);
        }
        catch (Exception exception) when (IsOpenFailure(exception) || ProgressDatabase.IsCorruption(exception))
        {
            return FallBackToMemory($"Progress file '{path}' was unreadable ({problem.Message}), moved to '{Path.GetFileName(movedTo)}', and a fresh one cannot be created", exception);
        }
    }

    private static ProgressStore FallBackToMemory(string problem, Exception exception)
    {
        Log.Error($"{problem}; progress is kept in memory only and lost at exit", exception);
        return CreateInMemory();
    }

    // A missing native SQLite library surfaces as a load or type-initialisation failure; the
    // game still runs then, without saving.
    private static bool IsOpenFailure(Exception exception) =>
        exception is Microsoft.Data.Sqlite.SqliteException or DllNotFoundException or TypeInitializationException
        || IsFileSystemFailure(exception);

    private static bool IsFileSystemFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
