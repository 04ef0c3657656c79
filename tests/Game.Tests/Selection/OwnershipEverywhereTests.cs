/*
 * Seeds one saved ownership string and compares the car screen, the gameplay scene's carousel and
 * the new-car prompt with what CarOwnership.Owned reads from it. The scenes are opened in that
 * order within one journey, so they share a store and a disagreement points to a screen that reads
 * ownership its own way.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Cars;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>Whatever the saved ownership holds, the car screen, the carousel, the new-car prompt and the garage's service agree.</summary>
public sealed class OwnershipEverywhereTests
{
    /// <summary>
    /// A missing or empty list gives the starting cars 0, 1 and 2. In "5,5,x,3,60" the duplicate,
    /// the non-number and the unknown car drop out, leaving 5 and 3. A stray per-car flag grants
    /// nothing.
    /// </summary>
    [Theory]
    // stored "UnlockedCars" (null: never written), a stray flag for car 8, the cars every screen shows as owned
    [InlineData(null, false, "0,1,2")]
    [InlineData("0,1,2,5", false, "0,1,2,5")]
    [InlineData("0", false, "0")]
    [InlineData("5,5,x,3,60", false, "5,3")]
    [InlineData("", false, "0,1,2")]
    [InlineData("0,1,2", true, "0,1,2")]
    [InlineData("0,1,2,3,4,5,6,7,8", false, "0,1,2,3,4,5,6,7,8")]
    public void Every_screen_shows_the_same_owned_cars(string? stored, bool strayFlag, string owned)
    {
        using var journey = Journey.Fresh(h =>
        {
            if (stored is not null) h.Store.SetString(Keys.UnlockedCars, stored);
            if (strayFlag) h.Store.SetInt(Keys.UnlockCar(CarCatalogue.All[8].Name), 1);
            h.Store.SetInt(Keys.ScrollRectMove, 1);
        });
        var expected = owned.Split(',').Select(int.Parse).ToList();

        Assert.Equal(expected, CarOwnership.Owned(journey.Harness.Store));

        journey.Open(SceneNames.CarSelection);
        var open = CarCatalogue.All.Where(c => journey.At($"Car{c.Index + 1}/CarButton").GetComponent<UiButton>()!.Interactable).Select(c => c.Index);
        // The car screen lists in catalogue order, so the expectation is sorted here; the carousel
        // below keeps the stored order, 5 before 3.
        Assert.Equal(expected.Order(), open);

        journey.Open(SceneNames.CityGamePlay);
        var carousel = journey.Harness.FindObjectOfType<CreateUnlock_Vehicle>()!;
        Assert.Equal(expected, carousel.carsForGrid.Where(i => i.GameObject.ActiveSelf).Select(i => i.vehicle_Id));
        // Holds the last index of the owned list, not its length: four owned cars give 3.
        Assert.Equal(expected.Count - 1, journey.Int(Keys.UnlockCarsForGrid));
        foreach (var car in expected) Assert.Equal(1, journey.Int(Keys.UnlockCar(CarCatalogue.All[car].Name)));

        journey.Harness.Get("NewCar").SetActive(true);
        // The prompt offers the first car in the level's own name list that is not owned yet, and
        // an empty name when none is left.
        var firstOffered = Active_Level.instance!.PlayerPrefString.FirstOrDefault(name => !expected.Contains(CarCatalogue.FindByName(name)!.Index)) ?? "";
        Assert.Equal(firstOffered, journey.Harness.FindObjectOfType<NewCarPrompt>()!.Shown);
    }
}
