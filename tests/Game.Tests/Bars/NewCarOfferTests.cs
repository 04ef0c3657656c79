using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>The new-car offer: only cars not owned, through the ownership service, and a coin path when ads are off.</summary>
public sealed class NewCarOfferTests
{
    private static readonly string[] AllCars = CarCatalogue.All.Select(c => c.Name).ToArray();

    [Fact]
    public void Two_hundred_seeded_draws_never_offer_an_owned_car_and_with_every_car_owned_there_is_none()
    {
        using var game = GameHarness.CreateFresh(seed: 7);
        var owning = new Random(19);
        var drawn = new HashSet<int>();
        for (var draw = 0; draw < 200; draw++)
        {
            game.Store.DeleteKey(Keys.UnlockedCars);
            var owned = CarCatalogue.All.Where(_ => owning.Next(3) > 0).Select(c => c.Index).ToList();
            foreach (var car in owned) CarOwnership.Grant(game.Store, car);
            if (CarOwnership.NotOwned(game.Store).Count == 0) continue;

            var offered = UnlockThisCar_Controller.Draw(game.Store, AllCars);

            Assert.InRange(offered, 0, CarCatalogue.Count - 1);
            Assert.False(CarOwnership.Owns(game.Store, offered), $"draw {draw} offered car {offered}, which is owned");
            drawn.Add(offered);
        }

        // The draw spreads over the cars, not one favourite.
        Assert.True(drawn.Count > 20, $"only {drawn.Count} different cars were offered");
        foreach (var car in CarCatalogue.All) CarOwnership.Grant(game.Store, car.Index);
        Assert.Equal(-1, UnlockThisCar_Controller.Draw(game.Store, AllCars));
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 5000, true)]
    [InlineData(true, 10, false)]
    public void The_offered_car_comes_with_the_video_or_with_ads_off_for_its_price_and_then_the_level_goes_on(bool adsOff, int coins, bool given)
    {
        using var scene = GameplayScene.Open(h =>
        {
            h.Store.SetInt(Keys.ParentsAdsOff, adsOff ? 1 : 0);
            h.Store.SetInt(Keys.Coins, coins);
        });
        var game = scene.Harness;
        var canvas = scene.Canvas;
        game.Get("NewCar").SetActive(true);
        game.Step(0.5);
        var offer = UnlockThisCar_Controller.instance!;
        var car = offer.index;
        Assert.False(CarOwnership.Owns(game.Store, car));
        Assert.Equal(!adsOff, scene.IsShown("OfferVideo"));
        Assert.Equal(adsOff, scene.IsShown("OfferCoins"));

        if (adsOff) game.Tap("OfferCoins");
        else game.Get("OfferVideo").SendMessage("VideoWatches");
        game.Step(0.2);

        Assert.Equal(given, CarOwnership.Owns(game.Store, car));
        var price = CarCatalogue.All[car].Price;
        Assert.Equal(given && adsOff ? coins - price : coins, game.Store.GetInt(Keys.Coins));
        if (!given)
        {
            Assert.True(scene.IsShown("NewCar"));
            return;
        }

        Assert.Equal(car, game.Store.GetInt(Keys.SelectedCar));
        Assert.Equal(CarOwnership.Owned(game.Store).Count - 1, game.Store.GetInt(Keys.ContentValue));
        game.Step(UnlockThisCar_Controller.RewardSeconds + 0.2);
        Assert.True(canvas.IsDestroyed, "the level did not go on after the car was given");
    }

    [Fact]
    public void Opened_with_every_car_owned_the_offer_goes_on_at_once()
    {
        using var scene = GameplayScene.Open(h =>
        {
            foreach (var car in CarCatalogue.All) CarOwnership.Grant(h.Store, car.Index);
        });
        var canvas = scene.Canvas;
        Active_Level.instance!.NewCarUnloc!.SetActive(true);
        scene.Harness.StepFrames(3);

        Assert.True(canvas.IsDestroyed);
        Assert.Equal(-1, UnlockThisCar_Controller.instance!.index);
    }
}
