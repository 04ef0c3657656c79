/*
 * Checks the result of AddInt in three situations: on a free store, on a store whose file is
 * locked, and after other changes to the same key are already queued. Expected values are compared
 * in memory first and then again through a newly opened store, which can only know what reached
 * the file. WriteLockHolder supplies the lock, and RetryNow is called after it is gone to flush
 * the queue.
 */
using ZoomHills.Engine.Storage;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>AddInt: the one way to change a counter, saturating, on disk and in memory, and while the file is busy.</summary>
public sealed class ProgressStoreAddIntTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Stored values count as integers before the addition: float 2.9 becomes 2, so adding 1 gives
    /// 3, and a string counts as 0. The floor applies to the result, so -3 plus 1 is -2 and is
    /// raised to 0.
    /// </summary>
    public static TheoryData<string, int, int, int> Sums => new()
    {
        // stored ("" = missing), amount, floor, expected
        { "int 40", 10, 0, 50 },
        { "", 7, 0, 7 },
        { "int 2147483640", 10, 0, int.MaxValue },
        { "int 2147483647", int.MaxValue, 0, int.MaxValue },
        { "int 5", -10, 0, 0 },
        { "int -3", 1, 0, 0 },
        { "int -5", -10, int.MinValue, -15 },
        { "int -2147483640", -100, int.MinValue, int.MinValue },
        { "int 50", -20, 40, 40 },
        { "float 2.9", 1, 0, 3 },
        { "string many", 5, 0, 5 },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void The_sum_saturates_at_the_integer_maximum_and_never_goes_below_the_floor(string stored, int amount, int floor, int expected)
    {
        foreach (bool onDisk in new[] { true, false })
        {
            using var store = onDisk ? ProgressStore.Open(_folder.Path) : ProgressStore.CreateInMemory();
            store.DeleteAll();
            Put(store, "Coins", stored);

            Assert.Equal(expected, store.AddInt("Coins", amount, floor));
            Assert.Equal(expected, store.GetInt("Coins"));
            if (!onDisk) continue;
            // Closes the file before it is reopened; the using declaration disposes the store a
            // second time at the end of the pass.
            store.Dispose();
            using var reopened = ProgressStore.Open(_folder.Path);
            Assert.Equal(expected, reopened.GetInt("Coins"));
        }
    }

    [Fact]
    public void Additions_queued_behind_a_busy_file_land_on_the_files_value_once_it_is_free()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            store.SetInt("Coins", 100);
            using (var holder = WriteLockHolder.Start(_folder.Path))
            {
                for (int i = 0; i < 50; i++) store.AddInt("Coins", 2);
                store.AddInt("Coins", -30);
                store.AddInt("Coins", int.MaxValue);
                store.AddInt("Coins", -5);
                // The order of additions matters: 100 + 50 * 2 - 30 = 170, adding int.MaxValue
                // saturates, and only then is 5 taken off. Summing the amounts first would
                // saturate to int.MaxValue instead.
                Assert.Equal(int.MaxValue - 5, store.GetInt("Coins"));
                // 53 additions may leave at most four pending changes, so they have to be merged
                // while they wait.
                Assert.InRange(store.PendingChangeCount, 1, 4);
            }

            Assert.True(store.RetryNow());
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(int.MaxValue - 5, reopened.GetInt("Coins"));
    }

    [Fact]
    public void An_addition_after_a_queued_set_or_delete_saves_the_known_result()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            store.SetInt("Keys", 9);
            using (var holder = WriteLockHolder.Start(_folder.Path))
            {
                store.SetInt("Coins", 10);
                store.AddInt("Coins", 5);
                store.DeleteKey("Keys");
                store.AddInt("Keys", 2);
                // Wipes the queued Coins of 15 and Keys of 2 as well as the saved Keys of 9, so
                // the later addition to Coins starts from 0 and gives 1.
                store.DeleteAll();
                store.AddInt("Stars", 3);
                store.AddInt("Coins", 1);
            }

            Assert.True(store.RetryNow());
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(1, reopened.GetInt("Coins"));
        Assert.Equal(3, reopened.GetInt("Stars"));
        Assert.False(reopened.HasKey("Keys"));
    }

    private static void Put(ProgressStore store, string key, string stored)
    {
        if (stored.Length == 0) return;
        // Splits at the first space only: "int 40" gives the kind "int" and the text "40".
        var (kind, text) = (stored[..stored.IndexOf(' ')], stored[(stored.IndexOf(' ') + 1)..]);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        switch (kind)
        {
            case "int": store.SetInt(key, int.Parse(text, culture)); break;
            case "float": store.SetFloat(key, float.Parse(text, culture)); break;
            default: store.SetString(key, text); break;
        }
    }
}
