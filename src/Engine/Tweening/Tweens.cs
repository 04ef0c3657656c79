/*
 * Builds tweens that animate a transform's position, rotation or scale, or any float through a
 * setter. Each method hands the private starter two closures: one that reads the start value when
 * invoked and returns the per-step setter, and one that measures the distance left to the target.
 * The start value is therefore taken when that first closure runs, not when the extension method
 * is called. The starter registers the tween with the owner's runtime, and the owner-wide controls
 * at the end go through that same runtime.
 */
using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Tweening;

/// <summary>
/// Starting tweens: move, rotate or scale a transform, or drive any float. For speed-based
/// tweens (<see cref="Tween.SetSpeedBased"/>) the time argument is a speed.
/// </summary>
public static class Tweens
{
    public static Tween MoveTo(this Transform transform, Vector3 target, float seconds) =>
        Start(transform.GameObject, seconds, () =>
        {
            var from = transform.Position;
            // Writes the whole position, so anything else moving this transform meanwhile is
            // overwritten; use the single-axis versions to leave the other axes free.
            return t => transform.Position = Vector3.Lerp(from, target, t);
        }, () => Vector3.Distance(transform.Position, target));

    public static Tween MoveLocalTo(this Transform transform, Vector3 target, float seconds) =>
        Start(transform.GameObject, seconds, () =>
        {
            var from = transform.LocalPosition;
            return t => transform.LocalPosition = Vector3.Lerp(from, target, t);
        }, () => Vector3.Distance(transform.LocalPosition, target));

    public static Tween MoveXTo(this Transform transform, float x, float seconds) =>
        Start(transform.GameObject, seconds, () =>
        {
            var from = transform.Position.X;
            return t =>
            {
                // Re-read on each step so only X is replaced: a Y tween or other movement can run
                // alongside. From 2 to 10 at t = 0.25 gives X = 4.
                var p = transform.Position;
                transform.Position = p with { X = from + (x - from) * t };
            };
        }, () => MathF.Abs(transform.Position.X - x));

    public static Tween MoveYTo(this Transform transform, float y, float seconds) =>
        Start(transform.GameObject, seconds, () =>
        {
            var from = transform.Position.Y;
            return t =>
            {
                var p = transform.Position;
                transform.Position = p with { Y = from + (y - from) * t };
            };
        }, () => MathF.Abs(transform.Position.Y - y));

    /// <summary>Turns the local z rotation to <paramref name="degrees"/> (no wrapping: 0 → 360 is a full turn).</summary>
    public static Tween RotateTo(this Transform transform, float degrees, float seconds) =>
        Start(transform.GameObject, seconds, () =>
        {
            var from = transform.LocalRotation;
            // Plain interpolation with no shortest way round: 350 to 10 turns back through 340
            // degrees.
            return t => transform.LocalRotation = from + (degrees - from) * t;
        }, () => MathF.Abs(transform.LocalRotation - degrees));

    public static Tween ScaleTo(this Transform transform, Vector3 target, float seconds) =>
        Start(transform.GameObject, seconds, () =>
        {
            var from = transform.LocalScale;
            return t => transform.LocalScale = Vector3.Lerp(from, target, t);
        }, () => Vector3.Distance(transform.LocalScale, target));

    /// <summary>
    /// Z scale is driven to 1, not to the uniform value.
    /// </summary>
    public static Tween ScaleTo(this Transform transform, float uniform, float seconds) =>
        transform.ScaleTo(new Vector3(uniform, uniform, 1f), seconds);

    /// <summary>Drives any value from <paramref name="from"/> to <paramref name="to"/>, owned by <paramref name="owner"/>.</summary>
    public static Tween Value(GameObject owner, float from, float to, float seconds, Action<float> setter) =>
        Start(owner, seconds, () => t => setter(from + (to - from) * t), () => MathF.Abs(to - from));

    /// <summary>Like <see cref="Value"/>, but reads the start value when the tween begins.</summary>
    public static Tween ValueFrom(GameObject owner, Func<float> getter, float to, float seconds, Action<float> setter) =>
        Start(owner, seconds, () =>
        {
            // Read once per start, while the distance closure below calls the getter again
            // whenever it is invoked, so the getter should be free of side effects.
            var from = getter();
            return t => setter(from + (to - from) * t);
        }, () => MathF.Abs(to - getter()));

    public static void Pause(GameObject owner) => owner.Runtime.Tweens.PauseAllOf(owner);

    public static void Resume(GameObject owner) => owner.Runtime.Tweens.ResumeAllOf(owner);

    /// <summary>
    /// Transform tweens are registered under the transform's GameObject, so that is the owner to
    /// pass.
    /// </summary>
    public static void Stop(GameObject owner) => owner.Runtime.Tweens.KillAllOf(owner);

    public static bool IsTweening(GameObject owner) => owner.Runtime.Tweens.IsTweening(owner);

    /// <summary>
    /// The outer closure captures the start state and returns the setter for t; the measure closure
    /// gives a distance in the unit of the animated value.
    /// </summary>
    private static Tween Start(GameObject owner, float seconds, Func<Action<float>> begin, Func<float> measure) =>
        owner.Runtime.Tweens.Add(new Tween(owner, seconds, begin, measure));
}
