namespace ZoomHills.Game.Services.Networks;

/// <summary>How a stand-in network behaves: by its fill rate, or forced for a test or a demo.</summary>
public enum AdForce
{
    /// <summary>Loads take the configured delay and fill at the configured rate.</summary>
    Natural,

    /// <summary>An ad is ready at once and after every load.</summary>
    Ready,

    /// <summary>No ad: every load ends without fill.</summary>
    Empty,

    /// <summary>Loads fail with an error, and a show that was asked for fails.</summary>
    Fail,

    /// <summary>An ad is ready, but every show ends as if the child skipped it.</summary>
    Skip,
}
