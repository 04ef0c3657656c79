using System.Numerics;

namespace ZoomHills.Engine.Input;

/// <summary>A pointer (mouse or touch) press, drag or release, in screen pixels (y down).</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 ScreenPosition, Vector2 Delta);
