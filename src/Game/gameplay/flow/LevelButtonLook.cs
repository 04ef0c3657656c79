using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// Gives a level button the look of its state: the bright picture with its number once it is
/// open, the grey one with only the lock while it is not.
/// </summary>
public sealed class LevelButtonLook : Component
{
    public UiButton? button;
    public UiImage? image;
    public GameObject? number;
    public string openSprite = "";
    public string lockedSprite = "";

    private bool? shownOpen;

    protected override void LateUpdate()
    {
        if (button is null) return;
        var open = button.Interactable;
        if (shownOpen == open) return;
        shownOpen = open;
        if (image is not null && lockedSprite.Length > 0) image.Sprite = open ? openSprite : lockedSprite;
        number?.SetActive(open);
    }
}
