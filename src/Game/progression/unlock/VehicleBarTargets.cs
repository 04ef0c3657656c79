using ZoomHills.Engine.Storage;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// Which car the vehicle bar works toward: the first car, in car-index order, that still takes
/// part. A car stops taking part once it is owned, once its "UnlockCarpercent" flag is set (a
/// group flag sets it for a whole family), or once the child declined it on the bar
/// ("SelectedCarStatic" + its sprite name). The three starter cars never take part.
/// </summary>
public static class VehicleBarTargets
{
    public const int StarterCars = 3;

    /// <summary>Writes the "takes no part" flags for every family whose group flag reads 1, and for the starters.</summary>
    public static void MarkGroupsAndStarters(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var flags = Keys.VehicleBarGroupFlags;
        for (var group = 0; group < flags.Count; group++)
        {
            if (store.GetInt(flags[group], 0) != 1) continue;
            foreach (var car in CarCatalogue.InGroup((CarGroup)group)) MarkOut(store, car);
        }

        for (var i = 0; i < StarterCars; i++) MarkOut(store, CarCatalogue.All[i]);
    }

    /// <summary>The car the bar works toward now; null when every car is owned, left out or declined.</summary>
    public static CarInfo? Target(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        MarkGroupsAndStarters(store);
        var owned = CarOwnership.Owned(store);
        foreach (var car in CarCatalogue.All)
        {
            if (owned.Contains(car.Index) || store.GetInt(Keys.UnlockCarPercent(car.SpriteName), 0) == 1) continue;
            if (IsDeclined(store, car)) continue;
            return car;
        }

        return null;
    }

    /// <summary>The cars the child declined on the bar, in car-index order.</summary>
    public static IReadOnlyList<CarInfo> Declined(ProgressStore store) => CarCatalogue.All.Where(c => IsDeclined(store, c)).ToArray();

    public static bool IsDeclined(ProgressStore store, CarInfo car) => store.GetInt(Keys.SelectedCarStaticFor(car.SpriteName), 0) == 1;

    private static void MarkOut(ProgressStore store, CarInfo car)
    {
        var key = Keys.UnlockCarPercent(car.SpriteName);
        if (store.GetInt(key, 0) != 1) store.SetInt(key, 1);
    }
}
