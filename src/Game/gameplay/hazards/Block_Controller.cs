using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>A block that lets a rolling object go when something knocks it harder than a touch.</summary>
public sealed class Block_Controller : Component
{
    public const float KnockSpeed = 1f;
    public const float RemoveDelay = 2f;

    public GameObject? rolling;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.RelativeSpeed <= KnockSpeed) return;
        rolling?.SetActive(true);
        GameObject.Destroy(GameObject, RemoveDelay);
    }
}
