using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Pickups;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>A coin pickup adds to the balance the store holds: nothing earned elsewhere is overwritten, and it never wraps round.</summary>
public sealed class CoinBalanceTests
{
    [Theory]
    [InlineData(40, 40 + ScoreItem.AuthoredCoinValue)]
    [InlineData(int.MaxValue - 3, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_coin_pickup_adds_to_the_saved_balance_and_stops_at_the_integer_maximum(int balance, int expected)
    {
        using var scene = DriveScene.Open(level: 0, h => h.Store.SetInt(Keys.Coins, balance));
        scene.Spawn();
        scene.Go();

        scene.PlaceCarAt(CityLevels.Get(0).Coins[0]);
        scene.Harness.Step(0.2f);

        Assert.Equal(expected, scene.Harness.Store.GetInt(Keys.Coins));
        Assert.Equal(expected, scene.Manager.Coins);
    }

    [Fact]
    public void Coins_added_elsewhere_after_the_run_started_are_kept_by_the_next_pickup()
    {
        using var scene = DriveScene.Open(level: 0, h => h.Store.SetInt(Keys.Coins, 40));
        scene.Spawn();
        scene.Go();
        // A reward or another screen adds to the balance while the manager still shows 40.
        scene.Harness.Store.AddInt(Keys.Coins, 60);

        scene.PlaceCarAt(CityLevels.Get(0).Coins[0]);
        scene.Harness.Step(0.2f);

        Assert.Equal(40 + 60 + ScoreItem.AuthoredCoinValue, scene.Harness.Store.GetInt(Keys.Coins));
    }
}
