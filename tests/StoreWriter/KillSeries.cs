using System.Diagnostics;
using System.Globalization;
using ZoomHills.Engine.Storage;

namespace ZoomHills.StoreWriter;

/// <summary>
/// A series of hard kills on one folder: each trial starts a writer, waits for a random number of
/// finished steps (mostly few, so kills land right after a write), kills it with SIGKILL while
/// it writes the next step, and verifies the folder as the game would open it. Every tenth trial
/// is killed during start-up instead, after a random delay. The verifier kills itself too, with
/// the file open, so every writer starts on a file left by a kill. Prints one line per failure
/// and a summary; exits 0 when nothing was lost or corrupted.
/// </summary>
internal static class KillSeries
{
    public static int Run(string folder, int trials, int seed)
    {
        var random = new Random(seed);
        string self = Path.Combine(AppContext.BaseDirectory, "ZoomHills.StoreWriter.dll");
        int failed = 0, afterWrite = 0, atStart = 0;
        long reportedSteps = 0;
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(folder);
        int coinsBefore = ReadCoins(folder);
        for (int trial = 1; trial <= trials; trial++)
        {
            bool duringStart = trial % 10 == 0;
            int target = random.Next(100) < 60 ? random.Next(0, 40) : random.Next(40, 3000);
            int last = Kill(self, folder, duringStart ? -1 : target, duringStart ? random.Next(0, 400) : 0);
            if (duringStart) atStart++;
            else afterWrite++;
            reportedSteps += last + 1;

            using var verify = Process.Start(new ProcessStartInfo(Host(), $"\"{self}\" verify \"{folder}\" {last} {coinsBefore} then-die") { RedirectStandardOutput = true, UseShellExecute = false })!;
            string result = verify.StandardOutput.ReadToEnd().Trim();
            verify.WaitForExit();
            if (result.StartsWith("ok coins ", StringComparison.Ordinal))
            {
                coinsBefore = int.Parse(result["ok coins ".Length..], CultureInfo.InvariantCulture);
            }
            else
            {
                failed++;
                Console.Out.WriteLine($"trial {trial}: killed after step {last}: {result}");
                coinsBefore = ReadCoins(folder);
            }
        }

        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{trials} trials ({afterWrite} killed right after a reported write, {atStart} during start-up), {reportedSteps} reported steps of 4 writes, {failed} trials lost or corrupted something; {watch.Elapsed.TotalSeconds:0} s"));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Runs a writer and kills it after <paramref name="steps"/> reported steps (or after <paramref name="delayMilliseconds"/> when steps is negative); returns the last step reported.</summary>
    private static int Kill(string self, string folder, int steps, int delayMilliseconds)
    {
        var start = new ProcessStartInfo(Host()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(self);
        start.ArgumentList.Add(folder);
        using var writer = Process.Start(start)!;
        int last = -1;
        if (steps < 0)
        {
            Thread.Sleep(delayMilliseconds);
        }
        else
        {
            while (last < steps && writer.StandardOutput.ReadLine() is { } line) last = int.Parse(line, CultureInfo.InvariantCulture);
        }

        writer.Kill();
        writer.WaitForExit();
        string[] rest = writer.StandardOutput.ReadToEnd().Split('\n');
        foreach (string line in rest[..^1]) last = Math.Max(last, int.Parse(line, CultureInfo.InvariantCulture));
        return last;
    }

    private static int ReadCoins(string folder)
    {
        ZoomHills.Engine.Diagnostics.Log.Sink = (_, _) => { };
        using var store = ProgressStore.Open(folder);
        return store.GetInt(StoreWriterKeys.Coins);
    }

    private static string Host() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
