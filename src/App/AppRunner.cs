/*
 * Carries one run from checked options to an exit code. Run does the early checks, picks the
 * saved-data folder and opens the progress store, then hands over to RunWindowed or RunHeadless.
 * Both build an AppHost, let Start set up the demos and load the first scene, and then step frames
 * until the run is over. Ownership moves along the way: the host takes the store, and a parents
 * demo takes the feed server kept in a static field. Run disposes whichever of the two was not
 * handed on.
 */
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

/// <summary>
/// Runs the loop for the given flags, with the window or headless. Everything that can be
/// judged before the window opens is judged first (the scene, the screenshot file, the saved
/// data folder and whether another copy holds it, the display), so a wrong run ends at once
/// with a message and never after seconds of painting.
/// </summary>
public static class AppRunner
{
    /// <summary>
    /// The length of one headless frame. The loop moves the platform's clock and the runtime by
    /// this same step, so a run's length in frames does not depend on the computer's speed.
    /// </summary>
    public const double HeadlessFrameSeconds = 1.0 / 60.0;

    /// <summary>A headless run without --seconds stops after this long.</summary>
    public const double HeadlessDefaultSeconds = 1.0;

    /// <summary>
    /// Set by Run and cleared by Start once the parents demo has taken it over. Both run methods
    /// read it before Start to decide whether plain http from this computer is allowed, so that
    /// read must stay ahead of Start.
    /// </summary>
    private static Parents.DemoPromotionServer? feeds;

    /// <summary>
    /// Returns the process exit code. The order matters: the flag checks come before any folder is
    /// made, and the store is opened before the window, so a second copy is turned away without
    /// one.
    /// </summary>
    public static int Run(AppOptions options)
    {
        if (!CheckScene(options) || !CheckScreenshotPath(options.ScreenshotPath)) return Program.ExitWrongCommandLine;

        // Every run that writes demo progress gets its own folder, which keeps the player's saved
        // data untouched. Being a using declaration, it is disposed after the finally block below,
        // when the store inside it is already closed.
        using var throwaway = options.DriveLevel is not null || options.Endless || options.AdDemo is not null || options.ParentsDemo is not null
            || options.BarsDemo is not null
            ? ThrowawayDataFolder.Create()
            : null;
        if (throwaway is not null) Console.WriteLine($"Driving on throwaway saved data in {throwaway.Path} (removed at exit).");
        var folder = throwaway?.Path ?? DataFolder.Resolve();
        ProgressStore? store = ProgressStore.Open(folder);
        if (store.Status == ProgressSaveStatus.OtherCopyRunning)
        {
            // Closed by hand, because the try block that would do it has not been entered yet.
            store.Dispose();
            Console.Error.WriteLine($"Zoom Hills is already running on the saved progress in {folder}. Play in the window that is open, or close it first.");
            return Program.ExitAlreadyRunning;
        }

        // The demo's feeds are served from this computer; the game is pointed at them before it starts.
        feeds = options.ParentsDemo is { } demo ? Parents.ParentsDemo.Prepare(demo, folder, store) : null;
        try
        {
            // The store goes by reference so that Take can clear this variable when the host
            // becomes the owner.
            return options.Headless ? RunHeadless(options, folder, ref store) : RunWindowed(options, folder, ref store);
        }
        finally
        {
            // Null once a host has taken the store. It is still set when the run ended earlier,
            // for example because the window could not open.
            store?.Dispose();
            feeds?.Dispose();
            feeds = null;
        }
    }

