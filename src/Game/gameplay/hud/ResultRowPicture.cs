using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// The picture of one results row: a computer car's row shows the car itself with its flag as a
/// badge on the corner, so a child sees which car beat them; the player's row, whose picture
/// already is the child's car, shows it alone, full size.
/// </summary>
public sealed class ResultRowPicture : Component
{
    public UiImage? car;
    public UiImage? picture;

    /// <summary>The whole picture box, in the row's units.</summary>
    public Vector2 position;
    public Vector2 size;

    /// <summary>The flag badge's size and where it sits (from the box's bottom-right corner).</summary>
    public Vector2 badgeSize;
    public Vector2 badgeInset;

    private bool? badged;

    protected override void LateUpdate()
    {
        if (car is null || picture is null) return;
        var hasCar = !string.IsNullOrEmpty(car.Sprite);
        car.Alpha = hasCar ? 1f : 0f;
        picture.Alpha = string.IsNullOrEmpty(picture.Sprite) ? 0f : 1f;
        if (badged == hasCar) return;
        badged = hasCar;
        var rect = picture.GameObject.GetComponent<UiRect>();
        if (rect is null) return;
        if (hasCar)
            rect.Place(UiAnchor.Left, badgeSize, position + new Vector2(size.X - badgeSize.X + badgeInset.X, (size.Y - badgeSize.Y) * 0.5f + badgeInset.Y));
        else
            rect.Place(UiAnchor.Left, size, position);
    }
}
