using System.Numerics;
using ZoomHills.Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Base of the 2D colliders. A collider joins the body of the nearest <see cref="Rigidbody2D"/>
/// on its object or an ancestor; without one it becomes a static body of its own that follows
/// its transform when code moves it. The shape is built when the collider is enabled, from its
/// transform's lossy scale and its place relative to the body at that moment; changing a shape
/// property of a live collider rebuilds it. Disabling the collider (or its object) removes it
/// from the world, which ends its contacts.
/// </summary>
public abstract class Collider2D : Component
{
    private static int nextSequence;

    private bool isTrigger;
    private float density = 1f;
    private Vector2 offset;
    private PhysicsMaterial2D? sharedMaterial;
    private short collisionGroup;

    /// <summary>A trigger reports overlaps (trigger hooks) and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            Rebuild();
        }
    }

    /// <summary>
    /// Colliders that share a negative group never touch one another (bodies that must pass
    /// through each other); a shared positive group always touches; 0, the default, follows the
    /// normal rules. Triggers are filtered the same way.
    /// </summary>
    public short CollisionGroup
    {
        get => collisionGroup;
        set
        {
            if (collisionGroup == value) return;
            collisionGroup = value;
            Rebuild();
        }
    }

    /// <summary>Mass per unit area: shapes how a body's mass is spread (centre, inertia) and gives its mass when it uses automatic mass.</summary>
    public float Density
    {
        get => density;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                Diagnostics.Log.Warn($"Physics: {this}: density {value} is not a number ≥ 0; kept {density}.");
                return;
            }

            density = value;
            Rebuild();
        }
    }

    /// <summary>Shift of the shape in the collider's own space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            if (offset == value) return;
            offset = value;
            Rebuild();
        }
    }

    /// <summary>The surface; when null the attached body's material applies, then the default.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            System?.ApplyMaterial(this);
        }
    }

    /// <summary>The body this collider is part of, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody { get; internal set; }

    /// <summary>Whether the collider is in the world now (enabled, with a usable shape).</summary>
    public bool IsInWorld => Fixtures.Count > 0;

    /// <summary>True when the world point lies inside this collider (edges have no inside).</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        var point = worldPoint.ToAether();
        foreach (var fixture in Fixtures)
        {
            if (fixture.TestPoint(ref point)) return true;
        }

        return false;
    }

    // ---- engine internals ----

    internal PhysicsSystem? System { get; private set; }

    internal List<Fixture> Fixtures { get; } = new();

    /// <summary>The body the fixtures hang on (the rigidbody's, or the collider's own static one).</summary>
    internal Body? Body { get; set; }

    internal bool OwnsStaticBody { get; set; }

    /// <summary>Creation order: the later of two overlapping colliders counts as on top.</summary>
    internal int Sequence { get; } = Interlocked.Increment(ref nextSequence);

    /// <summary>Last pose pushed into an own static body, to notice when code moves the collider.</summary>
    internal Vector2 LastPosition { get; set; }

    internal float LastRotation { get; set; }

    /// <summary>Adds the shapes of this collider, in the body's space, to <paramref name="shapes"/>.</summary>
    internal abstract void BuildShapes(in ShapeFrame frame, float shapeDensity, List<Shape> shapes);

    /// <summary>Rebuilds the shape of a live collider after one of its properties changed.</summary>
    protected void Rebuild()
    {
        if (IsActiveAndEnabled) System?.RebuildCollider(this);
    }

    protected internal sealed override void Awake() => System = PhysicsLocator.Current;

    protected internal sealed override void OnEnable() => System?.AttachCollider(this);

    protected internal sealed override void OnDisable() => System?.DetachCollider(this);

    protected internal sealed override void OnDestroy() => System?.DetachCollider(this);
}
