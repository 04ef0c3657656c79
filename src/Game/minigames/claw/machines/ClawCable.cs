using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>Keeps the carriage on the rail above the claw and the cable stretched from it down to the claw's hub.</summary>
public sealed class ClawCable : Component
{
    /// <summary>How far below the top of the glass the rail runs (canvas units).</summary>
    public float railDepth = 30f;

    public UiRect? cable;
    public UiRect? carriage;
    public UiRect? inside;

    protected override void LateUpdate()
    {
        if (cable is null || carriage is null || inside is null || Transform.Parent is null) return;
        // The rail in the frame's space: the glass's top edge sits this far above the frame's origin.
        var top = FrameY(inside.ScreenBounds.Min.Y) + railDepth;
        var hinge = Transform.LocalPosition;
        carriage.Transform.LocalPosition = new Vector3(hinge.X, top, 0f);
        var hub = hinge.Y - 40f;
        cable.Transform.LocalPosition = new Vector3(hinge.X, (top + hub) * 0.5f, 0f);
        cable.SizeDelta = new Vector2(8f, MathF.Max(0f, hub - top));
    }

    /// <summary>A screen y in the frame's local space (y down).</summary>
    private float FrameY(float screenY)
    {
        var frame = Transform.Parent!.GameObject.GetComponent<UiRect>();
        return frame is null ? screenY : frame.ScreenToLocal(new Vector2(0f, screenY)).Y;
    }
}
