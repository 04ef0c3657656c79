using ZoomHills.Engine.Storage;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Timed;

/// <summary>
/// What the one-time gift holds: a car the child sees in the gift and then drives. The first
/// special car (the toys, fairies, heroes … from <see cref="CarCatalogue.FirstEpic"/> on) that
/// is not owned and is not the car the vehicle bar is filling up; failing that any car not
/// owned; with every car owned, <see cref="CoinsWhenAllOwned"/> coins.
/// </summary>
public static class GiftPrize
{
    public const int CoinsWhenAllOwned = 500;

    /// <summary>The car in the gift now; null when every car is owned (the gift holds coins then).</summary>
    public static CarInfo? CarFor(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var missing = CarOwnership.NotOwned(store);
        if (missing.Count == 0) return null;
        var barCar = VehicleBarTargets.Target(store)?.Index;
        var special = missing.Where(i => i >= CarCatalogue.FirstEpic && i != barCar).ToList();
        var pick = special.Count > 0 ? special[0] : missing.FirstOrDefault(i => i != barCar, missing[0]);
        return CarCatalogue.All[pick];
    }

    /// <summary>Gives the gift: the car (owned, centred on the carousel) or the coins. Returns the car given, if any.</summary>
    public static CarInfo? Give(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (CarFor(store) is not { } car)
        {
            CoinBank.Add(store, CoinsWhenAllOwned);
            return null;
        }

        CarOwnership.Grant(store, car.Index);
        CarGained.Centre(store, car.Index);
        return car;
    }
}
