using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Pickups;

namespace ZoomHills.Game.Tests.Race;

/// <summary>Who counts for the run's row-coin counter while the player's car still stands at the start.</summary>
public sealed class RowCoinTests
{
    [Fact]
    public void Computer_cars_driving_through_coin_rows_count_each_coin_once_and_single_coins_not_at_all()
    {
        using var scene = RaceScene.Open(level: 0);
        var rowCoins = scene.Harness.FindObjectsOfType<CoinAdd_Controller>().Where(c => c.GameObject.ActiveInHierarchy).ToList();
        var singles = scene.Harness.FindObjectsOfType<ScoreItem>().Where(c => c.GameObject.ActiveInHierarchy).ToList();
        var coinsBefore = scene.Harness.Store.GetInt(Keys.Coins, 0);

        // The computer cars drive from "go"; the player never touches the pedals.
        scene.StepTo(RaceScene.GoAt + 4);

        var taken = rowCoins.Count(c => !c.GameObject.ActiveSelf);
        Assert.True(taken > 0, "the computer cars took no row coin");
        Assert.Equal(taken * CoinAdd_Controller.AuthoredRowCoinValue, scene.Harness.Store.GetInt(Keys.Coinstemp, 0));
        Assert.All(singles, s => Assert.True(s.GameObject.ActiveSelf, $"{s.GameObject.Name} was taken by a computer car"));
        Assert.Equal(coinsBefore, scene.Harness.Store.GetInt(Keys.Coins, 0));
        Assert.True(scene.PlayerX < 2f);
    }
}
