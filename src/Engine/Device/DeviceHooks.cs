namespace ZoomHills.Engine.Device;

/// <summary>
/// The device services' platform hooks live in class-wide fields for the whole run. A test
/// harness that fakes them puts them back here, so no fake outlives its test.
/// </summary>
public static class DeviceHooks
{
    public static void Reset()
    {
        Vibration.Shaker = null;
        Toast.Presenter = null;
        ShareSheet.Clipboard = null;
        ShareSheet.DataFolder = null;
        ExternalLinks.Starter = new SystemProcessStarter();
        TargetFrameRate.Limiter = null;
        TargetFrameRate.Value = TargetFrameRate.Default;
    }
}
