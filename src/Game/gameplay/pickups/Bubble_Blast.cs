using ZoomHills.Game.Core;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Gameplay.Pickups;

/// <summary>A bubble over the track that bursts into its <see cref="hit"/> effect when the player's collector touches it.</summary>
public sealed class Bubble_Blast : Component
{
    public Template? hit;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.CoinTrigger)) return;
        if (hit is not null) GameObject.Instantiate(hit, Transform.Position, Transform.Rotation);
        GameObject.SetActive(false);
    }
}
