/*
 * Drives the front page by taps, scene loads and a hand-moved clock, and checks what the chest and
 * the gift show and what they leave in the progress store. Each test gets its page from Open,
 * which seeds a fresh harness before the scene loads. Two kinds of time are moved apart:
 * Clock.Advance changes the wall clock that the countdowns read, and Step runs the frames in which
 * the page takes notice. A jump of the clock is therefore followed by a Step before the page is
 * checked.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Timed;
using ZoomHills.Game.Testing;
using FrontPage = ZoomHills.Game.Frontend.MainPage.MainPageTreats;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>The front page's gift box and coin chest, on the harness's wall clock, through the real hit test.</summary>
public sealed class FrontPageTreatsTests
{
    [Fact]
    public void The_coin_chest_pays_once_rests_dimmed_for_two_hours_even_across_visits_and_then_pays_again()
    {
        // The gift was collected long ago (its celebration would come up over the chest in two hours).
        using var game = Open(h => h.Store.SetInt(Keys.AchievedCars, 1));
        var chest = game.Get("CoinChest");
        var button = chest.GetComponent<UiButton>()!;

        game.Tap(chest);
        Assert.Equal(FrontPage.ChestCoins, game.Store.GetInt(Keys.Coins));
        Assert.False(button.Interactable);
        // Two hours are 7200 seconds and the label shows one fewer than are left, so it starts at
        // 7199.
        Assert.Equal("01:59:59", Timer(game, "ChestTime"));
        // Locked at once: a second quick tap only wobbles it.
        game.Tap(chest);
        Assert.Equal(FrontPage.ChestCoins, game.Store.GetInt(Keys.Coins));
        Assert.All(chest.GetComponent<Claimed_Controller1>()!.Back.Concat(chest.GetComponent<Claimed_Controller1>()!.Cover),
            g => Assert.Equal(Engine.Drawing.Painting.Rgba.White.WithAlpha(Claimed_Controller1.LockedAlpha).A, g.Color.A));

        game.Clock.Advance(TimeSpan.FromSeconds(1));
        // The wall clock moved one second, giving 7200 - 1 - 1 = 7198 seconds; these frames only
        // let the page redraw its label.
        game.Step(1.05);
        Assert.Equal("01:59:58", Timer(game, "ChestTime"));

        // A second load builds the page anew, so the lock can only come back from what the first
        // visit stored.
        game.LoadScene(SceneNames.MainPage);
        game.Step(0.2);
        Assert.False(game.Get("CoinChest").GetComponent<UiButton>()!.Interactable);
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Step(1.05);

        // Fetched again because the earlier variable still points at the chest of the page before
        // the reload.
        chest = game.Get("CoinChest");
        Assert.True(chest.GetComponent<UiButton>()!.Interactable);
        Assert.Equal(0, game.Store.GetInt(Keys.TimeStartFor(FrontPage.ChestId)));
        Assert.All(chest.GetComponent<Claimed_Controller1>()!.Back, g => Assert.Equal(255, g.Color.A));
        // Tap returns the object the hit test landed on, which proves that nothing lies over the
        // chest.
        var landed = game.Tap(chest);
        Assert.Equal("CoinChest", landed?.Name);
        Assert.Equal(2 * FrontPage.ChestCoins, game.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void The_gift_counts_down_from_the_first_start_then_opens_with_a_special_car_which_collecting_gives()
    {
        using var game = Open();
        game.Step(1.2);
        Assert.True(game.Find("GiftTime") is { ActiveInHierarchy: true });
        // Only hours and minutes are compared, so the exact second the label has reached does not
        // matter.
        Assert.StartsWith("00:29:", Timer(game, "GiftTime"));
        Assert.True(game.Get("GiftTime").GetComponent<UiImage>()!.Enabled);
        // No test code wrote this flag: the first visit itself started the countdown.
        Assert.Equal(1, game.Store.GetInt(Keys.TimeStart));

        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Step(1.2);

        Assert.True(game.Find("GiftOpened") is { ActiveInHierarchy: true });
        // The countdown went with the time; no empty pill stays under the box.
        Assert.False(game.Get("GiftTime").GetComponent<UiImage>()!.Enabled);
        var car = game.Get("GiftCar").GetComponent<Progression.Unlock.CarPictureSlot>()!.Car!;
        Assert.Equal(CarCatalogue.FirstEpic, car.Index);
        // Opening the box gives nothing yet; the car becomes owned only through the tap on
        // Collect.
        Assert.False(CarOwnership.Owns(game.Store, car.Index));
        game.Step(0.5);
        game.Tap("Collect");

        Assert.True(CarOwnership.Owns(game.Store, car.Index));
        Assert.Equal(1, game.Store.GetInt(Keys.AchievedCars));
        Assert.False(game.Find("Gift") is { ActiveInHierarchy: true });
        // The gift must stay away on a fresh page too, which rests on the stored AchievedCars and
        // not on the hidden object.
        game.LoadScene(SceneNames.MainPage);
        game.Step(0.5);
        Assert.False(game.Find("Gift") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void With_every_car_owned_the_gift_holds_coins()
    {
        using var game = Open(h =>
        {
            foreach (var car in CarCatalogue.All) CarOwnership.Grant(h.Store, car.Index);
            h.Store.SetInt(Keys.TimeStart, 1);
            // A start one hour back is past the gift's half hour, so the box is open on arrival
            // without moving the clock.
            DateTimeText.Write(h.Store, Keys.TimerStartMoment(FrontPage.GiftId), h.Clock.Now.ToUniversalTime().AddHours(-1));
        });
        game.Step(1.2);
        Assert.True(game.Find("GiftCoins") is { ActiveInHierarchy: true });
        game.Step(0.5);

        game.Tap("Collect");

        // The store began without coins, so the whole balance is the prize.
        Assert.Equal(GiftPrize.CoinsWhenAllOwned, game.Store.GetInt(Keys.Coins));
    }

    internal static GameHarness Open(Action<GameHarness>? beforeLoad = null)
    {
        var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.PrivacyPolicy, 1);
        // Runs before the scene loads, so the page already finds the seeded values when it starts.
        beforeLoad?.Invoke(game);
        game.LoadScene(SceneNames.MainPage);
        game.Step(0.2);
        return game;
    }

    private static string Timer(GameHarness game, string pill) => game.Get(pill).GetComponentInChildren<UiText>()!.Text;
}
