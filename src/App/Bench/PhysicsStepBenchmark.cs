/*
 * Times PhysicsSystem.OnFixedStep by calling it directly, with no frame loop, on a scene of
 * terrain, coins and cars built in code. Run goes through Measure twice and returns only the
 * second result; each pass has its own platform, runtime and scene. In every step Drive sets the
 * motor speeds first and stays outside the timed part. The cars' final positions and the touch
 * count shared by the coins go into the figures, so a reader can tell whether the cars really
 * drove.
 */
using System.Diagnostics;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Platform;

namespace ZoomHills.App.Bench;

/// <summary>
/// The cost of one physics step on a race-sized world: three cars driving flat out over a
/// 3,000-point terrain chain, each with a coin collector and a crash sensor, past 40 sensor
/// coins. Runs headless on its own runtime; the figures are for printing, not for judging a build.
/// </summary>
public static class PhysicsStepBenchmark
{
    public const int ChainPoints = 3000;
    public const int CoinCount = 40;
    public const float StepSeconds = 0.02f;
    private const float ChainSpacing = 0.25f;
    private const float TopMotorSpeed = -2500f;
    private const int JitWarmUpSteps = 400;
    private const int JitSettleMilliseconds = 300;

    /// <summary>
    /// Measures <paramref name="measuredSteps"/> steps after <paramref name="warmUpSteps"/> on a fresh
    /// world. A throw-away world runs first, and the JIT gets a moment to finish its optimised
    /// code: without that the first few hundred steps run on first-tier code and the figures
    /// describe start-up, not a race.
    /// </summary>
    public static PhysicsStepFigures Run(int warmUpSteps = 100, int measuredSteps = 1000)
    {
        Measure(JitWarmUpSteps, 0);
        Thread.Sleep(JitSettleMilliseconds);
        return Measure(warmUpSteps, measuredSteps);
    }

    private static PhysicsStepFigures Measure(int warmUpSteps, int measuredSteps)
    {
        using var platform = new HeadlessPlatform();
        // Declared after the platform it is given, so it is disposed first, while the platform is
        // still alive.
        using var runtime = new EngineRuntime(platform, seed: 1) { RethrowErrors = true };
        var physics = runtime.AddSystem(new PhysicsSystem());
        // Build is not handed the runtime or the physics system, so keep it after both have been
        // set up.
        var scene = BenchmarkWorld.Build();

        for (var i = 0; i < warmUpSteps; i++)
        {
            scene.Drive(StepSeconds);
            physics.OnFixedStep(StepSeconds);
        }

        // Sized up front so that the list does not grow and leave garbage between measured steps.
        var steps = new List<double>(measuredSteps);
        var worldTicks = 0L;
        for (var i = 0; i < measuredSteps; i++)
        {
            scene.Drive(StepSeconds);
            var start = Stopwatch.GetTimestamp();
            physics.OnFixedStep(StepSeconds);
            steps.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
            worldTicks += physics.LastStepDuration.Ticks;
        }

        // The throw-away pass measures zero steps: its percentiles are all zero, and the check on
        // measuredSteps gives a mean of 0 where 0.0 / 0 would be NaN.
        return new PhysicsStepFigures(
            Percentiles.Of(steps),
            measuredSteps == 0 ? 0 : TimeSpan.FromTicks(worldTicks).TotalMicroseconds / measuredSteps,
            physics.BodyCount,
            physics.ContactCount,
            ChainPoints,
            scene.Cars.Select(c => c.Body.Position.X).ToArray(),
            scene.CoinTouches.Count);
    }

    /// <summary>The measured world, built with the same components the game uses.</summary>
    private sealed class BenchmarkWorld
    {
        private BenchmarkWorld(IReadOnlyList<BenchmarkCar> cars, TouchCount coinTouches)
        {
            Cars = cars;
            CoinTouches = coinTouches;
        }

        public IReadOnlyList<BenchmarkCar> Cars { get; }

        public TouchCount CoinTouches { get; }

        /// <summary>
        /// Ground height at x, within 1.05 of zero. Terrain and coins both use it, so the coins
        /// keep their height above the ground when the shape changes.
        /// </summary>
        private static float Hill(float x) => 0.8f * MathF.Sin(x * 0.11f) + 0.25f * MathF.Sin(x * 0.5f);

        public static BenchmarkWorld Build()
        {
            var terrain = new Vector2[ChainPoints];
            for (var i = 0; i < terrain.Length; i++)
            {
                // Runs from x = -10 to 2999 * 0.25 - 10 = 739.75. The rearmost car starts at x =
                // -8, so a smaller lead-in could leave it without ground.
                var x = i * ChainSpacing - 10f;
                terrain[i] = new Vector2(x, Hill(x));
            }

            var ground = new GameObject("Ground") { Tag = "Ground" };
            ground.AddComponent<EdgeCollider2D>(e => e.Points = terrain);

            var touches = new TouchCount();
            for (var i = 0; i < CoinCount; i++)
            {
                // Coins stand from x = 8 to 8 + 39 * 3 = 125, all ahead of the cars, which start
                // at 0, -4 and -8.
                var x = 8f + i * 3f;
                var coin = new GameObject("Coin");
                coin.Transform.Position = new Vector3(x, Hill(x) + 1.2f, 0f);
                coin.AddComponent<CircleCollider2D>(c =>
                {
                    c.IsTrigger = true;
                    c.Radius = 0.4f;
                });
                coin.AddComponent(new CoinCounter { Touches = touches });
            }

            var cars = new[] { BenchmarkCar.Build("Player", 0f), BenchmarkCar.Build("Car1", -4f), BenchmarkCar.Build("Car2", -8f) };
            return new BenchmarkWorld(cars, touches);
        }

