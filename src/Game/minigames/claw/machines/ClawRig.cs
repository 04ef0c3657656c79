using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>The parts of a built claw: the claw (its place is the fingers' hinge), its two fingers and the grab zone between them.</summary>
internal sealed record ClawParts(GameObject Claw, GameObject LeftFinger, GameObject RightFinger, GameObject Zone);

/// <summary>
/// A claw hanging from its carriage on the rail: the carriage rides along the top of the glass,
/// a cable runs down to the golden hub, and two fingers hang from it with the grab zone between.
/// </summary>
internal static class ClawRig
{
    public const float FingerSpread = 30f;
    public const float OpenDegrees = 0f;

    public static ClawParts Build(PlayFrame frame, GameObject inside, Vector2 start, string? leftName = null, string? rightName = null, float openDegrees = OpenDegrees,
        float spread = FingerSpread)
    {
        var claw = Widgets.Rect(frame.GameObject, "Claw", UiAnchor.Center, new Vector2(120f, 150f), Vector2.Zero);
        claw.AddComponent<FramePlace>(p => p.frame = frame).Units = start;

        var cable = Widgets.Image(frame.GameObject, "Cable", null, UiAnchor.Center, new Vector2(8f, 10f), Vector2.Zero, new Rgba(110, 116, 140));
        cable.CornerRadius = 4f;
        cable.RaycastTarget = false;
        cable.Transform.SetAsFirstSibling();
        var carriage = ScreenKit.Decoration(frame.GameObject, "Carriage", SpriteNames.Claw.Carriage, UiAnchor.Center, new Vector2(130f, 56f), Vector2.Zero,
            new Rgba(200, 208, 224));
        claw.AddComponent<ClawCable>(c =>
        {
            c.cable = cable.Rect;
            c.carriage = carriage.Rect;
            c.inside = inside.GetComponent<UiRect>();
        });

        // Children are laid out from the hinge, the claw's place: the hub above it, the fingers below.
        ScreenKit.Decoration(claw, "Head", SpriteNames.Claw.Head, UiAnchor.Center, new Vector2(100f, 70f), new Vector2(0f, -28f), ScreenKit.Gold);
        var left = Finger(claw, leftName ?? "LeftHandle", SpriteNames.Claw.FingerLeft, -spread, openDegrees);
        var right = Finger(claw, rightName ?? "RightHandle", SpriteNames.Claw.FingerRight, spread, -openDegrees);
        var zone = Widgets.Rect(claw, "GrabZone", UiAnchor.Center, new Vector2(64f, 70f), new Vector2(0f, 52f));
        zone.AddComponent<PlayFrame>(f => f.unit = 30f);
        return new ClawParts(claw, left, right, zone);
    }

    /// <summary>A finger turning about its top middle, the hinge on the hub.</summary>
    private static GameObject Finger(GameObject claw, string name, string sprite, float x, float degrees)
    {
        var anchor = new UiAnchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, ClawMachineArt.FingerHinge / ClawMachineArt.FingerHeight));
        var finger = ScreenKit.Decoration(claw, name, sprite, anchor, new Vector2(ClawMachineArt.FingerWidth, ClawMachineArt.FingerHeight), new Vector2(x, 0f), new Rgba(214, 220, 234), 12f).GameObject;
        finger.Transform.LocalRotation = degrees;
        return finger;
    }
}
