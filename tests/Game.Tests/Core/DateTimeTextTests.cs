/*
 * Writes moments to an in-memory store and reads them back through DateTimeText, which keeps a
 * DateTime as the decimal text of its ToBinary value. A missing key gives the caller's fallback
 * silently, while text that is no valid moment gives it with one warning, collected by LogCapture.
 */
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Core;

public sealed class DateTimeTextTests
{
    private static readonly DateTime Fallback = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// ToBinary stores a local time as UTC, so that row needs the same zone offset on write and
    /// read. DateTime.MinValue becomes the text 0, which must count as a value and not as missing.
    /// </summary>
    public static TheoryData<DateTime> Moments => new()
    {
        new DateTime(2026, 12, 22, 19, 0, 0, DateTimeKind.Utc),
        new DateTime(2026, 12, 22, 19, 0, 0, 123, DateTimeKind.Unspecified),
        new DateTime(2024, 6, 1, 8, 30, 15, DateTimeKind.Local),
        DateTime.MinValue,
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_moment_comes_back_with_its_ticks_and_kind(DateTime moment)
    {
        using var store = ProgressStore.CreateInMemory();

        DateTimeText.Write(store, Keys.StartDate, moment);
        DateTime read = DateTimeText.Read(store, Keys.StartDate, Fallback);

        Assert.Equal(moment.Ticks, read.Ticks);
        // DateTime equality looks at the ticks alone, so the kind needs its own check.
        Assert.Equal(moment.Kind, read.Kind);
    }

    [Fact]
    public void The_stored_text_is_the_decimal_binary_value()
    {
        var moment = new DateTime(2026, 12, 22, 19, 0, 0, DateTimeKind.Utc);

        Assert.Equal(moment.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), DateTimeText.Format(moment));
    }

    /// <summary>
    /// The last two rows are whole numbers and still fail: the first overflows a long, the second
    /// fits but holds more ticks than DateTime.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12abc")]
    [InlineData("1.5")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void Damaged_text_reads_as_the_fallback_with_a_log_line(string text)
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetString(Keys.TimerStartMoment(3), text);
        using var log = new LogCapture();

        Assert.Equal(Fallback, DateTimeText.Read(store, Keys.TimerStartMoment(3), Fallback));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_missing_key_reads_as_the_fallback_quietly()
    {
        using var store = ProgressStore.CreateInMemory();
        using var log = new LogCapture();

        Assert.Equal(Fallback, DateTimeText.Read(store, Keys.StartDate, Fallback));
        Assert.Empty(log.Lines);
    }
}
