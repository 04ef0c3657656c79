using System.Collections;
using System.Numerics;
using ZoomHills.Game.Core;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Car;

/// <summary>
/// Drives one car: each physics step turns the intent <see cref="HoriTemp"/> (+1 gas, −1 brake,
/// 0 released) and the keyboard axis into a new drive-wheel motor speed (degrees per second,
/// negative is forward), applies the speed cap, keeps dust, smoke and engine pitch in step, and
/// outside endless mode stops the car once it is past the level's target distance.
/// </summary>
/// <remarks>
/// Keyboard and on-screen pedals together: the keyboard axis is read only for the player's car
/// (tag "Car") and only while the race controller lets the controls work (<c>isRace</c>); while
/// they are locked the car keeps the axis value it had, so a boost taken with the key held keeps
/// pushing. With <see cref="isMobile"/> false (the desktop) the re-read of the axis at the end of
/// a step would drop a held pedal, so a held pedal (<see cref="pedalIntent"/>, written by
/// <see cref="CarInput"/> and by <see cref="Acceleration"/>, <see cref="Brake"/> and
/// <see cref="GasBrakeRelease"/>) wins over a released axis. Computer cars never read the
/// keyboard and keep their intent as on a touch device.
/// </remarks>
public sealed class CarController : Component
{
    // Race power and speed caps (waitPower): the player's car is a little stronger and faster
    // than the computer cars, so a child who holds gas wins the first levels.
    public const float RaceMotorPower = 2500f;
    public const float RaceMaxSpeed = 23f;
    public const float ComputerMotorPower = 2300f;
    public const float ComputerMaxSpeed = 18f;

    /// <summary>The jump's push along the car's up direction; the cars and the tracks' ramps are tuned to it.</summary>
    public const float JumpImpulse = 150f;

    /// <summary>The jump button stays locked this long after a jump: the real cool-down, since the car lands sooner.</summary>
    public const float JumpLockSeconds = 1.5f;

    // A heavy body that falls three times as fast as the world's gravity: the cars hug the hills
    // instead of floating off every crest.
    public const float BodyMass = 8f;
    public const float BodyGravityScale = 3f;

    /// <summary>
    /// Share of the gap to the aimed motor speed closed per second under gas, and under brake
    /// until the car reverses: two-thirds of full power in about 0.7 s, a gentle start for small hands.
    /// </summary>
    public const float MotorApproachRate = 1.4f;

    /// <summary>Share of the gap closed per second while winding the motor down once the car reverses faster than its cap (two-thirds in about 0.3 s).</summary>
    public const float ReverseWindDownRate = 3f;

    /// <summary>Wheel dust flies only below this speed: when pulling away, not at full speed.</summary>
    public const float DustBelowSpeed = 4.3f;

    /// <summary>Engine pitch during a boost: the engine howls.</summary>
    public const float BoostPitch = 3f;

    /// <summary>Share of the gap closed per second as the engine pitch glides toward the driving intent (two-thirds in about 0.2 s).</summary>
    public const float PitchGlideRate = 5f;

    /// <summary>The engine loop plays at full volume; the sound settings scale it.</summary>
    public const float EngineVolume = 1f;

    /// <summary>The ground probe's ray reaches far below any track, so a car in the air still finds the ground under it.</summary>
    public const float GroundProbeLength = 1000f;

    /// <summary>The player's car draws this much higher in its layer, in front of the computer cars it drives through.</summary>
    public const int PlayerDrawOrderLift = 20;

    public bool isAI;
    public ParticleEmitter? booster;
    public Transform? centerOfMass;
    public JointMotor2D motorBack;
    public WheelJoint2D? motorWheel;
    public float speed;
    public bool isGrounded;

    /// <summary>The ground probe counts the car as grounded while the track under its origin is nearer than this.</summary>
    public float groundDistance = 2.1f;

    /// <summary>Motor speed aimed at this step (degrees per second); 0 while over the cap, else <see cref="powerTemp"/>.</summary>
    public float motorPower = 1400f;

    /// <summary>Share of the gap closed per second as the motor winds down with no pedal held (two-thirds in about 3 s): the car rolls on a long way.</summary>
    public float decelerationSpeed = 0.3f;

