using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Endless;

/// <summary>Near the end of an endless piece: makes sure <see cref="Terrian"/> (the piece ahead) is shown.</summary>
public sealed class EndColliderHit_Controller : Component
{
    public GameObject? Terrian;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(GameTags.CoinTrigger)) Terrian?.SetActive(true);
    }
}
