using System.Numerics;

namespace ZoomHills.Engine.Physics;

/// <summary>A begin or end of touch, queued during the step and delivered after it.</summary>
/// <param name="Normal">From <see cref="ContactPair.A"/> toward <see cref="ContactPair.B"/>.</param>
/// <param name="RelativeSpeed">Approach speed along the normal at the first touch.</param>
internal readonly record struct ContactEvent(ContactPair Pair, bool IsEnter, Vector2 Point, Vector2 Normal, float RelativeSpeed);
