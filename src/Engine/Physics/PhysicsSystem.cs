using System.Diagnostics;
using System.Numerics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Platform;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// The 2D physics world (gravity (0, −9.81), y up). Each fixed step:
/// 1. transforms that code moved since the last step are pushed into their bodies (a dynamic or
///    static body jumps there; a kinematic body that moved less than <see cref="KinematicSweepLimit"/>
///    sweeps there over the step, pushing what it meets), along with queued moves, the extra
///    gravity of bodies whose gravity scale is not 1 and the position freezes;
/// 2. the world steps; contact begins and ends are only queued meanwhile, since the world is
///    locked while it steps;
/// 3. body poses are written back to their transforms (world position, rotation in degrees);
/// 4. the queued trigger and collision enters and exits are delivered: to every active, enabled
///    component of each collider's object and, when the collider is on a child of its body, of the
///    body's object as well. A pair of colliders hears one enter and one exit however many edges
///    of a chain (or pieces of a shape) touch in between.
/// Add it with <c>runtime.AddSystem(new PhysicsSystem())</c> before creating physics objects.
/// </summary>
public sealed class PhysicsSystem : IEngineSystem
{
    /// <summary>Farthest a kinematic body moved by its transform sweeps; farther moves are jumps.</summary>
    public const float KinematicSweepLimit = PhysicsTuning.MaxTranslationPerStep * 0.75f;

    private readonly World world;
    private readonly Body ground;
    private readonly ContactTracker contacts = new();
    private readonly ContactDispatcher dispatcher = new();
    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<Collider2D> staticColliders = new();
    private readonly List<Joint2D> joints = new();
    private readonly List<Joint2D> pendingJoints = new();
    private readonly List<Shape> shapeScratch = new();
    private SolverIterations iterations;

    public PhysicsSystem()
    {
        iterations = PhysicsTuning.Iterations;
        world = new World(new nkast.Aether.Physics2D.Common.Vector2(0f, -9.81f));
        world.ContactManager.BeginContact = contacts.OnBegin;
        world.ContactManager.EndContact = contacts.OnEnd;
        ground = world.CreateBody(default, 0f, AetherBodyType.Static);
        Queries = new WorldQueries(world);
    }

    public Vector2 Gravity
    {
        get => world.Gravity.ToNumerics();
        set
        {
            if (AetherConvert.IsFinite(value)) world.Gravity = value.ToAether();
            else Log.Warn($"Physics: gravity {value} is not a number; kept {Gravity}.");
        }
    }

    /// <summary>Whether ray casts and overlap queries report triggers unless told otherwise (off).</summary>
    public bool QueriesHitTriggers { get; set; }

    /// <summary>How long the library's last world step took (for benchmarks and diagnostics).</summary>
    /// <remarks>The library stores stopwatch ticks in its time span; rescale them to real time.</remarks>
    public TimeSpan LastStepDuration => TimeSpan.FromTicks(world.UpdateTime.Ticks * TimeSpan.TicksPerSecond / Stopwatch.Frequency);

    public int BodyCount => world.BodyList.Count;

    public int ContactCount => world.ContactCount;

    /// <summary>Collider pairs touching now.</summary>
    public int TouchingPairCount => contacts.PairCount;

    internal World World => world;

    internal WorldQueries Queries { get; }

    public void OnFixedStep(float stepSeconds)
    {
        PrepareBodies(stepSeconds);
        FollowStaticColliders();
        if (pendingJoints.Count > 0) MakePendingJoints();
        world.Step(stepSeconds, ref iterations);
        FinishBodies();
        DeliverContacts();
    }

    public void Dispose()
    {
        PhysicsLocator.Forget(this);
        bodies.Clear();
        staticColliders.Clear();
        joints.Clear();
        pendingJoints.Clear();
        world.Clear();
    }

    // ---- bodies ----

    internal void AddBody(Rigidbody2D rigidbody)
    {
        rigidbody.CreateBody(world);
        var index = bodies.Count;
        while (index > 0 && bodies[index - 1].Depth > rigidbody.Depth) index--;
        bodies.Insert(index, rigidbody);

        // Colliders that were here before the body (static until now, or on an ancestor's body) move onto it.
        foreach (var collider in rigidbody.GameObject.GetComponentsInChildren<Collider2D>())
        {
            if (collider.IsInWorld && collider.AttachedRigidbody != rigidbody && FindRigidbody(collider) == rigidbody) RebuildCollider(collider);
        }
    }