    private static int RunWindowed(AppOptions options, string folder, ref ProgressStore? store)
    {
        RaylibPlatform platform;
        try
        {
            // Only these two kinds of failure are reported as a missing window; any other
            // exception passes on to the caller.
            platform = new RaylibPlatform(new RaylibPlatformOptions { Width = options.Width, Height = options.Height });
        }
        catch (Exception error) when (error is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine($"Zoom Hills could not open its window: {error.Message}");
            Console.Error.WriteLine("It needs a desktop session to play. Without one, add --headless to run without a window, or start it under Xvfb: xvfb-run -a dotnet run -c Release --project src/App");
            return Program.ExitRunFailed;
        }

        using (platform)
        {
            IPlatform input = options.Keys.Count > 0 ? new ScriptedInputPlatform(platform, options.Keys) : platform;
            // Declared inside the platform's using block, so the host is disposed first, while the
            // window still exists. The seed differs from run to run, unlike the fixed one of a
            // headless run.
            using var host = AppHost.Create(input, platform.Renderer, seed: Environment.TickCount, new AppHostOptions
            {
                HasWindow = true,
                Audio = RaylibAudioOutput.CreateOrSilent(),
                DataDirectory = folder,
                Store = Take(ref store),
                Developer = options.Developer,
                AllowLoopbackHttp = feeds is not null,
                // A developer run on throwaway data keeps its pictures in the temporary folder too.
                AtlasCacheFolder = options.DriveLevel is not null || options.Endless || options.AdDemo is not null || options.ParentsDemo is not null
                    ? AtlasCacheFolder.Throwaway
                     : AtlasCacheFolder.Resolve(),
            });
            host.Runtime.AddSystem(new ScreenCaptureSystem(new RaylibScreenCapture()));
            host.Runtime.Device.Clipboard = new RaylibClipboard();
            host.Runtime.Device.FrameRateLimiter = new RaylibFrameRateLimiter();
            var painting = System.Diagnostics.Stopwatch.StartNew();
            // The splash is shown only if the pictures must be painted; a start from the cache
            // skips it.
            var source = host.PrepareSprites(() => SplashFrame.Show(platform, platform.Renderer));
            Console.WriteLine($"{(source == AtlasSource.Cache ? "Loaded" : "Painted")} {host.Render.Sprites.Library.Count} pictures in {painting.Elapsed.TotalMilliseconds:0} ms.");
            if (!Start(host, options)) return Program.ExitWrongCommandLine;
            var runtime = host.Runtime;
            var firstFrame = new FirstFrameReport(runtime.Scenes.Active.Name);
            // The conditions are tested before each frame, so a window closed during painting runs
            // none.
            while (!platform.CloseRequested && !runtime.QuitRequested && !TimeIsUp(host, options))
            {
                runtime.RunFrame();
                firstFrame.AfterFrame(runtime.Scenes.Active.Name);
            }

            // True when no screenshot was asked for. Saving runs one more frame, so it has to come
            // before the figures and the error count are read; they then cover the captured frame
            // as well.
            var saved = options.ScreenshotPath is not { } path || SaveLastFrame(host, path);
            var stats = host.Render.LastStats;
            Console.WriteLine($"Last frame: {stats.DrawCalls} draw calls, {stats.Triangles} triangles, {host.Render.LastDrawnCount} world renderers drawn, {host.Render.LastCulledCount} culled; {runtime.ErrorCount} errors.");
            return runtime.ErrorCount == 0 && saved ? Program.ExitDone : Program.ExitRunFailed;
        }
    }

    /// <summary>
    /// Runs without window or sound and without preparing the sprites. At the default of one second
    /// it makes about 60 frames, as fast as they can be computed.
    /// </summary>
    private static int RunHeadless(AppOptions options, string folder, ref ProgressStore? store)
    {
        using var platform = new HeadlessPlatform(options.Width, options.Height);
        var renderer = new RecordingRenderer(options.Width, options.Height) { RecordCalls = false };
        using var host = AppHost.Create(platform, renderer, seed: 1,
            new AppHostOptions { DataDirectory = folder, Store = Take(ref store), AllowLoopbackHttp = feeds is not null, Developer = options.Developer });
        if (!Start(host, options)) return Program.ExitWrongCommandLine;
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
        return runtime.ErrorCount == 0 ? Program.ExitDone : Program.ExitRunFailed;
    }

    /// <summary>The host owns the store from here on.</summary>
    private static ProgressStore Take(ref ProgressStore? store)
    {
        // Valid once per run: the variable is null afterwards, which keeps Run from disposing a
        // store the host already owns.
        var taken = store!;
        store = null;
        return taken;
    }

    /// <summary>An unknown scene is refused before anything opens, with the names that exist.</summary>
    internal static bool CheckScene(AppOptions options)
    {
        // No scene asked for is fine, as Start then chooses one.
        if (options.Scene is not { } scene) return true;
        var names = SceneCatalog.Names();
        // The lock screen is only registered for its own demo, so its name is accepted only
        // together with it.
        if (options.AdDemo == AdDemo.Locks) names = [.. names, Showcase.AdLockShowcase.Name];
        if (names.Contains(scene, StringComparer.Ordinal)) return true;
        Console.Error.WriteLine($"Unknown scene '{scene}'. Scenes: {string.Join(", ", names)}");
        return false;
    }

