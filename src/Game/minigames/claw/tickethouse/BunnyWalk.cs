using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// Brings a bunny of the ticket house to its place by the booth, hopping all the way (its
/// animator's "Walking"); the first in the queue tells the ticket house when they are there.
/// </summary>
public sealed class BunnyWalk : Component
{
    public const string Walking = "Walking";

    public Vector3 target;
    public float seconds = 3f;
    public AnimationManager? announceTo;

    protected override void Start()
    {
        Transform.MoveLocalTo(target, seconds).SetEase(Ease.Linear).OnComplete(Arrive);
    }

    private void Arrive()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.GetComponent<Animator>()?.SetBool(Walking, false);
        announceTo?.ReachOnTickHouse();
    }
}
