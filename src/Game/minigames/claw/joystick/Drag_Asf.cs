using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// The joystick of a joystick machine. The child presses the red ball and pushes it sideways;
/// it follows the finger along its slot while the stick tilts that way and the claw's carriage
/// travels. One frame holds all its numbers: the joystick's own frame on its panel, where it
/// rests at x 3.15, may be pushed 2.2 either way (0.95 … 5.35), and tilts left below 3.15 and
/// right above it; exactly at 3.15 nothing tilts or moves. The carriage travels at a steady
/// speed per second between x -0.71 and 4.71 of the machine's frame, whatever the frame rate.
/// The mouse is one finger; the arrows, the d-pad and a pad's stick push it too. Let go, the
/// ball springs back to the middle.
/// </summary>
public sealed class Drag_Asf : Component
{
    public const float RestX = 3.15f;
    public const float Reach = 2.2f;
    public const float TiltDegrees = 30f;
    public const float CarriageMin = -0.71f;
    public const float CarriageMax = 4.71f;

    /// <summary>Machine units a second: what 0.01 plus the frame time per frame came to at 60 frames a second.</summary>
    public const float CarriageSpeed = 1.6f;

    public const float HandleTickSeconds = 0.22f;

    /// <summary>How far a pad's stick must lean before it pushes the ball.</summary>
    public const float StickDeadZone = GamepadState.StickDeadZone;

    public Vector3 Initial_posoition;
    public Vector2 offset;
    public float moveAway;
    public bool check;
    public GameObject? indicator;
    public GameObject? handMove;
    public GameObject? rotate;
    public bool Phase1;
    public bool _PlayHndlSnd = true;
    public float speed = 10f;
    public bool left;
    public bool right;
    public bool posCheck;

    /// <summary>The sounds: the carriage's motor ("ClawMachineLeftRight") and the handle's tick ("HandleSnd").</summary>
    public AudioSource? ClawMachineLeftRight;
    public AudioSource? HandleSnd;

    private Vector2 pressPointer;
    private float tickIn;
    private bool catches = true;
    private bool keyed;

    private FramePlace? Place => GetComponent<FramePlace>();

    /// <summary>Whether a finger can take hold of the ball (its collider).</summary>
    public bool Catches
    {
        get => catches;
        set
        {
            catches = value;
            if (GetComponent<UiImage>() is { } image) image.RaycastTarget = value;
        }
    }

