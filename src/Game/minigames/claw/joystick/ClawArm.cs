using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>One of the joystick claw's arms ("LeftArm", "RightArm"): its catch area is the tip at the bottom of its picture.</summary>
public sealed class ClawArm : Component
{
    /// <summary>On while the arm closes; off once it has touched a prize, and while the claw is open.</summary>
    public bool catches;

    /// <summary>Where the arm's tip is on screen.</summary>
    public Vector2 Tip => GetComponent<UiRect>() is { } rect ? rect.LocalToScreen(new Vector2(rect.LocalRect.Min.X + rect.Size.X * 0.5f, rect.LocalRect.Max.Y - 8f)) : Vector2.Zero;
}
