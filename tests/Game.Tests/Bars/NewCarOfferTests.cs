/*
 * Checks which car the new-car offer picks and how each way out of it ends. The first test calls
 * the static Draw on two hundred stored states without opening a scene. The others open the
 * gameplay scene, show the offer by hand and read the picked car from the controller's index,
 * where -1 means there is no car to give. That the level went on is seen from the canvas being
 * destroyed, so a test takes hold of the canvas before it accepts or declines.
 */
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
    /// <summary>
    /// The whole catalogue is handed to Draw, so only the stored state narrows its choice.
    /// </summary>
    private static readonly string[] AllCars = CarCatalogue.All.Select(c => c.Name).ToArray();

    [Fact]
    public void Over_two_hundred_seeded_states_the_offer_is_never_an_owned_car_and_with_every_car_owned_there_is_none()
    {
        using var game = GameHarness.CreateFresh();
        // The fixed seed brings the same states in each run, so a state number from a failure
        // message can be reached again.
        var states = new Random(19);
        for (var draw = 0; draw < 200; draw++)
        {
            // Without this the cars granted in earlier rounds would pile up until none was
            // missing.
            game.Store.DeleteAll();
            // About two cars in three are owned, and the next line marks about one in four as
            // declined, owned or not, so the two marks also meet on one car.
            foreach (var car in CarCatalogue.All.Where(_ => states.Next(3) > 0)) CarOwnership.Grant(game.Store, car.Index);
            foreach (var car in CarCatalogue.All.Where(_ => states.Next(4) == 0)) game.Store.SetInt(Keys.SelectedCarStaticFor(car.SpriteName), 1);
            var missing = CarOwnership.NotOwned(game.Store);

            var offered = UnlockThisCar_Controller.Draw(game.Store, AllCars);

            if (missing.Count == 0)
            {
                Assert.Equal(-1, offered);
                continue;
            }

            Assert.False(CarOwnership.Owns(game.Store, offered), $"state {draw} offered car {offered}, which is owned");
            // The next car in line; one declined on the vehicle bar only when no other is left.
            var wanted = missing.Where(c => !VehicleBarTargets.IsDeclined(game.Store, CarCatalogue.All[c])).DefaultIfEmpty(missing[0]).First();
            // If cars 3 and 4 are missing and 3 was declined, car 4 is wanted; if both were
            // declined, the filter leaves nothing and the first missing car, 3, is taken after
            // all.
            Assert.Equal(wanted, offered);
        }

        // The random states may never own every car, so that case is set up for certain here.
        foreach (var car in CarCatalogue.All) CarOwnership.Grant(game.Store, car.Index);
        Assert.Equal(-1, UnlockThisCar_Controller.Draw(game.Store, AllCars));
    }

    /// <summary>
    /// 5000 coins cover the price and 10 do not; with ads on, the car comes without any coins.
    /// </summary>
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
        // Just one of the two ways is offered: the video with ads on, the coins with ads off.
        Assert.Equal(!adsOff, scene.IsShown("OfferVideo"));
        Assert.Equal(adsOff, scene.IsShown("OfferCoins"));

        if (adsOff) game.Tap("OfferCoins");
        else game.Get("OfferVideo").SendMessage("VideoWatches");
        game.Step(0.2);

        Assert.Equal(given, CarOwnership.Owns(game.Store, car));
        var price = CarCatalogue.All[car].Price;
        // Only a car bought with ads off costs anything: 5000 becomes 5000 less the price, while a
        // video or a refused purchase leaves the coins as they were.
        Assert.Equal(given && adsOff ? coins - price : coins, game.Store.GetInt(Keys.Coins));
        if (!given)
        {
            // Too few coins leave the offer standing, so the level has not gone on and the checks
            // below do not apply.
            Assert.True(scene.IsShown("NewCar"));
            return;
        }

        Assert.Equal(car, game.Store.GetInt(Keys.SelectedCar));
        // ContentValue is the car's place in the owned list, counted from 0: with four cars owned
        // and the new one last, it is 3.
        Assert.Equal(CarOwnership.Owned(game.Store).Count - 1, game.Store.GetInt(Keys.ContentValue));
        // The level goes on only after the reward time, so the wait is that time and a little
        // more.
        game.Step(UnlockThisCar_Controller.RewardSeconds + 0.2);
        Assert.True(canvas.IsDestroyed, "the level did not go on after the car was given");
    }

    [Fact]
    public void Opened_with_every_car_owned_the_offer_has_nothing_to_give_and_only_goes_on()
    {
        using var scene = GameplayScene.Open(h =>
        {
            foreach (var car in CarCatalogue.All) CarOwnership.Grant(h.Store, car.Index);
        });
        Active_Level.instance!.NewCarUnloc!.SetActive(true);
        scene.Harness.StepFrames(3);

        Assert.Equal(-1, UnlockThisCar_Controller.instance!.index);
        Assert.False(scene.IsShown("OfferVideo") || scene.IsShown("OfferCoins") || scene.IsShown("OfferedCar"));
        var canvas = scene.Canvas;
        scene.Tap("Play");
        scene.Harness.StepFrames(3);
        Assert.True(canvas.IsDestroyed);
        // The -1 of an empty offer must not end up stored as the selected car.
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.SelectedCar));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("escape")]
    public void The_red_close_on_the_corner_declines_the_offer_as_the_back_key_does(string how)
    {
        using var scene = GameplayScene.Open();
        var game = scene.Harness;
        game.Get("NewCar").SetActive(true);
        game.Step(0.5);
        var car = UnlockThisCar_Controller.instance!.index;
        var close = game.Get("OfferClose").GetComponent<Engine.UI.UiRect>()!.ScreenBounds;
        // Both bounds are in screen space, where y grows downward, so Max.X with Min.Y is the
        // top-right corner.
        var popup = game.Get("NewCar").Transform.Find("Body")!.GameObject.GetComponent<Engine.UI.UiRect>()!.ScreenBounds;
        // On the popup's top-right corner, as on every other popup, and big enough for a small finger.
        Assert.True(close.Width >= 96f && close.Contains(new System.Numerics.Vector2(popup.Max.X, popup.Min.Y)), $"close at {close}, popup {popup}");
        // Taken before declining, because this very canvas is the one that has to be gone
        // afterwards.
        var canvas = scene.Canvas;

        if (how == "close") Assert.NotNull(scene.Tap("OfferClose"));
        else game.TapKey("Escape");
        game.StepFrames(3);

        Assert.True(canvas.IsDestroyed, "declining did not go on");
        Assert.False(CarOwnership.Owns(game.Store, car));
    }
}
