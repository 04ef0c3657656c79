using System.Diagnostics;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>
/// Another program holding the write lock of a folder's progress file: the StoreWriter helper in
/// its "hold-lock" mode, an open transaction that has begun writing. Disposing lets go.
/// </summary>
internal sealed class WriteLockHolder : IDisposable
{
    private readonly Process _process;

    private WriteLockHolder(Process process) => _process = process;

    /// <summary>With <paramref name="exclusive"/> nobody else can even read the file while it is held.</summary>
    public static WriteLockHolder Start(string folder, bool exclusive = false)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "ZoomHills.StoreWriter.dll"));
        start.ArgumentList.Add("hold-lock");
        start.ArgumentList.Add(folder);
        if (exclusive) start.ArgumentList.Add("exclusive");
        var process = Process.Start(start) ?? throw new InvalidOperationException("the lock holder did not start");
        // A watchdog, not a speed check.
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromMinutes(1)) || line.Result != "held")
        {
            process.Kill();
            throw new InvalidOperationException($"the lock holder did not take the lock: {process.StandardError.ReadToEnd()}");
        }

        return new WriteLockHolder(process);
    }

    /// <summary>Ends the other program's transaction and waits for it to exit.</summary>
    public void Release()
    {
        if (_process.HasExited) return;
        _process.StandardInput.WriteLine();
        _process.StandardInput.Flush();
        if (!_process.WaitForExit(60_000)) _process.Kill();
    }

    public void Dispose()
    {
        Release();
        _process.Dispose();
    }

    public static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host)
            ? host
            : "dotnet";
}