    /// <summary>Speed cap; the motor gives no power above it. Race and booster values replace this starting one.</summary>
    public float maxSpeed = 14f;

    /// <summary>The suspension upgrade's table value (the loader's record of the bought level).</summary>
    public float RotateForce = 140f;

    /// <summary>
    /// Share of the full suspension upgrade the player's car has (0 none, 1 every step bought):
    /// the car's upgrade loader sets it from the stored level.
    /// </summary>
    public float suspensionGain;

    /// <summary>The full suspension upgrade makes the wheel springs this much softer (share of the car's own frequency).</summary>
    public const float UpgradedSpringSoftening = 0.12f;

    /// <summary>
    /// The full suspension upgrade adds this much to the wheel springs' damping ratio: a car that
    /// starts at 0.85 ends just past critical damping, so a landing settles without bouncing back.
    /// </summary>
    public const float UpgradedExtraDamping = 0.3f;

    /// <summary>Highest damping ratio an upgrade may reach, so no car's wheels turn sluggish.</summary>
    public const float MaxUpgradedDamping = 1.2f;

    /// <summary>
    /// What the player's engine and speed upgrades add to the race power and speed cap (and to a
    /// booster's): the car's upgrade loader sets them from the stored levels, 0 without upgrades.
    /// </summary>
    public float engineBoost;

    public float speedBoost;

    public AudioSource? EngineSoundS;
    public bool isMobile;
    public ParticleEmitter? wheelParticle;
    public float powerTemp;
    public Transform? particlePosition;
    public bool useSmoke;
    public ParticleEmitter? smoke;

    /// <summary>Exhaust smoke shows only below this speed.</summary>
    public float smokeTargetSpeed = 17f;

    /// <summary>How far in front of the track plane the camera stands.</summary>
    public float cameraDistance = 15f;

    public SmoothFollow2D? smoothFollow2D;
    public GameManager? gameManager;
    public bool IsJump = true;
    public bool isBoostSmoke;

    /// <summary>Engine pitch aimed at = intent × this, held between <see cref="minP"/> (idle) and <see cref="maxP"/> (full gas).</summary>
    public float Multiplyer = 3f;

    public float minP = 1f;
    public float maxP = 2.4f;

    public float HoriTemp;

    /// <summary>A held on-screen pedal: +1 gas, −1 brake, 0 none (see remarks).</summary>
    public float pedalIntent;

    private Rigidbody2D? body;
    private float keyboardAxis;

    /// <summary>Each wheel's own spring before an upgrade touched it, so applying it again never compounds.</summary>
    private Dictionary<WheelJoint2D, JointSuspension2D>? ownSuspension;

    /// <summary>Starts at the idle pitch.</summary>
    private float enginePitch = 1f;

    /// <summary>The car body's rigid body.</summary>
    public Rigidbody2D? Body => body;

    /// <summary>Wheel dust on or off (the emission switch of <see cref="wheelParticle"/>).</summary>
    public bool em
    {
        get => wheelParticle is { EmissionEnabled: true };
        set
        {
            if (wheelParticle is not null) wheelParticle.EmissionEnabled = value;
        }
    }

    /// <summary>Exhaust smoke on or off (the emission switch of <see cref="smoke"/>).</summary>
    public bool emSmoke
    {
        get => smoke is { EmissionEnabled: true };
        set
        {
            if (smoke is not null) smoke.EmissionEnabled = value;
        }
    }

    public void waitPower()
    {
        powerTemp = isAI ? ComputerMotorPower : RaceMotorPower + engineBoost;
        maxSpeed = isAI ? ComputerMaxSpeed : RaceMaxSpeed + speedBoost;
        if (!isAI && !IsComputerCar) ApplySuspensionUpgrade();
    }

