using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Effects;

/// <summary>
/// The stage the choreographed screens (splash, title, celebrations) and the decorative effects
/// are written in: units with y up and the origin in the middle of a 1280 × 720 screen, ten
/// units from bottom to top. A world object takes stage points as world points; a UI object
/// anchored on the middle of a full-screen parent takes them as canvas units (72 a unit, y down),
/// so one set of numbers moves either kind.
/// </summary>
public static class StageSpace
{
    /// <summary>Canvas units in one stage unit: 720 canvas units over ten stage units.</summary>
    public const float CanvasUnitsPerUnit = 72f;

    public static bool IsUi(GameObject target) => target.GetComponent<UiRect>() is not null;

    /// <summary>A stage step (x right, y up) as a step of <paramref name="target"/>'s local position.</summary>
    public static Vector3 LocalStep(GameObject target, Vector2 step) =>
        IsUi(target) ? new Vector3(step.X * CanvasUnitsPerUnit, -step.Y * CanvasUnitsPerUnit, 0f) : new Vector3(step, 0f);

    /// <summary>A stage point as a canvas position (for a rect anchored on the middle of a full-screen parent).</summary>
    public static Vector2 ToCanvas(Vector2 point) => new(point.X * CanvasUnitsPerUnit, -point.Y * CanvasUnitsPerUnit);

    /// <summary>Where <paramref name="target"/> stands on the stage.</summary>
    public static Vector2 PointOf(GameObject target)
    {
        if (!IsUi(target)) return target.Transform.Position2D;
        var local = target.Transform.LocalPosition;
        return new Vector2(local.X / CanvasUnitsPerUnit, -local.Y / CanvasUnitsPerUnit);
    }

    /// <summary>Puts <paramref name="target"/> on a stage point at once (z unchanged unless given).</summary>
    public static void Place(GameObject target, Vector2 point, float? z = null)
    {
        if (IsUi(target))
        {
            var local = target.Transform.LocalPosition;
            target.Transform.LocalPosition = new Vector3(ToCanvas(point), local.Z);
            return;
        }

        var position = target.Transform.Position;
        target.Transform.Position = new Vector3(point, z ?? position.Z);
    }

    /// <summary>
    /// Moves <paramref name="target"/> to a stage point (x and y; z stays unless given, and only
    /// world objects have a meaningful z) through the engine's tweens.
    /// </summary>
    public static Tween MoveTo(GameObject target, Vector2 point, float seconds, float? z = null)
    {
        if (IsUi(target))
        {
            var local = target.Transform.LocalPosition;
            return target.Transform.MoveLocalTo(new Vector3(ToCanvas(point), local.Z), seconds);
        }

        var position = target.Transform.Position;
        return target.Transform.MoveTo(new Vector3(point, z ?? position.Z), seconds);
    }
}
