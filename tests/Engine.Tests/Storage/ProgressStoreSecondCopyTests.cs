using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Testing;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>One running game per data folder: a second store reads but never writes, and closing the first frees the folder.</summary>
public sealed class ProgressStoreSecondCopyTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_copy_on_the_same_folder_reads_the_progress_and_every_coin_of_the_first_is_kept()
    {
        using (var first = ProgressStore.Open(_folder.Path))
        {
            first.SetInt(Keys.Coins, 0);
            using var log = new LogLines();
            using (var second = ProgressStore.Open(_folder.Path))
            {
                Assert.Equal(ProgressSaveStatus.OtherCopyRunning, second.Status);
                Assert.True(second.HasSaveTrouble);
                Assert.Contains("another running copy", Assert.Single(log.Errors));
                Assert.Equal(0, second.GetInt(Keys.Coins, -1));

                for (int coin = 0; coin < 30; coin++)
                {
                    first.AddInt(Keys.Coins, 1);
                    second.AddInt(Keys.Coins, 1);
                }

                Assert.Equal(30, second.GetInt(Keys.Coins));
                Assert.False(second.RetryNow());
            }

            Assert.Equal(ProgressSaveStatus.Saved, first.Status);
            Assert.Contains(log.Errors, line => line.Contains("were not saved (another running copy", StringComparison.Ordinal));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(30, reopened.GetInt(Keys.Coins));
    }

    [Fact]
    public void A_game_opened_again_after_the_first_is_disposed_gets_the_folder_and_its_progress()
    {
        using (var first = GameHarness.Create(_folder.Path))
        {
            Assert.Equal(ProgressSaveStatus.Saved, first.Store.Status);
            first.Store.AddInt(Keys.Coins, 140);
        }

        using var second = GameHarness.Create(_folder.Path);
        Assert.Equal(ProgressSaveStatus.Saved, second.Store.Status);
        Assert.Equal(140, second.Store.GetInt(Keys.Coins));
    }
}