    internal void RemoveBody(Rigidbody2D rigidbody)
    {
        var body = rigidbody.Body;
        if (body is null) return;
        bodies.Remove(rigidbody);
        foreach (var joint in joints)
        {
            if (joint.Joint is { } j && (j.BodyA == body || j.BodyB == body))
            {
                joint.Joint = null;
                if (!pendingJoints.Contains(joint)) pendingJoints.Add(joint);
            }
        }

        var orphans = rigidbody.Colliders.ToArray();
        foreach (var collider in orphans) ForgetFixtures(collider);
        if (body.World == world) world.Remove(body);
        rigidbody.ForgetBody();

        // Colliders still switched on fall back to an ancestor's body or become static.
        foreach (var collider in orphans)
        {
            if (collider.IsActiveAndEnabled) AttachCollider(collider);
        }
    }

    private void PrepareBodies(float dt)
    {
        var gravity = world.Gravity;
        foreach (var rigidbody in bodies)
        {
            var body = rigidbody.Body;
            if (body is null || !body.Enabled) continue;
            var position = rigidbody.Transform.Position2D;
            var rotation = rigidbody.Transform.Rotation;
            if (position != rigidbody.LastPosition || rotation != rigidbody.LastRotation)
            {
                var sweep = body.BodyType == AetherBodyType.Kinematic
                    && Vector2.Distance(position, body.Position.ToNumerics()) <= KinematicSweepLimit;
                if (sweep)
                {
                    rigidbody.MovePosition(position);
                    rigidbody.MoveRotation(rotation);
                }
                else
                {
                    var target = position.ToAether();
                    body.SetTransformIgnoreContacts(ref target, rotation * AetherConvert.DegreesToRadians);
                }

                rigidbody.RememberPose();
            }

            var moveTo = rigidbody.TakeMoveTarget();
            var turnTo = rigidbody.TakeRotateTarget();
            if (moveTo.HasValue || turnTo.HasValue)
            {
                if (body.BodyType == AetherBodyType.Kinematic) rigidbody.RestoreAfterStep = (body.LinearVelocity.ToNumerics(), body.AngularVelocity);
                if (moveTo is { } to) body.LinearVelocity = ((to - body.Position.ToNumerics()) / dt).ToAether();
                if (turnTo is { } turn) body.AngularVelocity = (turn * AetherConvert.DegreesToRadians - body.Rotation) / dt;
            }

            if (body.BodyType != AetherBodyType.Dynamic) continue;

            // The library has no per-body gravity: add the missing share as a force at the centre of mass.
            var scale = rigidbody.GravityScale;
            if (scale != 1f && scale != 0f && body.Awake) body.ApplyForce((scale - 1f) * body.Mass * gravity, body.WorldCenter);

            if (rigidbody.FreezePositionX || rigidbody.FreezePositionY)
            {
                var v = body.LinearVelocity;
                if (rigidbody.FreezePositionX) v.X = 0f;
                if (rigidbody.FreezePositionY) v.Y = 0f;
                body.LinearVelocity = v;
                rigidbody.FrozenPosition = body.Position.ToNumerics();
            }
        }
    }

    private void FinishBodies()
    {
        foreach (var rigidbody in bodies)
        {
            var body = rigidbody.Body;
            if (body is null || !body.Enabled || body.BodyType == AetherBodyType.Static) continue;
            if (rigidbody.RestoreAfterStep is { } restore)
            {
                body.LinearVelocity = restore.Linear.ToAether();
                body.AngularVelocity = restore.Angular;
                rigidbody.RestoreAfterStep = null;
            }

            if (body.BodyType == AetherBodyType.Dynamic && (rigidbody.FreezePositionX || rigidbody.FreezePositionY)) HoldFrozen(rigidbody, body);
            rigidbody.WriteTransform();
        }

        // Read back only after every write: a parent's write moves its children's transforms.
        foreach (var rigidbody in bodies)
        {
            if (rigidbody.Body is { Enabled: true }) rigidbody.RememberPose();
        }
    }

