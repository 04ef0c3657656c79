using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// Grows a picture from small to full size with a little overshoot each time it is shown, so
/// an object set loose in view pops in instead of appearing from nowhere. Put it on a picture
/// only: a collider's shape takes its size from the scale.
/// </summary>
public sealed class PopIn : Component
{
    public float seconds = 0.3f;
    public float fromScale = 0.2f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(fromScale, fromScale, 1f);
        Transform.ScaleTo(Vector3.One, seconds).SetEase(Ease.OutBack);
    }
}
