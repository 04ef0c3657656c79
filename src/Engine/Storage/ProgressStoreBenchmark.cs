using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// What saving costs the frame, on a scratch folder in the system's temp folder: a write and a
/// coin addition with the file free; the write that finds the file locked by another program and
/// the queued writes after it; a retry while still locked; the retry that saves the queue once
/// the lock is gone; and a reopening attempt between frames. The figures are for printing, not
/// for judging a build.
/// </summary>
public static class ProgressStoreBenchmark
{
    private const int Writes = 2000;

    public static string Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "zoomhills-save-bench-" + Guid.NewGuid().ToString("N"));
        var report = new StringBuilder();
        // The store's own lines about the lock are the point of the exercise, not news.
        var sink = Diagnostics.Log.Sink;
        Diagnostics.Log.Sink = (_, _) => { };
        try
        {
            using var store = ProgressStore.Open(folder);
            // As in the game, the log is merged at scene loads: here one every 250 writes.
            var merges = new List<double>();
            void SceneLoadEvery250()
            {
                if (_counter % 250 != 0) return;
                long start = Stopwatch.GetTimestamp();
                store.MergeLog();
                merges.Add(Milliseconds(start));
            }

            Measure(report, "write, file free", () => store.SetInt("Frame", _counter++), Writes, SceneLoadEvery250);
            Measure(report, "coin addition, file free", () => store.AddInt("Coins", _counter++ % 2), Writes, SceneLoadEvery250);
            merges.Sort();
            report.AppendLine(CultureInfo.InvariantCulture,
                $"  log merge at a scene load (every 250 writes): median {merges[merges.Count / 2]:0.0} ms, max {merges[^1]:0.0} ms ({merges.Count} times)");

            var firstWrites = new List<double>();
            for (int cycle = 0; cycle < 6; cycle++)
            {
                using var holder = HoldWriteLock(folder);
                long start = Stopwatch.GetTimestamp();
                store.SetInt("Frame", _counter++);
                firstWrites.Add(Milliseconds(start));
                if (cycle == 5)
                {
                    Measure(report, "write while locked (queued)", () => store.SetInt("Frame", _counter++), Writes);
                    Measure(report, "coin addition while locked (queued)", () => store.AddInt("Coins", 1), Writes);
                    Measure(report, "retry while still locked", () => store.RetryNow(), 200);
                }

                Rollback(holder);
                if (cycle < 5) store.RetryNow();
            }

            firstWrites.Sort();
            report.AppendLine(CultureInfo.InvariantCulture,
                $"  first write finding the file locked: median {firstWrites[3]:0.0} ms, max {firstWrites[^1]:0.0} ms ({firstWrites.Count} times; waits the busy timeout of {ProgressStore.ChangeBusyMilliseconds} ms once, then no write waits)");

            long retry = Stopwatch.GetTimestamp();
            bool saved = store.RetryNow();
            report.AppendLine(CultureInfo.InvariantCulture, $"  retry saving the queue after the lock is gone: {Milliseconds(retry):0.00} ms ({(saved ? "saved" : "NOT saved")}, {store.PendingChangeCount} left)");

            // A file another program holds exclusively cannot even be read: each retry reopens it.
            string locked = Path.Combine(folder, "locked");
            ProgressStore.Open(locked).Dispose();
            using (var exclusive = HoldWriteLock(locked, exclusive: true))
            using (var reopening = ProgressStore.Open(locked))
            {
                reopening.SetInt("Coins", 1);
                Measure(report, "reopening attempt of a file that cannot be read", () => reopening.RetryNow(), 200);
                Rollback(exclusive);
            }
        }
        finally
        {
            Diagnostics.Log.Sink = sink;
            SqliteConnection.ClearAllPools();
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover scratch folder in temp is harmless.
            }
        }

        return "Saving (frame budget: one write ≤ " + ProgressStore.ChangeBusyMilliseconds + " ms once when the file turns busy, then nothing until a retry without waiting):\n" + report;
    }

    private static int _counter;

    /// <summary><paramref name="between"/> runs outside the timing, as other work of the frame would.</summary>
    private static void Measure(StringBuilder report, string what, Action action, int count, Action? between = null)
    {
        for (int i = 0; i < Math.Min(100, count); i++) action();
        var times = new double[count];
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            between?.Invoke();
        }

        Array.Sort(times);
        report.AppendLine(CultureInfo.InvariantCulture,
            $"  {what}: median {times[count / 2]:0.0} µs, p99 {times[(int)(count * 0.99)]:0.0} µs, max {times[^1]:0.0} µs ({count} calls)");
    }

    private static SqliteConnection HoldWriteLock(string folder, bool exclusive = false)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder, ProgressStore.FileName)};Pooling=False");
        connection.Open();
        using var begin = connection.CreateCommand();
        begin.CommandText = (exclusive ? "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE;" : "BEGIN IMMEDIATE;") + " INSERT INTO progress VALUES ('Holder', 0, 1);";
        begin.ExecuteNonQuery();
        return connection;
    }

    private static void Rollback(SqliteConnection connection)
    {
        using var rollback = connection.CreateCommand();
        rollback.CommandText = "ROLLBACK;";
        rollback.ExecuteNonQuery();
    }

    private static double Milliseconds(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
