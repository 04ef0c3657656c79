/*
 * Calls the static Vibration, AppQuit, Toast and TargetFrameRate services and checks what reaches
 * the runtime. Where a device is involved, the test plugs a small recording double into
 * harness.Runtime.Device, calls the service, then compares the recorded calls in order. The
 * services take no runtime argument, so the harness has to exist before they are called.
 */
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Device;

/// <summary>Vibration, quitting, toasts and the frame-rate target.</summary>
public sealed class SmallServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each fact and theory row, so a double plugged
    /// in by one case is gone in the next.
    /// </summary>
    private readonly EngineHarness harness = new(seed: 1);

    public void Dispose() => harness.Dispose();

    [Fact]
    public void A_vibration_is_one_short_screen_shake_and_a_log_line()
    {
        var shaker = new CountingShaker();
        harness.Runtime.Device.Shaker = shaker;
        using var log = new LogLines();

        Vibration.Vibrate();

        Assert.Equal(new[] { (Vibration.ShakeSeconds, Vibration.ShakeStrength) }, shaker.Shakes);
        Assert.Equal(1, log.Count(LogLevel.Info, "Vibrate"));
    }

    [Fact]
    public void Without_a_shaker_a_vibration_is_only_logged()
    {
        using var log = new LogLines();
        Vibration.Vibrate();
        Assert.Equal(1, log.Count(LogLevel.Info, "Vibrate"));
    }

    [Fact]
    public void Quitting_ends_the_loop_after_the_frame()
    {
        AppQuit.Request();
        Assert.True(harness.Runtime.QuitRequested);
    }

    [Fact]
    public void A_toast_with_a_bad_duration_shows_for_the_default_time()
    {
        var shown = new List<(string, float)>();
        harness.Runtime.Device.Toasts = new ListToasts(shown);

        // A missing duration and NaN must end the same way, at DefaultSeconds.
        Toast.Show("Sorry,No Internet Connection");
        Toast.Show("Sorry,No Video Available", float.NaN);

        Assert.Equal(new[] { ("Sorry,No Internet Connection", Toast.DefaultSeconds), ("Sorry,No Video Available", Toast.DefaultSeconds) }, shown);
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(30, 30)]
    [InlineData(1000, TargetFrameRate.Highest)]
    [InlineData(5, TargetFrameRate.Lowest)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void The_frame_rate_target_reaches_the_limiter_within_range(int asked, int applied)
    {
        var limiter = new RecordingLimiter();
        harness.Runtime.Device.FrameRateLimiter = limiter;

        TargetFrameRate.Value = asked;

        // Assigning the limiter already applies the current target, hence Default first. The set
        // value follows once brought into range: 1000 gives Highest and 5 gives Lowest, while 0
        // stays 0 and -1 becomes 0 instead of being raised to Lowest.
        Assert.Equal(new[] { TargetFrameRate.Default, applied }, limiter.Applied);
        Assert.Equal(applied, TargetFrameRate.Value);
    }

    [Fact]
    public void A_target_set_before_the_platform_is_applied_when_its_limiter_arrives()
    {
        TargetFrameRate.Value = 30;
        var limiter = new RecordingLimiter();
        harness.Runtime.Device.FrameRateLimiter = limiter;
        // A single entry shows that the stored 30 is handed over on assignment, without Default
        // being applied before it.
        Assert.Equal(new[] { 30 }, limiter.Applied);
    }

    private sealed class CountingShaker : IScreenShaker
    {
        public List<(float, float)> Shakes { get; } = new();

        public void Shake(float seconds, float strength) => Shakes.Add((seconds, strength));
    }

    private sealed class ListToasts(List<(string, float)> shown) : IToastPresenter
    {
        public void Show(string text, float seconds) => shown.Add((text, seconds));
    }

    private sealed class RecordingLimiter : IFrameRateLimiter
    {
        public List<int> Applied { get; } = new();

        public void SetTargetFrameRate(int framesPerSecond) => Applied.Add(framesPerSecond);
    }
}
