/*
 * Checks CarOwnership against an in-memory ProgressStore, so each test starts with no saved
 * progress. The tests seed raw keys, call Grant, Sync or the queries, then read the keys back,
 * because the car list, the per-car flags and the carousel counter are separate entries that have
 * to move together. The list decides ownership; the flags only follow it.
 */
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;

namespace ZoomHills.Game.Tests.Ownership;

public sealed class CarOwnershipTests
{
    [Theory]
    // stored list (null = missing), car granted, granted?, list afterwards, carousel counter afterwards
    [InlineData(null, 5, true, "0,1,2,5", 3)]
    [InlineData(null, 1, false, "", 0)]
    [InlineData("0", 7, true, "0,7", 1)]
    [InlineData("0,9,3,9", 4, true, "0,9,3,4", 3)]
    [InlineData("0,1,2", 60, false, "0,1,2", 0)]
    [InlineData("0,1,2", -1, false, "0,1,2", 0)]
    [InlineData("0,x,2", 3, true, "0,2,3", 2)]
    public void Granting_writes_the_list_the_flags_and_the_carousel_counter_together(
        string? stored, int car, bool granted, string listAfter, int counterAfter)
    {
        using var store = ProgressStore.CreateInMemory();
        // A null case leaves the key unset, which is not the same as an empty list: granting car 5
        // then starts from the three starter cars and gives "0,1,2,5".
        if (stored is not null) store.SetString(Keys.UnlockedCars, stored);

        Assert.Equal(granted, CarOwnership.Grant(store, car));

        Assert.Equal(listAfter, store.GetString(Keys.UnlockedCars));
        // After a grant the counter is the list length minus one: "0,9,3,9" plus car 4 drops the
        // repeated 9, keeps four entries and gives 3. A refused grant writes nothing, so it still
        // reads 0.
        Assert.Equal(counterAfter, store.GetInt(Keys.UnlockCarsForGrid));
        if (!granted) return;
        var info = CarCatalogue.All[car];
        Assert.Equal(1, store.GetInt(Keys.UnlockCar(info.Name)));
        Assert.Equal(1, store.GetInt(Keys.UnlockCarPercent(info.SpriteName)));
        Assert.True(CarOwnership.Owns(store, car));
    }

    [Fact]
    public void A_fresh_install_owns_the_three_starter_cars_everywhere()
    {
        using var store = ProgressStore.CreateInMemory();

        Assert.Equal([0, 1, 2], CarOwnership.Owned(store));
        Assert.Equal(CarCatalogue.Count - 3, CarOwnership.NotOwned(store).Count);
        Assert.DoesNotContain(2, CarOwnership.NotOwned(store));

        // The queries above already answer with the starter cars on an empty store; Sync is what
        // writes them down.
        CarOwnership.Sync(store);

        Assert.Equal("0,1,2", store.GetString(Keys.UnlockedCars));
        Assert.Equal(2, store.GetInt(Keys.UnlockCarsForGrid));
        foreach (var car in CarCatalogue.All.Take(3)) Assert.Equal(1, store.GetInt(Keys.UnlockCar(car.Name)));
        Assert.Equal(0, store.GetInt(Keys.UnlockCar(CarCatalogue.All[3].Name)));
    }

    [Fact]
    public void A_flag_without_the_list_does_not_make_a_car_owned()
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetInt(Keys.UnlockCar(CarCatalogue.All[8].Name), 1);

        Assert.False(CarOwnership.Owns(store, 8));
        // Grant returns true only for a car not yet owned, so this also shows that the stray flag
        // does not block a real grant.
        Assert.True(CarOwnership.Grant(store, 8));
    }
}
