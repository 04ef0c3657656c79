/*
 * Checks the countdown's arithmetic and what it keeps, on a wall clock moved by hand and without
 * loading a scene. A TimedCountdown is made from a store, a clock, an id and a length in hours,
 * and its start is kept as text under that id. Shown gives the seconds for the label, one fewer
 * than are really left, and Format turns them into hours, minutes and seconds. As the state is in
 * the store, a second object with the same store and id carries on where the first one was, which
 * is how the tests play a restart.
 */
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Timed;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>The countdown of the timed gift and locks, on the harness's wall clock.</summary>
public sealed class TimedCountdownTests
{
    private const int Id = 4;

    /// <summary>
    /// In the first row 24 hours are 86400 seconds; 86397 and one more have gone, 2 are left and 1
    /// is shown. The last row shows that hours run on past 24 and do not turn into days.
    /// </summary>
    [Theory]
    // hours, seconds since the start, shown after the first tick (one second on)
    [InlineData(24f, 86397, "00:00:01")]
    [InlineData(0.5f, 0, "00:29:58")]
    [InlineData(2f, 3600, "00:59:58")]
    [InlineData(150f, 0, "149:59:58")]
    public void The_label_counts_hours_minutes_and_seconds(float hours, int secondsAgo, string shown)
    {
        using var game = GameHarness.CreateFresh();
        var countdown = Started(game, hours, secondsAgo);

        game.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(shown, TimedCountdown.Format(countdown.Shown()));
    }

    [Fact]
    public void Two_seconds_before_the_end_the_label_shows_one_second_and_the_next_tick_ends_it()
    {
        using var game = GameHarness.CreateFresh();
        var countdown = Started(game, 24f, 86398);

        Assert.Equal("00:00:01", TimedCountdown.Format(countdown.Shown()));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        // One second is left now and one fewer is shown, so the countdown is over at 0, and Format
        // gives zeros.
        Assert.True(countdown.Shown() <= 0);
        Assert.Equal("00:00:00", TimedCountdown.Format(countdown.Shown()));
    }

    [Fact]
    public void A_restart_of_the_game_resumes_where_the_clock_says()
    {
        using var game = GameHarness.CreateFresh();
        // The returned object is dropped on purpose: only the stored start is to reach the
        // countdown made below.
        Started(game, 0.5f, 0);
        game.Clock.Advance(TimeSpan.FromMinutes(10));

        var afterRestart = new TimedCountdown(game.Store, game.Clock, Id, 0.5f);

        // Of 1800 seconds 600 have gone, so 1200 are left and 1199 are shown.
        Assert.Equal("00:19:59", TimedCountdown.Format(afterRestart.Shown()));
    }

    /// <summary>
    /// Plain words, an empty text and a number too long for 64 bits.
    /// </summary>
    [Theory]
    [InlineData("not a time")]
    [InlineData("")]
    [InlineData("99999999999999999999999")]
    public void A_start_that_cannot_be_read_starts_the_countdown_again(string damaged)
    {
        using var game = GameHarness.CreateFresh();
        game.Store.SetString(Keys.TimerStartMoment(Id), damaged);
        var countdown = new TimedCountdown(game.Store, game.Clock, Id, 1f);

        Assert.Equal("00:59:59", TimedCountdown.Format(countdown.Shown()));
        // The damaged text has been replaced by a start that can be read.
        Assert.True(DateTimeText.TryParse(game.Store.GetString(Keys.TimerStartMoment(Id)), out _));
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        // 3600 - 30 - 1 = 3569 seconds: the new start is kept, and a later call does not begin
        // afresh.
        Assert.Equal("00:59:29", TimedCountdown.Format(countdown.Shown()));
    }

    [Fact]
    public void Setting_the_clock_back_an_hour_adds_no_hour_even_across_a_restart()
    {
        using var game = GameHarness.CreateFresh();
        var countdown = Started(game, 2f, 600);
        // 7200 - 600 - 1 = 6599 seconds; setting the clock back must not raise this number.
        var before = countdown.Shown();

        game.Clock.Advance(TimeSpan.FromHours(-1));
        Assert.Equal(before, countdown.Shown());
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        // After the jump back, time counts on from the last number shown, so five real seconds
        // take off five.
        Assert.Equal(before - 5, countdown.Shown());

        // Set back again while the game is closed: the new run counts on from what was shown.
        game.Clock.Advance(TimeSpan.FromHours(-1));
        Assert.Equal(before - 5, new TimedCountdown(game.Store, game.Clock, Id, 2f).Shown());
    }

    [Fact]
    public void The_start_is_kept_in_utc_so_a_change_of_the_local_offset_moves_nothing()
    {
        using var game = GameHarness.CreateFresh();
        var countdown = Started(game, 1f, 0);
        DateTimeText.TryParse(game.Store.GetString(Keys.TimerStartMoment(Id)), out var stored);

        Assert.Equal(DateTimeKind.Utc, stored.Kind);
        // The same moment told in another zone's wall time.
        game.Clock.Now = new DateTime(game.Clock.Now.ToUniversalTime().Ticks, DateTimeKind.Utc).AddSeconds(1);
        // Only the added second has gone by, so 3600 - 1 - 1 = 3598 seconds are shown, whatever
        // the offset.
        Assert.Equal("00:59:58", TimedCountdown.Format(countdown.Shown()));
    }

    [Fact]
    public void Each_lock_keeps_its_own_start_and_time_left()
    {
        using var game = GameHarness.CreateFresh();
        var coins = new TimedCountdown(game.Store, game.Clock, 1, 2f);
        coins.Begin();
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        var keys = new TimedCountdown(game.Store, game.Clock, 2, 1f);
        keys.Begin();
        game.Clock.Advance(TimeSpan.FromMinutes(10));

        // The first lock has used 40 of its 120 minutes and the second 10 of its 60, each less the
        // one second on the label.
        Assert.Equal("01:19:59", TimedCountdown.Format(coins.Shown()));
        Assert.Equal("00:49:59", TimedCountdown.Format(keys.Shown()));
        // A second Begin starts this id over at its full hour and must leave the other id's time
        // alone.
        keys.Begin();
        Assert.Equal("01:19:59", TimedCountdown.Format(coins.Shown()));
        Assert.Equal("00:59:59", TimedCountdown.Format(keys.Shown()));
    }

    private static TimedCountdown Started(GameHarness game, float hours, int secondsAgo)
    {
        // The start is written before the countdown is made and Begin is not called, so the
        // countdown takes up a start that lies in the past.
        DateTimeText.Write(game.Store, Keys.TimerStartMoment(Id), game.Clock.Now.ToUniversalTime() - TimeSpan.FromSeconds(secondsAgo));
        return new TimedCountdown(game.Store, game.Clock, Id, hours);
    }
}
