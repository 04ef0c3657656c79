namespace ZoomHills.Engine.Web;

/// <summary>Limits of one GET: the largest body accepted and the time the whole request may take.</summary>
public sealed record WebGetOptions
{
    public const int DefaultMaxBytes = 1024 * 1024;

    /// <summary>No single download may be larger than this, whatever the caller asks.</summary>
    public const int LargestMaxBytes = 64 * 1024 * 1024;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    public static readonly TimeSpan LongestTimeout = TimeSpan.FromMinutes(2);

    public static readonly WebGetOptions Default = new();

    /// <summary>A body longer than this is refused (the download stops as soon as it is exceeded).</summary>
    public int MaxBytes { get; init; } = DefaultMaxBytes;

    /// <summary>From sending the request to the last byte of the body.</summary>
    public TimeSpan Timeout { get; init; } = DefaultTimeout;

    internal int CheckedMaxBytes => MaxBytes <= 0 ? DefaultMaxBytes : Math.Min(MaxBytes, LargestMaxBytes);

    internal TimeSpan CheckedTimeout =>
        Timeout <= TimeSpan.Zero ? DefaultTimeout : Timeout > LongestTimeout ? LongestTimeout : Timeout;
}
