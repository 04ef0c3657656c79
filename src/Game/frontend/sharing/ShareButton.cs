using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Frontend.Sharing;

/// <summary>The green share button (a picture of the screen for a grown-up to keep, behind the parents' gate), one line for a screen.</summary>
public static class ShareButton
{
    public const string Name = "Share";

    public static UiButton Add(GameObject parent, UiAnchor anchor, Vector2 position, float size = 110f)
    {
        var button = ScreenKit.IconButton(parent, Name, SpriteNames.Buttons.Share, anchor, size, position, () => { }, ScreenKit.Green);
        var share = button.GameObject.AddComponent<ShareScreenScript_CB>();
        button.OnClick.AddListener(share.ShareScreenShot);
        return button;
    }
}
