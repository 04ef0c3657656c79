using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>
/// A configured move to (or, with <see cref="toTransform"/> = From, from) the stage point
/// <see cref="EndPoint"/>. Without <see cref="playOnce"/> it plays when its object starts. With
/// it, it plays from its first frame, and only the first such mover of the whole run does: a
/// greeting that is not repeated on every visit.
/// </summary>
public sealed class TweenMover : Component
{
    /// <summary>Cleared by the first play-once mover that plays; set at program start.</summary>
    private static bool playOnceAvailable = true;

    public Ease EaseType = Ease.Linear;
    public LoopKind loopType = LoopKind.None;
    public TweenDirection toTransform = TweenDirection.To;
    public float time = 1f;
    public float delay;
    public Vector2 EndPoint;
    public bool playOnce;

    protected override void Start()
    {
        if (!playOnce) Play();
    }

    protected override void Update()
    {
        if (!playOnce || !playOnceAvailable) return;
        playOnceAvailable = false;
        Play();
    }

    public void Play()
    {
        var target = EndPoint;
        if (toTransform == TweenDirection.From)
        {
            target = StageSpace.PointOf(GameObject);
            StageSpace.Place(GameObject, EndPoint);
        }

        StageSpace.MoveTo(GameObject, target, time).SetEase(EaseType).SetDelay(delay).SetLoops(loopType);
    }

    internal static void ResetStatics() => playOnceAvailable = true;
}
