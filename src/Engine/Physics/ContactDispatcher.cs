using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Delivers queued contact events to components, after the step. Each side of a pair hears it on
/// the collider's own object and, when the collider sits on a child of its body, on the body's
/// object too. Every active, enabled component of such an object gets the hook. An enter is
/// dropped when either collider was switched off before delivery; an exit is delivered exactly
/// when its enter was.
/// </summary>
internal sealed class ContactDispatcher
{
    private readonly List<Component> receivers = new();

    public void Deliver(in ContactEvent e)
    {
        var pair = e.Pair;
        if (e.IsEnter)
        {
            if (!pair.A.IsActiveAndEnabled || !pair.B.IsActiveAndEnabled) return;
            pair.Entered = true;
        }
        else
        {
            if (!pair.Entered) return;
            pair.Entered = false;
        }

        // Each side's normal points from the other collider toward its own.
        DeliverSide(e, own: pair.A, ownBody: pair.BodyA, other: pair.B, normal: -e.Normal);
        DeliverSide(e, own: pair.B, ownBody: pair.BodyB, other: pair.A, normal: e.Normal);
    }

    private void DeliverSide(in ContactEvent e, Collider2D own, Rigidbody2D? ownBody, Collider2D other, Vector2 normal)
    {
        var collision = e.Pair.IsTrigger ? null : new Collision2D(other, own, e.RelativeSpeed, e.Point, normal);
        Notify(own.GameObject, e, other, collision);
        var bodyObject = ownBody?.GameObject;
        if (bodyObject is not null && bodyObject != own.GameObject) Notify(bodyObject, e, other, collision);
    }

    private void Notify(GameObject target, in ContactEvent e, Collider2D other, Collision2D? collision)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        receivers.Clear();
        receivers.AddRange(target.Components);
        foreach (var component in receivers)
        {
            if (!component.IsActiveAndEnabled) continue;
            try
            {
                if (collision is null)
                {
                    if (e.IsEnter) component.OnTriggerEnter2D(other);
                    else component.OnTriggerExit2D(other);
                }
                else
                {
                    if (e.IsEnter) component.OnCollisionEnter2D(collision);
                    else component.OnCollisionExit2D(collision);
                }
            }
            catch (Exception error)
            {
                var hook = collision is null ? (e.IsEnter ? "OnTriggerEnter2D" : "OnTriggerExit2D") : (e.IsEnter ? "OnCollisionEnter2D" : "OnCollisionExit2D");
                target.Runtime.ReportError(error, $"{component}.{hook}");
            }
        }

        receivers.Clear();
    }
}
