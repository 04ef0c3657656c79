namespace ZoomHills.Engine.Device;

/// <summary>
/// The answer of one network probe: whether the other side answered, how long the round trip
/// took in milliseconds (-1 without an answer), the HTTP status (0 for a ping) and why it failed.
/// </summary>
public readonly record struct ProbeResult(bool Reachable, long RoundTripMilliseconds, int StatusCode, string? Error)
{
    public static ProbeResult Failed(string error) => new(false, -1, 0, error);

    public static ProbeResult Answered(long roundTripMilliseconds, int statusCode = 0) =>
        new(true, roundTripMilliseconds, statusCode, null);
}
