using System.Diagnostics;
using System.Globalization;
using ZoomHills.Engine.Storage;
using ZoomHills.StoreWriter;

namespace ZoomHills.Engine.Tests.Storage;

public sealed class ProgressStoreDurabilityTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_type_of_value_survives_reopening_the_store()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            Assert.True(store.IsPersistent);
            store.SetInt("Coins", 1234);
            store.SetFloat("EngineVolume", 0.74f);
            store.SetString("UnlockedCars", "0,1,2,5");
            store.SetInt("Coins", 1300);
            store.SetInt("GetKeys", 2);
            store.DeleteKey("GetKeys");
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(1300, reopened.GetInt("Coins"));
        Assert.Equal(0.74f, reopened.GetFloat("EngineVolume"));
        Assert.Equal("0,1,2,5", reopened.GetString("UnlockedCars"));
        Assert.False(reopened.HasKey("GetKeys"));
    }

    [Fact]
    public void DeleteAll_is_saved_too()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            store.SetInt("Coins", 10);
            store.SetString("FirstRun", "True");
            store.DeleteAll();
            store.SetInt("Level0", 3);
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.False(reopened.HasKey("Coins"));
        Assert.False(reopened.HasKey("FirstRun"));
        Assert.Equal(3, reopened.GetInt("Level0"));
    }

    /// <summary>
    /// A child process writes an int, a float and a string per step and reports each finished
    /// step; it is killed hard while writing. Every reported step must be in the file, and the
    /// file must open without being treated as broken. The larger counts run past SQLite's
    /// automatic WAL checkpoint, so the kill can also land during one.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(400)]
    [InlineData(1500)]
    public void A_writer_killed_mid_stream_loses_no_reported_write(int stepsBeforeKill)
    {
        int lastReported = RunWriterAndKill(stepsBeforeKill);

        using var log = new LogLines();
        using var store = ProgressStore.Open(_folder.Path);
        Assert.Empty(log.Errors);
        Assert.Empty(_folder.MovedAsideFiles());
        for (int step = 0; step <= lastReported; step++)
        {
            Assert.Equal(step, store.GetInt(StoreWriterKeys.Int(step), -1));
            Assert.Equal(step + 0.5f, store.GetFloat(StoreWriterKeys.Float(step), -1f));
            Assert.Equal(StoreWriterKeys.TextValue(step), store.GetString(StoreWriterKeys.Text(step), "missing"));
        }

        // One coin per step, added after the step's other writes: the kill may land after the last report's addition.
        Assert.InRange(store.GetInt(StoreWriterKeys.Coins), lastReported + 1, lastReported + 2);
    }

    private int RunWriterAndKill(int stepsBeforeKill)
    {
        string writer = Path.Combine(AppContext.BaseDirectory, "ZoomHills.StoreWriter.dll");
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(_folder.Path);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("writer did not start");
        int lastReported = -1;
        try
        {
            while (lastReported < stepsBeforeKill)
            {
                string? line = ReadLineOrGiveUp(process);
                if (line is null)
                    Assert.Fail($"writer ended early (exit {WaitForExit(process)}): {process.StandardError.ReadToEnd()}");
                lastReported = int.Parse(line, CultureInfo.InvariantCulture);
            }
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        // Reports still in the pipe were made before the kill as well; only whole lines count.
        string[] rest = process.StandardOutput.ReadToEnd().Split('\n');
        foreach (string line in rest[..^1])
            lastReported = Math.Max(lastReported, int.Parse(line, CultureInfo.InvariantCulture));

        return lastReported;
    }

    /// <summary>A watchdog against a hung writer, not a speed check: the wait is far beyond any real write.</summary>
    private static string? ReadLineOrGiveUp(Process process)
    {
        var read = process.StandardOutput.ReadLineAsync();
        if (!read.Wait(TimeSpan.FromMinutes(2)))
            Assert.Fail("writer stopped reporting");
        return read.Result;
    }

    private static int WaitForExit(Process process)
    {
        process.WaitForExit();
        return process.ExitCode;
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host)
            ? host
            : "dotnet";
}
