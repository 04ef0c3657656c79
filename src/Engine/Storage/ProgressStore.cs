using System.Diagnostics;
using Microsoft.Data.Sqlite;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// The saved progress: 32-bit int, float and string values under case-sensitive keys, kept in
/// the SQLite file "progress.db" of a folder.
/// </summary>
/// <remarks>
/// <para>Reads are served from memory, filled when the store opens, so reading every frame is a
/// dictionary look-up that allocates nothing, and a read always sees the newest value.</para>
/// <para>A write updates memory and is committed to the file before the call returns, so a
/// process killed right after it keeps it. Writing the value a key already holds (same type, same
/// value) does not touch the file. When the file cannot take the write (another program holds
/// its write lock, the disk is full, the folder turned read-only) the write waits at most
/// <see cref="ChangeBusyMilliseconds"/>, then the change is queued in memory and the store stops
/// touching the file from the game's frame: queued changes are retried at most every
/// <see cref="RetrySeconds"/> without waiting (<see cref="RetryIfDue"/>, called at the end of
/// each frame), all in one transaction, and nothing queued is dropped. <see cref="Status"/>
/// tells the game so that it can show the player.</para>
/// <para>Reading a key with another type than it was written with never throws:
/// an int read as a float gives the same number (the nearest float above 2^24);
/// a float read as an int is rounded toward zero and clamped to the int range, NaN gives the
/// default; a string read as a number, or a number read as a string, gives the caller's
/// default and is logged once per key. <see cref="HasKey"/> is true whatever the type, and a
/// write replaces both value and type.</para>
/// <para>A null key throws <see cref="ArgumentNullException"/>: keys are fixed names in code, so
/// a null one is a bug. A null string value is stored as "" with a warning, since values can
/// come from data.</para>
/// <para>One store per folder: the first holds the folder's lock ("progress.lock") until it is
/// disposed; a second one, in this or another process, reads the saved progress and keeps its
/// changes in memory (<see cref="ProgressSaveStatus.OtherCopyRunning"/>). A file that is broken
/// or not exactly the game's is moved aside with its log and a fresh one started. A file or
/// folder that cannot be written is read as far as it can be, and the store keeps trying it.</para>
/// <para>Not thread-safe: the game uses it from the main loop only.</para>
/// </remarks>
public sealed class ProgressStore : IDisposable
{
    public const string FileName = "progress.db";

    /// <summary>The longest a change waits for another program's write lock at the moment it is made (about one frame, once).</summary>
    public const int ChangeBusyMilliseconds = 20;

    /// <summary>How long closing the store waits to save what is still queued.</summary>
    public const int CloseBusyMilliseconds = 1000;

    /// <summary>Queued changes are tried again this often.</summary>
    public const double RetrySeconds = 1.0;

    /// <summary>A file or folder that could not be opened for writing is tried again this often.</summary>
    public const double ReopenSeconds = 3.0;

    private readonly Dictionary<string, StoredValue> _cache;
    private readonly HashSet<string> _mismatchLogged = new(StringComparer.Ordinal);
    private readonly PendingChanges _pending = new();
    private readonly Dictionary<string, int> _added = new(StringComparer.Ordinal);
    private readonly string? _folder;
    private readonly string? _path;
    private readonly Func<DateTime> _clock;
    private ProgressDatabase? _database;
    private ProgressFolderLock? _lock;
    private bool _heldByOtherCopy;
    private bool _sawSavedProgress = true;
    private bool _writeFailing;
    private bool _reloadAfterCommit;
    private long _nextAttempt;
    private bool _disposed;

    private ProgressStore(string? folder, string? path, Func<DateTime> clock)
    {
        _folder = folder;
        _path = path;
        _clock = clock;
        _cache = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
    }

    /// <summary>True while the store has the file open for writing: what is not queued is on disk.</summary>
    public bool IsPersistent => _database is not null;

    /// <summary>The database file while it is open for writing, otherwise null.</summary>
    public string? FilePath => _database?.Path;

