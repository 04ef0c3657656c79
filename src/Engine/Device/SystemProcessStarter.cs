using System.ComponentModel;
using System.Diagnostics;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Starts real processes without a shell: each argument reaches the program as one argument,
/// so nothing in it is ever interpreted as a command. The started program is not waited for.
/// </summary>
public sealed class SystemProcessStarter : IProcessStarter
{
    public bool Start(string fileName, IReadOnlyList<string> arguments)
    {
        var info = new ProcessStartInfo(fileName)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);

        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error($"Could not start '{fileName}'", error);
            return false;
        }
    }
}
