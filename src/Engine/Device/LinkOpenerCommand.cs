/*
 * Picks the program and the separate arguments that open a web address on the running desktop,
 * ready for a start without a shell.
 */
namespace ZoomHills.Engine.Device;

/// <summary>The desktop's own program that hands a web address to the default browser.</summary>
internal readonly record struct LinkOpenerCommand(string FileName, string[] Arguments)
{
    /// <summary>
    /// Linux and any undefined enum value fall to xdg-open, so the switch has a result for every
    /// input.
    /// </summary>
    public static LinkOpenerCommand For(LinkOpenerSystem system, string address) => system switch
    {
        LinkOpenerSystem.Windows => new("rundll32.exe", ["url.dll,FileProtocolHandler", address]),
        LinkOpenerSystem.MacOS => new("open", [address]),
        _ => new("xdg-open", [address]),
    };

    public static LinkOpenerCommand ForThisMachine(string address) => For(
        OperatingSystem.IsWindows() ? LinkOpenerSystem.Windows
        : OperatingSystem.IsMacOS() ? LinkOpenerSystem.MacOS
        : LinkOpenerSystem.Linux,
        address);
}
