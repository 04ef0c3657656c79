using System.Globalization;
using Microsoft.Data.Sqlite;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="ProgressStore"/>: one row per key with the type it was
/// written with. Every write is its own committed transaction.
/// </summary>
internal sealed class ProgressDatabase : IDisposable
{
    /// <summary>Marks the file as ours ("ZHPS"), so that any other SQLite file is refused.</summary>
    private const int ApplicationId = 0x5A485053;

    private const int SchemaVersion = 1;

    private const string CreateSchemaSql =
        "CREATE TABLE progress (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value) WITHOUT ROWID;";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertKind;
    private readonly SqliteParameter _upsertValue;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _deleteKey;
    private readonly SqliteCommand _deleteAll;

    private ProgressDatabase(SqliteConnection connection, string path)
    {
        _connection = connection;
        Path = path;

        _upsert = connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO progress (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value;";
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Integer);
        // No declared type: each value binds as what it is (integer, real, text or NULL).
        _upsertValue = _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        _upsertKey.Value = string.Empty;
        _upsertKind.Value = 0;
        _upsertValue.Value = 0;
        _upsert.Prepare();

        _delete = connection.CreateCommand();
        _delete.CommandText = "DELETE FROM progress WHERE key = $key;";
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _deleteKey.Value = string.Empty;
        _delete.Prepare();

        _deleteAll = connection.CreateCommand();
        _deleteAll.CommandText = "DELETE FROM progress;";
        _deleteAll.Prepare();
    }

    public string Path { get; }

    /// <summary>
    /// Opens or creates the file and reads every entry. Throws <see cref="SqliteException"/>
    /// for a file SQLite cannot use and <see cref="UnusableProgressFileException"/> for a database
    /// that is not ours; see <see cref="IsCorruption"/>.
    /// </summary>
    public static ProgressDatabase Open(string path, Dictionary<string, StoredValue> entries)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // One connection for the life of the store; a pooled one would keep the file
            // open after Dispose and block moving a broken file aside.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new IOException($"'{path}' can only be read, not written");

            // Judge the file before changing anything in it: a foreign file is moved aside as found.
            CheckIntegrity(connection);
            bool fresh = CheckSchema(connection);
            Configure(connection);
            if (fresh) CreateSchema(connection);
            LoadEntries(connection, entries);
            return new ProgressDatabase(connection, path);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// True when the file itself is broken or foreign, so that moving it aside and starting
    /// fresh is the cure; false for failures of the folder or the disk, which a new file
    /// would not cure.
    /// </summary>
    public static bool IsCorruption(Exception exception) => exception switch
    {
        UnusableProgressFileException => true,
        SqliteException sqlite => sqlite.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT
            or SQLitePCL.raw.SQLITE_NOTADB,
        _ => false,
    };

    public void Write(string key, in StoredValue value)
    {
        _upsertKey.Value = key;
        _upsertKind.Value = (int)value.Kind;
        _upsertValue.Value = value.Kind switch
        {
            StoredValueKind.Int => value.IntValue,
            // SQLite has no NaN; a NULL float row stands for it.
            StoredValueKind.Float => float.IsNaN(value.FloatValue) ? DBNull.Value : (double)value.FloatValue,
            _ => value.Text!,
        };
        _upsert.ExecuteNonQuery();
    }

    public void Delete(string key)
    {
        _deleteKey.Value = key;
        _delete.ExecuteNonQuery();
    }

    public void DeleteAll() => _deleteAll.ExecuteNonQuery();

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }

    private static void Configure(SqliteConnection connection)
    {
        // WAL: a commit is one append to the log, and a killed process never leaves the main
        // file half-written.
        string mode = Scalar(connection, "PRAGMA journal_mode = WAL;");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Log.Warn($"Progress file '{connection.DataSource}' runs with journal mode '{mode}' instead of WAL");

        // NORMAL, not FULL: in WAL mode a commit is in the operating system's hands when the
        // write returns, so a crash or kill of the game loses nothing; only a power cut or OS
        // crash can drop the last commits, and the file stays consistent even then. FULL would
        // add an fsync to every write, and writes happen on the main loop mid-game (a coin
        // pickup), where a disk flush costs frames.
        Execute(connection, "PRAGMA synchronous = NORMAL;");
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        string result = Scalar(connection, "PRAGMA quick_check;");
        if (!string.Equals(result, "ok", StringComparison.Ordinal))
            throw new UnusableProgressFileException($"integrity check failed: {result}");
    }

    /// <summary>True for an empty file that is ours to set up; throws for anything not ours.</summary>
    private static bool CheckSchema(SqliteConnection connection)
    {
        long applicationId = Convert.ToInt64(Scalar(connection, "PRAGMA application_id;"), CultureInfo.InvariantCulture);
        long version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version;"), CultureInfo.InvariantCulture);
        long tables = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema;"), CultureInfo.InvariantCulture);

        if (applicationId == 0 && version == 0 && tables == 0)
            return true;

        if (applicationId != ApplicationId)
            throw new UnusableProgressFileException($"not a progress file (application id {applicationId})");
        if (version != SchemaVersion)
            throw new UnusableProgressFileException($"unknown progress file version {version}");

        string columns = Scalar(connection,
            "SELECT group_concat(name, ',') FROM (SELECT name FROM pragma_table_info('progress') ORDER BY cid);");
        if (columns != "key,kind,value")
            throw new UnusableProgressFileException($"progress table has columns '{columns}'");
        return false;
    }

    private static void CreateSchema(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        Execute(connection, CreateSchemaSql, transaction);
        Execute(connection, $"PRAGMA application_id = {ApplicationId};", transaction);
        Execute(connection, $"PRAGMA user_version = {SchemaVersion};", transaction);
        transaction.Commit();
    }

    private static void LoadEntries(SqliteConnection connection, Dictionary<string, StoredValue> entries)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM progress;";
        using var reader = command.ExecuteReader();
        int skipped = 0;
        string? firstSkipped = null;
        while (reader.Read())
        {
            string key = reader.GetString(0);
            if (TryReadValue(reader, out var value))
            {
                entries[key] = value;
            }
            else
            {
                skipped++;
                firstSkipped ??= key;
            }
        }

        if (skipped > 0)
            Log.Error($"Progress file '{connection.DataSource}': skipped {skipped} unreadable entries (first: '{firstSkipped}'); they read as missing");
    }

    private static bool TryReadValue(SqliteDataReader reader, out StoredValue value)
    {
        value = default;
        if (reader.IsDBNull(1)) return false;
        long kind = reader.GetInt64(1);
        object raw = reader.GetValue(2);
        switch (kind)
        {
            case (long)StoredValueKind.Int when raw is long whole && whole is >= int.MinValue and <= int.MaxValue:
                value = StoredValue.FromInt((int)whole);
                return true;
            case (long)StoredValueKind.Float when raw is double real:
                value = StoredValue.FromFloat((float)real);
                return true;
            case (long)StoredValueKind.Float when raw is long whole:
                value = StoredValue.FromFloat(whole);
                return true;
            case (long)StoredValueKind.Float when raw is DBNull:
                value = StoredValue.FromFloat(float.NaN);
                return true;
            case (long)StoredValueKind.Text when raw is string text:
                value = StoredValue.FromText(text);
                return true;
            default:
                return false;
        }
    }

    private static string Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture) ?? string.Empty;
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }
}
