/*
 * Opens two stores on one temp folder at once, adds coins to both in turn, and reopens the folder
 * to see which adds reached the disk. The nested using blocks set the order: the second store
 * closes first, then the first, and only then does the third open read the result.
 */
using ZoomHills.Engine.Storage;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>One store per data folder: a second one reads but never writes, and every coin of the first is kept.</summary>
public sealed class ProgressStoreSecondCopyTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_copy_on_the_same_folder_reads_the_progress_and_every_coin_of_the_first_is_kept()
    {
        using (var first = ProgressStore.Open(_folder.Path))
        {
            // Written before the second store opens, so that its read with default -1 can tell a
            // stored 0 from a missing key.
            first.SetInt("Coins", 0);
            using var log = new LogLines();
            using (var second = ProgressStore.Open(_folder.Path))
            {
                Assert.Equal(ProgressSaveStatus.OtherCopyRunning, second.Status);
                Assert.True(second.HasSaveTrouble);
                Assert.Contains("another running copy", Assert.Single(log.Errors));
                Assert.Equal(0, second.GetInt("Coins", -1));

                for (int coin = 0; coin < 30; coin++)
                {
                    first.AddInt("Coins", 1);
                    second.AddInt("Coins", 1);
                }

                // The second store counts its own 30 adds on top of the 0 it read; seeing the
                // first store's adds as well would give 60.
                Assert.Equal(30, second.GetInt("Coins"));
                Assert.False(second.RetryNow());
            }

            Assert.Equal(ProgressSaveStatus.Saved, first.Status);
            Assert.Contains(log.Errors, line => line.Contains("were not saved (another running copy", StringComparison.Ordinal));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(30, reopened.GetInt("Coins"));
    }
}
