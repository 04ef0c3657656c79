/*
 * Plays won levels through BarsRace and checks the vehicle bar, the claim it leads to and the keys
 * both write. A showing after a win adds 25, so the fourth fills the bar and brings up the claim,
 * where the child takes the car, passes it over for another or leaves it for later. Taking or
 * passing over moves the bar on to the next car from 0, while later keeps it at 100.
 * FullAfterThisWin seeds three quarters, so the tests about the claim need a single win, and Next
 * leaves the results before another Win is played.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>The vehicle bar on the results of won levels, played through the real hit test.</summary>
public sealed class VehicleBarTests
{
    [Fact]
    public void Four_won_levels_fill_the_bar_toward_car_3_and_the_claim_makes_it_the_childs_car()
    {
        using var race = BarsRace.Open();
        for (var showing = 1; showing <= 4; showing++)
        {
            race.Win();
            var percent = showing * 25;
            // The target must stay the same through all four showings, or the percent would be
            // saved up for different cars.
            Assert.Equal(3, race.VehicleBar.TargetCar);
            Assert.Equal(percent + " %", race.Label("VehicleBarPercent"));
            Assert.Equal((percent, percent, percent / 100f), race.VehicleKeys);
            // The next car comes out of the dark as its bar fills.
            Assert.Equal(percent / 100f, race.Harness.Get("VehicleBarCar").GetComponent<Progression.Unlock.CarPictureSlot>()!.Brightness, 2);
            // The claim belongs to the full bar alone: absent at 25, 50 and 75, there at 100.
            Assert.Equal(showing == 4, race.IsShown("VehicleClaim"));
            if (showing < 4)
            {
                Assert.True(race.IsShown("VehicleBarVideo"));
                // The bar sits beside the results: next is free to tap.
                race.Next();
            }
        }

        // Later is there at once; "another car" only after a moment, so a quick tap cannot lose the car.
        Assert.True(race.IsShown("ClaimLater"));
        Assert.False(race.IsShown("AnotherCar"));
        race.Harness.Tap("Claim");
        race.Harness.Step(1.0);

        // The child starts with cars 0 to 2, and the claimed one is added at the end of the list.
        Assert.Equal("0,1,2,3", race.Harness.Store.GetString(Keys.UnlockedCars));
        Assert.Equal(3, race.Harness.Store.GetInt(Keys.SelectedCar));
        // This is the new car's place in the owned list, counted from 0; here it happens to equal
        // the car's index.
        Assert.Equal(3, race.Harness.Store.GetInt(Keys.ContentValue));
        Assert.Equal(1, race.Harness.Store.GetInt(Keys.IsLoadGamePlay));
        Assert.False(race.IsShown("VehicleClaim"));
        // The bar starts again on the next car, from nothing.
        Assert.Equal(4, race.VehicleBar.TargetCar);
        Assert.Equal("0 %", race.Label("VehicleBarPercent"));
        Assert.Equal((0, 0, 0f), race.VehicleKeys);

        // Home: the level menu's carousel has the new car and opens on it.
        race.Next("Home");
        var carousel = race.Harness.FindObjectOfType<Progression.Cars.CreateUnlock_Vehicle>()!;
        // Only active entries are counted, so an entry that exists but is hidden does not pass for
        // a car on show.
        Assert.Contains(3, carousel.carsForGrid.Where(i => i.GameObject.ActiveSelf).Select(i => i.vehicle_Id));
        Assert.Equal(3, race.Harness.Store.GetInt(Keys.ContentValue));
        Assert.Equal(3, race.Harness.Store.GetInt(Keys.SelectedCar));
    }

    [Fact]
    public void Another_car_leaves_car_3_behind_and_the_next_win_fills_toward_car_4_from_nothing()
    {
        using var race = BarsRace.Open(FullAfterThisWin);
        race.Win();
        Assert.True(race.IsShown("VehicleClaim"));
        // The button for another car comes only after this delay, so an earlier tap would not find
        // it.
        race.Harness.Step(Progression.Unlock.Percentage_Controller.DeclineDelaySeconds);

        race.Harness.Tap("AnotherCar");
        race.Harness.Step(0.5);

        // Passing a car over is stored under its sprite name and not its index, and the bar skips
        // cars marked so when it picks a target.
        Assert.Equal(1, race.Harness.Store.GetInt(Keys.SelectedCarStaticFor(Content.Cars.CarCatalogue.All[3].SpriteName)));
        Assert.False(CarOwnership.Owns(race.Harness.Store, 3));
        // Nothing was claimed, so the child still drives the first car.
        Assert.Equal(0, race.Harness.Store.GetInt(Keys.SelectedCar));
        race.Next();
        race.Win();
        Assert.Equal(4, race.VehicleBar.TargetCar);
        Assert.Equal("25 %", race.Label("VehicleBarPercent"));
        Assert.Equal((25, 25, 0.25f), race.VehicleKeys);
    }

    [Fact]
    public void Later_keeps_the_full_bar_and_its_car_opens_the_claim_again_without_passing_100()
    {
        using var race = BarsRace.Open(FullAfterThisWin);
        race.Win();
        // The landing is kept to prove that the tap reached this button and not something lying
        // over it.
        var landed = race.Harness.Tap("ClaimLater");
        race.Harness.Step(0.5);
        Assert.Equal("ClaimLater", landed?.Name);
        Assert.False(race.IsShown("VehicleClaim"));
        Assert.Equal((100, 100, 1f), race.VehicleKeys);
        Assert.False(CarOwnership.Owns(race.Harness.Store, 3));

        // With the claim closed, the car's picture on the full bar is the way back to it.
        race.Harness.Tap("VehicleBarCar");
        race.Harness.Step(0.5);
        Assert.True(race.IsShown("VehicleClaim"));
        race.Harness.Tap("ClaimLater");
        race.Harness.Step(0.5);

        // The next showing does not count past 100 %: the claim comes straight back.
        race.Next();
        race.Win();
        Assert.Equal("100 %", race.Label("VehicleBarPercent"));
        // Another 25 on top of 100 would give 125, so the showing has to stop at the full bar in
        // all three keys.
        Assert.Equal((100, 100, 1f), race.VehicleKeys);
        Assert.True(race.IsShown("VehicleClaim"));
    }

    [Fact]
    public void The_video_adds_25_percent_once_a_showing()
    {
        using var race = BarsRace.Open();
        race.Win();
        var video = race.Harness.Get("VehicleBarVideo");

        video.SendMessage("VideoWatches");
        race.Harness.Step(2.0);

        Assert.Equal((50, 50, 0.5f), race.VehicleKeys);
        Assert.Equal("50 %", race.Label("VehicleBarPercent"));
        // The button locks after one video, so a single showing brings at most 25 for the win and
        // 25 for the video.
        Assert.False(video.GetComponent<UiButton>()!.Interactable);
    }

    [Fact]
    public void With_ads_switched_off_the_bar_fills_by_winning_alone_and_offers_no_video()
    {
        using var race = BarsRace.Open(h => h.Store.SetInt(Keys.ParentsAdsOff, 1));
        race.Win();

        Assert.Equal("25 %", race.Label("VehicleBarPercent"));
        Assert.False(race.IsShown("VehicleBarVideo"));
    }

    [Fact]
    public void With_every_car_owned_or_declined_the_bar_stays_away_and_changes_nothing()
    {
        using var race = BarsRace.Open(h =>
        {
            // Cars 0 to 2 are owned already and the rest are marked as declined, which leaves the
            // bar without a target.
            foreach (var car in Content.Cars.CarCatalogue.All.Skip(3)) h.Store.SetInt(Keys.SelectedCarStaticFor(car.SpriteName), 1);
        });
        race.Cross();
        // Three seconds give a bar time to appear, so that its absence means something.
        race.Harness.Step(3.0);

        Assert.False(race.IsShown("VehicleBar"));
        Assert.False(race.IsShown("VehicleClaim"));
        Assert.Equal((0, 0, 0f), race.VehicleKeys);
    }

    private static void FullAfterThisWin(Testing.GameHarness h)
    {
        // The three keys describe one state and must agree: 75 with 0.75, so that the next win
        // makes 75 + 25 = 100.
        h.Store.SetInt(Keys.PercentageCoun, 75);
        h.Store.SetInt(Keys.CurrentCount, 75);
        h.Store.SetFloat(Keys.FillImage, 0.75f);
    }
}
