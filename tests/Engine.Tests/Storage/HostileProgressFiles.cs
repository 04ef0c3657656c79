using Microsoft.Data.Sqlite;
using SQLitePCL;
using ZoomHills.Engine.Storage;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>
/// Progress folders as a hostile user or a broken disk leaves them: files that SQLite opens but
/// that are not exactly the game's, and logs that hold commits their main file lacks. Every
/// builder leaves the files as found on disk (no checkpoint on close), the way a killed game would.
/// </summary>
internal static class HostileProgressFiles
{
    /// <summary>The application id and version of a real progress file, so that only the table itself is wrong.</summary>
    private const string OursOnTheOutside = "PRAGMA application_id = 1514688595; PRAGMA user_version = 1;";

    public static TheoryData<string> Names => new()
    {
        "null key", "no constraints", "no primary key", "view", "full-text table",
        "unsupported file format", "damaged main and good log", "log without main", "foreign application id",
    };

    public static void Build(string name, string folder)
    {
        string path = Path.Combine(folder, ProgressStore.FileName);
        switch (name)
        {
            case "null key":
                Execute(path, OursOnTheOutside, "CREATE TABLE progress (key, kind, value);",
                    "INSERT INTO progress VALUES (NULL, 0, 5), ('Coins', 0, 520);");
                break;
            case "no constraints":
                Execute(path, OursOnTheOutside, "CREATE TABLE progress (key, kind, value);", "INSERT INTO progress VALUES ('Coins', 0, 520);");
                break;
            case "no primary key":
                Execute(path, OursOnTheOutside, "CREATE TABLE progress (key TEXT NOT NULL, kind INTEGER NOT NULL, value);",
                    "INSERT INTO progress VALUES ('Coins', 0, 520), ('Coins', 0, 7);");
                break;
            case "view":
                Execute(path, OursOnTheOutside, "CREATE VIEW progress AS SELECT 'Coins' AS key, 0 AS kind, 520 AS value;");
                break;
            case "full-text table":
                Execute(path, OursOnTheOutside, "CREATE VIRTUAL TABLE progress USING fts5(key, kind, value);",
                    "INSERT INTO progress VALUES ('Coins', 0, 520);");
                break;
            case "unsupported file format":
                GameFile(path, walLeftOver: false);
                byte[] bytes = File.ReadAllBytes(path);
                bytes[47] = 9; // the schema format number SQLite checks on first read
                File.WriteAllBytes(path, bytes);
                break;
            case "damaged main and good log":
                GameFile(path, walLeftOver: true);
                using (var main = new FileStream(path, FileMode.Open, FileAccess.Write))
                {
                    main.Write("not a database header"u8);
                }

                break;
            case "log without main":
                GameFile(path, walLeftOver: true);
                File.Delete(path);
                break;
            case "foreign application id":
                GameFile(path, walLeftOver: false);
                Execute(path, "PRAGMA application_id = 42;");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(name), name, null);
        }
    }

    /// <summary>A real progress file with 520 coins; with <paramref name="walLeftOver"/> its newest commits sit in the log only.</summary>
    public static void GameFile(string path, bool walLeftOver)
    {
        using (var store = ProgressStore.Open(Path.GetDirectoryName(path)!))
        {
            store.SetInt("Coins", 500);
        }

        using var connection = Connection(path);
        if (walLeftOver)
        {
            Run(connection, "PRAGMA wal_autocheckpoint = 0;");
            raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        }

        Run(connection, "UPDATE progress SET value = 520 WHERE key = 'Coins';");
        Run(connection, "INSERT INTO progress VALUES ('UnlockedCars', 2, '0,1,2,5');");
    }

    /// <summary>Runs statements on a connection that leaves the files as they are when it closes.</summary>
    public static void Execute(string path, params string[] statements)
    {
        using var connection = Connection(path);
        raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        foreach (string sql in statements) Run(connection, sql);
    }

    private static SqliteConnection Connection(string path)
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
