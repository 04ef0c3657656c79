using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Raylib.Audio;
using ZoomHills.Engine.Raylib.Device;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Raylib;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.App;

/// <summary>Runs the loop for the given flags, with the window or headless.</summary>
public static class AppRunner
{
    public const double HeadlessFrameSeconds = 1.0 / 60.0;

    /// <summary>A headless run without --seconds stops after this long.</summary>
    public const double HeadlessDefaultSeconds = 1.0;

    public static int Run(AppOptions options)
    {
        if (options.Headless) return RunHeadless(options);

        RaylibPlatform platform;
        try
        {
            platform = new RaylibPlatform(new RaylibPlatformOptions { Width = options.Width, Height = options.Height });
        }
        catch (Exception error) when (error is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine($"Zoom Hills could not open its window: {error.Message}");
            return 1;
        }

        using (platform)
        {
            using var host = AppHost.Create(platform, platform.Renderer, seed: Environment.TickCount, new AppHostOptions
            {
                HasWindow = true,
                Audio = RaylibAudioOutput.CreateOrSilent(),
                DataDirectory = ThrowawayDataFolder(options),
            });
            host.Runtime.AddSystem(new ScreenCaptureSystem(new RaylibScreenCapture()));
            ShareSheet.Clipboard = new RaylibClipboard();
            TargetFrameRate.Limiter = new RaylibFrameRateLimiter();
            SplashFrame.Show(platform, platform.Renderer);
            var painting = System.Diagnostics.Stopwatch.StartNew();
            host.PrepareSprites();
            Console.WriteLine($"Painted {host.Render.Sprites.Library.Count} pictures in {painting.Elapsed.TotalMilliseconds:0} ms.");
            if (!Start(host, options)) return 2;
            var runtime = host.Runtime;
            var firstFrame = new FirstFrameReport(runtime.Scenes.Active.Name);
            while (!platform.CloseRequested && !runtime.QuitRequested && !TimeIsUp(host, options))
            {
                runtime.RunFrame();
                firstFrame.AfterFrame(runtime.Scenes.Active.Name);
            }

            if (options.ScreenshotPath is { } path) SaveLastFrame(host, path);
            var stats = host.Render.LastStats;
            Console.WriteLine($"Last frame: {stats.DrawCalls} draw calls, {stats.Triangles} triangles, {host.Render.LastDrawnCount} world renderers drawn, {host.Render.LastCulledCount} culled; {runtime.ErrorCount} errors.");
            return runtime.ErrorCount == 0 ? 0 : 1;
        }
    }

    private static int RunHeadless(AppOptions options)
    {
        using var platform = new HeadlessPlatform(options.Width, options.Height);
        var renderer = new RecordingRenderer(options.Width, options.Height) { RecordCalls = false };
        using var host = AppHost.Create(platform, renderer, seed: 1, new AppHostOptions { DataDirectory = ThrowawayDataFolder(options) });
        if (!Start(host, options)) return 2;
        var runtime = host.Runtime;
        var seconds = options.Seconds ?? HeadlessDefaultSeconds;
        while (!runtime.QuitRequested && runtime.Time.RealTime < seconds)
        {
            platform.RealSeconds += HeadlessFrameSeconds;
            runtime.RunFrame(HeadlessFrameSeconds);
            // Nothing is shown, but drawing still runs so that its errors surface here too.
            host.Render.DrawFrame();
        }

        var stats = host.Render.LastStats;
        Console.WriteLine($"Ran {runtime.Time.FrameCount} frames ({runtime.Time.RealTime:0.00} s) in '{runtime.Scenes.Active.Name}'; last frame {stats.DrawCalls} draw calls, {stats.Triangles} triangles, {host.Render.LastDrawnCount} world renderers drawn, {host.Render.LastCulledCount} culled; {runtime.ErrorCount} errors.");
        return runtime.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>Asks for the first scene and reports every load on the console.</summary>
    private static bool Start(AppHost host, AppOptions options)
    {
        if (options.Autoplay) Autoplay.Start(host.Runtime);
        if (options.Presses.Count > 0) host.Runtime.AddSystem(new ScriptedPresses(host.Runtime, options.Presses));
        if (options.Scene == Showcase.ShowcaseScene.Name) Showcase.ShowcaseScene.Register(host);
        var scenes = host.Runtime.Scenes;
        var first = options.Scene ?? host.DefaultScene;
        if (!scenes.Exists(first))
        {
            Console.Error.WriteLine($"Unknown scene '{first}'. Scenes: {string.Join(", ", scenes.Registered.Select(s => s.Name))}");
            return false;
        }

        if (options.DriveLevel is { } level)
        {
            host.Store.SetInt(Keys.SelectedLevel, level);
            host.Store.SetInt(Keys.NextGamePlay, 1);
        }

        if (options.Endless)
        {
            GameManager.IsEndless = true;
            host.Store.SetInt(Keys.NextGamePlay, 1);
        }

        scenes.SceneLoaded += scene => Console.WriteLine($"Scene loaded: {scene.Name}");
        scenes.Load(first);
        return true;
    }

    /// <summary>A developer run that rewrites progress keys must never touch a child's saved game.</summary>
    internal static string? ThrowawayDataFolder(AppOptions options) =>
        (options.DriveLevel is null && !options.Endless) || Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable) is not null
            ? null
            : Path.Combine(Path.GetTempPath(), "zoomhills-drive-" + Environment.ProcessId);

    /// <summary>Loop time, not scaled game time: a paused game still stops on time.</summary>
    private static bool TimeIsUp(AppHost host, AppOptions options) =>
        options.Seconds is { } seconds && host.Runtime.Time.RealTime >= seconds;

    private static void SaveLastFrame(AppHost host, string path)
    {
        var request = ScreenCapture.CaptureToFile(path);
        host.Runtime.RunFrame();
        if (request.Succeeded) Console.WriteLine($"Saved the last frame to {Path.GetFullPath(path)}");
        else Log.Error($"The last frame could not be saved to '{path}'.");
    }
}
