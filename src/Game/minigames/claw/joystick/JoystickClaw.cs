using System.Collections;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// What the handle button ("button-1") of a joystick machine starts: the claw goes down, its arms
/// close until they touch a prize, and a prize held by both arms is lifted, carried to the chute
/// and dropped in; with nothing held the claw opens, rises and the child may try again. The
/// first-use tutorial (while "StartToturial" is 0) shows the joystick first, then the handle;
/// pressing the handle passes it, and "StartToturial" = 1 is saved then.
/// </summary>
public sealed class JoystickClaw : Component
{
    public const float RestY = 3.68f;
    public const float PickY = 1.45f;
    public const float MoveSeconds = 1.2f;
    public const float OpenDegrees = 18f;

    /// <summary>Closed, the arms cross a little, so a prize a little beside the claw is still held.</summary>
    public const float ClosedDegrees = 8f;
    public const float CloseSeconds = 0.7f;

    public Drag_Asf? joystick;
    public GameObject? claw;
    public ClawArm? leftArm;
    public ClawArm? rightArm;
    public List<ArmTrigger> prizes = new();
    public GameObject? tray;
    public float trayFloorY;
    public UiButton? handle;
    public ClawWin? win;
    public AudioSource? motor;
    public AudioSource? grabSound;
    public AudioSource? dropSound;

    /// <summary>The tutorial's dim veil and its hands; they show only while the tutorial runs.</summary>
    public List<GameObject> tutorial = new();

    private bool busy;

    public int Drops { get; private set; }

    public bool IsBusy => busy;

    public ArmTrigger? Caught { get; private set; }

    protected override void Start()
    {
        var firstUse = Progress.GetInt(Keys.StartToturial, 0) == 0;
        foreach (var piece in tutorial) piece.SetActive(firstUse);
        // During the tutorial the handle waits until the joystick has been tried.
        SetHandle(!firstUse);
    }

    /// <summary>The handle button.</summary>
    public void OnClickHandle()
    {
        if (busy || claw is null || joystick is null) return;
        if (Progress.GetInt(Keys.StartToturial, 0) == 0)
        {
            Progress.SetInt(Keys.StartToturial, 1);
            foreach (var piece in tutorial) piece.SetActive(false);
        }

        busy = true;
        Drops++;
        joystick.Catches = false;
        SetHandle(false);
        StartCoroutine(Drop());
    }

    private IEnumerator Drop()
    {
        var place = claw!.GetComponent<FramePlace>()!;
        motor?.Play();
        Tweens.Value(claw, place.Y, PickY, MoveSeconds, v => place.Y = v).SetEase(Ease.InOutSine);
        yield return new WaitForSeconds(MoveSeconds);
        motor?.Stop();

        if (leftArm is not null) leftArm.catches = true;
        if (rightArm is not null) rightArm.catches = true;
        Turn(leftArm, ClosedDegrees, CloseSeconds);
        Turn(rightArm, -ClosedDegrees, CloseSeconds);
        yield return new WaitForSeconds(CloseSeconds + 0.1f);

        Caught = prizes.FirstOrDefault(p => p.IsHeld);
        if (Caught is not null)
        {
            grabSound?.Play();
            UiReparent.KeepOnScreen(Caught.GameObject, claw);
        }

        motor?.Play();
        Tweens.Value(claw, place.Y, RestY, MoveSeconds, v => place.Y = v).SetEase(Ease.InOutSine);
        yield return new WaitForSeconds(MoveSeconds);

        if (Caught is null)
        {
            motor?.Stop();
            Open();
            yield return new WaitForSeconds(CloseSeconds);
            busy = false;
            joystick!.Catches = true;
            SetHandle(true);
            yield break;
        }

        var travel = MathF.Abs(place.X - Drag_Asf.CarriageMin) / Drag_Asf.CarriageSpeed * 0.5f;
        Tweens.Value(claw, place.X, Drag_Asf.CarriageMin, MathF.Max(0.4f, travel), v => place.X = v).SetEase(Ease.InOutSine);
        yield return new WaitForSeconds(MathF.Max(0.4f, travel) + 0.2f);
        motor?.Stop();

        Open();
        var prize = Caught.GameObject;
        if (tray is not null)
        {
            UiReparent.KeepOnScreen(prize, tray);
            prize.AddComponent<FallAndBounce>(f =>
            {
                f.floorY = trayFloorY;
                f.landing = dropSound;
            });
        }

        yield return new WaitForSeconds(1f);
        if (prize.GetComponent<Animator>() is { } happy) happy.Enabled = true;
        win?.Show(prize);
    }

    /// <summary>Both arms swing open and every prize is free again.</summary>
    private void Open()
    {
        foreach (var arm in new[] { leftArm, rightArm })
        {
            if (arm is null) continue;
            Tweens.Stop(arm.GameObject);
            arm.catches = false;
        }

        Turn(leftArm, -OpenDegrees, CloseSeconds);
        Turn(rightArm, OpenDegrees, CloseSeconds);
        foreach (var prize in prizes) prize.Release();
    }

    private static void Turn(ClawArm? arm, float degrees, float seconds) =>
        arm?.Transform.RotateTo(degrees, seconds).SetEase(Ease.Linear);

    private void SetHandle(bool on)
    {
        if (handle is null) return;
        handle.Interactable = on;
        if (handle.GetComponent<UiImage>() is { } image) image.RaycastTarget = on;
    }
}
