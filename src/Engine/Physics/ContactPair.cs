namespace ZoomHills.Engine.Physics;

/// <summary>
/// Two colliders in touch. Chains and multi-piece shapes touch through several solver contacts at
/// once; the pair counts them so that its owners hear one enter and one exit.
/// </summary>
internal sealed class ContactPair
{
    public ContactPair(Collider2D a, Collider2D b, bool isTrigger)
    {
        A = a;
        B = b;
        BodyA = a.AttachedRigidbody;
        BodyB = b.AttachedRigidbody;
        IsTrigger = isTrigger;
    }

    public Collider2D A { get; }

    public Collider2D B { get; }

    /// <summary>The bodies at first touch: a collider removed since still reports its exit to the body's object.</summary>
    public Rigidbody2D? BodyA { get; }

    public Rigidbody2D? BodyB { get; }

    public bool IsTrigger { get; }

    /// <summary>Solver contacts of this pair that touch now.</summary>
    public int Touching { get; set; }

    /// <summary>The enter was delivered, so the exit will be.</summary>
    public bool Entered { get; set; }
}