        /// <summary>Eases every motor toward full speed, as the car controller does each step.</summary>
        public void Drive(float stepSeconds)
        {
            foreach (var car in Cars)
            {
                var motor = car.Motor.Motor;
                // Closes 0.02 * 1.4 = 2.8% of the remaining gap each step: from 0 the speed goes
                // to -70, then to about -138, and after the default 100 warm-up steps it is at
                // about 94% of the top speed. It cannot overshoot while stepSeconds * 1.4 stays
                // below 1.
                motor.MotorSpeed += (TopMotorSpeed - motor.MotorSpeed) * stepSeconds * 1.4f;
                car.Motor.Motor = motor;
            }
        }
    }

    /// <summary>A car as the game builds one: body of mass 8 and gravity scale 3 on two sprung wheels, rear driven, with its two sensors.</summary>
    private sealed record BenchmarkCar(Rigidbody2D Body, WheelJoint2D Motor)
    {
        public static BenchmarkCar Build(string name, float x)
        {
            // Assigned inside the template's factory, which can return only the root object. The
            // car! after Instantiate relies on the factory having run by then.
            BenchmarkCar? car = null;
            var template = new Template(name, () =>
            {
                var root = new GameObject(name);
                var body = new GameObject("Body", root);
                body.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2.6f, 0.6f));
                var rigidbody = body.AddComponent<Rigidbody2D>();
                // CoinCounter looks for this tag, not for the object's name; without it no touch
                // would be counted. The other sensor stays untagged and so adds nothing to the
                // count.
                Sensor(body, "CoinTrigger", new Vector2(2.6f, 1.6f), 0f).Tag = "CoinTrigger";
                Sensor(body, "DeadTrigger", new Vector2(1.5f, 0.3f), 0.5f);

                var rear = Wheel(root, "RearWheel", -0.9f);
                var front = Wheel(root, "FrontWheel", 0.9f);
                var suspension = new JointSuspension2D(frequency: 6f, dampingRatio: 0.7f, angle: 90f);
                var drive = body.AddComponent<WheelJoint2D>(j =>
                {
                    j.ConnectedBody = rear;
                    // Matches the rear wheel's local position as set in Wheel (x = -0.9, y =
                    // -0.55), and the front anchor does the same at 0.9. Move a wheel and its
                    // anchor together, or the joint starts out stretched.
                    j.Anchor = new Vector2(-0.9f, -0.55f);
                    j.Suspension = suspension;
                    j.UseMotor = true;
                    j.Motor = new JointMotor2D(0f, 1500f);
                });
                body.AddComponent<WheelJoint2D>(j =>
                {
                    j.ConnectedBody = front;
                    j.Anchor = new Vector2(0.9f, -0.55f);
                    j.Suspension = suspension;
                });
                car = new BenchmarkCar(rigidbody, drive);
                return root;
            });
            // The wheels' lowest points start at y = 2 - 0.55 - 0.45 = 1 while the ground at x = 0
            // has height 0, so the cars first drop onto the terrain. The warm-up steps keep that
            // fall out of the figures.
            GameObject.Instantiate(template, new Vector3(x, 2f, 0f));
            car!.Body.Mass = 8f;
            car.Body.GravityScale = 3f;
            car.Body.CenterOfMass = new Vector2(0f, -0.2f);
            return car;
        }

        private static GameObject Sensor(GameObject body, string name, Vector2 size, float y)
        {
            var sensor = new GameObject(name, body);
            sensor.Transform.LocalPosition = new Vector3(0f, y, 0f);
            sensor.AddComponent<BoxCollider2D>(b =>
            {
                b.IsTrigger = true;
                b.Size = size;
            });
            return sensor;
        }

        /// <summary>
        /// The wheel is a child of the root, beside the body and not under it, with a rigidbody of
        /// its own; the joint made in Build is what ties it to the body.
        /// </summary>
        private static Rigidbody2D Wheel(GameObject root, string name, float x)
        {
            var wheel = new GameObject(name, root);
            wheel.Transform.LocalPosition = new Vector3(x, -0.55f, 0f);
            wheel.AddComponent<CircleCollider2D>(c =>
            {
                c.Radius = 0.45f;
                c.SharedMaterial = new PhysicsMaterial2D(friction: 1f);
            });
            return wheel.AddComponent<Rigidbody2D>();
        }
    }

    private sealed class TouchCount
    {
        public int Count { get; set; }
    }

    private sealed class CoinCounter : Component
    {
        public TouchCount Touches { get; init; } = new();

        /// <summary>
        /// Coins stay in place when touched, so each car can count the same coin: three cars
        /// passing all 40 once make 120 touches, and a car that leaves a coin and enters it again
        /// adds another.
        /// </summary>
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.CompareTag("CoinTrigger")) Touches.Count++;
        }
    }
}
