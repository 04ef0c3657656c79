using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// A trigger that switches a stone dropper on or off when the player's car passes, so stones
/// fall (and thump) only while the car is near; without an authored dropper it switches the
/// scene's <see cref="Stone_Controller.instance"/>.
/// </summary>
public sealed class StoneDrop_Switch : Component
{
    public Stone_Controller? dropper;
    public bool dropping = true;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.CoinTrigger)) return;
        var target = dropper is { IsDestroyed: false } own ? own : Stone_Controller.instance;
        if (target is not null) target.IsStone = dropping;
    }
}
