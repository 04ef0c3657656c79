using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>
/// The keys popup as it opens: one key picture lit for each key held (the missing ones pale),
/// and the way to the prize boxes only once there are enough keys to open one.
/// </summary>
public sealed class KeysPopupView : Component
{
    public List<UiImage> keys = new();
    public GameObject? toPrizeBoxes;

    public static readonly Rgba Missing = new(170, 170, 190, 110);

    protected override void OnEnable()
    {
        var held = Progress.GetInt(Keys.GetKeys, 0);
        for (var i = 0; i < keys.Count; i++) keys[i].Color = i < held ? Rgba.White : Missing;
        toPrizeBoxes?.SetActive(held >= RandomPopUp_Handler.KeysForPopup);
    }
}
