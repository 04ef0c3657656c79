using ZoomHills.Engine.Storage;
using Xunit.Abstractions;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>
/// A data folder that cannot be written (a read-only disk or folder): the saved progress is
/// still read and shown, the player sees that nothing is being saved, and once the folder can
/// be written again everything earned meanwhile goes into the file.
/// </summary>
public sealed class ProgressStoreReadOnlyTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_only_folder_shows_the_saved_progress_and_a_later_writable_folder_gets_what_was_earned(bool crashedBefore)
    {
        SaveTwentyEightKeys(newestInLogOnly: crashedBefore);
        using (var log = new LogLines())
        using (var store = OpenReadOnly(out var readOnly))
        {
            if (store is null) return;
            using (readOnly)
            {
                Assert.Equal(ProgressSaveStatus.Waiting, store.Status);
                Assert.False(store.IsPersistent);
                Assert.Equal(520, store.GetInt("Coins"));
                Assert.Equal(28, store.Entries.Count);
                Assert.Contains("read 28 saved values", Assert.Single(log.Errors));

                Assert.Equal(530, store.AddInt("Coins", 10));
                store.SetString("UnlockedCars", "0,1,2,5,9");
                Assert.False(store.RetryNow());
                Assert.Equal(530, store.GetInt("Coins"));
            }

            Assert.True(store.RetryNow());
            Assert.Equal(ProgressSaveStatus.Saved, store.Status);
            Assert.Equal(530, store.GetInt("Coins"));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(530, reopened.GetInt("Coins"));
        Assert.Equal("0,1,2,5,9", reopened.GetString("UnlockedCars"));
        Assert.Equal(28, reopened.Entries.Count);
    }

    private ProgressStore? OpenReadOnly(out ReadOnlyFolder readOnly)
    {
        readOnly = ReadOnlyFolder.TryMake(_folder.Path)!;
        if (readOnly is null)
        {
            output.WriteLine("No way to make a read-only folder here; skipped.");
            return null;
        }

        return ProgressStore.Open(_folder.Path);
    }

    /// <summary>28 keys, 520 coins among them; with <paramref name="newestInLogOnly"/> the last commits sit in the log, as a killed game leaves them.</summary>
    private void SaveTwentyEightKeys(bool newestInLogOnly)
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            for (int i = 0; i < 25; i++) store.SetInt("StarCount" + i, i % 4);
            store.SetString("UnlockedCars", "0,1,2,5");
            store.SetFloat("MusicVolume", 1f);
            store.SetInt("Coins", newestInLogOnly ? 500 : 520);
        }

        if (newestInLogOnly)
            HostileProgressFiles.Execute(_folder.DatabasePath, "PRAGMA wal_autocheckpoint = 0;", "UPDATE progress SET value = 520 WHERE key = 'Coins';");
    }
}
