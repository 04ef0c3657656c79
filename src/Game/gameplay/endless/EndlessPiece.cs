using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Endless;

/// <summary>The parts of one built endless piece that the chaining wires together.</summary>
public sealed record EndlessPiece(
    GameObject Root,
    GameObject Start,
    GameObject Joint,
    GameObject EndTrigger,
    GameObject BackWall,
    GameObject EndPoint,
    GameObject Pickups,
    float Length);
