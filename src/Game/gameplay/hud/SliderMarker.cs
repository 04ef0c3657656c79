using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>Slides a marker (the player's little car) along a bar to where the bar's value stands.</summary>
public sealed class SliderMarker : Component
{
    public UiSlider? slider;
    public UiRect? marker;

    protected override void LateUpdate()
    {
        if (slider is null || marker is null) return;
        var width = slider.Rect.Size.X;
        marker.AnchoredPosition = new(slider.NormalizedValue * width, marker.AnchoredPosition.Y);
    }
}
