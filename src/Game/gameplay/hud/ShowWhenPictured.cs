using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>Keeps an image invisible until something gives it a picture (a results row's flag before the car has crossed).</summary>
public sealed class ShowWhenPictured : Component
{
    public UiImage? image;

    protected override void LateUpdate()
    {
        if (image is null) return;
        var alpha = string.IsNullOrEmpty(image.Sprite) ? 0f : 1f;
        if (image.Alpha != alpha) image.Alpha = alpha;
    }
}