    /// <summary>
    /// A bought suspension softens the wheel springs a little and damps them more: landings
    /// settle sooner and the tyres stay on bumpy ground. Without an upgrade the springs are untouched.
    /// </summary>
    private void ApplySuspensionUpgrade()
    {
        var gain = Math.Clamp(suspensionGain, 0f, 1f);
        if (gain <= 0f && ownSuspension is null) return;
        if (ownSuspension is null)
        {
            ownSuspension = new Dictionary<WheelJoint2D, JointSuspension2D>();
            foreach (var joint in GetComponents<WheelJoint2D>()) ownSuspension[joint] = joint.Suspension;
        }

        foreach (var (joint, own) in ownSuspension)
        {
            var damping = Math.Max(own.DampingRatio, Math.Min(own.DampingRatio + UpgradedExtraDamping * gain, MaxUpgradedDamping));
            joint.Suspension = new JointSuspension2D(own.Frequency * (1f - UpgradedSpringSoftening * gain), damping, own.Angle);
        }
    }

    public void Acceleration()
    {
        speed = 1f;
        HoriTemp = 1f;
        pedalIntent = 1f;
    }

    public void Brake()
    {
        speed = -1f;
        HoriTemp = -1f;
        pedalIntent = -1f;
    }

    public void GasBrakeRelease()
    {
        HoriTemp = 0f;
        pedalIntent = 0f;
    }

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        var cameraObject = GameObject.Find(SmoothFollow2D.CameraObjectName);
        smoothFollow2D = cameraObject?.GetComponent<SmoothFollow2D>();
        if (cameraObject is not null)
        {
            var position = cameraObject.Transform.Position;
            cameraObject.Transform.Position = new Vector3(position.X, position.Y, -cameraDistance);
        }
    }

    protected override void Start()
    {
        if (body is not null)
        {
            body.Mass = BodyMass;
            body.GravityScale = BodyGravityScale;
            if (centerOfMass is not null)
            {
                var local = centerOfMass.LocalPosition;
                body.CenterOfMass = new Vector2(local.X, local.Y);
            }
        }

        gameManager = GameObject.FindWithTag(GameManager.ObjectTag)?.GetComponent<GameManager>();
        EngineSoundS = GetComponent<AudioSource>();
        if (EngineSoundS is not null) EngineSoundS.Volume = EngineVolume * PlaySettings.EngineVolume;

        gameManager?.Jump?.OnClick.AddListener(CheckJump);

        if (motorWheel is not null) motorBack = motorWheel.Motor;
        if (GameManager.IsEndless) waitPower();

        if (CompareTag(GameTags.Car)) LiftDrawOrder();
        StartCoroutine(RaycCast());
        em = false;
        if (smoke is not null) emSmoke = false;
    }

    protected override void OnDestroy()
    {
        if (gameManager is { IsDestroyed: false, Jump: { } jump }) jump.OnClick.RemoveListener(CheckJump);
    }

    protected override void FixedUpdate()
    {
        var dt = Time.DeltaTime;

        motorPower = speed > maxSpeed ? 0f : powerTemp;
        IsJump = isGrounded;
        if (isAI)
        {
            speed = 1f;
            HoriTemp = 1f;
        }

        var a = ReadAxis();
        var motorSpeed = motorBack.MotorSpeed;
        if (a > 0f || HoriTemp > 0f)
        {
            if (isGrounded) motorSpeed = Lerp(motorSpeed, -motorPower, dt * MotorApproachRate);
            if (isGrounded && emSmoke && speed < DustBelowSpeed)
            {
                if (wheelParticle is not null && particlePosition is not null)
                    wheelParticle.Transform.Position = particlePosition.Position;
                em = !isAI;
            }
            else
            {
                em = false;
            }

            if (isBoostSmoke) em = true;
        }
        else
        {
            em = false;
            if (a < 0f || HoriTemp < 0f)
            {
                if (speed < -maxSpeed)
                {
                    if (isGrounded) motorSpeed = Lerp(motorSpeed, 0f, dt * ReverseWindDownRate);
                }
                else if (isGrounded)
                {
                    motorSpeed = Lerp(motorSpeed, motorPower, dt * MotorApproachRate);
                }
            }
            else if (isGrounded)
            {
                motorSpeed = Lerp(motorSpeed, 0f, dt * decelerationSpeed);
            }
        }

        motorBack.MotorSpeed = motorSpeed;
        if (motorWheel is not null)
        {
            var motor = motorWheel.Motor;
            motor.MotorSpeed = motorSpeed;
            motor.MaxMotorTorque = motorBack.MaxMotorTorque;
            motorWheel.Motor = motor;
        }

        EngineSoundMobile();

        if (!isMobile && TakesKeyboard)
        {
            HoriTemp = ReadAxis();
            if (HoriTemp == 0f && pedalIntent != 0f) HoriTemp = pedalIntent;
        }

        if (useSmoke) emSmoke = (a > 0f || HoriTemp > 0f) && speed < smokeTargetSpeed;

        if (!GameManager.IsEndless && gameManager is not null && Transform.Position.X >= gameManager.targetDistance)
        {
            maxSpeed = 0f;
            wheelParticle?.GameObject.SetActive(false);
            smoke?.GameObject.SetActive(false);
            if (!isAI) gameManager.LevelFinishCheckPoint();
            isAI = false;
        }

        NewLateUpdate();
    }

    /// <summary>Measures <see cref="speed"/> at the end of the physics step.</summary>
    public void NewLateUpdate()
    {
        speed = body?.Velocity.Length() ?? 0f;
        if (ReadAxis() < 0f || HoriTemp < 0f) speed = -speed;
    }

    /// <summary>Engine pitch: fixed at <see cref="BoostPitch"/> in a boost, else gliding toward the intent.</summary>
    public void EngineSoundMobile()
    {
        if (isBoostSmoke)
        {
            enginePitch = BoostPitch;
        }
        else
        {
            var aim = Math.Clamp(HoriTemp * Multiplyer, minP, maxP);
            enginePitch = Lerp(enginePitch, aim, Time.DeltaTime * PitchGlideRate);
        }

        if (EngineSoundS is not null) EngineSoundS.Pitch = enginePitch;
    }

    /// <summary>The jump, on a click of the manager's jump button.</summary>
    public void CheckJump()
    {
        if (!IsJump || isAI || body is null || IsComputerCar) return;
        ClickSound.Play();
        var up = Transform.Up;
        body.AddForce(up * JumpImpulse, ForceMode2D.Impulse);
        if (gameManager?.Jump is { } jump) jump.Interactable = false;
        IsJump = false;
        Invoke(nameof(JumpLoad), JumpLockSeconds);
    }

    public void JumpLoad()
    {
        if (gameManager?.Jump is { } jump) jump.Interactable = true;
    }

    /// <summary>The ground probe: one ray straight down at the end of every rendered frame.</summary>
    public IEnumerator RaycCast()
    {
        var endOfFrame = new WaitForEndOfFrame();
        while (true)
        {
            yield return endOfFrame;
            var origin = Transform.Position2D;
            var hit = Physics2D.Raycast(origin, new Vector2(0f, -1f), GroundProbeLength, ignore: body);
            var hitY = hit.Collider is null ? 0f : hit.Point.Y;
            isGrounded = MathF.Abs(hitY - origin.Y) < groundDistance;
        }
    }

    private void LiftDrawOrder()
    {
        var root = Transform.Parent?.GameObject ?? GameObject;
        foreach (var renderer in root.GetComponentsInChildren<WorldRenderer>(includeInactive: true)) renderer.OrderInLayer += PlayerDrawOrderLift;
    }

    /// <summary>
    /// The keyboard axis as this car takes it: live for the player's car while the controls work,
    /// held at its last value while they are locked, never for a computer car.
    /// </summary>
    private float ReadAxis()
    {
        if (!TakesKeyboard) return 0f;
        if (RaceControls.Unlocked) keyboardAxis = Input.GetAxis("Horizontal");
        return keyboardAxis;
    }

    /// <summary>Only the player's car (tag "Car") listens to the keyboard.</summary>
    private bool TakesKeyboard => CompareTag(GameTags.Car);

    /// <summary>
    /// The jump button is the player's: a computer car waiting on the grid (or riding along in
    /// endless mode, where it never drives itself) must not hop with it.
    /// </summary>
    private bool IsComputerCar => CompareTag(GameTags.Car1) || CompareTag(GameTags.Car2);

    private static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);
}
