using Microsoft.Data.Sqlite;
using SQLitePCL;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="ProgressStore"/>: one row per key with the type it was
/// written with. Changes are committed in one transaction per batch.
/// </summary>
/// <remarks>
/// A file is judged before anything in it changes: the connection is opened with SQLite's
/// checkpoint-on-close turned off, so that closing it on a file found broken or foreign neither
/// merges the write-ahead log into the main file nor deletes the log. Only a file that passed
/// every check gets the normal close (the log merged and removed).
/// </remarks>
internal sealed class ProgressDatabase : IDisposable
{
    /// <summary>
    /// Log pages after which SQLite merges the log into the main file by itself, inside a write
    /// (SQLite's default, a few milliseconds of disk work). The game merges it earlier, at scene
    /// loads (<see cref="MergeLog"/>), where that work hides in the load; this is the backstop for
    /// a long stretch without one.
    /// </summary>
    public const int AutoMergePages = 1000;

    /// <summary>How long the first open waits for another connection's lock: once, at start, before the first frame.</summary>
    public const int OpenBusyMilliseconds = 250;

    private readonly SqliteConnection _connection;
    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _begin;
    private readonly sqlite3_stmt _commit;
    private readonly sqlite3_stmt _upsert;
    private readonly sqlite3_stmt _insertNew;
    private readonly sqlite3_stmt _select;
    private readonly sqlite3_stmt _delete;
    private readonly sqlite3_stmt _deleteAll;
    private bool _disposed;

    private ProgressDatabase(SqliteConnection connection, string path)
    {
        _connection = connection;
        _db = connection.Handle!;
        Path = path;
        _begin = SqliteCalls.Prepare(_db, "BEGIN IMMEDIATE;");
        _commit = SqliteCalls.Prepare(_db, "COMMIT;");
        // The value parameter has no declared type: each value binds as what it is.
        _upsert = SqliteCalls.Prepare(_db,
            "INSERT INTO progress (key, kind, value) VALUES (?1, ?2, ?3) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value;");
        _insertNew = SqliteCalls.Prepare(_db, "INSERT INTO progress (key, kind, value) VALUES (?1, ?2, ?3) ON CONFLICT (key) DO NOTHING;");
        _select = SqliteCalls.Prepare(_db, "SELECT kind, value FROM progress WHERE key = ?1;");
        _delete = SqliteCalls.Prepare(_db, "DELETE FROM progress WHERE key = ?1;");
        _deleteAll = SqliteCalls.Prepare(_db, "DELETE FROM progress;");
    }

    public string Path { get; }

