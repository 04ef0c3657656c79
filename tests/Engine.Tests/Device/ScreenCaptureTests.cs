using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Device;

public sealed class ScreenCaptureTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "zoomhills-capture-" + Guid.NewGuid().ToString("N"));
    private readonly EngineHarness harness = new(seed: 1);
    private readonly FakeCapture capture = new();
    private readonly ScreenCaptureSystem system;

    public ScreenCaptureTests()
    {
        system = harness.Runtime.AddSystem(new ScreenCaptureSystem(capture));
    }

    public void Dispose()
    {
        harness.Dispose();
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_screenshot_is_taken_at_the_end_of_the_frame_into_a_folder_made_for_it()
    {
        var path = Path.Combine(root, "Tallowbrook", "TempImages202435_973.png");

        var request = ScreenCapture.CaptureToFile(path);
        Assert.False(request.IsDone);
        Assert.Empty(capture.Paths);

        harness.StepFrames(1);

        Assert.True(request.IsDone);
        Assert.True(request.Succeeded);
        Assert.Equal(new[] { path }, capture.Paths);
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void A_path_that_is_not_a_png_fails_at_once()
    {
        using var log = new LogLines();
        var request = ScreenCapture.CaptureToFile(Path.Combine(root, "shot.jpg"));
        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        Assert.Equal(1, log.Count(LogLevel.Error, ".png"));
    }

    [Fact]
    public void Without_a_capture_or_a_capture_system_the_request_fails_with_a_log_line()
    {
        system.Capture = null;
        using var log = new LogLines();
        var request = ScreenCapture.CaptureToFile(Path.Combine(root, "a.png"));
        harness.StepFrames(1);
        Assert.True(request is { IsDone: true, Succeeded: false });

        using var bare = NewHarnessAfter(harness);
        var orphan = ScreenCapture.CaptureToFile(Path.Combine(root, "b.png"));
        Assert.True(orphan is { IsDone: true, Succeeded: false });
        Assert.Equal(2, log.Count(LogLevel.Warning, "capture"));
    }

    [Fact]
    public void A_failed_capture_is_reported_as_failed()
    {
        capture.Succeeds = false;
        var request = ScreenCapture.CaptureToFile(Path.Combine(root, "c.png"));
        harness.StepFrames(1);
        Assert.True(request is { IsDone: true, Succeeded: false });
    }

    private static EngineHarness NewHarnessAfter(EngineHarness old)
    {
        old.Dispose();
        return new EngineHarness(seed: 2);
    }

    private sealed class FakeCapture : IScreenCapture
    {
        public List<string> Paths { get; } = new();

        public bool Succeeds { get; set; } = true;

        public bool CaptureToFile(string path)
        {
            Paths.Add(path);
            if (Succeeds) File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47]);
            return Succeeds;
        }
    }
}
