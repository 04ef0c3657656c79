using System.Diagnostics;

namespace ZoomHills.App.Tests;

/// <summary>Runs the built app as a child process with its own throwaway data folder.</summary>
internal static class AppProcess
{
    /// <summary>Window tests need a display; the test script sets this when it has one (or Xvfb).</summary>
    public static bool WindowTestsEnabled => Environment.GetEnvironmentVariable("ZOOMHILLS_WINDOW_TESTS") == "1";

    public static (int ExitCode, string Output) Run(string dataFolder, params string[] args) => Run(dataFolder, new Dictionary<string, string?>(), args);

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
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        return Process.Start(start) ?? throw new InvalidOperationException("The app did not start.");
    }

    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "zoomhills-app-test-" + Guid.NewGuid().ToString("N"));
}
