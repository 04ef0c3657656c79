using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>The car screen opens on the child's own chosen car, and its once-per-install glide comes back to it.</summary>
public sealed class CarScreenOpeningTests
{
    private const int Chosen = 30;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_car_screen_stands_on_the_chosen_car_at_the_start_and_after_the_glide(bool firstVisit)
    {
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetString(Keys.UnlockedCars, "0,1,2," + Chosen);
            h.Store.SetInt(Keys.SelectedCar, Chosen);
            h.Store.SetInt(Keys.ScrollRectMove, firstVisit ? 0 : 1);
        });
        journey.Open(SceneNames.CarSelection, settle: 0.1);
        var list = journey.Harness.Get("CarList").GetComponent<UiScrollView>()!;
        Assert.Equal(Chosen, list.NearestItemIndex);

        if (firstVisit)
        {
            // The glide shows the middle of the row first.
            journey.Harness.Step(4);
            Assert.InRange(list.HorizontalNormalizedPosition, 0.45f, 0.55f);
        }

        journey.Harness.Step(firstVisit ? 8 : 1);
        Assert.Equal(Chosen, list.NearestItemIndex);
        Assert.True(journey.Shown($"Car{Chosen + 1}/Chosen"));
    }
}