    /// <summary>The screenshot's folder must take a file before the run, not after it.</summary>
    internal static bool CheckScreenshotPath(string? path)
    {
        if (path is null) return true;
        try
        {
            var full = Path.GetFullPath(path);
            // A bare root has no directory name; the null then throws an ArgumentNullException,
            // which the ArgumentException case below turns into a message.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var existed = File.Exists(full);
            // Opening without truncating proves the file can be written and leaves an existing
            // picture intact. A file made only by this test is deleted again.
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite)) { }
            if (!existed) File.Delete(full);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"--screenshot cannot write '{path}': {error.Message}");
            return false;
        }
    }

    /// <summary>Asks for the first scene and reports every load on the console.</summary>
    private static bool Start(AppHost host, AppOptions options)
    {
        // Everything down to the load is preparation: scenes must be registered before the Exists
        // check, and saved values written before the first scene can read them.
        if (options.Autoplay) Autoplay.Start(host.Runtime);
        if (options.Scene == Showcase.ShowcaseScene.Name) Showcase.ShowcaseScene.Register(host);
        if (options.AdDemo is { } demo)
        {
            if (demo == AdDemo.Locks) Showcase.AdLockShowcase.Register(host.Runtime.Scenes);
            AdDemo.Prepare(host.Store, demo);
            host.Runtime.AddSystem(new AdDemo(host.Runtime, demo));
        }

        if (options.BarsDemo is { } bars)
        {
            BarsDemo.Prepare(host.Store, bars, host.Runtime.Clock.Now);
            host.Runtime.AddSystem(new BarsDemo(host.Runtime, bars));
        }

        if (options.ParentsDemo is { } parentsDemo)
        {
            var drawn = host.Runtime.GetSystem<Engine.Rendering.RenderSystem>()?.Sprites.Library ?? new Engine.Drawing.Sprites.SpriteLibrary();
            host.Runtime.AddSystem(Parents.ParentsDemo.Start(host.Runtime, parentsDemo, feeds, drawn));
            // The demo system has the server now; clearing the field stops Run from disposing it
            // as well.
            feeds = null;
        }

        if (options.ShowFps) Game.Frontend.Sharing.FPSDisplay.AddOverlay();
        var scenes = host.Runtime.Scenes;
        // A scene named on the command line wins over the demo's own choice, and the start-up
        // screen is the last resort.
        var first = options.Scene ?? (options.AdDemo == AdDemo.Locks ? Showcase.AdLockShowcase.Name
            : options.ParentsDemo is { } startDemo ? Parents.ParentsDemo.FirstScene(startDemo)
            : options.BarsDemo is { } demoScene ? BarsDemo.SceneFor(demoScene) : host.DefaultScene);
        if (!scenes.Exists(first))
        {
            // Checked before the window opened; a scene that registers itself late would land here.
            Console.Error.WriteLine($"Unknown scene '{first}'. Scenes: {string.Join(", ", scenes.Registered.Select(s => s.Name))}");
            return false;
        }

        if (options.DriveLevel is { } level)
        {
            // This writes to the throwaway store, since --drive always gets one.
            host.Store.SetInt(Keys.SelectedLevel, level);
            host.Store.SetInt(Keys.NextGamePlay, 1);
        }

        if (options.Endless)
        {
            GameManager.IsEndless = true;
            host.Store.SetInt(Keys.NextGamePlay, 1);
        }

        // Subscribed before the load, so that the first scene is reported too.
        scenes.SceneLoaded += scene => Console.WriteLine($"Scene loaded: {scene.Name}");
        scenes.Load(first);
        return true;
    }

    /// <summary>Loop time, not scaled game time: a paused game still stops on time.</summary>
    private static bool TimeIsUp(AppHost host, AppOptions options) =>
        options.Seconds is { } seconds && host.Runtime.Time.RealTime >= seconds;

    private static bool SaveLastFrame(AppHost host, string path)
    {
        // The request is only placed here; the frame run next fulfils it, so its result means
        // nothing before that. A false result turns the exit code into a failed run.
        var request = ScreenCapture.CaptureToFile(path);
        host.Runtime.RunFrame();
        if (request.Succeeded)
        {
            Console.WriteLine($"Saved the last frame to {Path.GetFullPath(path)}");
            return true;
        }

        Log.Error($"The last frame could not be saved to '{path}'.");
        return false;
    }
}