    private static void HoldFrozen(Rigidbody2D rigidbody, Body body)
    {
        var held = rigidbody.FrozenPosition;
        var position = body.Position;
        var velocity = body.LinearVelocity;
        if (rigidbody.FreezePositionX)
        {
            position.X = held.X;
            velocity.X = 0f;
        }

        if (rigidbody.FreezePositionY)
        {
            position.Y = held.Y;
            velocity.Y = 0f;
        }

        if (position != body.Position) body.SetTransformIgnoreContacts(ref position, body.Rotation);
        body.LinearVelocity = velocity;
    }

    // ---- colliders ----

    internal void AttachCollider(Collider2D collider)
    {
        if (collider.IsInWorld) return;
        var rigidbody = FindRigidbody(collider);
        Body body;
        ShapeFrame frame;
        if (rigidbody is not null)
        {
            body = rigidbody.Body!;
            frame = ShapeFrame.Relative(collider.Transform, rigidbody.Transform.Position2D, rigidbody.Transform.Rotation);
        }
        else
        {
            var position = collider.Transform.Position2D;
            var rotation = collider.Transform.Rotation;
            body = world.CreateBody(position.ToAether(), rotation * AetherConvert.DegreesToRadians, AetherBodyType.Static);
            body.Tag = collider;
            frame = ShapeFrame.Relative(collider.Transform, position, rotation);
            collider.LastPosition = position;
            collider.LastRotation = rotation;
        }

        shapeScratch.Clear();
        collider.BuildShapes(frame, collider.Density, shapeScratch);
        if (shapeScratch.Count == 0)
        {
            if (rigidbody is null) world.Remove(body);
            return;
        }

        var material = collider.SharedMaterial ?? rigidbody?.SharedMaterial;
        foreach (var shape in shapeScratch)
        {
            var fixture = body.CreateFixture(shape);
            fixture.Tag = collider;
            fixture.IsSensor = collider.IsTrigger;
            fixture.CollisionGroup = collider.CollisionGroup;
            SetSurface(fixture, material);
            collider.Fixtures.Add(fixture);
        }

        shapeScratch.Clear();
        collider.Body = body;
        collider.AttachedRigidbody = rigidbody;
        if (rigidbody is null)
        {
            collider.OwnsStaticBody = true;
            staticColliders.Add(collider);
        }
        else
        {
            rigidbody.Colliders.Add(collider);
            rigidbody.ApplyMassProperties();
        }
    }

    internal void DetachCollider(Collider2D collider)
    {
        var rigidbody = collider.AttachedRigidbody;
        ForgetFixtures(collider);
        rigidbody?.ApplyMassProperties();
    }

    internal void RebuildCollider(Collider2D collider)
    {
        DetachCollider(collider);
        AttachCollider(collider);
    }

