using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Game.Effects;

namespace ZoomHills.Game.Frontend.Celebration;

/// <summary>
/// A pointing hand that shows the child where to go: at start it glides to the stage point
/// (1.41, −2.06) in a second and starts over from where it began, endlessly. At the end of the
/// scene the next button bounces in, the cheers play, the sparkles burst and the button nudges.
/// </summary>
public sealed class Indi1 : Component
{
    public static readonly Vector2 Stop = new(1.41f, -2.06f);
    public const float Seconds = 1f;

    protected override void Start() =>
        StageSpace.MoveTo(GameObject, Stop, Seconds).SetEase(Ease.Linear).SetLoops(LoopKind.Restart);

    /// <summary>The scene is finished: the next button bounces in, the cheers play, the sparkles burst.</summary>
    public void endscene() => SceneEnd.Run(nexteffect, sparkles: true);

    /// <summary>Runs when the next button has arrived: it nudges "go on".</summary>
    public void nexteffect() => SceneEnd.PointOnward();

    /// <summary>The next button's own handler: the scene binds what comes next.</summary>
    public void next()
    {
    }
}
