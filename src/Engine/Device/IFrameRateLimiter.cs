namespace ZoomHills.Engine.Device;

/// <summary>Caps how many frames a second the window draws; the platform provides it.</summary>
public interface IFrameRateLimiter
{
    /// <param name="framesPerSecond">0 means as fast as the machine allows.</param>
    void SetTargetFrameRate(int framesPerSecond);
}
