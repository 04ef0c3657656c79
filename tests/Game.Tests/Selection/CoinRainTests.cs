/*
 * Checks that the coins picked up in a run reach the saved balance exactly once, both when they
 * are booked at the win and when the coin rain starts. Coinstemp holds the coins not yet booked;
 * booking adds them to Coins and to DoubleCoin, the amount for the later double reward, and sets
 * Coinstemp back to 0. WinWith puts the coins in before the win and WonLevel after it, so the two
 * helpers reach the two booking moments. The tests then leave, restart or show the screen again
 * and compare the three keys. The balance on screen lags behind the saved one while the coins fly.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>The level-complete coin rain books the run's row coins into the balance once, whatever the child does next.</summary>
public sealed class CoinRainTests
{
    /// <summary>
    /// The ways out of a finished level; GameClosed is played by disposing the harness and making a
    /// new one on the same folder.
    /// </summary>
    public enum Leaving
    {
        AnotherScreen,
        GameClosed,
        ShownAgain,
    }

    /// <summary>A won City level whose row coins are <paramref name="rowCoins"/>, the rain just started.</summary>
    private static (GameHarness Harness, CoinsGenerator Rain) WonLevel(GameHarness harness, int balance, int rowCoins)
    {
        harness.Store.SetInt(Keys.Coins, balance);
        // With this flag the gameplay scene goes straight to the race, without a tap in its own
        // menu.
        harness.Store.SetInt(Keys.NextGamePlay, 1);
        harness.LoadScene(SceneNames.CityGamePlay);
        var journey = new Journey(harness);
        journey.WinTheRace();
        // The computer cars stop collecting, so the row coins are exactly the ones set here.
        MultiPlayer_Controller.instance!.AiCarsDisable();
        // Set after the win, so it is the start of the rain that has to book these coins.
        harness.Store.SetInt(Keys.Coinstemp, rowCoins);
        return (harness, journey.WaitForCoinRain());
    }

    /// <summary>A City level won with <paramref name="rowCoins"/> row coins picked up on the way; the rain has not started yet.</summary>
    private static Journey WinWith(GameHarness harness, int balance, int rowCoins)
    {
        harness.Store.SetInt(Keys.Coins, balance);
        harness.Store.SetInt(Keys.NextGamePlay, 1);
        harness.LoadScene(SceneNames.CityGamePlay);
        var journey = new Journey(harness);
        // The wait comes before the coins are set, because the amount must be in the store when
        // the finish line is crossed.
        Assert.True(harness.StepUntil(() => MultiPlayer_Controller.instance?.isRace == true, 14), "the race never started");
        // Just after "go" the computer cars have reached no coin row yet, and they stop at the win.
        harness.Store.SetInt(Keys.Coinstemp, rowCoins);
        journey.WinTheRace();
        MultiPlayer_Controller.instance!.AiCarsDisable();
        return journey;
    }

    [Theory]
    [InlineData(Leaving.GameClosed)]
    [InlineData(Leaving.AnotherScreen)]
    public void The_row_coins_are_booked_at_the_win_so_closing_before_the_rain_keeps_them_once(Leaving leaving)
    {
        // A named folder lets a second harness read what the first one saved; the fresh Guid keeps
        // test runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "zoomhills-win-" + Guid.NewGuid().ToString("N"));
        try
        {
            var harness = GameHarness.Create(folder);
            WinWith(harness, 100, 37);
            // Guards the meaning of the test: if the rain were already running, the booking below
            // could be its work and not that of the win.
            Assert.False(CoinsGenerator.instance is { GameObject.ActiveInHierarchy: true }, "the rain started already");
            Assert.Equal((137, 0, 37), (harness.Store.GetInt(Keys.Coins), harness.Store.GetInt(Keys.Coinstemp), harness.Store.GetInt(Keys.DoubleCoin)));

            if (leaving == Leaving.GameClosed)
            {
                // The first harness is closed before the second opens the same folder, so what is
                // read next comes from the saved store.
                harness.Dispose();
                harness = GameHarness.Create(folder);
            }
            else
            {
                harness.LoadScene(SceneNames.MapSelection);
                harness.StepFrames(2);
            }

            Assert.Equal(137, harness.Store.GetInt(Keys.Coins));
            // The next level starts its row counter at 0 and books nothing of the last one again.
            harness.Store.SetInt(Keys.NextGamePlay, 1);
            harness.LoadScene(SceneNames.CityGamePlay);
            // Two seconds are enough for a repeated booking to show up as more than 137, yet the
            // new race has not begun to collect.
            harness.Step(2);
            Assert.Equal((137, 0), (harness.Store.GetInt(Keys.Coins), harness.Store.GetInt(Keys.Coinstemp)));
            harness.Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Showing_the_screen_again_keeps_the_double_coins_reward_and_flies_no_coin_twice()
    {
        using var harness = GameHarness.CreateFresh();
        var journey = WinWith(harness, 100, 37);
        var rain = journey.WaitForCoinRain();
        // The win has already booked the 37, and the rain still reports them as its own credit so
        // that they fly and are counted on screen.
        Assert.Equal(37, rain.Credited);
        Assert.Equal("37", BubbleLoad.instance!.cointText!.Text);
        harness.Step(4);

        // Hides and shows the complete screen with a frame in between, so that it is really shown
        // anew; the two frames after it give the rain time to start.
        void ShowAgain()
        {
            LevelComplete_Controller.instance!.OnCheckStopBtn();
            harness.StepFrames(1);
            LevelComplete_Controller.instance!.OnCheckPlayBtn();
            harness.StepFrames(2);
        }

        ShowAgain();
        // Nothing was waiting, so this showing credits 0, and DoubleCoin must keep its 37 and not
        // be overwritten with that 0.
        Assert.Equal(0, rain.Credited);
        Assert.Equal((137, 37), (harness.Store.GetInt(Keys.Coins), harness.Store.GetInt(Keys.DoubleCoin)));

        // A row coin taken after the win is booked once when the screen shows, and joins the reward still to come.
        harness.Store.SetInt(Keys.Coinstemp, 5);
        ShowAgain();
        Assert.Equal(5, rain.Credited);
        // Only the new 5 are added: 137 + 5 = 142 in the balance and 37 + 5 = 42 in the reward.
        Assert.Equal((142, 0, 42), (harness.Store.GetInt(Keys.Coins), harness.Store.GetInt(Keys.Coinstemp), harness.Store.GetInt(Keys.DoubleCoin)));
        Assert.Equal("42", BubbleLoad.instance!.cointText!.Text);
        Assert.True(harness.StepUntil(() => rain.ShownBalance == 142, 6), $"the counter stopped at {rain.ShownBalance}");
    }

    [Theory]
    [InlineData(Leaving.AnotherScreen)]
    [InlineData(Leaving.GameClosed)]
    [InlineData(Leaving.ShownAgain)]
    public void The_row_coins_are_booked_once_even_when_the_child_leaves_before_the_coins_land(Leaving leaving)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zoomhills-rain-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (harness, rain) = WonLevel(GameHarness.Create(folder), 100, 37);
            // After 0.3 seconds no coin has landed: the counter still shows 100 although the store
            // already holds 137. Leaving at this moment is what the test is about.
            harness.Step(0.3);
            Assert.Equal(100, rain.ShownBalance);
            Assert.Equal((137, 0, 37), (harness.Store.GetInt(Keys.Coins), harness.Store.GetInt(Keys.Coinstemp), harness.Store.GetInt(Keys.DoubleCoin)));

            switch (leaving)
            {
                case Leaving.AnotherScreen:
                    harness.LoadScene(SceneNames.MapSelection);
                    break;
                case Leaving.GameClosed:
                    harness.Dispose();
                    harness = GameHarness.Create(folder);
                    harness.Store.SetInt(Keys.NextGamePlay, 1);
                    harness.LoadScene(SceneNames.CityGamePlay);
                    break;
                case Leaving.ShownAgain:
                    LevelComplete_Controller.instance!.OnCheckStopBtn();
                    harness.StepFrames(1);
                    LevelComplete_Controller.instance!.OnCheckPlayBtn();
                    // Four seconds give the second showing time to land coins, if it wrongly had
                    // any to fly.
                    harness.Step(4);
                    break;
            }

            harness.StepFrames(2);
            Assert.Equal(137, harness.Store.GetInt(Keys.Coins));
            Assert.Equal(0, harness.Store.GetInt(Keys.Coinstemp));
            harness.Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    // balance, row coins, balance after, coins flying
    [InlineData(0, 460, 460, 16)]
    [InlineData(30, 37, 67, 1)]
    [InlineData(50, 0, 50, 0)]
    [InlineData(50, -20, 50, 0)]
    [InlineData(int.MaxValue - 10, 37, int.MaxValue, 1)]
    public void The_balance_counts_up_as_the_coins_land_and_never_wraps_round(int balance, int rowCoins, int after, int flying)
    {
        using var harness = GameHarness.CreateFresh();
        var (_, rain) = WonLevel(harness, balance, rowCoins);

        Assert.Equal(after, harness.Store.GetInt(Keys.Coins));
        // Coins appear one by one, waitInGenerate apart, so the wait grows with their number; the
        // count is taken before they land and the counter is checked afterwards.
        harness.Step(0.2 + flying * rain.waitInGenerate);
        Assert.Equal(flying, rain.parent!.Transform.ChildCount);
        Assert.True(harness.StepUntil(() => rain.ShownBalance == after, 5), $"the counter stopped at {rain.ShownBalance}");
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), rain.CoinText!.Text);
    }
}
