using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// A mini-game's end panel: a cream popup on a veil with a title ribbon and two big buttons on its
/// bottom edge, home (to <c>homeScene</c>) and again (to <c>againScene</c>), so no game ends in a
/// dead end. Returns the veil, hidden; the game shows it.
/// </summary>
internal static class EndPanel
{
    public const float ButtonSize = 140f;

    public static GameObject Build(GameObject parent, string name, string title, Vector2 size, out GameObject body, string homeScene, string againScene)
    {
        var veil = ScreenKit.Popup(parent, name, size, out body, title: title);
        ScreenKit.PressedByBackKey(ScreenKit.IconButton(body, "Home", SpriteNames.Buttons.Home, UiAnchor.Bottom, ButtonSize,
            new Vector2(-130f, ButtonSize * 0.45f), ScreenKit.Load(homeScene), ScreenKit.Blue));
        ScreenKit.IconButton(body, "Again", SpriteNames.Buttons.Retry, UiAnchor.Bottom, ButtonSize, new Vector2(130f, ButtonSize * 0.45f),
            ScreenKit.Load(againScene), ScreenKit.Orange);
        veil.SetActive(false);
        return veil;
    }
}
