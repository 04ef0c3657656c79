namespace ZoomHills.Engine.Device;

/// <summary>Starts a program directly, never through a shell; tests put a recorder here.</summary>
public interface IProcessStarter
{
    /// <summary>Starts <paramref name="fileName"/> with each argument passed as it is; false when it could not start.</summary>
    bool Start(string fileName, IReadOnlyList<string> arguments);
}
