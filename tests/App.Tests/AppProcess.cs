using System.Diagnostics;

namespace ZoomHills.App.Tests;

/// <summary>Runs the built app as a child process with its own throwaway data folder.</summary>
internal static class AppProcess
{
    /// <summary>Window tests need a display; the test script sets this when it has one (or Xvfb).</summary>
    public static bool WindowTestsEnabled => Environment.GetEnvironmentVariable("ZOOMHILLS_WINDOW_TESTS") == "1";

    public const string NoWindowReason = "needs a display: run scripts/test.sh (it uses Xvfb when installed) or set ZOOMHILLS_WINDOW_TESTS=1";

    /// <summary>
    /// One picture cache for the whole test run, in the temporary folder: the first window test
    /// paints, the others start warm, and the user's own cache folder is never touched.
    /// </summary>
    public static readonly string CacheFolder = Path.Combine(Path.GetTempPath(), "zoomhills-test-cache-" + Environment.ProcessId);

    static AppProcess() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
    {
        try
        {
            if (Directory.Exists(CacheFolder)) Directory.Delete(CacheFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    };

    public static (int ExitCode, string Output) Run(string dataFolder, params string[] args) => Run(dataFolder, new Dictionary<string, string?>(), args);

    /// <summary>With a picture cache folder of the test's own.</summary>
    public static (int ExitCode, string Output) RunWithCache(string cacheFolder, string dataFolder, params string[] args) =>
        Run(dataFolder, new Dictionary<string, string?> { ["ZOOMHILLS_CACHE_DIR"] = cacheFolder }, args);

    /// <summary>With <paramref name="environment"/> changed for the app (null removes a variable).</summary>
    public static (int ExitCode, string Output) Run(string dataFolder, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var process = Start(dataFolder, environment, args);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The app did not quit within two minutes.");
        }

        return (process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>Starts the app without waiting; the caller reads its output and ends it.</summary>
    public static Process Start(string dataFolder, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var app = Path.Combine(AppContext.BaseDirectory, "ZoomHills.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(app);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["ZOOMHILLS_DATA_DIR"] = dataFolder;
        start.Environment["ZOOMHILLS_CACHE_DIR"] = CacheFolder;
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        return Process.Start(start) ?? throw new InvalidOperationException("The app did not start.");
    }

    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "zoomhills-app-test-" + Guid.NewGuid().ToString("N"));
}
