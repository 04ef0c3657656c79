using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>Each time its object is shown it grows from nothing with a springy overshoot.</summary>
public sealed class PopIn : Component
{
    public float seconds = 0.45f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(0.05f);
        Transform.ScaleTo(1f, seconds).SetEase(Ease.OutBack);
    }
}
