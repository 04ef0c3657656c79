using System.Collections;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// The grab zone between the claw's fingers. When something comes into it during a drop and it
/// is a prize (tagged "Empty"), the claw closes on it, lifts it, carries it over the chute at
/// x -1 and lets it fall into the tray. The zone then has no catch area left: one prize a visit.
/// </summary>
public sealed class Claw_TriggerController : Component
{
    public const string PrizeTag = "Empty";
    public const float FingerDegrees = 12f;
    public const float ChuteX = -1f;

    public GameObject? Lefthandle;
    public GameObject? righthandle;
    public GameObject? germshandler;

    /// <summary>Everything in the machine the zone can touch: the prizes and the floor.</summary>
    public List<GameObject> touchables = new();

    /// <summary>Where a let-go prize comes to rest in the tray (the tray's canvas units, y down), what plays, and what shows the win.</summary>
    public float trayFloorY;
    public AudioSource? grabSound;
    public AudioSource? dropSound;
    public ClawWin? win;

    private readonly HashSet<GameObject> inside = new();
    private bool catches = true;

    public GameObject? Caught { get; private set; }

    protected override void LateUpdate()
    {
        if (!catches || GetComponent<UiRect>() is not { } zone) return;
        var area = zone.ScreenBounds;
        foreach (var thing in touchables)
        {
            if (thing.IsDestroyed) continue;
            var over = thing.ActiveInHierarchy && thing.GetComponent<UiRect>() is { } rect && rect.ScreenBounds.Overlaps(area);
            if (over && inside.Add(thing)) OnEnter(thing);
            else if (!over) inside.Remove(thing);
            if (!catches) return;
        }
    }

    private void OnEnter(GameObject thing)
    {
        if (MainClaw_Controller.instance is not { isTrigger: true } controller || !thing.CompareTag(PrizeTag)) return;
        catches = false;
        controller.isTrigger = false;
        controller.OnCaught();
        Caught = thing;
        if (thing.GetComponent<Jerms_Handler>() is { } spin)
        {
            spin.Isjerms = false;
            GameObject.Destroy(spin);
        }

        StartCoroutine(Carry(controller, thing));
    }

    private IEnumerator Carry(MainClaw_Controller controller, GameObject prize)
    {
        yield return new WaitForSeconds(0.5f);
        Lefthandle?.Transform.RotateTo(FingerDegrees, 0.5f).SetEase(Ease.Linear);
        righthandle?.Transform.RotateTo(-FingerDegrees, 0.5f).SetEase(Ease.Linear);
        grabSound?.Play();
        yield return new WaitForSeconds(0.5f);

        UiReparent.KeepOnScreen(prize, GameObject);
        var hold = GetComponent<PlayFrame>()?.ToLocal(new Vector2(0f, -0.7f)) ?? Vector3.Zero;
        Tweens.Stop(controller.Claw!);
        prize.Transform.MoveLocalTo(hold, 0.2f);
        yield return new WaitForSeconds(0.2f);

        var place = controller.Claw!.GetComponent<FramePlace>()!;
        Tweens.Value(controller.Claw, place.Y, MainClaw_Controller.RestY, 1f, v => place.Y = v).SetEase(Ease.Linear);
        yield return new WaitForSeconds(1f);
        Tweens.Value(controller.Claw, place.X, ChuteX, 1f, v => place.X = v).SetEase(Ease.Linear);
        yield return new WaitForSeconds(1.5f);
        controller.motor?.Stop();

        Lefthandle?.Transform.RotateTo(0f, 0.5f).SetEase(Ease.Linear);
        righthandle?.Transform.RotateTo(0f, 0.5f).SetEase(Ease.Linear);
        if (germshandler is not null)
        {
            UiReparent.KeepOnScreen(prize, germshandler);
            prize.AddComponent<FallAndBounce>(f =>
            {
                f.floorY = trayFloorY;
                f.landing = dropSound;
            });
        }

        yield return new WaitForSeconds(1f);
        if (prize.GetComponent<FallAndBounce>() is { } fall) GameObject.Destroy(fall);
        if (prize.GetComponent<Animator>() is { } happy) happy.Enabled = true;
        win?.Show(prize);
    }
}