    internal void ApplyMaterial(Collider2D collider)
    {
        var material = collider.SharedMaterial ?? collider.AttachedRigidbody?.SharedMaterial;
        foreach (var fixture in collider.Fixtures) SetSurface(fixture, material);

        // Contacts mix the two surfaces when they begin; those already touching take the new one
        // too, and a body resting asleep wakes to feel it (and the bodies it touches with it).
        for (var edge = collider.Body?.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!collider.Fixtures.Contains(contact.FixtureA) && !collider.Fixtures.Contains(contact.FixtureB)) continue;
            contact.ResetFriction();
            contact.ResetRestitution();
            if (collider.Body!.BodyType == AetherBodyType.Dynamic) collider.Body.Awake = true;
            if (edge.Other.BodyType == AetherBodyType.Dynamic) edge.Other.Awake = true;
        }
    }

    private static void SetSurface(Fixture fixture, PhysicsMaterial2D? material)
    {
        fixture.Friction = material?.Friction ?? PhysicsMaterial2D.DefaultFriction;
        fixture.Restitution = material?.Bounciness ?? 0f;
    }

    /// <summary>Takes the collider's shapes out of the world (ending their contacts) without touching the body's mass.</summary>
    private void ForgetFixtures(Collider2D collider)
    {
        var body = collider.Body;
        if (body is not null && body.World == world)
        {
            if (collider.OwnsStaticBody) world.Remove(body);
            else
            {
                foreach (var fixture in collider.Fixtures) body.Remove(fixture);
            }
        }

        if (collider.OwnsStaticBody) staticColliders.Remove(collider);
        collider.AttachedRigidbody?.Colliders.Remove(collider);
        collider.Fixtures.Clear();
        collider.Body = null;
        collider.OwnsStaticBody = false;
        collider.AttachedRigidbody = null;
    }

    /// <summary>The nearest rigidbody with a live body on the collider's object or an ancestor.</summary>
    private static Rigidbody2D? FindRigidbody(Collider2D collider)
    {
        for (var current = collider.GameObject; current is not null; current = current.Parent)
        {
            var rigidbody = current.GetComponent<Rigidbody2D>();
            if (rigidbody?.Body is not null) return rigidbody;
        }

        return null;
    }

    private void FollowStaticColliders()
    {
        foreach (var collider in staticColliders)
        {
            var position = collider.Transform.Position2D;
            var rotation = collider.Transform.Rotation;
            if (position == collider.LastPosition && rotation == collider.LastRotation) continue;
            var target = position.ToAether();
            collider.Body!.SetTransformIgnoreContacts(ref target, rotation * AetherConvert.DegreesToRadians);
            collider.LastPosition = position;
            collider.LastRotation = rotation;
        }
    }

    // ---- joints ----

    internal void AddJoint(Joint2D joint)
    {
        if (!joints.Contains(joint)) joints.Add(joint);
        if (!TryMakeJoint(joint) && !joint.GaveUp && !pendingJoints.Contains(joint)) pendingJoints.Add(joint);
    }

    internal void RemoveJoint(Joint2D joint)
    {
        if (joint.Joint is { } j && j.World == world) world.Remove(j);
        joint.Joint = null;
        joints.Remove(joint);
        pendingJoints.Remove(joint);
    }

    internal void RemakeJoint(Joint2D joint)
    {
        RemoveJoint(joint);
        AddJoint(joint);
    }

    private void MakePendingJoints()
    {
        for (var i = pendingJoints.Count - 1; i >= 0; i--)
        {
            var joint = pendingJoints[i];
            if (!joint.IsActiveAndEnabled || joint.GaveUp || TryMakeJoint(joint)) pendingJoints.RemoveAt(i);
        }
    }

    private bool TryMakeJoint(Joint2D joint)
    {
        if (joint.Joint is not null) return true;
        var own = joint.GetComponent<Rigidbody2D>();
        if (own is null)
        {
            GiveUp(joint, "needs a Rigidbody2D on its own object");
            return false;
        }

        var connected = joint.ConnectedBody;
        if (connected == own)
        {
            GiveUp(joint, "is connected to its own body");
            return false;
        }

        if (connected is { IsDestroyed: true })
        {
            GiveUp(joint, "lost its connected body");
            return false;
        }

        if (own.Body is null || (connected is not null && connected.Body is null)) return false;
        var ownBody = own.Body;
        var otherBody = connected?.Body ?? ground;
        var ownAnchor = joint.Anchor.ToAether();
        var otherAnchor = joint.AutoConfigureConnectedAnchor
            ? otherBody.GetLocalPoint(ownBody.GetWorldPoint(ownAnchor))
            : joint.ConnectedAnchor.ToAether();
        if (joint.AutoConfigureConnectedAnchor) joint.ConfigureConnectedAnchor(otherAnchor.ToNumerics());
        var made = joint.Create(ownBody, otherBody, ownAnchor, otherAnchor);
        made.CollideConnected = joint.EnableCollision;
        world.Add(made);
        joint.Joint = made;
        return true;
    }

    private static void GiveUp(Joint2D joint, string why)
    {
        if (!joint.GaveUp) Log.Warn($"Physics: {joint} {why}; it does nothing.");
        joint.GaveUp = true;
    }

    // ---- contacts ----

    private void DeliverContacts()
    {
        // Hooks may end contacts (by switching objects off); those are delivered in a further
        // round, a few rounds at most, and anything left waits for the next step.
        for (var round = 0; round < 4 && contacts.HasPending; round++)
        {
            foreach (var e in contacts.TakePending()) dispatcher.Deliver(e);
        }
    }
}
