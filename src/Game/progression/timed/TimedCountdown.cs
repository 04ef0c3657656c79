using System.Globalization;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Timed;

/// <summary>
/// The arithmetic of a timed gift or lock with its <see cref="Id"/>: the start moment is kept
/// under "String" + id as a UTC date-time, so a time-zone or daylight-saving change moves
/// nothing. What the countdown showed last is kept under "RemainingTime" + id: a clock set back
/// (while playing or while the game was closed) finds more time left than that and moves the
/// start instead, so the wait is never longer than it was. A start moment that is missing or
/// cannot be read starts the countdown afresh (one log line) rather than stopping it.
/// </summary>
public sealed class TimedCountdown
{
    public const string DisplayFormat = "{0:D2}:{1:D2}:{2:D2}";

    private readonly ProgressStore store;
    private readonly IWallClock clock;

    public TimedCountdown(ProgressStore store, IWallClock clock, int id, float totalHours)
    {
        this.store = store ?? throw new ArgumentNullException(nameof(store));
        this.clock = clock ?? throw new ArgumentNullException(nameof(clock));
        Id = id;
        TotalSeconds = float.IsFinite(totalHours) && totalHours > 0f ? (long)Math.Floor(totalHours * 3600.0) : 0;
    }

    public int Id { get; }

    public long TotalSeconds { get; }

    private string StartKey => Keys.TimerStartMoment(Id);

    private string ShownKey => Keys.RemainingTimeFor(Id);

    /// <summary>Starts the countdown now (a new period).</summary>
    public void Begin()
    {
        DateTimeText.Write(store, StartKey, Now);
        store.DeleteKey(ShownKey);
    }

    /// <summary>
    /// The seconds the countdown shows now: the whole seconds left, less the one that the next
    /// tick is about to take (so the label reaches "00:00:00" as the time runs out). 0 or less: done.
    /// </summary>
    public int Shown()
    {
        var now = Now;
        if (!TryReadStart(out var start))
        {
            Log.Warn($"The start of countdown {Id} could not be read (\"{store.GetString(StartKey)}\"); it starts again.");
            Begin();
            start = now;
        }

        var elapsed = (long)Math.Floor((now - start).TotalSeconds);
        var left = Math.Min(TotalSeconds - elapsed, TotalSeconds);
        var shown = left - 1;
        if (store.HasKey(ShownKey) && store.GetInt(ShownKey) is var before && shown > before)
        {
            // The clock went back: count on from what was shown, as if the clock had stood still.
            shown = before;
            DateTimeText.Write(store, StartKey, now - TimeSpan.FromSeconds(TotalSeconds - 1 - before));
        }

        var result = (int)Math.Clamp(shown, int.MinValue, int.MaxValue);
        if (!store.HasKey(ShownKey) || store.GetInt(ShownKey) != result) store.SetInt(ShownKey, result);
        return result;
    }

    /// <summary>Forgets the shown time (the lock opened; the next use starts a new period).</summary>
    public void Clear() => store.DeleteKey(ShownKey);

    /// <summary>Hours, minutes and seconds of <paramref name="seconds"/>, two digits at least each ("00:29:58").</summary>
    public static string Format(int seconds)
    {
        var s = Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, DisplayFormat, s / 3600, s % 3600 / 60, s % 60);
    }

    private DateTime Now => clock.Now.ToUniversalTime();

    private bool TryReadStart(out DateTime start)
    {
        start = default;
        if (!store.HasKey(StartKey) || !DateTimeText.TryParse(store.GetString(StartKey), out var stored)) return false;
        // A moment saved as local time (an older save) is the same moment in UTC.
        start = stored.Kind == DateTimeKind.Utc ? stored : stored.ToUniversalTime();
        return true;
    }
}
