using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Tests.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Tests.Saving;

/// <summary>
/// The game started while another program held its saved file so tightly it could not even be
/// read: the balance looks empty for now. Coins earned and spent meanwhile are changes to the
/// saved balance, so it comes out right once the file opens.
/// </summary>
public sealed class CoinsWhileUnreadableTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Earning_and_spending_while_the_saved_balance_is_unreadable_keep_the_saved_coins()
    {
        using (var store = ProgressStore.Open(folder.Path)) store.SetInt(Keys.Coins, 520);

        using (var holder = WriteLockHolder.Start(folder.Path, exclusive: true))
        using (var store = ProgressStore.Open(folder.Path))
        {
            Assert.Equal(0, CoinBank.Balance(store));
            CoinBank.Add(store, 600);
            Assert.True(CoinBank.TrySpend(store, 500));
            Assert.False(CoinBank.TrySpend(store, 500));

            holder.Release();
            Assert.True(store.RetryNow());
            Assert.Equal(620, CoinBank.Balance(store));
        }

        using var reopened = ProgressStore.Open(folder.Path);
        Assert.Equal(620, reopened.GetInt(Keys.Coins));
    }
}
