/*
 * Checks the text logged for an exception: type, message, stack and cause joined on one line by "
 * | " separators. The first test hands caught exceptions straight to Log; the second lets a
 * component throw inside the frame loop and reads what the engine logs. Thrown, Fail and
 * Faulty.Break exist to give the exceptions a real stack with known method names.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Logging;

/// <summary>A failure the engine recovers from still says where it happened: the stack goes on the one log line.</summary>
public sealed class LoggedExceptionTests
{
    [Fact]
    public void An_error_line_names_the_exception_its_message_where_it_was_thrown_and_its_cause()
    {
        using var log = new LogLines();

        // An exception has no stack trace until it is thrown, so it goes through Fail and Thrown
        // first; a merely constructed one would leave nothing to follow " | at ".
        Log.Error("Saving failed", Thrown(() => Fail(new IOException("disk full", new UnauthorizedAccessException("read-only")))));
        Log.Warn("Retrying", Thrown(() => Fail(new InvalidOperationException("two\nlines"))));

        var (level, line) = log.Lines[0];
        Assert.Equal(LogLevel.Error, level);
        Assert.StartsWith("Saving failed: IOException: disk full | at ", line);
        Assert.Contains(nameof(Fail), line);
        Assert.EndsWith(" | from UnauthorizedAccessException: read-only", line);
        Assert.Equal(LogLevel.Warning, log.Lines[1].Level);
        Assert.StartsWith("Retrying: InvalidOperationException: two\\nlines | at ", log.Lines[1].Message);
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains('\n'));
    }

    [Fact]
    public void A_failing_component_is_reported_with_the_method_that_threw()
    {
        using var harness = new EngineHarness(seed: 1);
        // With rethrowing off, StepFrames returns normally and the failure can be read from the
        // log.
        harness.Runtime.RethrowErrors = false;
        using var log = new LogLines();
        new GameObject("Faulty").AddComponent<Faulty>();

        harness.StepFrames(2);

        // Two frames are stepped but one matching error is expected, so the failed Start must not
        // be reported again in the second frame.
        var line = Assert.Single(log.Errors, l => l.Contains("Faulty", StringComparison.Ordinal));
        Assert.Contains("InvalidOperationException: broken on purpose | at ", line);
        Assert.Contains(nameof(Faulty) + "." + nameof(Faulty.Break), line);
    }

    private static Exception Thrown(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            return error;
        }

        // Stops a test from going on with no exception when the action returns normally.
        throw new InvalidOperationException("nothing was thrown");
    }

    private static void Fail(Exception error) => throw error;

    private sealed class Faulty : Component
    {
        protected internal override void Start() => Break();

        /// <summary>
        /// Inlining would merge this method into Start and remove the Faulty.Break frame the test
        /// looks for.
        /// </summary>
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        public static void Break() => throw new InvalidOperationException("broken on purpose");
    }
}
