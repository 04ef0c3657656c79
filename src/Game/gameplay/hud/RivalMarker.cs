using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// A computer car's small marker on the distance bar: its flag, slid to where that car is on the
/// way to the finish, so a child sees where the others are when they are off screen. Hidden
/// while the car is not on the track (before it arrives, after the results clear it away).
/// </summary>
public sealed class RivalMarker : Component
{
    /// <summary>The distance bar; its maximum is the level's target distance.</summary>
    public UiSlider? slider;

    public UiRect? marker;
    public UiImage? flag;

    /// <summary>Which computer car: 1 or 2.</summary>
    public int rival = 1;

    protected override void LateUpdate()
    {
        if (slider is null || marker is null) return;
        var race = MultiPlayer_Controller.instance;
        var car = rival == 1 ? race?.enemy1 : race?.enemy2;
        var shown = car is { IsDestroyed: false, GameObject.ActiveInHierarchy: true };
        if (marker.GameObject.ActiveSelf != shown) marker.GameObject.SetActive(shown);
        if (!shown) return;

        var board = rival == 1 ? race!.enemy1Manage : race!.enemy2Manage;
        if (flag is not null && board?.flag?.Sprite is { } sprite) flag.Sprite = sprite;
        marker.AnchoredPosition = new(Along(car!, slider) * slider.Rect.Size.X, marker.AnchoredPosition.Y);
    }

    /// <summary>How far along the bar the car is, 0 … 1.</summary>
    public static float Along(CarController car, UiSlider bar)
    {
        var span = bar.MaxValue - bar.MinValue;
        return span <= 0f ? 0f : Math.Clamp((car.Transform.Position.X - bar.MinValue) / span, 0f, 1f);
    }
}
