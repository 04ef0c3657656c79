using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Puts its object under the physics simulation. The body is made when the component wakes,
/// switched off while the component or its object is inactive, and removed when it is
/// destroyed. After every physics step the body's position and rotation are written to the
/// transform; a transform moved by code is pushed back into the body before the next step
/// (a teleport, or for a kinematic body a sweep that pushes what it meets).
/// Angles are degrees (counter-clockwise), angular speeds degrees per second.
/// Mass: <see cref="Mass"/> unless <see cref="UseAutoMass"/>, in which case the colliders'
/// density × area; the colliders' densities always give the centre of mass and inertia.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    private float mass = 1f;
    private bool useAutoMass;
    private float gravityScale = 1f;
    private Vector2? centerOfMass;
    private float linearDrag;
    private float angularDrag = 0.05f;
    private bool freezeRotation;
    private bool freezePositionX;
    private bool freezePositionY;
    private bool simulated = true;
    private Vector2 pendingVelocity;
    private float pendingAngularVelocity;
    private Vector2? moveTarget;
    private float? rotateTarget;
    private PhysicsMaterial2D? sharedMaterial;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (Body is null) return;
            Body.BodyType = ToAether(value);
            Body.IgnoreGravity = gravityScale == 0f;
            ApplyMassProperties();
        }
    }

    public bool IsKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Mass of a dynamic body (ignored by kinematic and static ones).</summary>
    public float Mass
    {
        get => useAutoMass && Body is { BodyType: AetherBodyType.Dynamic } ? Body.Mass : mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Log.Warn($"Physics: {this}: mass {value} is not a positive number; kept {mass}.");
                return;
            }

            mass = value;
            ApplyMassProperties();
        }
    }

    /// <summary>When set, the mass comes from the colliders' density × area instead of <see cref="Mass"/>.</summary>
    public bool UseAutoMass
    {
        get => useAutoMass;
        set
        {
            useAutoMass = value;
            ApplyMassProperties();
        }
    }

    /// <summary>Multiplies the world's gravity for this body (3 falls three times as fast; 0 floats).</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            if (!float.IsFinite(value))
            {
                Log.Warn($"Physics: {this}: gravity scale {value} is not a number; kept {gravityScale}.");
                return;
            }

            gravityScale = value;
            if (Body is null) return;
            Body.IgnoreGravity = value == 0f;
            // A body floating at rest has gone to sleep; it must wake to feel its new weight.
            WakeIfDynamic();
        }
    }

    /// <summary>Centre of mass in the body's own space; the colliders' centroid until set.</summary>
    public Vector2 CenterOfMass
    {
        get => Body is not null ? Body.LocalCenter.ToNumerics() : centerOfMass ?? Vector2.Zero;
        set
        {
            if (!AetherConvert.IsFinite(value))
            {
                Log.Warn($"Physics: {this}: centre of mass {value} is not a number; ignored.");
                return;
            }

            centerOfMass = value;
            ApplyMassProperties();
        }
    }

    /// <summary>Centre of mass in world space.</summary>
    public Vector2 WorldCenterOfMass => Body?.WorldCenter.ToNumerics() ?? Transform.Position2D;

    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? pendingVelocity;
        set
        {
            if (!AetherConvert.IsFinite(value))
            {
                Log.Warn($"Physics: {this}: velocity {value} is not a number; ignored.");
                return;
            }

            pendingVelocity = value;
            if (Body is not null) Body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is not null ? Body.AngularVelocity * AetherConvert.RadiansToDegrees : pendingAngularVelocity;
        set
        {
            if (!float.IsFinite(value))
            {
                Log.Warn($"Physics: {this}: angular velocity {value} is not a number; ignored.");
                return;
            }

            pendingAngularVelocity = value;
            if (Body is not null) Body.AngularVelocity = value * AetherConvert.DegreesToRadians;
        }
    }

    /// <summary>World position of the body's origin; setting it teleports the body.</summary>
    public Vector2 Position
    {
        get => Body?.Position.ToNumerics() ?? Transform.Position2D;
        set
        {
            if (!AetherConvert.IsFinite(value))
            {
                Log.Warn($"Physics: {this}: position {value} is not a number; ignored.");
                return;
            }

            var z = Transform.Position.Z;
            Transform.Position = new Vector3(value, z);
            if (Body is not null) Teleport(value, Rotation);
        }
    }

    /// <summary>World rotation in degrees; setting it turns the body at once.</summary>
    public float Rotation
    {
        get => Body is not null ? Body.Rotation * AetherConvert.RadiansToDegrees : Transform.Rotation;
        set
        {
            if (!float.IsFinite(value))
            {
                Log.Warn($"Physics: {this}: rotation {value} is not a number; ignored.");
                return;
            }

            Transform.Rotation = value;
            if (Body is not null) Teleport(Position, value);
        }
    }

    /// <summary>Slows the body's travel (linear damping per second).</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            linearDrag = Math.Max(0f, float.IsFinite(value) ? value : 0f);
            if (Body is not null) Body.LinearDamping = linearDrag;
        }
    }

    /// <summary>Slows the body's spin (angular damping per second).</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(0f, float.IsFinite(value) ? value : 0f);
            if (Body is not null) Body.AngularDamping = angularDrag;
        }
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            if (freezeRotation == value) return;
            freezeRotation = value;
            if (Body is null) return;
            Body.FixedRotation = value;
            ApplyMassProperties();
        }
    }

    /// <summary>Holds the body's x where it is when frozen (contacts and forces cannot move it along x).</summary>
    public bool FreezePositionX
    {
        get => freezePositionX;
        set
        {
            freezePositionX = value;
            if (!value) WakeIfDynamic();
        }
    }

    public bool FreezePositionY
    {
        get => freezePositionY;
        set
        {
            freezePositionY = value;
            if (!value) WakeIfDynamic();
        }
    }

    /// <summary>Off: the body and its colliders leave the simulation (no contacts, no motion) until switched on.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value) return;
            simulated = value;
            RefreshEnabled();
        }
    }

    /// <summary>The material its colliders use when they have none of their own.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            foreach (var collider in Colliders) System?.ApplyMaterial(collider);
        }
    }

    /// <summary>False while the body sleeps (at rest, skipped by the solver until something touches it).</summary>
    public bool IsAwake => Body?.Awake ?? false;

    public bool IsSleeping => !IsAwake;

    /// <summary>A held or weightless body falls asleep at rest and would not notice its release otherwise.</summary>
    private void WakeIfDynamic()
    {
        if (Body is not null && bodyType == RigidbodyType2D.Dynamic) Body.Awake = true;
    }

    public void WakeUp()
    {
        if (Body is not null) Body.Awake = true;
    }

    public void Sleep()
    {
        if (Body is not null) Body.Awake = false;
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || !Usable(force, "force")) return;
        if (mode == ForceMode2D.Impulse) Body.ApplyLinearImpulse(force.ToAether());
        else Body.ApplyForce(force.ToAether(), Body.WorldCenter);
    }

    /// <summary>A force at a world point: off the centre of mass it also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || !Usable(force, "force") || !Usable(position, "force position")) return;
        if (mode == ForceMode2D.Impulse) Body.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        else Body.ApplyForce(force.ToAether(), position.ToAether());
    }

    /// <summary>Counter-clockwise torque (impulse: angular momentum).</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null) return;
        if (!float.IsFinite(torque))
        {
            Log.Warn($"Physics: {this}: torque {torque} is not a number; ignored.");
            return;
        }

        if (mode == ForceMode2D.Impulse) Body.ApplyAngularImpulse(torque);
        else Body.ApplyTorque(torque);
    }

    /// <summary>Moves the body to <paramref name="position"/> over the next physics step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 position)
    {
        if (Usable(position, "move target")) moveTarget = position;
    }

    /// <summary>Turns the body to <paramref name="degrees"/> over the next physics step.</summary>
    public void MoveRotation(float degrees)
    {
        if (float.IsFinite(degrees)) rotateTarget = degrees;
        else Log.Warn($"Physics: {this}: rotation target {degrees} is not a number; ignored.");
    }

    /// <summary>Velocity of a world point fixed to the body (linear plus the spin's share).</summary>
    public Vector2 GetPointVelocity(Vector2 worldPoint) =>
        Body?.GetLinearVelocityFromWorldPoint(worldPoint.ToAether()).ToNumerics() ?? Vector2.Zero;

    // ---- engine internals ----

    internal Body? Body { get; private set; }

    internal PhysicsSystem? System { get; private set; }

    internal List<Collider2D> Colliders { get; } = new();

    /// <summary>Depth in the object tree; parents are written back before their children.</summary>
    internal int Depth { get; private set; }

    /// <summary>Pose last written to (or read from) the transform, to notice moves made by code.</summary>
    internal Vector2 LastPosition { get; private set; }

    internal float LastRotation { get; private set; }

    /// <summary>Velocities to put back after a step that swept a kinematic body to its move target.</summary>
    internal (Vector2 Linear, float Angular)? RestoreAfterStep { get; set; }

    /// <summary>The coordinates held by the position freezes during the current step.</summary>
    internal Vector2 FrozenPosition { get; set; }

    internal Vector2? TakeMoveTarget()
    {
        var target = moveTarget;
        moveTarget = null;
        return target;
    }

    internal float? TakeRotateTarget()
    {
        var target = rotateTarget;
        rotateTarget = null;
        return target;
    }

    internal void CreateBody(World world)
    {
        var pose = Transform.Position2D;
        var degrees = Transform.Rotation;
        var body = world.CreateBody(pose.ToAether(), degrees * AetherConvert.DegreesToRadians, ToAether(bodyType));
        body.Tag = this;
        body.LinearDamping = linearDrag;
        body.AngularDamping = angularDrag;
        body.FixedRotation = freezeRotation;
        body.IgnoreGravity = gravityScale == 0f;
        body.LinearVelocity = pendingVelocity.ToAether();
        body.AngularVelocity = pendingAngularVelocity * AetherConvert.DegreesToRadians;
        // Off until the component is enabled; the library keeps fixtures of a disabled body out of the broad phase.
        body.Enabled = false;
        Body = body;
        Depth = 0;
        for (var p = Transform.Parent; p is not null; p = p.Parent) Depth++;
        RememberPose();
    }

    internal void ForgetBody()
    {
        Body = null;
        Colliders.Clear();
    }

    /// <summary>Switches the body on or off by the component's state and <see cref="Simulated"/>.</summary>
    internal void RefreshEnabled()
    {
        if (Body is null) return;
        var on = simulated && IsActiveAndEnabled;
        if (on && !Body.Enabled) SyncBodyFromTransform();
        Body.Enabled = on;
    }

    /// <summary>Recomputes mass, inertia and centre from the colliders and this component's settings.</summary>
    internal void ApplyMassProperties()
    {
        var body = Body;
        if (body is null || body.BodyType != AetherBodyType.Dynamic) return;
        body.ResetMassData();
        var shapeMass = 0f;
        foreach (var fixture in body.FixtureList)
        {
            if (fixture.Shape.Density > 0f) shapeMass += fixture.Shape.MassData.Mass;
        }

        if (!useAutoMass || shapeMass <= 0f)
        {
            var target = useAutoMass ? 1f : mass;
            var center = body.LocalCenter;
            var centroidal = shapeMass > 0f ? (body.Inertia - body.Mass * center.LengthSquared()) * target / shapeMass : 0f;
            // A body without solid shapes still needs some inertia to turn: that of a small disc.
            if (centroidal <= 0f) centroidal = target * 0.125f;
            body.Mass = target;
            if (!freezeRotation) body.Inertia = centroidal + target * center.LengthSquared();
        }

        if (centerOfMass is { } com) body.LocalCenter = com.ToAether();
    }

    /// <summary>Records the transform's current pose as the body's own.</summary>
    internal void RememberPose()
    {
        LastPosition = Transform.Position2D;
        LastRotation = Transform.Rotation;
    }

    internal void SyncBodyFromTransform()
    {
        if (Body is null) return;
        var position = Transform.Position2D.ToAether();
        Body.SetTransformIgnoreContacts(ref position, Transform.Rotation * AetherConvert.DegreesToRadians);
        RememberPose();
    }

    /// <summary>Writes the body's pose into the transform after a step.</summary>
    internal void WriteTransform()
    {
        var body = Body!;
        var position = body.Position;
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(position.X, position.Y, z);
        Transform.Rotation = body.Rotation * AetherConvert.RadiansToDegrees;
    }

    private void Teleport(Vector2 position, float degrees)
    {
        var target = position.ToAether();
        Body!.SetTransformIgnoreContacts(ref target, degrees * AetherConvert.DegreesToRadians);
        RememberPose();
    }

    private bool Usable(Vector2 value, string what)
    {
        if (AetherConvert.IsFinite(value)) return true;
        Log.Warn($"Physics: {this}: {what} {value} is not a number; ignored.");
        return false;
    }

    private static AetherBodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
        RigidbodyType2D.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };

    protected internal override void Awake()
    {
        System = PhysicsLocator.Current;
        System?.AddBody(this);
    }

    protected internal override void OnEnable() => RefreshEnabled();

    protected internal override void OnDisable() => RefreshEnabled();

    protected internal override void OnDestroy() => System?.RemoveBody(this);
}
