using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Frontend.Celebration;

/// <summary>
/// A springy nose (or any bouncy feature): at start it draws its own pace, 0.5 to 1.1 s, and
/// boings to the scale (<see cref="_x"/>, <see cref="_y"/>) and back at that pace, endlessly, so
/// several of them never bounce in step. At the end the next button bounces in, the cheers play
/// and the sparkles burst.
/// </summary>
public sealed class NoseEffect : Component
{
    public const float ShortestSeconds = 0.5f;
    public const float LongestSeconds = 1.1f;

    public float _x = 1.15f;
    public float _y = 1.15f;
    public float _time;

    protected override void Start()
    {
        _time = GameRandom.Range(ShortestSeconds, LongestSeconds);
        Transform.ScaleTo(new Vector3(_x, _y, Transform.LocalScale.Z), _time).SetEase(Ease.OutElastic).SetLoops(LoopKind.PingPong);
    }

    /// <summary>The scene is finished: the next button bounces in, the cheers play, the sparkles burst.</summary>
    public void endscene() => SceneEnd.Run(nexteffect, sparkles: true);

    /// <summary>Runs when the next button has arrived; the nose has nothing to add.</summary>
    public void nexteffect()
    {
    }

    /// <summary>The next button's own handler: the scene binds what comes next.</summary>
    public void next()
    {
    }
}
