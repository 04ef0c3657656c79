/*
 * Prepares a bad file or folder, opens a ProgressStore on it and checks which of three outcomes
 * follows. A file that is broken as a whole is renamed with a timestamp and replaced by fresh
 * progress, a file with some bad rows stays in place and loses only those rows, and a path that
 * cannot be used leads to a store in memory. LogLines is started after the damage is done, so the
 * single expected error comes from the opening under test.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using ZoomHills.Engine.Storage;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>Broken files and unusable folders: the game keeps running, and says so once.</summary>
public sealed class ProgressStoreRecoveryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> Damages => new()
    {
        "garbage", "truncated to 50 bytes", "truncated to one page", "truncated to half",
        "foreign database", "unknown version", "wrong columns",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_broken_file_is_moved_aside_with_one_log_line_and_fresh_progress_starts(string damage)
    {
        Damage(damage);
        // Read before the store opens, since opening moves the file and puts a new one at this
        // path.
        byte[] damagedBytes = File.ReadAllBytes(_folder.DatabasePath);

        using var log = new LogLines();
        using (var store = ProgressStore.Open(_folder.Path))
        {
            Assert.True(store.IsPersistent);
            Assert.False(store.HasKey("Coins"));
            store.SetInt("Coins", 5);
        }

        string error = Assert.Single(log.Errors);
        Assert.Contains("moved it to", error);
        string movedAside = Assert.Single(_folder.MovedAsideFiles());
        // The end anchor allows no counter after the timestamp, as this is the first file moved in
        // its folder.
        Assert.Matches(new Regex(@"progress\.db\.corrupt-\d{8}T\d{6}$"), movedAside);
        Assert.Equal(damagedBytes, File.ReadAllBytes(movedAside));

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(5, reopened.GetInt("Coins"));
        // Still one file aside: the replacement written by the first opening must itself pass as a
        // valid progress file.
        Assert.Single(_folder.MovedAsideFiles());
    }

    [Fact]
    public void A_second_broken_file_in_the_same_second_does_not_overwrite_the_first()
    {
        // A fixed clock gives both files the same timestamp, which forces the name clash; the
        // second file then gets the suffix -2.
        var moment = new DateTime(2026, 12, 22, 19, 0, 0);
        File.WriteAllBytes(_folder.DatabasePath, Garbage(4096, seed: 1));
        ProgressStore.Open(_folder.Path, () => moment).Dispose();
        File.WriteAllBytes(_folder.DatabasePath, Garbage(4096, seed: 2));
        ProgressStore.Open(_folder.Path, () => moment).Dispose();

        // The same seed yields the same bytes, so the expected content can be generated again.
        Assert.Equal(Garbage(4096, seed: 1), File.ReadAllBytes(_folder.DatabasePath + ".corrupt-20261222T190000"));
        Assert.Equal(Garbage(4096, seed: 2), File.ReadAllBytes(_folder.DatabasePath + ".corrupt-20261222T190000-2"));
    }

    [Fact]
    public void Unreadable_rows_are_skipped_and_the_rest_of_the_progress_kept()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            store.SetInt("Coins", 40);
            store.SetInt("GetKeys", 2);
            store.SetFloat("FillImage", 0.25f);
        }

        // Makes three rows unreadable in different ways: text under an integer kind, a number
        // above int.MaxValue (2147483647), and the unknown kind 7.
        Execute("UPDATE progress SET value = 'many' WHERE key = 'GetKeys';",
                "INSERT INTO progress (key, kind, value) VALUES ('Huge', 0, 9999999999), ('Odd', 7, 1);");

        using var log = new LogLines();
        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(40, reopened.GetInt("Coins"));
        Assert.Equal(0.25f, reopened.GetFloat("FillImage"));
        Assert.False(reopened.HasKey("GetKeys"));
        Assert.False(reopened.HasKey("Huge"));
        Assert.False(reopened.HasKey("Odd"));
        Assert.Contains("skipped 3", Assert.Single(log.Errors));
        Assert.Empty(_folder.MovedAsideFiles());
    }

    [Fact]
    public void A_folder_that_cannot_be_created_gives_a_working_store_in_memory()
    {
        // A plain file in the place of a parent folder makes creating the folder fail without any
        // change of permissions.
        string blocker = Path.Combine(_folder.Path, "a-file");
        File.WriteAllText(blocker, "not a folder");

        using var log = new LogLines();
        using var store = ProgressStore.Open(Path.Combine(blocker, "ZoomHills"));

        Assert.False(store.IsPersistent);
        Assert.Contains("memory", Assert.Single(log.Errors));
        store.SetInt("Coins", 3);
        Assert.Equal(3, store.GetInt("Coins"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_left_alone_and_the_store_runs_in_memory()
    {
        // A directory under the database's name cannot be opened as a database. That says nothing
        // about damaged content, so it must not be moved aside.
        Directory.CreateDirectory(_folder.DatabasePath);

        using var log = new LogLines();
        using var store = ProgressStore.Open(_folder.Path);

        Assert.False(store.IsPersistent);
        Assert.Single(log.Errors);
        Assert.True(Directory.Exists(_folder.DatabasePath));
        Assert.Empty(_folder.MovedAsideFiles());
    }

    private void Damage(string damage)
    {
        if (damage == "garbage")
        {
            File.WriteAllBytes(_folder.DatabasePath, Garbage(8192, seed: 7));
            return;
        }

        if (damage.StartsWith("truncated", StringComparison.Ordinal))
        {
            using (var store = ProgressStore.Open(_folder.Path))
            {
                // 2000 values of more than 40 characters fill well over 80,000 bytes, so cutting
                // to one page or to half removes real data.
                for (int i = 0; i < 2000; i++) store.SetString("String" + i, new string('x', 40) + i);
            }

            byte[] whole = File.ReadAllBytes(_folder.DatabasePath);
            // 50 bytes end inside SQLite's 100-byte header, while 4096 keep the header but lose
            // later pages.
            int length = damage switch
            {
                "truncated to 50 bytes" => 50,
                "truncated to one page" => 4096,
                _ => whole.Length / 2,
            };
            File.WriteAllBytes(_folder.DatabasePath, whole[..length]);
            return;
        }

        switch (damage)
        {
            case "foreign database":
                Execute("CREATE TABLE scores (name TEXT, points INTEGER);");
                break;
            case "unknown version":
                // Opening and closing a store first creates a valid file, so the version is the
                // only thing wrong with it.
                ProgressStore.Open(_folder.Path).Dispose();
                Execute("PRAGMA user_version = 9;");
                break;
            case "wrong columns":
                ProgressStore.Open(_folder.Path).Dispose();
                // The new table lacks the kind column, while the file's version stays as the store
                // wrote it.
                Execute("DROP TABLE progress;", "CREATE TABLE progress (key TEXT PRIMARY KEY, value);");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    private void Execute(params string[] statements)
    {
        // Without pooling, disposing the connection really closes the file, so no leftover handle
        // gets in the way when the store moves it.
        using var connection = new SqliteConnection($"Data Source={_folder.DatabasePath};Pooling=False");
        connection.Open();
        foreach (string sql in statements)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Seeded so that a test can produce the same bytes twice and compare them.
    /// </summary>
    private static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
