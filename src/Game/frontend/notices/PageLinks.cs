using ZoomHills.Engine.Device;

namespace ZoomHills.Game.Frontend.Notices;

/// <summary>
/// Opens a web or store page a grown-up asked for (always after the parents' gate). When the
/// page cannot be opened (no browser on the machine, a bad address) the grown-up sees a notice
/// with a picture instead of nothing happening. The opener has logged why; the notice is logged
/// once as it shows, so no further line is written here.
/// </summary>
public static class PageLinks
{
    public const string CouldNotOpen = "Sorry, the page could not be opened";

    /// <summary>Opens <paramref name="address"/>; false (after the notice) when it did not open.</summary>
    public static bool Open(string address)
    {
        if (ExternalLinks.Open(address)) return true;
        Engine.Device.Toast.Show(CouldNotOpen);
        return false;
    }
}
