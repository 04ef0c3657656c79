using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Content.CarTemplates;

/// <summary>
/// Builds one car's object tree. Root children: 0 the body, 1 the rear (drive) wheel, 2 the
/// front wheel. Body children: 0 the picture, 1 the centre of mass, 2 where wheel dust starts,
/// 3 the pickup collector (tagged "CoinTrigger"), 4 the roof crash sensor, 5 wheel dust,
/// 6 exhaust smoke, 7 the booster flame (hidden until a boost).
/// </summary>
internal static class CarAssembler
{
    public static GameObject Assemble(CarInfo car)
    {
        var build = car.Build;
        var s = CarTuning.Scale;
        var length = build.BodyLength * s;
        var height = build.BodyHeight * s;
        var rearAxle = build.RearWheel * s;
        var frontAxle = build.FrontWheel * s;

        var root = new GameObject(car.Name);
        var bodyObject = new GameObject("Body", root) { Tag = GameTags.Car };
        var body = bodyObject.AddComponent<Rigidbody2D>();
        body.Mass = CarController.BodyMass;
        body.GravityScale = CarController.BodyGravityScale;
        body.AngularDrag = CarTuning.BodyAngularDamping;
        AddBodyShape(bodyObject, length, height, build.Clearance * s);

        CarLooks.AddBodyPicture(bodyObject, car);
        var centre = new GameObject("CenterOfMass", bodyObject);
        var wheelDrop = Math.Min(rearAxle.Y, frontAxle.Y);
        centre.Transform.LocalPosition = new Vector3((rearAxle.X + frontAxle.X) * 0.5f, wheelDrop * CarTuning.CentreOfMassDrop, 0f);
        var dustStart = new GameObject("ParticlePosition", bodyObject);
        dustStart.Transform.LocalPosition = new Vector3(rearAxle.X - build.RearWheelRadius * s * 0.6f, rearAxle.Y - build.RearWheelRadius * s * 0.8f, 0f);
        AddCollector(bodyObject, length, height, build.Clearance * s);
        AddRoofSensor(bodyObject, length, height);
        var dust = CarLooks.AddWheelDust(bodyObject, dustStart.Transform.LocalPosition);
        var smoke = CarLooks.AddExhaust(bodyObject, new Vector3(-length * 0.5f, -height * 0.2f, 0f));
        var flame = CarLooks.AddBoosterFlame(bodyObject, new Vector3(-length * 0.5f - 0.2f, -height * 0.05f, 0f));

        var rear = AddWheel(root, "RearWheel", car, rearAxle, build.RearWheelRadius * s);
        var front = AddWheel(root, "FrontWheel", car, frontAxle, build.FrontWheelRadius * s);
        var drive = AddWheelJoint(bodyObject, rear, rearAxle, CarTuning.DriveTorque * build.MassFeel, motorised: true);
        AddWheelJoint(bodyObject, front, frontAxle, 0f, motorised: false);

        var engine = bodyObject.AddComponent<AudioSource>();
        CarLooks.SetEngineLoop(engine);

        bodyObject.AddComponent<CarController>(c =>
        {
            c.motorWheel = drive;
            c.centerOfMass = centre.Transform;
            c.particlePosition = dustStart.Transform;
            c.wheelParticle = dust;
            c.smoke = smoke;
            c.useSmoke = true;
            c.booster = flame;
            c.isMobile = CarTemplates.IsMobilePlatform;
            c.EngineSoundS = engine;
        });
        bodyObject.AddComponent<UpgradeLoader>(u =>
        {
            u.carID = car.Index;
            u.engineUpgrade = [.. UpgradeTables.Engine];
            u.speedUpgrade = [.. UpgradeTables.Speed];
            u.rotateUpgrade = [.. UpgradeTables.Rotate];
            u.fuelUpgrade = [.. UpgradeTables.Fuel];
        });
        return root;
    }

