using System.Numerics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Frontend.MiniGameMenu;

/// <summary>
/// "MiniGame_Menu": six big cards, each a picture of its game: balloons, the claw corner,
/// the puzzle, the snack, the sticker painting and (green) the endless road. Back leads to the
/// front page.
/// </summary>
internal static class MiniGameMenuScreen
{
    public static readonly string[] Pictures =
    [
        SpriteNames.Front.GameBalloons, SpriteNames.Front.GameClaw, SpriteNames.Front.GamePuzzle,
        SpriteNames.Front.GameSnack, SpriteNames.Front.GameDecorate, SpriteNames.Front.GameEndless,
    ];

    public static void Build()
    {
        var screen = ScreenKit.Screen("MiniGames");
        var menu = screen.AddComponent<Mini_Game_Controller>();
        ScreenKit.BackButton(screen, SceneNames.MainPage);
        ScreenKit.TitleRibbon(screen, "Title", "Let's play!", UiAnchor.Top, 560f, new Vector2(0f, 24f));
        for (var i = 0; i < Pictures.Length; i++)
        {
            var number = i + 1;
            var at = new Vector2((i % 3 - 1) * 340f, (i / 3 - 0.5f) * 250f + 50f);
            var card = ScreenKit.CardButton(screen, "Game" + number, Pictures[i], UiAnchor.Center, at, () => menu.OnClickMiniGamePlay(number),
                green: number == Mini_Game_Controller.EndlessButton);
            card.GameObject.AddComponent<niddleNew>();
        }
    }
}
