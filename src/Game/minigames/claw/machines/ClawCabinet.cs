using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>The parts of a built cabinet a machine fills in.</summary>
internal sealed record CabinetParts(GameObject Machine, GameObject Inside, PlayFrame Frame, GameObject Tray, float TrayFloorY);

/// <summary>
/// A claw machine's cabinet, back to front: the inside wall, the tray the chute drops prizes into,
/// the play frame (claw and prizes, in the machine's units), the chute, the glass and the cabinet
/// itself with its light-bulb sign. Nothing in it takes a tap.
/// </summary>
internal static class ClawCabinet
{
    public static readonly Vector2 WindowSize = new(ClawMachineArt.Window.Width, ClawMachineArt.Window.Height);

    public const float ChuteWidth = 170f;
    public const float ChuteHeight = 150f;

    /// <param name="origin">Where the frame's origin sits, from the window's bottom left corner (canvas units, x right, y up).</param>
    /// <param name="chuteX">The middle of the chute, from the window's left edge.</param>
    public static CabinetParts Build(GameObject screen, int colour, Vector2 position, float unit, Vector2 origin, float chuteX)
    {
        var machine = Widgets.Rect(screen, "Machine", UiAnchor.Center, new Vector2(ClawMachineArt.CabinetWidth, ClawMachineArt.CabinetHeight), position);
        var inside = Widgets.Rect(machine, "Inside", UiAnchor.TopLeft, WindowSize, new Vector2(ClawMachineArt.Window.X, ClawMachineArt.Window.Y));
        ScreenKit.Decoration(inside, "GlassBack", SpriteNames.Claw.GlassBack, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, new Rgba(240, 230, 255), 26f);
        Widgets.Image(inside, "Rail", null, UiAnchor.StretchTop, new Vector2(-20f, 14f), new Vector2(0f, 22f), new Rgba(120, 128, 156)).RaycastTarget = false;

        var tray = Widgets.Rect(inside, "Tray", UiAnchor.Stretch, Vector2.Zero);
        var frameObject = Widgets.Rect(inside, "Frame", UiAnchor.BottomLeft, Vector2.Zero, new Vector2(origin.X, -origin.Y));
        var frame = frameObject.AddComponent<PlayFrame>(f => f.unit = unit);

        ScreenKit.Decoration(inside, "Chute", SpriteNames.Claw.Chute, UiAnchor.BottomLeft, new Vector2(ChuteWidth, ChuteHeight), new Vector2(chuteX - ChuteWidth * 0.5f, 6f),
            ScreenKit.Yellow);
        ScreenKit.Decoration(inside, "GlassFront", SpriteNames.Claw.GlassFront, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, new Rgba(255, 255, 255, 0));
        ScreenKit.Decoration(machine, "Cabinet", SpriteNames.Claw.Cabinets[colour], UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ClawMachineArt.CabinetColours[colour], 40f);

        // A prize at rest in the tray has its middle a little below the chute's rim (tray space: y down from the window's middle).
        var trayFloor = WindowSize.Y * 0.5f - ChuteHeight + 46f;
        return new CabinetParts(machine, inside, frame, tray, trayFloor);
    }

    /// <summary>A prize picture in the frame at <paramref name="units"/>, with the happy wiggle it does once won (its animator, off until then).</summary>
    public static GameObject Prize(PlayFrame frame, string name, string sprite, Vector2 units, float size)
    {
        var prize = ScreenKit.Decoration(frame.GameObject, name, sprite, UiAnchor.Center, new Vector2(size), Vector2.Zero, ScreenKit.Green, size * 0.5f).GameObject;
        prize.AddComponent<FramePlace>(p => p.frame = frame).Units = units;
        prize.AddComponent<Animator>(a =>
        {
            a.AddState("Happy", new TweenAction(x => x.Transform.RotateTo(0f, 0.3f)), new TweenAction(x =>
                x.Transform.ScaleTo(1.15f, 0.35f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong)));
            a.Enabled = false;
        });
        return prize;
    }

    /// <summary>The win panel: the prize won, the tickets it brings, again and back to the machines.</summary>
    public static ClawWin WinPanel(GameObject screen, string againScene)
    {
        var veil = EndPanel.Build(screen, "WinPanel", "You got it!", new Vector2(620f, 440f), out var body, SceneNames.ClawMachineSelection, againScene);
        // The rays turn about their middle, behind the prize.
        var rays = ScreenKit.Decoration(body, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(320f), new Vector2(-110f, -40f), new Rgba(255, 206, 90, 210));
        rays.GameObject.AddComponent<LoopRotate>();
        var prize = ScreenKit.Decoration(body, "Prize", SpriteNames.Claw.GermGreen, UiAnchor.Center, new Vector2(200f), new Vector2(-110f, -40f), ScreenKit.Green);
        prize.GameObject.AddComponent<PopIn>();
        var tickets = Widgets.Panel(body, "WonTickets", UiAnchor.Top, new Vector2(230f, 96f), ScreenKit.Pill, new Vector2(140f, 130f), 48f);
        ScreenKit.Decoration(tickets, "Ticket", SpriteNames.Claw.Ticket, UiAnchor.Left, new Vector2(110f, 66f), new Vector2(-10f, 0f), ScreenKit.Orange);
        Widgets.Label(tickets, "Amount", "+" + ClawTickets.PerPrize, 56f, Rgba.White, UiAnchor.Stretch, new Vector2(-110f, -14f), new Vector2(48f, 0f));
        return screen.AddComponent<ClawWin>(w =>
        {
            w.panel = veil;
            w.prizePicture = prize;
            w.chime = MiniGameAudio.Effect("TicketChime", SoundPaths.TicketChime);
            w.fanfare = MiniGameAudio.Effect("Fanfare", SoundPaths.KidsCheer);
        });
    }
}
