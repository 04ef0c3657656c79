using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// A joystick claw machine ("Machine4", "Machine5"): the cabinet on the left with a row of prizes
/// on its floor and the chute in its left corner, and on the right a deck with the joystick that
/// drives the claw's carriage and the red handle button that drops the claw. Without a pointer,
/// the arrows, the d-pad or a pad's stick push the joystick and Enter, Space or A press the handle.
/// </summary>
internal static class JoystickMachineScreen
{
    /// <summary>Canvas units per machine unit: the carriage's run from -0.71 to 4.71 spans the glass.</summary>
    public const float Unit = 76f;

    /// <summary>The frame's origin, from the glass's bottom left corner.</summary>
    public static readonly Vector2 Origin = new(100f, 40f);

    /// <summary>Canvas units per unit of the joystick's own frame (its push of ±2.2 is ±66 canvas units).</summary>
    public const float StickUnit = 30f;

    /// <summary>Where the ball rides above the base, in the joystick's frame.</summary>
    public const float BallY = 4.6f;

    public const float PrizeSize = 84f;

    /// <summary>The arms hang this far either side of the hub: open, their tips clear a prize but not its neighbours.</summary>
    public const float ArmSpread = 10f;
    public const float StartX = 2f;

    public static readonly Vector2 DeckPosition = new(380f, 70f);
    public static readonly Vector2 BaseInDeck = new(0f, 150f);
    public static readonly Vector2 HandleInDeck = new(0f, -120f);

    public static readonly (string Sprite, float X)[] Prizes4 = [(SpriteNames.Claw.Teddy, 1f), (SpriteNames.Claw.Duck, 2.75f), (SpriteNames.Claw.StarPlush, 4.5f)];

    public static readonly (string Sprite, float X)[] Prizes5 = [(SpriteNames.Claw.GermBlue, 1f), (SpriteNames.Claw.Teddy, 2.75f), (SpriteNames.Claw.GermPink, 4.5f)];

    public static Action For(string sceneName, int colour, (string Sprite, float X)[] prizes) => () => Build(sceneName, colour, prizes);

    public static void Build(string sceneName, int colour, (string Sprite, float X)[] prizes)
    {
        var screen = ClawKit.Screen(sceneName);
        MiniGameAudio.Music(SoundPaths.CandyMusic, 0.35f);
        var motor = MiniGameAudio.Effect("ClawMachineLeftRight", SoundPaths.ClawWhirr, 0.5f, loop: true);

        var cabinet = ClawCabinet.Build(screen, colour, new Vector2(-190f, 8f), Unit, Origin, Origin.X + Drag_Asf.CarriageMin * Unit);
        var frame = cabinet.Frame;
        var claw = ClawRig.Build(frame, cabinet.Inside, new Vector2(StartX, JoystickClaw.RestY), ArmTrigger.LeftArm, ArmTrigger.RightArm,
            -JoystickClaw.OpenDegrees, ArmSpread);
        var arms = new List<ClawArm> { claw.LeftFinger.AddComponent<ClawArm>(), claw.RightFinger.AddComponent<ClawArm>() };

        var triggers = new List<ArmTrigger>();
        for (var i = 0; i < prizes.Length; i++)
        {
            var prize = ClawCabinet.Prize(frame, "Prize" + i, prizes[i].Sprite, new Vector2(prizes[i].X, 0.05f), PrizeSize);
            triggers.Add(prize.AddComponent<ArmTrigger>(t => t.arms = arms));
        }

        var deck = Widgets.Panel(screen, "Deck", UiAnchor.Center, new Vector2(420f, 470f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup, DeckPosition);
        deck.GetComponent<UiImage>()!.Fallback = ScreenKit.Cream;
        var handle = ScreenKit.IconButton(deck, "button-1", SpriteNames.Claw.ButtonDrop, UiAnchor.Center, 190f, HandleInDeck, () => { }, ScreenKit.Red);
        var joystick = BuildJoystick(deck, claw.Claw, motor);

        var tutorial = BuildTutorial(screen);
        var win = ClawCabinet.WinPanel(screen, sceneName);
        var machine = screen.AddComponent<JoystickClaw>(m =>
        {
            m.joystick = joystick;
            m.claw = claw.Claw;
            m.leftArm = arms[0];
            m.rightArm = arms[1];
            m.prizes = triggers;
            m.tray = cabinet.Tray;
            m.trayFloorY = cabinet.TrayFloorY;
            m.handle = handle;
            m.win = win;
            m.motor = motor;
            m.grabSound = MiniGameAudio.Effect("Grab", SoundPaths.ClawGrab);
            m.dropSound = MiniGameAudio.Effect("PrizeDrop", SoundPaths.Landing, 0.7f);
            m.tutorial = tutorial;
        });
        handle.OnClick.AddListener(machine.OnClickHandle);

        // The arrows and the stick steer here and Enter or A presses the handle, so the focus
        // stays on the handle: on the back button Enter would leave. The back key still does.
        ScreenKit.BackButton(screen, SceneNames.ClawMachineSelection).Focusable = false;
        ClawKit.Tickets(screen, UiAnchor.TopRight, new Vector2(-24f, 26f));
    }

    /// <summary>The base, the stick that tilts about its foot, and the ball a finger pushes, in the joystick's own frame.</summary>
    private static Drag_Asf BuildJoystick(GameObject deck, GameObject carriage, Engine.Audio.AudioSource motor)
    {
        ScreenKit.Decoration(deck, "JoystickBase", SpriteNames.Claw.JoystickBase, UiAnchor.Center, new Vector2(240f, 110f), BaseInDeck + new Vector2(0f, 10f),
            new Rgba(90, 96, 124));
        var stickAnchor = new UiAnchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 1f));
        var stick = ScreenKit.Decoration(deck, "Stick", SpriteNames.Claw.JoystickStick, stickAnchor, new Vector2(36f, 160f), BaseInDeck, new Rgba(220, 226, 240));

