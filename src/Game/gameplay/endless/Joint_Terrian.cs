using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Endless;

/// <summary>
/// The joint of an endless piece: when the player's car reaches it, the next piece is moved to
/// this piece's end and shown with its pickups put back. It fires once, then waits switched off
/// until a start collider re-arms it.
/// </summary>
public sealed class Joint_Terrian : Component
{
    public GameObject? terrian;
    public GameObject? StartCollider;
    public GameObject? myEndPoint;
    public List<GameObject?> ObjectHolder = new();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.CoinTrigger)) return;
        if (terrian is not null && myEndPoint is not null)
        {
            terrian.Transform.Position = myEndPoint.Transform.Position;
            terrian.SetActive(true);
        }

        StartCollider?.SetActive(false);
        foreach (var holder in ObjectHolder) holder?.SetActive(false);
        foreach (var holder in ObjectHolder) holder?.SetActive(true);
        GameObject.SetActive(false);
    }
}
