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
    public const float RaceMotorPower = 2500f;
    public const float RaceMaxSpeed = 23f;
    public const float ComputerMotorPower = 2300f;
    public const float ComputerMaxSpeed = 18f;
    public const float JumpImpulse = 150f;
    public const float JumpLockSeconds = 1.5f;
    public const float BodyMass = 8f;
    public const float BodyGravityScale = 3f;

    /// <summary>The player's car draws this much higher in its layer, in front of the computer cars it drives through.</summary>
    public const int PlayerDrawOrderLift = 20;

    public bool isAI;
    public ParticleEmitter? booster;
    public Transform? centerOfMass;
    public JointMotor2D motorBack;
    public WheelJoint2D? motorWheel;
    public float speed;
    public bool isGrounded;
    public float groundDistance = 2.1f;
    public float motorPower = 1400f;
    public float decelerationSpeed = 0.3f;
    public float maxSpeed = 14f;
    public float RotateForce = 140f;
    public AudioSource? EngineSoundS;
    public bool isMobile;
    public ParticleEmitter? wheelParticle;
    public float powerTemp;
    public Transform? particlePosition;
    public bool useSmoke;
    public ParticleEmitter? smoke;
    public float smokeTargetSpeed = 17f;
    public float cameraDistance = 15f;
    public SmoothFollow2D? smoothFollow2D;
    public GameManager? gameManager;
    public bool IsJump = true;
    public bool isBoostSmoke;
    public float Multiplyer = 3f;
    public float minP = 1f;
    public float maxP = 2.4f;
    public float HoriTemp;

    /// <summary>A held on-screen pedal: +1 gas, −1 brake, 0 none (see remarks).</summary>
    public float pedalIntent;

    private Rigidbody2D? body;
    private float keyboardAxis;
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
        powerTemp = isAI ? ComputerMotorPower : RaceMotorPower;
        maxSpeed = isAI ? ComputerMaxSpeed : RaceMaxSpeed;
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
        if (EngineSoundS is not null) EngineSoundS.Volume = 1f;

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
            if (isGrounded) motorSpeed = Lerp(motorSpeed, -motorPower, dt * 1.4f);
            if (isGrounded && emSmoke && speed < 4.3f)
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
                    if (isGrounded) motorSpeed = Lerp(motorSpeed, 0f, dt * 3f);
                }
                else if (isGrounded)
                {
                    motorSpeed = Lerp(motorSpeed, motorPower, dt * 1.4f);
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

    /// <summary>Engine pitch: fixed at 3 in a boost, else gliding toward the intent.</summary>
    public void EngineSoundMobile()
    {
        if (isBoostSmoke)
        {
            enginePitch = 3f;
        }
        else
        {
            var aim = Math.Clamp(HoriTemp * Multiplyer, minP, maxP);
            enginePitch = Lerp(enginePitch, aim, Time.DeltaTime * 5f);
        }

        if (EngineSoundS is not null) EngineSoundS.Pitch = enginePitch;
    }

    /// <summary>The jump, on a click of the manager's jump button.</summary>
    public void CheckJump()
    {
        if (!IsJump || isAI || body is null) return;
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
            var hit = Physics2D.Raycast(origin, new Vector2(0f, -1f), 1000f, ignore: body);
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

    private static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);
}
