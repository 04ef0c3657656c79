using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Effects;

/// <summary>
/// Twinkles its picture (UI image with <see cref="IsImage"/>, sprite otherwise) out and in at
/// random: hidden for up to a second, shown for up to a second, and so on. Each phase lasts at
/// least <see cref="ShortestPhaseSeconds"/>, so it never flashes more than three times a second
/// (the limit for children and for anyone sensitive to flashing light).
/// </summary>
public sealed class BlinkEffect : Component
{
    public const float ShortestPhaseSeconds = 1f / 6f;
    public const float LongestPhaseSeconds = 1f;

    public bool IsImage;

    /// <summary>How long the current phase lasts.</summary>
    public float time;

    protected override void OnEnable() => StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        while (true)
        {
            EffectColour.Set(GameObject, Rgba.White.WithAlpha(0f), IsImage);
            time = GameRandom.Range(ShortestPhaseSeconds, LongestPhaseSeconds);
            yield return new WaitForSeconds(time);
            EffectColour.Set(GameObject, Rgba.White, IsImage);
            time = GameRandom.Range(ShortestPhaseSeconds, LongestPhaseSeconds);
            yield return new WaitForSeconds(time);
        }
    }
}