    /// <summary>The ball's x in the joystick's frame.</summary>
    public float X => Place?.X ?? RestX;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (!catches || check || keyed || Place is not { } place || place.frame is not { } frame) return;
        var at = frame.ScreenToUnits(pointer.ScreenPosition);
        offset = new Vector2(place.X - at.X, place.Y + moveAway - at.Y);
        pressPointer = at;
        check = true;
        TakeHold(place);
    }

    protected override void Update()
    {
        if (!check)
        {
            SteerByKeys();
            return;
        }

        if (Place is not { } place || place.frame is not { } frame) return;
        // The pointer moved this far since the press, added to where the ball was: the ball stays
        // exactly where it was (3.15 at rest) as long as the finger does.
        var pointer = frame.ScreenToUnits(Input.PointerPosition);
        var x = Math.Clamp(Initial_posoition.X + (pointer.X - pressPointer.X), RestX - Reach, RestX + Reach);
        place.X = x;
        if (x < RestX) Push(TiltDegrees, -1f);
        else if (x > RestX) Push(-TiltDegrees, 1f);
        else ClawMachineLeftRight?.Stop();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        if (!check) return;
        check = false;
        LetGo();
    }

    /// <summary>
    /// The arrows (or A and D), the d-pad or a pad's left stick push the ball as a finger would,
    /// a key all the way and the stick as far as it leans: the same tilt, carriage and sounds,
    /// and the same tutorial steps. Read unsmoothed, so the claw stops the moment the key is let
    /// go, right over the prize the child aimed at. A finger on the ball has it first.
    /// </summary>
    private void SteerByKeys()
    {
        if (Place is not { } place) return;
        var axis = KeyPush();
        var pushing = catches && axis != 0f;
        if (!pushing)
        {
            if (!keyed) return;
            keyed = false;
            LetGo();
            return;
        }

        if (!keyed)
        {
            keyed = true;
            TakeHold(place);
        }

        place.X = RestX + axis * Reach;
        if (axis < 0f) Push(TiltDegrees, -1f);
        else Push(-TiltDegrees, 1f);
    }

    private float KeyPush()
    {
        var push = 0f;
        if (Input.GetKey(KeyCode.Right) || Input.GetKey(KeyCode.D) || Input.GetButton(GamepadButton.DpadRight)) push += 1f;
        if (Input.GetKey(KeyCode.Left) || Input.GetKey(KeyCode.A) || Input.GetButton(GamepadButton.DpadLeft)) push -= 1f;
        if (push == 0f)
        {
            var stick = GameObject.Runtime.Input.Gamepad.LeftStick.X;
            if (MathF.Abs(stick) >= StickDeadZone) push = stick;
        }

        return Math.Clamp(push, -1f, 1f);
    }

    /// <summary>A finger or a key takes hold of the ball: the first push of the tutorial hides its hint.</summary>
    private void TakeHold(FramePlace place)
    {
        Initial_posoition = new Vector3(place.Units, 0f);
        tickIn = 0f;
        indicator?.SetActive(false);
        if (Progress.GetInt(Keys.StartToturial, 0) == 0 && GameObject.Find("Indicatore1") is { } hint)
        {
            hint.SetActive(false);
            if (GameObject.Find("black")?.GetComponent<UiImage>() is { } veil) veil.Enabled = false;
            Phase1 = true;
        }
    }

    /// <summary>Let go, the ball springs back; after the tutorial's first push the spotlight moves on to the handle.</summary>
    private void LetGo()
    {
        if (rotate is not null) rotate.Transform.LocalRotation = 0f;
        if (Place is { } place) place.Units = new Vector2(Initial_posoition.X, Initial_posoition.Y);
        ClawMachineLeftRight?.Stop();
        if (Progress.GetInt(Keys.StartToturial, 0) != 0 || !Phase1) return;

        if (GameObject.Find("black")?.GetComponent<UiImage>() is { } veil) veil.Enabled = true;
        if (GameObject.Find("HandleMask1")?.GetComponent<SpotlightMask>() is { } mask) mask.Enabled = true;
        if (GameObject.Find("HandleIndicator11")?.GetComponent<UiImage>() is { } hand) hand.Enabled = true;
        Phase1 = false;
        if (GameObject.Find("joystick")?.GetComponent<Drag_Asf>() is { } joystick) joystick.Catches = false;
        if (GameObject.Find("button-1") is { } handle && handle.GetComponent<UiButton>() is { } button)
        {
            button.Interactable = true;
            if (handle.GetComponent<UiImage>() is { } image) image.RaycastTarget = true;
        }

        if (GameObject.Find("handle1")?.GetComponent<UiButton>() is { } other) other.Interactable = false;
    }

    public void PlayClawMachineSound()
    {
        if (ClawMachineLeftRight is { IsPlaying: false } motor) motor.Play();
    }

    public void PlayHandleSound()
    {
        if (_PlayHndlSnd) HandleSnd?.Play();
    }

    public void StopClawMachineSound() => ClawMachineLeftRight?.Stop();

    /// <summary>Tilts the stick and runs the carriage one way, with its motor and the handle's ticking.</summary>
    private void Push(float tilt, float direction)
    {
        if (rotate is not null) rotate.Transform.LocalRotation = tilt;
        if (handMove?.GetComponent<FramePlace>() is not { } carriage) return;
        var moved = Math.Clamp(carriage.X + direction * CarriageSpeed * Time.DeltaTime, CarriageMin, CarriageMax);
        var moving = moved != carriage.X;
        carriage.X = moved;
        if (!moving)
        {
            StopClawMachineSound();
            return;
        }

        PlayClawMachineSound();
        tickIn -= Time.DeltaTime;
        if (tickIn > 0f) return;
        tickIn = HandleTickSeconds;
        PlayHandleSound();
    }
}
