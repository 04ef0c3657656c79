using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>A trigger on the track that sets a rolling object going when the player's car reaches it.</summary>
public sealed class Rolling_Active : Component
{
    public const float RemoveDelay = 2f;

    public GameObject? rolling;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.CoinTrigger)) return;
        rolling?.SetActive(true);
        GameObject.Destroy(GameObject, RemoveDelay);
    }
}
