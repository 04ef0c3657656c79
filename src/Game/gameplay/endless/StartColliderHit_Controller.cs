using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Endless;

/// <summary>The start of an endless piece: hides the piece left behind, raises the wall behind the car and re-arms this piece's joint.</summary>
public sealed class StartColliderHit_Controller : Component
{
    public GameObject? Terrian;
    public GameObject? BackCollider;
    public GameObject? jointCollider;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.CoinTrigger)) return;
        Terrian?.SetActive(false);
        BackCollider?.SetActive(true);
        jointCollider?.SetActive(true);
    }
}
