using ZoomHills.Engine.Device;

namespace ZoomHills.Engine.Tests.Device;

/// <summary>Writes down what would have been started instead of starting it.</summary>
internal sealed class RecordingStarter : IProcessStarter
{
    public List<(string FileName, string[] Arguments)> Started { get; } = new();

    public bool Succeeds { get; set; } = true;

    public bool Start(string fileName, IReadOnlyList<string> arguments)
    {
        Started.Add((fileName, arguments.ToArray()));
        return Succeeds;
    }
}