    /// <summary>Whether changes reach the disk now; anything but <see cref="ProgressSaveStatus.Saved"/> and <see cref="ProgressSaveStatus.MemoryOnly"/> deserves a notice to the player.</summary>
    public ProgressSaveStatus Status =>
        _path is null && _folder is null ? ProgressSaveStatus.MemoryOnly
        : _heldByOtherCopy ? ProgressSaveStatus.OtherCopyRunning
        : _database is not null && _pending.Count == 0 && !_writeFailing ? ProgressSaveStatus.Saved
        : ProgressSaveStatus.Waiting;

    /// <summary>True when the player's progress is not reaching the disk although it should.</summary>
    public bool HasSaveTrouble => Status is ProgressSaveStatus.Waiting or ProgressSaveStatus.OtherCopyRunning;

    /// <summary>Changes made in memory that the file does not have yet.</summary>
    public int PendingChangeCount => _pending.Count;

    /// <summary>Every value as reads see it now, for tests that compare memory with the file.</summary>
    internal IReadOnlyDictionary<string, StoredValue> Entries => _cache;

    /// <summary>Every value held now, as text by key (diagnostics and tests comparing memory with the file).</summary>
    public Dictionary<string, string> DescribeValues() => _cache.ToDictionary(entry => entry.Key, entry => entry.Value.ToString(), StringComparer.Ordinal);

    /// <summary>Opens "progress.db" in <paramref name="folder"/>, creating folder and file when missing. Never throws for a bad file or folder.</summary>
    public static ProgressStore Open(string folder) => Open(folder, () => DateTime.Now);

    /// <summary>Opens the store in <see cref="DataFolder"/>.</summary>
    public static ProgressStore OpenDefault() => Open(DataFolder.Resolve());

    /// <summary>A store that keeps its values in memory only (tests, and tools that must not save).</summary>
    public static ProgressStore CreateInMemory() => new(null, null, () => DateTime.Now);

    internal static ProgressStore Open(string folder, Func<DateTime> clock)
    {
        ArgumentNullException.ThrowIfNull(folder);
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            Log.Error($"Progress folder '{LogText.Value(folder)}' is not a usable path; progress is kept in memory only and lost at exit", exception);
            return new ProgressStore(folder, null, clock);
        }

