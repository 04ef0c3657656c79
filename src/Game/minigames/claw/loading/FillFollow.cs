using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>Stretches the bar's green fill from the bar's start to wherever its moving knob is.</summary>
public sealed class FillFollow : Component
{
    public UiRect? fill;
    public GameObject? knob;
    public float startX;

    protected override void LateUpdate()
    {
        if (fill is null || knob is null) return;
        var width = MathF.Max(0f, knob.Transform.LocalPosition.X - startX);
        fill.SizeDelta = fill.SizeDelta with { X = width };
    }
}
