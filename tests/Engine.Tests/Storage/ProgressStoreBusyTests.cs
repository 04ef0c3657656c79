/*
 * Sets a ProgressStore against a WriteLockHolder on the same folder at three moments: locked after
 * opening, locked while closing, and locked before opening. Two tests release the lock and call
 * RetryNow, while the closing test leaves the last attempt to Dispose. Each one ends by reopening
 * the folder, because the first store's own values would not prove that anything reached the disk.
 */
using ZoomHills.Engine.Storage;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>
/// Another program holds the progress file's write lock: writes neither freeze the game nor get
/// lost; they wait in memory and reach the file once it lets go.
/// </summary>
public sealed class ProgressStoreBusyTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Writes_while_another_program_holds_the_lock_stay_readable_and_are_all_saved_once_it_lets_go()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            store.SetInt("Coins", 100);
            using var holder = WriteLockHolder.Start(_folder.Path);
            using var log = new LogLines();

            for (int frame = 0; frame < 60; frame++)
            {
                store.AddInt("Coins", 1);
                store.SetInt("Frame", frame);
                store.SetFloat("FillImage", frame / 60f);
                store.SetString("UnlockedCars", "0,1,2," + frame);
                store.RetryIfDue();
            }

            Assert.Equal(ProgressSaveStatus.Waiting, store.Status);
            Assert.True(store.HasSaveTrouble);
            Assert.Equal(160, store.GetInt("Coins"));
            // 240 changes touch four keys, so a queue that keeps one merged change per key holds
            // at most four.
            Assert.InRange(store.PendingChangeCount, 1, 4);
            // Sixty frames of blocked writes may log one error, not one per frame.
            Assert.Single(log.Errors);

            holder.Release();
            Assert.True(store.RetryNow());
            Assert.Equal(ProgressSaveStatus.Saved, store.Status);
            Assert.Equal(1, log.Count(Diagnostics.LogLevel.Info, "takes writes again"));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(160, reopened.GetInt("Coins"));
        Assert.Equal(59, reopened.GetInt("Frame"));
        Assert.Equal(59 / 60f, reopened.GetFloat("FillImage"));
        Assert.Equal("0,1,2,59", reopened.GetString("UnlockedCars"));
    }

    [Fact]
    public void Closing_the_store_waits_a_moment_for_the_lock_to_save_what_is_queued()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            using var holder = WriteLockHolder.Start(_folder.Path);
            store.AddInt("Coins", 30);
            Assert.Equal(ProgressSaveStatus.Waiting, store.Status);
            // Releasing needs its own thread, because Dispose below blocks this one while it waits
            // for the lock.
            var release = new Thread(() =>
            {
                Thread.Sleep(200);
                holder.Release();
            });
            release.Start();
            // Called explicitly while the lock is still held. At the end of the block the holder
            // would be disposed before the store, and the wait would go untested.
            store.Dispose();
            release.Join();
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(30, reopened.GetInt("Coins"));
    }

    [Fact]
    public void Changes_made_while_the_file_could_not_even_be_read_add_coins_but_never_overwrite_saved_values()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            store.SetInt("Coins", 520);
            store.SetString("UnlockedCars", "0,1,2,5");
        }

        // The exclusive lock keeps readers out too, and it must be in place before the store opens
        // so that the saved values stay unknown.
        using (var holder = WriteLockHolder.Start(_folder.Path, exclusive: true))
        using (var store = ProgressStore.Open(_folder.Path))
        {
            Assert.Equal(ProgressSaveStatus.Waiting, store.Status);
            // Nothing could be read: the game sees a fresh start for now.
            Assert.Equal(0, store.GetInt("Coins"));
            store.AddInt("Coins", 30);
            store.SetString("UnlockedCars", "0,1,2");
            store.SetInt("SelectedCar", 1);

            holder.Release();
            Assert.True(store.RetryNow());
            // The addition is applied to the file's value: 520 + 30 = 550. A queued set loses to a
            // value already in the file, so UnlockedCars keeps "0,1,2,5", while SelectedCar is
            // saved because the file has none.
            Assert.Equal(550, store.GetInt("Coins"));
            Assert.Equal("0,1,2,5", store.GetString("UnlockedCars"));
            Assert.Equal(1, store.GetInt("SelectedCar"));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(550, reopened.GetInt("Coins"));
        Assert.Equal("0,1,2,5", reopened.GetString("UnlockedCars"));
        Assert.Equal(1, reopened.GetInt("SelectedCar"));
    }
}
