namespace ZoomHills.Engine.Device;

/// <summary>Desktop families whose way of opening a web address differs.</summary>
internal enum LinkOpenerSystem
{
    Linux,
    MacOS,
    Windows,
}
