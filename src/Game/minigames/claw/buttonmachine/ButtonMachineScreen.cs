using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// A button claw machine ("Machine2", "Machine3"): the cabinet on the left, a control deck on the
/// right with the left and right buttons and the big red drop button. The prizes sit on the right
/// of the glass (the drop works only right of x 0.3), the chute on the left under x -1.
/// </summary>
internal static class ButtonMachineScreen
{
    /// <summary>Canvas units per machine unit: the rail's ends at ±1.2 reach nearly across the glass.</summary>
    public const float Unit = 190f;

    /// <summary>The frame's origin above the middle of the glass's floor.</summary>
    public const float OriginHeight = 44f;

    public const float PrizeSize = 112f;

    /// <summary>The prizes of each button machine and where they sit (machine units).</summary>
    public static readonly (string Sprite, Vector2 At)[] Prizes2 =
        [(SpriteNames.Claw.GermGreen, new(0.5f, 0.06f)), (SpriteNames.Claw.GermPink, new(1.03f, 0.06f)), (SpriteNames.Claw.GermBlue, new(0.77f, 0.56f))];

    public static readonly (string Sprite, Vector2 At)[] Prizes3 =
        [(SpriteNames.Claw.Duck, new(0.5f, 0.06f)), (SpriteNames.Claw.StarPlush, new(1.03f, 0.06f)), (SpriteNames.Claw.GermGreen, new(0.77f, 0.56f))];

    public static Action For(string sceneName, int colour, (string Sprite, Vector2 At)[] prizes) => () => Build(sceneName, colour, prizes);

    public static void Build(string sceneName, int colour, (string Sprite, Vector2 At)[] prizes)
    {
        var screen = ClawKit.Screen(sceneName);
        MiniGameAudio.Music(SoundPaths.CandyMusic, 0.35f);
        var motor = MiniGameAudio.Effect("ClawMotor", SoundPaths.ClawWhirr, 0.5f, loop: true);

        var cabinet = ClawCabinet.Build(screen, colour, new Vector2(-190f, 8f), Unit, new Vector2(ClawCabinet.WindowSize.X * 0.5f, OriginHeight),
            ClawCabinet.WindowSize.X * 0.5f - Unit);
        var frame = cabinet.Frame;

        var germs = new List<GameObject>();
        var touchables = new List<GameObject>();
        for (var i = 0; i < prizes.Length; i++)
        {
            var germ = ClawCabinet.Prize(frame, "Germ" + i, prizes[i].Sprite, prizes[i].At, PrizeSize);
            germ.Tag = Claw_TriggerController.PrizeTag;
            germ.AddComponent<Jerms_Handler>();
            germ.AddComponent<PopIn>();
            germ.SetActive(false);
            germs.Add(germ);
            touchables.Add(germ);
        }

        // The floor is there to be touched too, and is no prize.
        var floor = Widgets.Rect(frame.GameObject, "Floor", UiAnchor.Center, new Vector2(ClawCabinet.WindowSize.X, 20f), new Vector2(0f, OriginHeight + 10f));
        floor.Tag = GameTags.Ground;
        touchables.Add(floor);

        var claw = ClawRig.Build(frame, cabinet.Inside, new Vector2(Claw_TriggerController.ChuteX, MainClaw_Controller.RestY));
        screen.AddComponent<Jerms_Enabled>(j => j.germs = germs);

        // The control deck.
        var deck = Widgets.Panel(screen, "Deck", UiAnchor.Center, new Vector2(420f, 470f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup,
            new Vector2(380f, 70f));
        deck.GetComponent<UiImage>()!.Fallback = ScreenKit.Cream;
        var drop = ScreenKit.IconButton(deck, "ClawButton", SpriteNames.Claw.ButtonDrop, UiAnchor.Center, 200f, new Vector2(0f, -90f), () => { }, ScreenKit.Red);
        var left = SteeringButton(deck, "LeftButton", SpriteNames.Claw.ButtonLeft, SpriteNames.Claw.ButtonLeftPressed, new Vector2(-96f, 120f), claw.Claw, false);
        var right = SteeringButton(deck, "RightButton", SpriteNames.Claw.ButtonRight, SpriteNames.Claw.ButtonRightPressed, new Vector2(96f, 120f), claw.Claw, true);

        var controller = screen.AddComponent<MainClaw_Controller>(c =>
        {
            c.leftbtn = left;
            c.Rightbtn = right;
            c.clawbtn = drop.GameObject;
            c.Claw = claw.Claw;
            c.motor = motor;
        });
        drop.OnClick.AddListener(controller.OnClickClawbtn);

        // The win panel last, over everything.
        var win = ClawCabinet.WinPanel(screen, sceneName);
        claw.Zone.AddComponent<Claw_TriggerController>(z =>
        {
            z.Lefthandle = claw.LeftFinger;
            z.righthandle = claw.RightFinger;
            z.germshandler = cabinet.Tray;
            z.touchables = touchables;
            z.trayFloorY = cabinet.TrayFloorY;
            z.grabSound = MiniGameAudio.Effect("Grab", SoundPaths.ClawGrab);
            z.dropSound = MiniGameAudio.Effect("PrizeDrop", SoundPaths.Landing, 0.7f);
            z.win = win;
        });

        controller.back = ScreenKit.BackButton(screen, SceneNames.ClawMachineSelection);
        ClawKit.Tickets(screen, UiAnchor.TopRight, new Vector2(-24f, 26f));
    }

    private static GameObject SteeringButton(GameObject deck, string name, string normal, string pressed, Vector2 position, GameObject claw, bool right)
    {
        var button = ScreenKit.Picture(deck, name, normal, UiAnchor.Center, new Vector2(160f), position, ScreenKit.Yellow, 80f);
        // A real button, so the focus of the keys and pads lands on it and Enter or A holds it.
        button.GameObject.AddComponent<UiButton>();
        button.GameObject.AddComponent<Claw_Handler>(h =>
        {
            h.Claw = claw;
            h.Press = pressed;
            h.Normal = normal;
            h.isPlay = right;
        });
        return button.GameObject;
    }
}
