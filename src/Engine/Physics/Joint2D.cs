using System.Numerics;
using ZoomHills.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Base of the joints. A joint sits on an object with a <see cref="Rigidbody2D"/> and ties that
/// body to <see cref="ConnectedBody"/> (or to a fixed point in the world when none is given). It
/// is made when it is enabled and both bodies exist (otherwise before the first step that has
/// them), and removed when disabled or destroyed, or when either body is destroyed.
/// Changing the bodies or anchors of a live joint remakes it.
/// </summary>
public abstract class Joint2D : Component
{
    private Rigidbody2D? connectedBody;
    private Vector2 anchor;
    private Vector2 connectedAnchor;
    private bool autoConfigureConnectedAnchor = true;
    private bool enableCollision;

    /// <summary>The other body; null ties the joint to the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => connectedBody;
        set
        {
            connectedBody = value;
            Remake();
        }
    }

    /// <summary>Where the joint holds its own body, in that body's space.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Remake();
        }
    }

    /// <summary>
    /// Where the joint holds the connected body, in that body's space (world space without one).
    /// Worked out from <see cref="Anchor"/> when the joint is made while
    /// <see cref="AutoConfigureConnectedAnchor"/> is set.
    /// </summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set
        {
            connectedAnchor = value;
            autoConfigureConnectedAnchor = false;
            Remake();
        }
    }

    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchor;
        set
        {
            autoConfigureConnectedAnchor = value;
            Remake();
        }
    }

    /// <summary>Whether the two joined bodies still collide with each other (off by default).</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set
        {
            enableCollision = value;
            if (Joint is not null) Joint.CollideConnected = value;
        }
    }

    public Rigidbody2D? AttachedRigidbody => GetComponent<Rigidbody2D>();

    /// <summary>Whether the joint is in the world now.</summary>
    public bool IsConnected => Joint is not null;

    // ---- engine internals ----

    internal Joint? Joint { get; set; }

    internal PhysicsSystem? System { get; private set; }

    /// <summary>Set after a configuration error was reported, so the joint stops retrying.</summary>
    internal bool GaveUp { get; set; }

    internal void ConfigureConnectedAnchor(Vector2 value) => connectedAnchor = value;

    /// <summary>Makes the library joint between <paramref name="own"/> and <paramref name="other"/> (anchors in their spaces).</summary>
    internal abstract Joint Create(Body own, Body other, AVector2 ownAnchor, AVector2 otherAnchor);

    protected void Remake()
    {
        GaveUp = false;
        if (IsActiveAndEnabled) System?.RemakeJoint(this);
    }

    protected internal sealed override void Awake() => System = PhysicsLocator.Current;

    protected internal sealed override void OnEnable() => System?.AddJoint(this);

    protected internal sealed override void OnDisable() => System?.RemoveJoint(this);

    protected internal sealed override void OnDestroy() => System?.RemoveJoint(this);
}
