using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// "ClawMachineSelection": four claw machines in a row, each with the picture of its controls
/// (buttons for machines 2 and 3, a joystick for 4 and 5), the toy shop below, and the way back
/// to the title scene.
/// </summary>
internal static class ClawMachineSelectionScreen
{
    /// <summary>The machines by their scene's number, with the cabinet colour and controls each has.</summary>
    public static readonly (int Number, int Colour, bool Joystick)[] Machines = [(2, 0, false), (3, 1, false), (4, 2, true), (5, 3, true)];

    public static readonly Vector2 CardSize = new(250f, 292f);

    public static void Build()
    {
        var screen = ClawKit.Screen("ClawMachines");
        MiniGameAudio.Music(SoundPaths.CandyMusic);
        var choice = screen.AddComponent<ClawMachineSelection>();

        for (var i = 0; i < Machines.Length; i++)
        {
            var (number, colour, joystick) = Machines[i];
            var position = new Vector2((i - 1.5f) * 290f, -28f);
            var button = ScreenKit.IconButton(screen, "Machine" + number, SpriteNames.Claw.Cabinets[colour], UiAnchor.Center, CardSize.Y, position,
                () => choice.OnClickMachine(number), ClawMachineArt.CabinetColours[colour]);
            button.Rect.SizeDelta = CardSize;
            button.GetComponent<UiImage>()!.FallbackCornerRadius = 40f;
            Window(button.GameObject, i, joystick);
            ScreenKit.Decoration(button.GameObject, "Controls", joystick ? SpriteNames.Claw.IconJoystick : SpriteNames.Claw.IconButtons, UiAnchor.Bottom,
                new Vector2(140f, 88f), new Vector2(0f, 22f), ScreenKit.Cream);
            // The machines wobble gently, inviting a tap.
            button.GameObject.AddComponent<niddleNew>();
        }

        var shop = Widgets.Rect(screen, "ShopButton", UiAnchor.Bottom, new Vector2(300f, 108f), new Vector2(0f, -24f));
        var load = shop.AddComponent<LoadScene>(l =>
        {
            l.SceneName = 6;
            l._SceneName = SceneNames.ShopScene;
        });
        ScreenKit.IconButton(shop, "Shop", SpriteNames.Claw.ShopSign, UiAnchor.Stretch, 108f, Vector2.Zero, load.LoadNextScene, ScreenKit.Purple)
            .Rect.SizeDelta = Vector2.Zero;

        ScreenKit.BackButton(screen, SceneNames.MainMenu);
        ClawKit.Tickets(screen, UiAnchor.TopRight, new Vector2(-24f, 26f));
    }

    /// <summary>What a machine card shows through its glass: the inside wall, a claw and a few of its prizes.</summary>
    private static void Window(GameObject card, int i, bool joystick)
    {
        var scale = CardSize.X / ClawMachineArt.CabinetWidth;
        var window = ClawMachineArt.Window;
        var inside = Widgets.Rect(card, "Window", UiAnchor.TopLeft, new Vector2(window.Width, window.Height) * scale, new Vector2(window.X, window.Y) * scale);
        inside.Transform.SetAsFirstSibling();
        ScreenKit.Decoration(inside, "Wall", SpriteNames.Claw.GlassBack, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, new Rgba(240, 230, 255), 12f);
        var prizes = SpriteNames.Claw.Prizes;
        for (var p = 0; p < 3; p++)
        {
            ScreenKit.Decoration(inside, "Prize" + p, prizes[(i * 2 + p) % prizes.Count], UiAnchor.Bottom, new Vector2(62f),
                new Vector2((p - 1) * 60f + (joystick ? 0f : 20f), -6f - (p == 1 && !joystick ? 40f : 0f)), ScreenKit.Green);
        }

        ScreenKit.Decoration(inside, "Claw", SpriteNames.Claw.Head, UiAnchor.Top, new Vector2(44f, 30f), new Vector2(-30f, 26f), ScreenKit.Gold);
        ScreenKit.Decoration(inside, "Glass", SpriteNames.Claw.GlassFront, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, new Rgba(255, 255, 255, 0));
    }
}
