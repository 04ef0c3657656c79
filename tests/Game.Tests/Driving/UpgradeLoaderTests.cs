/*
 * Checks how stored upgrade levels become car and fuel values, and that the tables behind them are
 * consistent. The loader tests write levels to the store while the scene opens, instantiate a car
 * and compare its fields with the table entries. The table tests need no scene: they compare entry
 * 0 with freshly constructed objects and match table lengths with the price lists.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Driving;

public sealed class UpgradeLoaderTests
{
    [Theory]
    [InlineData(3, 0, 0, 0, 0)]
    [InlineData(3, 2, 3, 1, 5)]
    [InlineData(7, 5, 1, 4, 2)]
    public void The_loader_reads_the_composed_keys_of_its_own_car(int carIndex, int engine, int speed, int suspension, int fuel)
    {
        using var scene = DriveScene.Open(level: 0, h =>
        {
            h.Store.SetInt(Keys.Engine(carIndex), engine);
            h.Store.SetInt(Keys.Speed(carIndex), speed);
            h.Store.SetInt(Keys.Suspension(carIndex), suspension);
            h.Store.SetInt(Keys.Fuel(carIndex), fuel);
            // A decoy for car 0: a loader that ignored the car index would yield Engine[4], which
            // none of the rows expects.
            h.Store.SetInt(Keys.Engine(0), 4);
        });

        var root = GameObject.Instantiate(CarTemplates.Build(carIndex), scene.Race.Transform.Position, 0f);
        // No frame is stepped after Instantiate, so the levels must already be applied when it
        // returns. The controller sits on the root's first child.
        var car = root.Transform.GetChild(0).GameObject.GetComponent<CarController>()!;

        Assert.Equal(UpgradeTables.Engine[engine], car.motorPower);
        Assert.Equal(UpgradeTables.Speed[speed], car.maxSpeed);
        Assert.Equal(UpgradeTables.Rotate[suspension], car.RotateForce);
        // Fuel is the one upgrade that lands on the scene's manager instead of the car.
        Assert.Equal(UpgradeTables.Fuel[fuel], scene.Manager.FuelTime);
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(9, 5)]
    public void A_stored_level_outside_the_table_uses_the_nearest_level(int stored, int used)
    {
        using var scene = DriveScene.Open(level: 0, h => h.Store.SetInt(Keys.Speed(0), stored));
        var root = GameObject.Instantiate(CarTemplates.Build(0), scene.Race.Transform.Position, 0f);
        var car = root.Transform.GetChild(0).GameObject.GetComponent<CarController>()!;
        Assert.Equal(UpgradeTables.Speed[used], car.maxSpeed);
    }

    [Fact]
    public void Level_zero_of_every_table_is_the_car_and_manager_start_value_and_fuel_intervals_grow()
    {
        // Built with new and never put in a scene, so its fields still hold their initial values.
        var fresh = new CarController();
        Assert.Equal(fresh.motorPower, UpgradeTables.Engine[0]);
        Assert.Equal(fresh.maxSpeed, UpgradeTables.Speed[0]);
        Assert.Equal(fresh.RotateForce, UpgradeTables.Rotate[0]);
        Assert.Equal(new Gameplay.Manager.GameManager().FuelTime, UpgradeTables.Fuel[0]);
        foreach (var table in new[] { UpgradeTables.Engine, UpgradeTables.Speed, UpgradeTables.Rotate, UpgradeTables.Fuel })
        {
            for (var i = 1; i < table.Count; i++) Assert.True(table[i] > table[i - 1]);
        }
    }

    [Fact]
    public void Each_table_has_one_more_level_than_the_upgrade_panel_has_prices()
    {
        // Panel order: engine, suspension, speed, fuel.
        var tables = new[] { UpgradeTables.Engine, UpgradeTables.Rotate, UpgradeTables.Speed, UpgradeTables.Fuel };
        // The item number indexes both this array and PricesOf, so the array must keep the panel's
        // order. Level 0 costs nothing: six levels need five prices.
        for (var item = 0; item < tables.Length; item++)
        {
            var prices = UpgradeTables.PricesOf(item);
            Assert.NotEmpty(prices);
            Assert.Equal(prices.Count + 1, tables[item].Count);
            Assert.All(prices, p => Assert.True(p > 0));
            for (var i = 1; i < prices.Count; i++) Assert.True(prices[i] > prices[i - 1]);
        }

        Assert.Empty(UpgradeTables.PricesOf(4));
    }
}
