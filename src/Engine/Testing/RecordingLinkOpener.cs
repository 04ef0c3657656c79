using ZoomHills.Engine.Device;

namespace ZoomHills.Engine.Testing;

/// <summary>
/// The link opener every harness starts with: it writes down what would have been started (the
/// desktop's opener and its arguments) instead of starting it, so no test ever opens a browser on
/// the machine it runs on. <see cref="Opened"/> lists the addresses handed over.
/// </summary>
public sealed class RecordingLinkOpener : IProcessStarter
{
    private readonly List<(string FileName, string[] Arguments)> started = new();

    /// <summary>Every start asked for, in order.</summary>
    public IReadOnlyList<(string FileName, string[] Arguments)> Started => started;

    /// <summary>The addresses handed to the opener (its last argument), in order.</summary>
    public IReadOnlyList<string> Opened => started.Select(s => s.Arguments.Length > 0 ? s.Arguments[^1] : "").ToList();

    /// <summary>What a start reports; false plays an opener that could not start.</summary>
    public bool Succeeds { get; set; } = true;

    public bool Start(string fileName, IReadOnlyList<string> arguments)
    {
        started.Add((fileName, arguments.ToArray()));
        return Succeeds;
    }

    /// <summary>Forgets what was recorded so far.</summary>
    public void Clear() => started.Clear();
}
