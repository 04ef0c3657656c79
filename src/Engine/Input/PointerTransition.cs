using System.Numerics;

namespace ZoomHills.Engine.Input;

/// <summary>The primary pointer going down or up, where it happened (screen pixels, y down).</summary>
public readonly record struct PointerTransition(bool Down, Vector2 Position);
