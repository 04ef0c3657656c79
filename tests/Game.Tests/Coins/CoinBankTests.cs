/*
 * Runs the coin bank, the shop and the upgrades on an in-memory store and checks both the returned
 * result and the balance left under Keys.Coins. The constructor swaps the static Log.Sink for one
 * that fills a list, so a test can also check which warnings were written, and Dispose puts the
 * former sink back. Starting balances go straight into the store with SetInt, which lets a row
 * begin from a state such as -50 without passing through the bank.
 */
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Shop;
using ZoomHills.Game.Progression.Upgrades;

namespace ZoomHills.Game.Tests.Coins;

/// <summary>Hostile amounts through the one coin bank: earning never wraps or takes, spending never gives or goes below 0.</summary>
public sealed class CoinBankTests : IDisposable
{
    private readonly ProgressStore store = ProgressStore.CreateInMemory();
    private readonly List<(LogLevel Level, string Message)> logged = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the sink from before the
    /// swap; read any later, it would be the test's own.
    /// </summary>
    private readonly Action<LogLevel, string> previousSink = Log.Sink;

    public CoinBankTests() => Log.Sink = (level, message) => logged.Add((level, message));

    public void Dispose()
    {
        Log.Sink = previousSink;
        store.Dispose();
    }

    private bool Warned(string containing) => logged.Any(l => l.Level == LogLevel.Warning && l.Message.Contains(containing, StringComparison.Ordinal));

    /// <summary>
    /// The room left is int.MaxValue minus the balance: from int.MaxValue - 10, adding 37 stores 10
    /// coins and reports the other 27. A negative balance counts as 0, so -50 plus 10 gives 10 and
    /// not -40.
    /// </summary>
    [Theory]
    // balance, amount, balance after, a warning naming this
    [InlineData(100, 0, 100, null)]
    [InlineData(100, 37, 137, null)]
    [InlineData(100, -5, 100, "refused")]
    [InlineData(100, int.MinValue, 100, "refused")]
    [InlineData(0, int.MaxValue, int.MaxValue, null)]
    [InlineData(100, int.MaxValue, int.MaxValue, "full")]
    [InlineData(int.MaxValue - 10, 37, int.MaxValue, "27 coins could not be added")]
    [InlineData(int.MaxValue, 1, int.MaxValue, "full")]
    [InlineData(-50, 10, 10, "starts again from 0")]
    public void Adding_saturates_at_the_largest_balance_and_never_takes_coins(int balance, int amount, int after, string? warning)
    {
        store.SetInt(Keys.Coins, balance);

        Assert.Equal(after, CoinBank.Add(store, amount));
        Assert.Equal(after, store.GetInt(Keys.Coins));
        if (warning is null) Assert.DoesNotContain(logged, l => l.Level == LogLevel.Warning);
        else Assert.True(Warned(warning), $"no warning with '{warning}': {string.Join(" | ", logged.Select(l => l.Message))}");
    }

    [Theory]
    // balance, price, paid, balance after
    [InlineData(100, 0, true, 100)]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 101, false, 100)]
    [InlineData(100, -1, false, 100)]
    [InlineData(100, int.MinValue, false, 100)]
    [InlineData(100, int.MaxValue, false, 100)]
    [InlineData(int.MaxValue, int.MaxValue, true, 0)]
    [InlineData(-50, 10, false, -50)]
    public void Spending_takes_the_price_only_when_the_balance_covers_it_and_never_gives(int balance, int price, bool paid, int after)
    {
        store.SetInt(Keys.Coins, balance);

        // CanPay has to be asked before TrySpend changes the balance: with 100 coins and a price
        // of 100, it would see 0 afterwards.
        Assert.Equal(paid, CoinBank.CanPay(store, price));
        Assert.Equal(paid, CoinBank.TrySpend(store, price));
        Assert.Equal(after, store.GetInt(Keys.Coins));
        // A refused spend leaves a stored -50 as it is, while Balance reports it as 0.
        Assert.Equal(Math.Max(0, after), CoinBank.Balance(store));
        Assert.Equal(price < 0, Warned("refused"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(101)]
    public void The_shop_and_the_upgrades_sell_nothing_and_give_no_coins_for_a_negative_price_or_one_too_high(int price)
    {
        const int car = 7;
        const string upgrade = "EngineUpgrade7";
        store.SetInt(Keys.Coins, 100);

        Assert.False(ShopItems.TryBuy(store, ShopKind.Car, car, price));
        Assert.Equal(UpgradeLevels.Outcome.TooFewCoins, UpgradeLevels.TryBuy(store, upgrade, [price], out var level));

        Assert.False(CarOwnership.Owns(store, car));
        Assert.Equal((0, 0), (level, store.GetInt(upgrade)));
        Assert.Equal(100, store.GetInt(Keys.Coins));
    }

    [Fact]
    public void Every_change_adds_to_the_stored_balance_so_a_credit_made_meanwhile_is_kept()
    {
        store.SetInt(Keys.Coins, 300);
        var shown = CoinBank.Balance(store);
        // Another screen credits coins after this one read the balance.
        CoinBank.Add(store, 500);

        // Spends 300 of the 800 now stored. Writing back the shown balance minus the price would
        // leave 0 and lose the 500.
        Assert.True(CoinBank.TrySpend(store, shown));
        Assert.Equal(500, store.GetInt(Keys.Coins));
    }
}
