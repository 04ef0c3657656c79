using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>The few tween shapes the decorative effects are made of, relative to the pose they begin from.</summary>
internal static class EffectTweens
{
    /// <summary>Moves by a stage step from <paramref name="from"/>; <paramref name="z"/> sets a world object's depth.</summary>
    public static Tween MoveBy(Component owner, EffectPose from, Vector2 step, float? z, float seconds, Ease ease, LoopKind loop)
    {
        var target = from.Position + StageSpace.LocalStep(owner.GameObject, step);
        if (z is { } depth && !StageSpace.IsUi(owner.GameObject)) target.Z = depth;
        return owner.Transform.MoveLocalTo(target, seconds).SetEase(ease).SetLoops(loop);
    }

    /// <summary>Scales x and y to <paramref name="scale"/> (z kept).</summary>
    public static Tween ScaleTo(Component owner, Vector2 scale, float seconds, Ease ease, LoopKind loop) =>
        owner.Transform.ScaleTo(new Vector3(scale, owner.Transform.LocalScale.Z), seconds).SetEase(ease).SetLoops(loop);

    /// <summary>Turns by <paramref name="firstTurn"/> at once, then to <paramref name="degrees"/>; with <paramref name="degreesPerSecond"/> the time is a speed.</summary>
    public static Tween Turn(Component owner, float firstTurn, float degrees, float seconds, Ease ease, LoopKind loop, bool degreesPerSecond = false)
    {
        owner.Transform.LocalRotation += firstTurn;
        var tween = owner.Transform.RotateTo(degrees, seconds).SetEase(ease).SetLoops(loop);
        return degreesPerSecond ? tween.SetSpeedBased() : tween;
    }
}
