/*
 * Records contact hooks as text lines so that tests can compare what was heard and in what order;
 * collision enters are also kept whole for their figures.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Engine.Tests.Physics;

/// <summary>Writes every contact hook it gets as "label:Hook:other object".</summary>
internal sealed class ContactJournal : Component
{
    /// <summary>
    /// Settable so that several journals can write into one list and show their relative order.
    /// </summary>
    public List<string> Lines { get; set; } = new();

    public string Label { get; set; } = "journal";

    public List<Collision2D> Collisions { get; } = new();

    public Action<Collision2D>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Lines.Add($"{Label}:TriggerEnter:{other.Name}");

    protected internal override void OnTriggerExit2D(Collider2D other) => Lines.Add($"{Label}:TriggerExit:{other.Name}");

    protected internal override void OnCollisionEnter2D(Collision2D collision)
    {
        Lines.Add($"{Label}:CollisionEnter:{collision.GameObject.Name}");
        Collisions.Add(collision);
        // Comes last, so the line and the collision are already recorded if the callback destroys
        // this object.
        OnEnter?.Invoke(collision);
    }

    protected internal override void OnCollisionExit2D(Collision2D collision) => Lines.Add($"{Label}:CollisionExit:{collision.GameObject.Name}");
}
