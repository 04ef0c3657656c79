/*
 * Checks the row of owned cars in the gameplay menu: which car stands in the middle, and how that
 * agrees with the saved car and the saved position. The journey tests seed the store, open the
 * screens through Journey and compare the middle car with the saved keys, while two theories call
 * the position limits directly. SelectedCar holds a car id but ContentValue holds an index into
 * the owned list, so the two differ as soon as the list has a gap.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>The owned-car carousel of the gameplay menu.</summary>
public sealed class CarouselTests
{
    /// <summary>
    /// The owned list is stored as comma-separated ids, so "0,1,2,5,24" puts car 5 at position 3
    /// and car 24 at position 4.
    /// </summary>
    private static Journey Menu(string owned, int contentValue, int selectedCar = 0) =>
        Journey.Fresh(h =>
        {
            h.Store.SetString(Keys.UnlockedCars, owned);
            h.Store.SetInt(Keys.ContentValue, contentValue);
            h.Store.SetInt(Keys.SelectedCar, selectedCar);
            // Both keys start away from 0, so reading 0 later proves that opening the scene reset
            // them.
            h.Store.SetInt(Keys.Adplay, 1);
            h.Store.SetInt(Keys.Updatebutton, 2);
        });

    private static CreateUnlock_Vehicle Carousel(Journey journey) => journey.Harness.FindObjectOfType<CreateUnlock_Vehicle>()!;

    private static SelectedCar_Controller Mark(Journey journey) => journey.Harness.FindObjectOfType<SelectedCar_Controller>()!;

    [Theory]
    // car that drives next, saved position, car in the middle when the menu opens
    [InlineData(5, 0, 5)]
    [InlineData(40, 3, 5)]
    [InlineData(0, 4, 0)]
    public void It_opens_on_the_car_that_drives_next_or_else_the_saved_position_and_opening_chooses_nothing(int selected, int saved, int middle)
    {
        // Car 5 is owned and wins over saved position 0; car 40 is not owned, so saved position 3
        // decides and also gives car 5.
        using var journey = Menu("0,1,2,5,24", contentValue: saved, selectedCar: selected);
        journey.Open(SceneNames.CityGamePlay);

        Assert.Equal(middle, Mark(journey).Inside!.vehicle_Id);
        // The saved choice must survive even when it names a car that is not owned, such as 40;
        // only the position follows the middle car.
        Assert.Equal(selected, journey.Int(Keys.SelectedCar));
        Assert.Equal(Carousel(journey).unlockedCars!.IndexOf(middle), journey.Int(Keys.ContentValue));
    }

    [Fact]
    public void The_car_moved_to_the_middle_drives_next()
    {
        using var journey = Menu("0,1,2,5,24", contentValue: 0, selectedCar: 5);
        journey.Open(SceneNames.CityGamePlay);

        Assert.Equal(5, Mark(journey).Inside!.vehicle_Id);
        Assert.Equal((0, 0), (journey.Int(Keys.Adplay), journey.Int(Keys.Updatebutton)));
        Assert.Equal(SelectedCar_Controller.InsideScale, Mark(journey).Inside!.Transform.LocalScale.X, 2);

        // OwnedCar4 counts from 0, so this is car 24, the last one. The half second lets the strip
        // come to rest before keys and scales are read.
        journey.Tap("OwnedCar4");
        journey.Harness.Step(0.5);
        Assert.Equal((24, 4), (journey.Int(Keys.SelectedCar), journey.Int(Keys.ContentValue)));
        Assert.Equal(SelectedCar_Controller.OutsideScale, journey.Harness.Get("OwnedCar3").Transform.LocalScale.X, 2);
        Assert.False(CreateUnlock_Vehicle.Points(journey.Harness.Get("CarouselNext")));

        // From position 4 to 3 to 2, where position and car id happen to be equal.
        journey.Tap("CarouselPrevious");
        journey.Tap("CarouselPrevious");
        journey.Harness.Step(0.5);
        Assert.Equal((2, 2), (journey.Int(Keys.SelectedCar), journey.Int(Keys.ContentValue)));
        Assert.True(CreateUnlock_Vehicle.Points(journey.Harness.Get("CarouselNext")));
    }

    [Fact]
    public void An_item_without_the_pick_tag_moves_the_position_but_chooses_no_car()
    {
        using var journey = Menu("0,1,2", contentValue: 0);
        journey.Open(SceneNames.CityGamePlay);
        journey.Harness.Get("OwnedCar1").Tag = "Untagged";

        journey.Tap("OwnedCar1");
        journey.Harness.Step(0.5);

        Assert.Equal((0, 1), (journey.Int(Keys.SelectedCar), journey.Int(Keys.ContentValue)));
    }

    [Fact]
    public void The_car_chosen_on_the_car_screen_is_the_one_in_the_carousels_middle()
    {
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetString(Keys.UnlockedCars, "0,1,2,7");
            h.Store.SetInt(Keys.ScrollRectMove, 1);
        });
        journey.Open(SceneNames.CarSelection);
        // Names on the car screen count from 1, so Car8 is id 7, found at position 3 of the owned
        // list.
        journey.Tap("Car8/CarButton");

        journey.Open(SceneNames.CityGamePlay);

        Assert.Equal(7, Mark(journey).Inside!.vehicle_Id);
        Assert.Equal(7, journey.Int(Keys.SelectedCar));
    }

    [Theory]
    // saved counter, items, cars owned, last position shown, logged
    [InlineData(2, 60, 3, 2, false)]
    [InlineData(0, 60, 1, 0, false)]
    [InlineData(70, 60, 3, 2, true)]
    [InlineData(9, 5, 12, 4, true)]
    [InlineData(-4, 60, 3, 0, true)]
    [InlineData(0, 0, 3, -1, false)]
    public void The_shown_items_never_pass_the_items_there_are_or_the_cars_owned(int counter, int items, int owned, int last, bool logged)
    {
        using var log = new LogCapture();
        // The smallest of counter, items - 1 and owned - 1 wins: counter 9 with 5 items and 12
        // cars gives 4. A negative counter gives 0, and no items give -1 without a log line.
        Assert.Equal(last, CreateUnlock_Vehicle.VisibleLast(counter, items, owned));
        Assert.Equal(logged, log.Lines.Count > 0);
    }

    [Theory]
    // saved position, last position shown, strip positions, position centred, logged
    [InlineData(1, 2, 60, 1, false)]
    [InlineData(99, 2, 60, 2, true)]
    [InlineData(-1, 2, 60, 0, true)]
    [InlineData(4, 10, 3, 2, true)]
    [InlineData(0, -1, 60, 0, false)]
    public void The_centred_position_never_passes_the_shown_items_or_the_strip_table(int saved, int last, int positions, int centred, bool logged)
    {
        using var log = new LogCapture();
        // Position 4 with 11 items shown but 3 strip positions ends at 2, the last index of the
        // strip. With nothing shown (-1) the answer is still 0, not a negative index.
        Assert.Equal(centred, CreateUnlock_Vehicle.CentredPosition(saved, last, positions));
        Assert.Equal(logged, log.Lines.Count > 0);
    }

    [Fact]
    public void A_saved_position_past_the_owned_cars_opens_on_the_last_car()
    {
        // Neither saved value fits: car 44 is not owned and position 40 is past the four cars, so
        // the position drops to 3 while the choice stays 44.
        using var journey = Menu("0,1,2,5", contentValue: 40, selectedCar: 44);
        journey.Open(SceneNames.CityGamePlay);

        Assert.Equal(5, Mark(journey).Inside!.vehicle_Id);
        Assert.Equal((3, 44), (journey.Int(Keys.ContentValue), journey.Int(Keys.SelectedCar)));
    }
}
