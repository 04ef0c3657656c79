namespace ZoomHills.Game.Core;

/// <summary>
/// Whether this run is a developer's (the app's --developer flag): only then do the settings
/// menu's hidden keys (H deletes every saved value, V gives coins) and its code box work, so a
/// child can never wipe their progress or fill their coins by accident.
/// </summary>
public static class DeveloperRun
{
    public static bool IsOn { get; internal set; }

    internal static void ResetStatics() => IsOn = false;
}
