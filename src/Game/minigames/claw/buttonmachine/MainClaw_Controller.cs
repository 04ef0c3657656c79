using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// The button claw machine: steer the claw with the two buttons, drop it with the red one. The
/// claw goes down to y 0.6; if it caught nothing it comes back up and the child may try again.
/// A caught prize is carried to the chute and the machine is done.
/// </summary>
public sealed class MainClaw_Controller : Component
{
    public const float RestY = 1.454f;
    public const float DropY = 0.6f;
    public const float DropSeconds = 1f;
    public const float RetryPauseSeconds = 0.6f;

    public static MainClaw_Controller? instance;

    public GameObject? leftbtn;
    public GameObject? Rightbtn;
    public GameObject? clawbtn;
    public GameObject? Claw;
    public bool isTrigger;
    public bool enableWork;

    /// <summary>The motor's whirr while the claw travels.</summary>
    public AudioSource? motor;

    /// <summary>
    /// The back button. While the claw drops, the deck's buttons are away and the focus of the
    /// keys would fall on it, so a child still pressing Enter would leave mid-drop: it takes no
    /// focus until the buttons are back (the back key still works).
    /// </summary>
    public UiSelectable? back;

    private Coroutine? drop;

    /// <summary>Drops made in this visit (a miss lets the child drop again).</summary>
    public int Drops { get; private set; }

    protected override void Start()
    {
        enableWork = false;
        isTrigger = false;
        instance = this;
        if (clawbtn?.GetComponent<UiButton>() is { } button) button.Interactable = false;
    }

    public void OnClickClawbtn()
    {
        if (!enableWork || isTrigger || Claw is null || Claw.GetComponent<FramePlace>() is not { } place) return;
        if (place.X <= Claw_Handler.DropFromX) return;
        Drops++;
        isTrigger = true;
        leftbtn?.SetActive(false);
        Rightbtn?.SetActive(false);
        if (clawbtn?.GetComponent<UiButton>() is { } button) button.Interactable = false;
        if (back is not null) back.Focusable = false;
        Tweens.Stop(Claw);
        Tweens.Value(Claw, place.Y, DropY, DropSeconds, v => place.Y = v).SetEase(Ease.Linear);
        motor?.Play();
        drop = StartCoroutine(Retry());
    }

    /// <summary>The claw reached the bottom without a catch: up it comes, and the buttons are back.</summary>
    private IEnumerator Retry()
    {
        yield return new WaitForSeconds(DropSeconds + RetryPauseSeconds);
        if (!isTrigger || Claw?.GetComponent<FramePlace>() is not { } place) yield break;
        // Nothing on the way up counts as a catch.
        isTrigger = false;
        Tweens.Value(Claw, place.Y, RestY, DropSeconds, v => place.Y = v).SetEase(Ease.Linear);
        yield return new WaitForSeconds(DropSeconds);
        motor?.Stop();
        leftbtn?.SetActive(true);
        Rightbtn?.SetActive(true);
        if (back is not null) back.Focusable = true;
    }

    /// <summary>The grab zone caught a prize: the drop will not come back empty.</summary>
    public void OnCaught()
    {
        StopCoroutine(drop);
        drop = null;
    }

    internal static void ResetStatics() => instance = null;
}
