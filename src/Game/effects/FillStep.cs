using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Effects;

/// <summary>
/// The fills are written as a step per frame of a 60-frame second; they step by the frame's
/// share of that, so a faster or slower frame rate fills in the same time.
/// </summary>
internal static class FillStep
{
    public const float FramesPerSecond = 60f;

    public static float ThisFrame(float perFrame) => perFrame * FramesPerSecond * Time.DeltaTime;
}
