/*
 * Checks the escaping and the length limits of logged text, first on LogText.Value alone, then on
 * whole lines produced by Log.Warn and by a ProgressStore type mismatch. The whole-line tests read
 * from LogLines, which must be created before the call that logs.
 */
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Tests.Storage;

namespace ZoomHills.Engine.Tests.Logging;

/// <summary>Outside text in log lines: it can neither split a line, hide what follows it, nor fill the log.</summary>
public sealed class LogTextTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("two\nlines", "two\\nlines")]
    [InlineData("cr\rtab\tbell\a", "cr\\rtab\\tbell\\u0007")]
    [InlineData("evil\u202Eexe.png", "evil\\u202Eexe.png")]
    [InlineData("zero\u200Bwidth", "zero\\u200Bwidth")]
    [InlineData("Grüße 🚗", "Grüße 🚗")]
    public void Control_and_direction_characters_are_escaped_and_ordinary_text_is_kept(string text, string expected)
    {
        Assert.Equal(expected, LogText.Value(text));
    }

    [Fact]
    public void A_long_value_is_cut_with_its_length_noted()
    {
        string value = new('x', 65536);
        string shown = LogText.Value(value);
        Assert.StartsWith(new string('x', LogText.ValueLength), shown);
        Assert.EndsWith("(65536 characters)", shown);
        // The closing "(65536 characters)" takes 18 of the 30 characters allowed beyond
        // ValueLength.
        Assert.True(shown.Length < LogText.ValueLength + 30);
    }

    [Fact]
    public void Every_log_line_is_one_line_of_bounded_length()
    {
        using var log = new LogLines();
        Log.Warn("first\nsecond " + new string('y', 10_000));
        // Single also fails if the newline had turned the message into two entries.
        var (_, line) = Assert.Single(log.Lines);
        Assert.DoesNotContain('\n', line);
        Assert.True(line.Length <= LogText.LineLength + 30, $"{line.Length} characters");
    }

    [Fact]
    public void A_stored_value_read_with_the_wrong_type_is_logged_escaped_and_cut()
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetString("Coins\nFAKE", "line one\nline two" + new string('z', 70_000));
        // Opened after SetString, so the one expected line can come from GetInt alone.
        using var log = new LogLines();

        // Reading text as a number gives 0 instead of throwing; the log line carries both key and
        // value, so both need escaping.
        Assert.Equal(0, store.GetInt("Coins\nFAKE"));

        var (_, line) = Assert.Single(log.Lines);
        Assert.DoesNotContain('\n', line);
        Assert.Contains("Coins\\nFAKE", line);
        Assert.Contains("line one\\nline two", line);
        Assert.True(line.Length < 400, $"{line.Length} characters");
    }
}
