using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// A play area's own frame of units on the canvas, as a scene's world would have it: the origin
/// is this (size-less) rect's point, x runs right and y up, and one unit is <see cref="unit"/>
/// canvas units. Children placed in it are anchored on its middle, so their local position is
/// simply the units scaled, with y turned over.
/// </summary>
public sealed class PlayFrame : Component
{
    public float unit = 100f;

    public Vector3 ToLocal(Vector2 units) => new(units.X * unit, -units.Y * unit, 0f);

    public Vector2 ToUnits(Vector3 local) => new(local.X / unit, -local.Y / unit);

    /// <summary>A screen point (pixels, y down) in this frame's units.</summary>
    public Vector2 ScreenToUnits(Vector2 screenPoint)
    {
        var rect = GetComponent<UiRect>();
        if (rect is null) return Vector2.Zero;
        var local = rect.ScreenToLocal(screenPoint);
        return new Vector2(local.X / unit, -local.Y / unit);
    }

    /// <summary>A point of this frame (units) on the screen, in pixels.</summary>
    public Vector2 UnitsToScreen(Vector2 units) => GetComponent<UiRect>()?.LocalToScreen(new Vector2(units.X * unit, -units.Y * unit)) ?? Vector2.Zero;
}