        var frameObject = Widgets.Rect(deck, "JoystickFrame", UiAnchor.Center, Vector2.Zero, BaseInDeck - new Vector2(Drag_Asf.RestX * StickUnit, 0f));
        var frame = frameObject.AddComponent<PlayFrame>(f => f.unit = StickUnit);
        var ball = ScreenKit.Picture(frameObject, "joystick", SpriteNames.Claw.JoystickBall, UiAnchor.Center, new Vector2(120f), Vector2.Zero, ScreenKit.Red, 60f);
        ball.RaycastPadding = 20f;
        ball.GameObject.AddComponent<FramePlace>(p => p.frame = frame).Units = new Vector2(Drag_Asf.RestX, BallY);
        return ball.GameObject.AddComponent<Drag_Asf>(d =>
        {
            d.handMove = carriage;
            d.rotate = stick.GameObject;
            d.ClawMachineLeftRight = motor;
            d.HandleSnd = MiniGameAudio.Effect("HandleSnd", SoundPaths.HandleTick, 0.6f);
        });
    }

    /// <summary>
    /// The first-use tutorial: a dim veil ("black") with its bright hole on the joystick and a hand
    /// showing the push ("Indicatore1"); after the first push the hole moves to the handle
    /// ("HandleMask1") and a hand points at it ("HandleIndicator11").
    /// </summary>
    private static List<GameObject> BuildTutorial(GameObject screen)
    {
        var ball = DeckPosition + BaseInDeck + new Vector2(0f, -BallY * StickUnit);
        var handle = DeckPosition + HandleInDeck;
        var veil = ScreenKit.Decoration(screen, "black", SpriteNames.Claw.Spotlight, UiAnchor.Center, new Vector2(2600f), ball, new Rgba(20, 20, 50, 150), 0f);
        veil.PreserveAspect = false;

        var push = ScreenKit.Decoration(screen, "Indicatore1", SpriteNames.Claw.HintHand, UiAnchor.Center, new Vector2(100f, 125f), ball + new Vector2(20f, 70f),
            ScreenKit.Cream);
        push.Transform.MoveLocalTo(push.Transform.LocalPosition + new Vector3(-70f, 0f, 0f), 0.7f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong);

        var mask = Widgets.Rect(screen, "HandleMask1", UiAnchor.Center, new Vector2(10f), handle);
        mask.AddComponent<SpotlightMask>(m =>
        {
            m.veil = veil.GameObject;
            m.Enabled = false;
        });

        var point = ScreenKit.Decoration(screen, "HandleIndicator11", SpriteNames.Claw.HintHand, UiAnchor.Center, new Vector2(100f, 125f),
            handle + new Vector2(60f, 90f), ScreenKit.Cream);
        point.Enabled = false;
        point.GameObject.AddComponent<arrowneweffect>();
        return [veil.GameObject, push.GameObject, mask, point.GameObject];
    }
}