    /// <summary>
    /// The body's solid shape: the painted box, its bottom edge kept at least
    /// <see cref="CarTuning.BellyClearance"/> above the wheels' lowest points, the roof narrowed
    /// and the bottom corners cut off. Without the cut a car could come
    /// to rest standing on its tail or nose, where the roof sensor never touches the ground and the
    /// run would never end; with it the low centre of mass lies outside that footing and the car
    /// tips back onto its wheels (or on over onto its roof).
    /// </summary>
    private static void AddBodyShape(GameObject body, float length, float height, float clearance)
    {
        var bottom = -height * 0.5f + Math.Max(0f, CarTuning.BellyClearance - clearance);
        var top = height * 0.5f;
        var half = length * 0.5f;
        var roofInset = length * 0.18f;
        var cut = height * CarTuning.BottomCornerCut;
        var shape = body.AddComponent<PolygonCollider2D>();
        shape.Points =
        [
            new Vector2(-half + cut, bottom), new Vector2(half - cut, bottom), new Vector2(half, bottom + cut), new Vector2(half, top * 0.25f),
            new Vector2(half - roofInset, top), new Vector2(-half + roofInset * 0.6f, top), new Vector2(-half, top * 0.3f), new Vector2(-half, bottom + cut),
        ];
        shape.SharedMaterial = new PhysicsMaterial2D(CarTuning.BodyFriction, 0f);
        shape.CollisionGroup = CarTuning.CarCollisionGroup;
    }

    private static void AddCollector(GameObject body, float length, float height, float clearance)
    {
        var collector = new GameObject("CoinCollector", body) { Tag = GameTags.CoinTrigger };
        var box = collector.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.CollisionGroup = CarTuning.CarCollisionGroup;
        box.Size = new Vector2(length * 1.05f, height + Math.Max(clearance, 0f) + 0.6f);
        box.Offset = new Vector2(0f, -Math.Max(clearance, 0f) * 0.5f);
    }

    /// <summary>The crash sensor lies on the roof, so it meets the ground only when the car is on its roof or side.</summary>
    private static void AddRoofSensor(GameObject body, float length, float height)
    {
        var sensor = new GameObject("RoofSensor", body);
        var box = sensor.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.CollisionGroup = CarTuning.CarCollisionGroup;
        box.Size = new Vector2(length * CarTuning.RoofSensorLengthShare, CarTuning.RoofSensorThickness);
        box.Offset = new Vector2(0f, height * 0.5f + CarTuning.RoofSensorThickness * 0.25f);
        sensor.AddComponent<DeadTrigger>();
    }

    private static Rigidbody2D AddWheel(GameObject root, string name, CarInfo car, Vector2 axle, float radius)
    {
        var wheel = new GameObject(name, root);
        wheel.Transform.LocalPosition = new Vector3(axle.X, axle.Y, 0f);
        var body = wheel.AddComponent<Rigidbody2D>();
        body.Mass = CarTuning.WheelMass * car.Build.MassFeel;
        body.GravityScale = CarController.BodyGravityScale;
        var circle = wheel.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.SharedMaterial = new PhysicsMaterial2D(CarTuning.WheelFriction, 0f);
        circle.CollisionGroup = CarTuning.CarCollisionGroup;
        CarLooks.AddWheelPicture(wheel, car, radius);
        return body;
    }

    private static WheelJoint2D AddWheelJoint(GameObject body, Rigidbody2D wheel, Vector2 axle, float torque, bool motorised)
    {
        var joint = body.AddComponent<WheelJoint2D>();
        joint.ConnectedBody = wheel;
        joint.Anchor = axle;
        joint.ConnectedAnchor = Vector2.Zero;
        joint.Suspension = new JointSuspension2D(CarTuning.SuspensionFrequency, CarTuning.SuspensionDamping, 90f);
        joint.UseMotor = motorised;
        joint.Motor = new JointMotor2D(0f, torque);
        return joint;
    }
}