    /// <summary>
    /// Opens or creates the file for writing and reads every entry. Throws
    /// <see cref="UnusableProgressFileException"/> for a file that is broken or not ours (see
    /// <see cref="IsCorruption"/>) and <see cref="SqliteException"/> or <see cref="IOException"/>
    /// when the machine refuses (busy, read-only, full, unreadable).
    /// </summary>
    /// <param name="busyMilliseconds">How long reads wait for another connection's lock; a reopening between frames waits not at all.</param>
    public static ProgressDatabase Open(string path, Dictionary<string, StoredValue> entries, int busyMilliseconds = OpenBusyMilliseconds)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate, busyMilliseconds);
        var database = default(ProgressDatabase);
        try
        {
            var db = connection.Handle!;
            if (raw.sqlite3_db_readonly(db, "main") == 1)
                throw new IOException($"'{path}' can only be read, not written");

            bool fresh = Judge(db);
            Configure(db);
            if (fresh) ProgressSchema.Create(db);
            ReadEntries(db, entries);
            database = new ProgressDatabase(connection, path);
            // Ours and sound: closing may merge and tidy up the log from now on.
            raw.sqlite3_db_config(db, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 0, out _);
            return database;
        }
        catch
        {
            if (database is not null) database.Dispose();
            else connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads every entry of a file that cannot be opened for writing (a read-only folder or
    /// disk), changing nothing on disk. Throws like <see cref="Open"/>.
    /// </summary>
    public static void ReadOnly(string path, Dictionary<string, StoredValue> entries, out bool logSkipped)
    {
        logSkipped = false;
        SqliteConnection connection;
        try
        {
            connection = Connect(path, SqliteOpenMode.ReadOnly);
            using (connection) ReadJudged(connection, entries);
            return;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == raw.SQLITE_CANTOPEN && File.Exists(path))
        {
            // A folder that cannot even take the shared-memory file: read the main file as it
            // stands. Commits still waiting in its log cannot be seen this way.
            logSkipped = File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0;
        }

        using var frozen = Connect(path, SqliteOpenMode.ReadOnly, immutable: true);
        ReadJudged(frozen, entries);
    }

    /// <summary>
    /// True when the file itself is broken or foreign, so that moving it aside and starting
    /// fresh is the cure; false for failures of the folder or the disk, which a new file
    /// would not cure.
    /// </summary>
    public static bool IsCorruption(Exception exception) => exception switch
    {
        UnusableProgressFileException => true,
        SqliteException sqlite => sqlite.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_FORMAT,
        _ => false,
    };

    /// <summary>
    /// Commits <paramref name="changes"/> in one transaction, waiting at most
    /// <paramref name="busyMilliseconds"/> for another connection's write lock. Each addition
    /// reads the value in the file and writes the sum; <paramref name="added"/> receives the
    /// committed results. With <paramref name="onlyNewKeys"/>, sets and deletes leave keys the
    /// file already has alone. Throws <see cref="SqliteException"/> with nothing committed.
    /// </summary>
    public void Apply(IReadOnlyList<PendingChange> changes, int busyMilliseconds, Dictionary<string, int> added, bool onlyNewKeys = false)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        added.Clear();
        raw.sqlite3_busy_timeout(_db, busyMilliseconds);
        Run(_begin);
        try
        {
            foreach (var change in changes)
            {
                switch (change.Kind)
                {
                    case PendingChangeKind.Set:
                        Bind(onlyNewKeys ? _insertNew : _upsert, change.Key, change.Value);
                        Run(onlyNewKeys ? _insertNew : _upsert);
                        break;
                    case PendingChangeKind.Add:
                        int sum = SaturatingInt.Add(ReadIntForAddition(change.Key), change.Amount, change.Floor);
                        Bind(_upsert, change.Key, StoredValue.FromInt(sum));
                        Run(_upsert);
                        added[change.Key] = sum;
                        break;
                    case PendingChangeKind.Delete when !onlyNewKeys:
                        raw.sqlite3_bind_text(_delete, 1, change.Key);
                        Run(_delete);
                        break;
                    case PendingChangeKind.DeleteAll when !onlyNewKeys:
                        Run(_deleteAll);
                        break;
                }
            }

            Run(_commit);
        }
        catch
        {
            added.Clear();
            if (raw.sqlite3_get_autocommit(_db) == 0) raw.sqlite3_exec(_db, "ROLLBACK;");
            throw;
        }
    }

    /// <summary>Merges what the log holds into the main file without waiting for any lock; a busy file is simply left for next time.</summary>
    public void MergeLog()
    {
        raw.sqlite3_busy_timeout(_db, 0);
        raw.sqlite3_exec(_db, "PRAGMA wal_checkpoint(PASSIVE);");
    }

    /// <summary>Every entry as the file holds it now.</summary>
    public void ReadAll(Dictionary<string, StoredValue> entries)
    {
        raw.sqlite3_busy_timeout(_db, 0);
        ReadEntries(_db, entries);
    }

    /// <summary>Closes without merging or removing the log: for a file that went bad while open.</summary>
    public void DisposeKeepingFiles()
    {
        if (!_disposed) raw.sqlite3_db_config(_db, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        Dispose();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _begin.Dispose();
        _commit.Dispose();
        _upsert.Dispose();
        _insertNew.Dispose();
        _select.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode, int busyMilliseconds = OpenBusyMilliseconds, bool immutable = false)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = immutable ? ImmutableUri(path) : path,
            Mode = mode,
            // One connection for the life of the store; a pooled one would keep the file
            // open after Dispose and block moving a broken file aside.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            var db = connection.Handle!;
            // Before the first read: closing must not touch a file that has not been judged yet.
            raw.sqlite3_db_config(db, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            raw.sqlite3_busy_timeout(db, busyMilliseconds);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>SQLite's URI form, which is the only way to ask for an immutable open.</summary>
    private static string ImmutableUri(string path)
    {
        var escaped = path.Replace("%", "%25", StringComparison.Ordinal)
            .Replace("?", "%3F", StringComparison.Ordinal)
            .Replace("#", "%23", StringComparison.Ordinal);
        return "file:" + escaped + "?immutable=1";
    }

    private static void ReadJudged(SqliteConnection connection, Dictionary<string, StoredValue> entries)
    {
        var db = connection.Handle!;
        if (Judge(db)) return;
        ReadEntries(db, entries);
    }

    /// <summary>The integrity check and the schema; whatever SQLite says about the file's content counts against it.</summary>
    private static bool Judge(sqlite3 db)
    {
        try
        {
            string result = SqliteCalls.Scalar(db, "PRAGMA quick_check;");
            if (!string.Equals(result, "ok", StringComparison.Ordinal))
                throw new UnusableProgressFileException($"integrity check failed: {LogText.Value(result)}");
            return ProgressSchema.Judge(db);
        }
        catch (SqliteException exception) when (!SqliteCalls.IsEnvironmental(exception))
        {
            // "unsupported file format", a malformed schema, a module the file needs: not ours.
            throw new UnusableProgressFileException(exception.Message);
        }
    }

    private static void Configure(sqlite3 db)
    {
        // WAL: a commit is one append to the log, and a killed process never leaves the main
        // file half-written.
        string mode = SqliteCalls.Scalar(db, "PRAGMA journal_mode = WAL;");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Log.Warn($"Progress file runs with journal mode '{LogText.Value(mode)}' instead of WAL");

        // NORMAL, not FULL: in WAL mode a commit is in the operating system's hands when the
        // write returns, so a crash or kill of the game loses nothing; only a power cut or OS
        // crash can drop the last commits, and the file stays consistent even then. FULL would
        // add an fsync to every write, and writes happen on the main loop mid-game (a pickup
        // during play), where a disk flush costs frames.
        SqliteCalls.Execute(db, "PRAGMA synchronous = NORMAL;");
        SqliteCalls.Execute(db, $"PRAGMA wal_autocheckpoint = {AutoMergePages};");
    }

    private static void ReadEntries(sqlite3 db, Dictionary<string, StoredValue> entries)
    {
        using var statement = SqliteCalls.Prepare(db, "SELECT key, kind, value FROM progress;");
        int skipped = 0;
        string? firstSkipped = null;
        while (SqliteCalls.Step(db, statement))
        {
            string? key = SqliteCalls.Text(statement, 0);
            if (key is not null && TryReadValue(statement, 1, out var value))
            {
                entries[key] = value;
            }
            else
            {
                skipped++;
                firstSkipped ??= key ?? "(not a text key)";
            }
        }

        if (skipped > 0)
            Log.Error($"Progress file: skipped {skipped} unreadable entries (first: '{LogText.Value(firstSkipped)}'); they read as missing");
    }

    /// <summary>The kind in column <paramref name="kindColumn"/> and the value in the next one.</summary>
    private static bool TryReadValue(sqlite3_stmt statement, int kindColumn, out StoredValue value)
    {
        value = default;
        int valueColumn = kindColumn + 1;
        if (raw.sqlite3_column_type(statement, kindColumn) != raw.SQLITE_INTEGER) return false;
        long kind = raw.sqlite3_column_int64(statement, kindColumn);
        int type = raw.sqlite3_column_type(statement, valueColumn);
        switch (kind)
        {
            case (long)StoredValueKind.Int when type == raw.SQLITE_INTEGER:
                long whole = raw.sqlite3_column_int64(statement, valueColumn);
                if (whole is < int.MinValue or > int.MaxValue) return false;
                value = StoredValue.FromInt((int)whole);
                return true;
            case (long)StoredValueKind.Float when type == raw.SQLITE_FLOAT:
                value = StoredValue.FromFloat((float)raw.sqlite3_column_double(statement, valueColumn));
                return true;
            case (long)StoredValueKind.Float when type == raw.SQLITE_INTEGER:
                value = StoredValue.FromFloat(raw.sqlite3_column_int64(statement, valueColumn));
                return true;
            case (long)StoredValueKind.Float when type == raw.SQLITE_NULL:
                // SQLite has no NaN; a NULL float row stands for it.
                value = StoredValue.FromFloat(float.NaN);
                return true;
            case (long)StoredValueKind.Text when type == raw.SQLITE_TEXT:
                value = StoredValue.FromText(SqliteCalls.Text(statement, valueColumn)!);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The int an addition starts from, read the way <see cref="ProgressStore.GetInt(string)"/> reads it; missing or text counts as 0.</summary>
    private int ReadIntForAddition(string key)
    {
        raw.sqlite3_bind_text(_select, 1, key);
        try
        {
            if (!SqliteCalls.Step(_db, _select) || !TryReadValue(_select, 0, out var value)) return 0;
            return value.TryGetInt(out int current) ? current : 0;
        }
        finally
        {
            raw.sqlite3_reset(_select);
        }
    }

    private void Bind(sqlite3_stmt statement, string key, in StoredValue value)
    {
        raw.sqlite3_bind_text(statement, 1, key);
        raw.sqlite3_bind_int64(statement, 2, (int)value.Kind);
        _ = value.Kind switch
        {
            StoredValueKind.Int => raw.sqlite3_bind_int64(statement, 3, value.IntValue),
            StoredValueKind.Float when float.IsNaN(value.FloatValue) => raw.sqlite3_bind_null(statement, 3),
            StoredValueKind.Float => raw.sqlite3_bind_double(statement, 3, value.FloatValue),
            _ => raw.sqlite3_bind_text(statement, 3, value.Text!),
        };
    }

    private void Run(sqlite3_stmt statement)
    {
        try
        {
            while (SqliteCalls.Step(_db, statement)) { }
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }
}
