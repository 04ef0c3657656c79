using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>Turns its object round and round: the light rays behind a prize.</summary>
public sealed class Spin : Component
{
    /// <summary>Counter-clockwise on screen when positive.</summary>
    public float degreesPerSecond = 30f;

    protected override void Update() => Transform.LocalRotation = (Transform.LocalRotation + degreesPerSecond * Time.DeltaTime) % 360f;
}
