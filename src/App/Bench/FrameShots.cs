using System.Globalization;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Raylib.Device;

namespace ZoomHills.App.Bench;

/// <summary>
/// The same frames of a race every time, for comparing the look of two builds: the loop runs in
/// lock step (1/60 s a frame, fixed seed), so frame N shows the same moment in any build, and
/// a few frames from the countdown to well into the race are saved as PNG pictures.
/// </summary>
internal static class FrameShots
{
    private const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Frames counted from the scene's first; the race's "go" comes at about frame 400.</summary>
    private static readonly int[] Frames = [150, 520, 800, 1100];

    /// <summary>Saves "name-fNNNN.png" next to <paramref name="path"/> for each frame; returns how many were written.</summary>
    public static int Take(AppHost host, BenchmarkTarget target, string path)
    {
        var runtime = host.Runtime;
        runtime.AddSystem(new ScreenCaptureSystem(new RaylibScreenCapture()));
        target.Begin(host);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var stem = Path.GetFileNameWithoutExtension(path);
        Directory.CreateDirectory(folder);
        var written = 0;
        var requests = new List<ScreenCaptureRequest>();
        for (var frame = 0; frame <= Frames[^1] && !runtime.QuitRequested; frame++)
        {
            if (Frames.Contains(frame))
            {
                requests.Add(ScreenCapture.CaptureToFile(Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{stem}-f{frame:0000}.png"))));
            }

            runtime.RunFrame(FrameSeconds);
        }

        foreach (var request in requests)
        {
            if (!request.Succeeded) continue;
            written++;
            Console.WriteLine($"Saved {request.Path}");
        }

        return written;
    }
}
