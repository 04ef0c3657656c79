using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Cars;

/// <summary>
/// The one owner of the player's cars. Every way of gaining a car (car screen, garage, prize
/// box, vehicle bar, new-car offer) goes through <see cref="Grant(ProgressStore, int)"/>, and every
/// screen asks <see cref="Owns(ProgressStore, int)"/>, so they can never disagree.
/// The owned list "UnlockedCars" is the truth; the per-car flags ("Unlockcar" + store name,
/// "UnlockCarpercent" + sprite name) and the carousel counter "UnlockCarsForGrid" are written
/// with it, so screens that read those keys see the same cars. A missing list means the three
/// starter cars, everywhere.
/// </summary>
public static class CarOwnership
{
    /// <summary>What every screen reads when nothing is stored yet: the three starter cars.</summary>
    public const string StarterCars = OwnedCarList.CarScreenDefault;

    public static OwnedCarList Owned() => Owned(Progress.Store);

    /// <summary>The owned cars in the order they were gained, each once; indices that are not cars are skipped.</summary>
    public static OwnedCarList Owned(ProgressStore store)
    {
        var stored = OwnedCarList.Load(store, StarterCars);
        var clean = OwnedCarList.Parse("");
        foreach (var car in stored)
        {
            if (CarCatalogue.Get(car) is null || clean.Contains(car)) continue;
            clean.Add(car);
        }

        if (clean.Count > 0) return clean;
        // A damaged list must not leave a child without a car to drive: the starter cars are free anyway.
        Log.Warn($"The owned-car list \"{store.GetString(Keys.UnlockedCars, "")}\" holds no car; the starter cars are used.");
        return OwnedCarList.Parse(StarterCars);
    }

    public static bool Owns(int car) => Owns(Progress.Store, car);

    public static bool Owns(ProgressStore store, int car) => CarCatalogue.Get(car) is not null && Owned(store).Contains(car);

    /// <summary>True when the car with this store name is owned; false for a name that is no car.</summary>
    public static bool OwnsNamed(string storeName) =>
        CarCatalogue.FindByName(storeName) is { } car && Owns(Progress.Store, car.Index);

    public static bool Grant(int car) => Grant(Progress.Store, car);

    /// <summary>
    /// Makes the car owned and writes every ownership key together. False (and nothing written)
    /// when the index is no car or the car is owned already.
    /// </summary>
    public static bool Grant(ProgressStore store, int car)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (CarCatalogue.Get(car) is null)
        {
            Log.Warn($"A car with index {car} does not exist; nothing was given.");
            return false;
        }

        var owned = Owned(store);
        if (owned.Contains(car)) return false;
        owned.Add(car);
        Write(store, owned);
        return true;
    }

    /// <summary>Cars not owned yet, in catalogue order.</summary>
    public static IReadOnlyList<int> NotOwned() => NotOwned(Progress.Store);

    public static IReadOnlyList<int> NotOwned(ProgressStore store)
    {
        var owned = Owned(store);
        var missing = new List<int>(CarCatalogue.Count);
        foreach (var car in CarCatalogue.All)
        {
            if (!owned.Contains(car.Index)) missing.Add(car.Index);
        }

        return missing;
    }

    /// <summary>
    /// Writes the derived keys of the owned cars (flags and carousel counter) from the list, so a
    /// fresh install or an old save reads the same everywhere. Screens call it when they open.
    /// </summary>
    public static void Sync(ProgressStore store) => Write(store, Owned(store));

    public static void Sync() => Sync(Progress.Store);

    private static void Write(ProgressStore store, OwnedCarList owned)
    {
        owned.Save(store);
        foreach (var index in owned)
        {
            var car = CarCatalogue.All[index];
            if (store.GetInt(Keys.UnlockCar(car.Name)) != 1) store.SetInt(Keys.UnlockCar(car.Name), 1);
            if (store.GetInt(Keys.UnlockCarPercent(car.SpriteName)) != 1) store.SetInt(Keys.UnlockCarPercent(car.SpriteName), 1);
        }

        // The carousel shows items 0 … counter: one item per owned car.
        var last = Math.Max(0, owned.Count - 1);
        if (store.GetInt(Keys.UnlockCarsForGrid) != last) store.SetInt(Keys.UnlockCarsForGrid, last);
    }
}
