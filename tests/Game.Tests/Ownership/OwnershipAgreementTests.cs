/*
 * Plays one situation three ways: every car but one is owned, the last is gained by a direct
 * grant, by coins in the garage or from a prize box, and each screen is then asked what it shows.
 * The theory seeds the store, Gain performs the chosen way, and the scene is reloaded before the
 * checks on the store, prompt, garage and prize boxes. The screens are reached through their
 * static instances, so a gameplay scene must be open whenever they are read.
 */
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Garage;
using ZoomHills.Game.Progression.Prizes;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Ownership;

/// <summary>However the last missing car is gained, every screen that shows owned cars agrees afterwards.</summary>
public sealed class OwnershipAgreementTests
{
    /// <summary>
    /// Index 3 is the first car after the starters 0, 1 and 2, so it is not owned unless something
    /// grants it.
    /// </summary>
    private const int Missing = 3;

    public enum Way
    {
        /// <summary>What the car screen does when a car is bought there.</summary>
        OwnershipService,
        GarageCoins,
        PrizeBox,
    }

    [Theory]
    [InlineData(Way.OwnershipService)]
    [InlineData(Way.GarageCoins)]
    [InlineData(Way.PrizeBox)]
    public void The_garage_the_prize_boxes_and_the_new_car_prompt_agree_on_a_car_gained_any_way(Way way)
    {
        using var scene = GameplayScene.Open(h =>
        {
            // Grant returns false for the starter cars, which are owned already; the result is
            // ignored because only the end state matters here.
            foreach (var car in CarCatalogue.All.Where(c => c.Index != Missing)) CarOwnership.Grant(h.Store, car.Index);
            // Exactly enough for one garage draw: the GarageCoins way expects 0 coins left after
            // it.
            h.Store.SetInt(Keys.Coins, 500);
            h.Store.SetInt(Keys.GetKeys, 3);
            h.Store.SetInt(Keys.GiveMainPrize, 2);
        });
        var car = CarCatalogue.All[Missing];
        // Confirms the starting point: without it, the empty prompt checked later could pass
        // without the gain having changed anything.
        Assert.Equal(car.Name, PromptShows());

        Gain(scene, way);
        // Loading the scene again makes the screens build their state from the store, so the
        // checks below do not read what the gaining screen left behind.
        scene.Harness.LoadScene(SceneNames.CityGamePlay);
        scene.Harness.StepFrames(2);

        var store = scene.Harness.Store;
        Assert.True(CarOwnership.Owns(store, Missing));
        Assert.Equal(1, store.GetInt(Keys.UnlockCar(car.Name)));
        Assert.Equal(1, store.GetInt(Keys.UnlockCarPercent(car.SpriteName)));
        Assert.Equal(CarCatalogue.Count - 1, store.GetInt(Keys.UnlockCarsForGrid));
        Assert.Equal("", PromptShows());

        scene.Tap("Garage");
        scene.Harness.StepFrames(2);
        var garage = Garrage_Controller.instance!;
        // An owned car's shadow slot carries the full car picture.
        Assert.Equal(garage.carImage[Missing], garage.shadow_Image[Missing].Sprite);
        Assert.Equal(CarCatalogue.Count, garage.saveValue.Count);
        Assert.False(scene.IsShown("DrawNewCar"));
        scene.Tap("GarageBack");
        scene.Harness.StepFrames(2);

        scene.Tap("PrizeBoxes");
        scene.Harness.StepFrames(2);
        // With no car left to win, the main prize is -1 and the coin heap stands in its place.
        Assert.Equal(-1, Keys_Controller.instance!.MainPrizeCar);
        Assert.True(scene.IsShown("CoinHeap"));
    }

    private static void Gain(GameplayScene scene, Way way)
    {
        switch (way)
        {
            case Way.OwnershipService:
                Assert.True(CarOwnership.Grant(scene.Harness.Store, Missing));
                break;
            case Way.GarageCoins:
                scene.Tap("Garage");
                scene.Harness.StepFrames(2);
                scene.Tap("DrawNewCar");
                scene.Harness.StepFrames(1);
                scene.Tap("Get");
                scene.Harness.StepFrames(1);
                // The draw must also be paid for: 500 coins minus the price leaves 0.
                Assert.Equal(0, scene.Harness.Store.GetInt(Keys.Coins));
                break;
            case Way.PrizeBox:
                scene.Tap("PrizeBoxes");
                scene.Harness.Step(1.5);
                // Any box would do for the car only if it held the main prize; the test opens the
                // first in currentList and checks below that it gave car 3.
                scene.Harness.Tap(Keys_Controller.instance!.currentList[0].GameObject);
                scene.Harness.StepFrames(3);
                Assert.Equal(Missing, Keys_Controller.instance.LastCarGiven);
                Assert.Equal(Missing, scene.Harness.Store.GetInt(Keys.SelectedCar));
                break;
        }
    }

    /// <summary>The car the level end's new-car prompt would offer now ("" for none).</summary>
    private static string PromptShows()
    {
        var prompt = Active_Level.instance!.NewCarUnloc!;
        // The prompt is switched on just long enough to read its choice, then off again, so that
        // it does not cover the buttons tapped later.
        prompt.SetActive(true);
        var shown = prompt.GetComponentInChildren<NewCarPrompt>()!.Shown;
        prompt.SetActive(false);
        return shown;
    }
}
