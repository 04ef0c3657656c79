using ZoomHills.Engine.Device;
using RL = Raylib_cs.Raylib;

namespace ZoomHills.Engine.Raylib.Device;

/// <summary>raylib's frame cap: the wait after each frame that holds the loop to the target.</summary>
public sealed class RaylibFrameRateLimiter : IFrameRateLimiter
{
    public void SetTargetFrameRate(int framesPerSecond) => RL.SetTargetFPS(Math.Max(0, framesPerSecond));
}
