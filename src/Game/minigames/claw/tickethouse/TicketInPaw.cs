using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>The ticket a bunny shows off once its animator knows it took one.</summary>
public sealed class TicketInPaw : Component
{
    public Animator? animator;
    public GameObject? ticket;

    protected override void LateUpdate()
    {
        var has = animator?.GetBool(AnimationManager.TakeTicket) ?? false;
        if (ticket is not null && ticket.ActiveSelf != has) ticket.SetActive(has);
    }
}
