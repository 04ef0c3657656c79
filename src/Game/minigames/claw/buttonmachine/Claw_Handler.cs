using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// A steering button of the button machine. Held, it moves the claw toward its end of the rail
/// (x 1.2 for the right button, -1.2 for the left) in 1.5 s when the claw is already on that
/// side, in 4 s otherwise; let go, the claw stops where it is. While the claw may move it also
/// keeps the drop button usable exactly when the claw is right of x 0.3. It is held through its
/// button's down and up, so a finger, the mouse, Enter or a pad's A on the focused button all
/// hold it the same way.
/// </summary>
public sealed class Claw_Handler : Component
{
    public const float RailEnd = 1.2f;
    public const float QuickSeconds = 1.5f;
    public const float SlowSeconds = 4f;
    public const float DropFromX = 0.3f;

    public GameObject? Claw;
    public string? Press;
    public string? Normal;
    public bool isPlay;
    public float clawTime;

    private bool held;

    private FramePlace? Place => Claw?.GetComponent<FramePlace>();

    protected override void Awake()
    {
        if (GetComponent<UiButton>() is not { } button) return;
        button.OnDown.AddListener(Hold);
        button.OnUp.AddListener(LetGo);
        // A held steering button is no tap: no click when it is let go.
        button.PlaysClickSound = false;
    }

    protected override void Update()
    {
        if (MainClaw_Controller.instance is not { enableWork: true } controller || Place is not { } place) return;
        if (controller.clawbtn?.GetComponent<UiButton>() is { } drop) drop.Interactable = place.X > DropFromX;
    }

    private void Hold()
    {
        if (MainClaw_Controller.instance is not { enableWork: true, isTrigger: false } controller || Claw is null || Place is not { } place) return;
        held = true;
        SetLook(Press);
        var x = place.X;
        clawTime = isPlay ? (x > 0.2f ? QuickSeconds : SlowSeconds) : (x < -0.4f ? QuickSeconds : SlowSeconds);
        Tweens.Stop(Claw);
        Tweens.Value(Claw, x, isPlay ? RailEnd : -RailEnd, clawTime, v => place.X = v).SetEase(Ease.Linear);
        controller.motor?.Play();
    }

    private void LetGo()
    {
        if (!held) return;
        held = false;
        SetLook(Normal);
        if (Claw is not null && MainClaw_Controller.instance is { isTrigger: false }) Tweens.Stop(Claw);
        MainClaw_Controller.instance?.motor?.Stop();
    }

    protected override void OnDisable()
    {
        held = false;
        SetLook(Normal);
    }

    private void SetLook(string? sprite)
    {
        if (sprite is not null && GetComponent<UiImage>() is { } image) image.Sprite = sprite;
    }
}