        var store = new ProgressStore(full, Path.Combine(full, FileName), clock);
        store.Connect(firstTime: true);
        return store;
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
            Log.Warn($"Progress key '{LogText.Value(key)}' written with a null string; stored as \"\"");
            value = string.Empty;
        }

        Store(key, StoredValue.FromText(value));
    }

    /// <summary>
    /// Adds <paramref name="amount"/> (negative to take away) to the int under
    /// <paramref name="key"/> and returns the new value. Use it for every change of a counter the
    /// player earns or spends, a balance above all, instead of reading the value, adding and
    /// writing it back: the file's value is read and the sum written in one transaction, so no
    /// copy of the balance kept elsewhere can overwrite what was earned meanwhile.
    /// </summary>
    /// <remarks>
    /// The sum saturates: it stops at <see cref="int.MaxValue"/> instead of wrapping round, and
    /// never goes below <paramref name="floor"/> (0 unless given; pass <see cref="int.MinValue"/>
    /// for a value that may go negative). A missing key, or one holding text, counts as 0; a
    /// float counts as its whole part. The floor is a guard, not a price check: to spend, check
    /// that the balance covers the price first. Saved like any other write (queued when the file
    /// is busy, and applied to the file's value when it is free again).
    /// </remarks>
    public int AddInt(string key, int amount, int floor = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        int current = 0;
        if (_cache.TryGetValue(key, out var entry) && !entry.TryGetInt(out current))
        {
            LogMismatch(key, entry, "an int to add to");
            current = 0;
        }

        int result = SaturatingInt.Add(current, amount, floor);
        var value = StoredValue.FromInt(result);
        if (_cache.TryGetValue(key, out var old) && old.SameAs(value)) return result;
        _cache[key] = value;
        _mismatchLogged.Remove(key);
        if (Status == ProgressSaveStatus.MemoryOnly) return result;

        _pending.Add(key, amount, floor, result, keepAsAddition: !_sawSavedProgress);
        CommitAtChange();
        return _cache.TryGetValue(key, out var committed) && committed.TryGetInt(out int saved) ? saved : result;
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_cache.Remove(key)) return;
        _mismatchLogged.Remove(key);
        if (Status == ProgressSaveStatus.MemoryOnly) return;
        _pending.Delete(key);
        CommitAtChange();
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _cache.Clear();
        _mismatchLogged.Clear();
        if (Status == ProgressSaveStatus.MemoryOnly) return;
        _pending.DeleteAll();
        CommitAtChange();
    }

    /// <summary>
    /// Called once a frame: when changes are queued or the file is not open for writing, and
    /// the last attempt is long enough ago, tries again without waiting for a busy file.
    /// </summary>
    public void RetryIfDue()
    {
        if (_disposed || Status is ProgressSaveStatus.Saved or ProgressSaveStatus.MemoryOnly or ProgressSaveStatus.OtherCopyRunning) return;
        if (Stopwatch.GetTimestamp() < _nextAttempt) return;
        RetryNow();
    }

    /// <summary>Log size from which <see cref="MergeLog"/> does the work (about 64 writes).</summary>
    public const long MergeLogBytes = 256 * 1024;

    /// <summary>
    /// Merges the write-ahead log into the main file when it has grown, so that SQLite does not
    /// do it in the middle of a write. Meant for a moment where a few milliseconds of disk work
    /// go unseen (a scene load); costs one file-size check otherwise.
    /// </summary>
    public void MergeLog()
    {
        if (_disposed || _database is null || _writeFailing) return;
        try
        {
            if (new FileInfo(_database.Path + "-wal").Length < MergeLogBytes) return;
            _database.MergeLog();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // No log to measure: nothing to merge.
        }
    }

    /// <summary>Tries the file now (reopening it when needed); true when everything is saved afterwards.</summary>
    public bool RetryNow()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (Status is ProgressSaveStatus.MemoryOnly or ProgressSaveStatus.OtherCopyRunning) return false;
        if (_database is null) Connect(firstTime: false);
        else Commit(busyMilliseconds: 0);
        return Status == ProgressSaveStatus.Saved;
    }

    public void Dispose()
    {
        if (_disposed) return;
        try
        {
            if (_pending.Count > 0 && !_heldByOtherCopy)
            {
                if (_database is null) Connect(firstTime: false);
                if (_database is not null && _pending.Count > 0) Commit(CloseBusyMilliseconds);
            }

            if (_pending.Count > 0)
            {
                string why = _heldByOtherCopy ? "another running copy of the game holds the folder" : "the file could not take them";
                Log.Error($"Progress file '{_path}': {_pending.Count} changes were not saved ({why}): {LogText.Value(string.Join(", ", _pending.Keys()), 200)}");
            }
        }
        finally
        {
            _disposed = true;
            _database?.Dispose();
            _database = null;
            _lock?.Dispose();
            _lock = null;
        }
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
        if (Status == ProgressSaveStatus.MemoryOnly) return;
        _pending.Set(key, value);
        CommitAtChange();
    }

    /// <summary>The write at the moment of a change: with the file healthy, committed now; with the file behind, left to the retry unless one is due.</summary>
    private void CommitAtChange()
    {
        if (_heldByOtherCopy) return;
        if (_database is null)
        {
            if (Stopwatch.GetTimestamp() >= _nextAttempt) Connect(firstTime: false);
            return;
        }

        if (!_writeFailing)
        {
            Commit(ChangeBusyMilliseconds);
            return;
        }

        if (Stopwatch.GetTimestamp() >= _nextAttempt) Commit(busyMilliseconds: 0);
    }

    private void Commit(int busyMilliseconds)
    {
        if (_database is null) return;
        if (_pending.Count == 0)
        {
            if (_reloadAfterCommit) ReloadFromFile();
            return;
        }

        try
        {
            // Changes made without having seen the saved progress never overwrite it.
            _database.Apply(_pending.Items, busyMilliseconds, _added, onlyNewKeys: !_sawSavedProgress);
            int saved = _pending.Count;
            _pending.Clear();
            // An addition landed on the file's value, which is the newest one.
            foreach (var (key, sum) in _added) _cache[key] = StoredValue.FromInt(sum);
            if (_writeFailing)
            {
                _writeFailing = false;
                Log.Info($"Progress file '{_database.Path}' takes writes again; {saved} waiting changes saved");
            }

            if (_reloadAfterCommit) ReloadFromFile();
        }
        catch (SqliteException exception) when (ProgressDatabase.IsCorruption(exception))
        {
            // The file broke under us: close it without touching it, and judge it afresh on reopening.
            Log.Error($"Progress file '{_database.Path}' turned unreadable while open; changes are kept in memory until it is reopened", exception);
            _database.DisposeKeepingFiles();
            _database = null;
            _writeFailing = true;
            ScheduleAttempt(ReopenSeconds);
        }
        catch (Exception exception) when (exception is SqliteException || IsFileSystemFailure(exception))
        {
            // One line per run of failures, not one per write: a busy or full file fails every write.
            if (!_writeFailing)
            {
                string reason = exception is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED }
                    ? "another program holds it" : "it refuses writes";
                Log.Error($"Progress file '{_database.Path}' cannot take changes now ({reason}); they are kept in memory and saved as soon as it can", exception);
            }

            _writeFailing = true;
            ScheduleAttempt(RetrySeconds);
        }
    }

    /// <summary>
    /// Takes the folder's lock and opens the file for writing, moving a broken or foreign file
    /// aside. On the first open a file that cannot be written is read as far as it can be; on a
    /// later one, the changes made meanwhile are committed and memory takes the file's values.
    /// </summary>
    private void Connect(bool firstTime)
    {
        if (_path is null) return;
        string folder = _folder!, path = _path;
        ScheduleAttempt(ReopenSeconds);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            if (firstTime) Log.Error($"Progress folder '{folder}' cannot be created; progress is kept in memory and saved once the folder can be made", exception);
            return;
        }

        if (_lock is null)
        {
            _lock = ProgressFolderLock.TryAcquire(folder, out bool heldElsewhere, out var lockProblem);
            if (heldElsewhere)
            {
                if (firstTime)
                {
                    _heldByOtherCopy = true;
                    ProgressFileOpener.ReadAsSecondCopy(folder, path, _cache);
                }

                return;
            }

            if (lockProblem is not null && firstTime)
                Log.Warn($"Progress folder '{folder}' cannot take its lock file ({lockProblem.Message}); another copy of the game could not be told apart");
        }

        var entries = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        int busy = firstTime ? ProgressDatabase.OpenBusyMilliseconds : 0;
        var database = ProgressFileOpener.OpenForWriting(path, entries, busy, _clock, out bool startedFresh, out string? problem, out Exception? cause);
        if (database is null)
        {
            if (!firstTime) return;
            _writeFailing = true;
            _sawSavedProgress = ProgressFileOpener.ReadWhatCanBeRead(path, _cache, problem!, cause!);
            return;
        }

        // Nothing saved is left in the way of a fresh file: changes made in memory all count.
        if (startedFresh) _sawSavedProgress = true;

        _database = database;
        _writeFailing = false;
        if (firstTime)
        {
            foreach (var (key, value) in entries) _cache[key] = value;
            return;
        }

        // Reopened after a stretch in memory: what was changed meanwhile goes on top of the file,
        // then memory takes the file's values.
        Log.Info($"Progress file '{path}' can be written again; saving {_pending.Count} changes made meanwhile");
        _reloadAfterCommit = true;
        Commit(busyMilliseconds: 0);
    }

    /// <summary>Memory takes the file's values once the changes made while it was away are in it.</summary>
    private void ReloadFromFile()
    {
        var reloaded = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        try
        {
            _database!.ReadAll(reloaded);
        }
        catch (SqliteException exception)
        {
            Log.Warn($"Progress file '{_database!.Path}' could not be read back after reopening ({exception.Message}); memory keeps its values");
            return;
        }

        _reloadAfterCommit = false;
        _sawSavedProgress = true;
        _cache.Clear();
        foreach (var (key, value) in reloaded) _cache[key] = value;
        _mismatchLogged.Clear();
    }

    private void ScheduleAttempt(double seconds) =>
        _nextAttempt = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);

    private void LogMismatch(string key, in StoredValue entry, string wanted)
    {
        if (_mismatchLogged.Add(key))
            Log.Warn($"Progress key '{LogText.Value(key)}' holds {entry} and was read as {wanted}; the default is used");
    }

    private static bool IsFileSystemFailure(Exception exception) => ProgressFileOpener.IsFileSystemFailure(exception);
}
