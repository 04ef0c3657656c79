using Microsoft.Data.Sqlite;
using ZoomHills.Engine.Storage;

namespace ZoomHills.StoreWriter;

/// <summary>
/// Another program with the progress file's write lock: an open write transaction. With
/// <paramref name="exclusive"/> it takes the file the way SQLite's exclusive locking mode does,
/// so that nobody else can even read it.
/// </summary>
internal static class LockHolder
{
    public static int Run(string folder, bool exclusive)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, ProgressStore.FileName)};Pooling=False");
        connection.Open();
        using (var begin = connection.CreateCommand())
        {
            begin.CommandText = exclusive ? "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE;" : "BEGIN IMMEDIATE;";
            begin.ExecuteNonQuery();
        }

        Console.Out.WriteLine("held");
        Console.Out.Flush();
        Console.In.ReadLine();
        using (var rollback = connection.CreateCommand())
        {
            rollback.CommandText = "ROLLBACK;";
            rollback.ExecuteNonQuery();
        }

        return 0;
    }
}
