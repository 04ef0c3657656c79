/*
 * Builds the connecting screen once as a tree of widgets under the given parent and returns its
 * root. The tree itself does not move: Build hands the cards, names, flags, "VS" and dots to a
 * Connected_Player on the root, and BuildBar hands the bar's fill and its two icons to a
 * Connecting_Serever on the bar's track. Those lists are filled in loop order, so an entry's
 * position says which card or dot it belongs to.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The connecting screen shown while the opponents arrive: the player's card, a big "VS" and
/// the two opponents' cards with their flags popping in one by one, three dots that fill, and
/// a bar that fills under a racing flag (or the endless sign).
/// </summary>
internal static class ConnectingScreenBuilder
{
    private static readonly Rgba Night = new(40, 50, 120, 235);

    public static GameObject Build(GameObject parent)
    {
        var screen = Widgets.Panel(parent, "Connecting", UiAnchor.Stretch, Vector2.Zero, Night);
        var players = screen.AddComponent<Connected_Player>(c => c.flag_Sprite = SpriteNames.Race.Flags.ToList());

        // Centres of the three cards, with a gap after the first for the "VS". Cards are 250 wide,
        // so the player's ends at -295 and the next begins at -5; the 220-wide "VS" centred on
        // -150 takes -260 to -40 between them.
        float[] cardX = [-420f, 120f, 420f];
        for (var i = 0; i < 3; i++)
        {
            var card = Widgets.Panel(screen, "Player" + i, UiAnchor.Center, new Vector2(250f, 290f), i == 0 ? ScreenKit.Yellow : ScreenKit.Cream,
                new Vector2(cardX[i], -60f), 36f);
            card.AddComponent<ZoomHills.Game.Gameplay.Flow.ScaleInTween>();
            if (i == 0)
            {
                // The child's own car on the "you" card.
                var car = CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0));
                ScreenKit.Picture(card, "Car", car.ButtonSprite, UiAnchor.Top, new Vector2(210f, 160f), new Vector2(0f, 22f), ScreenKit.Green, 30f)
                    .RaycastTarget = false;
            }
            else
            {
                var flag = Widgets.Image(card, "Flag", SpriteNames.Race.Flags[0], UiAnchor.Top, new Vector2(170f, 120f), new Vector2(0f, 40f));
                flag.PreserveAspect = true;
                flag.CornerRadius = 16f;
                flag.Fallback = i == 1 ? ScreenKit.Red : ScreenKit.Blue;
                flag.FallbackCornerRadius = 16f;
                // Only the two opponents add a flag, so this list runs one behind the others:
                // flag[0] sits on card 1, while playerName[1] and playerconnected[1] belong to
                // that same card.
                players.flag.Add(flag);
            }

            players.playerName.Add(Widgets.Label(card, "Name", "", 34f, Rgba.White, UiAnchor.Bottom, new Vector2(230f, 60f), new Vector2(0f, -24f)));
            players.playerconnected.Add(card);
        }

        var vs = ScreenKit.Title(screen, "VS", "VS", 120f, UiAnchor.Center, new Vector2(220f, 150f), new Vector2(-150f, -60f), ScreenKit.Red);
        vs.GameObject.AddComponent<ZoomHills.Game.Gameplay.Flow.ScaleInTween>();
        players.vs = vs.GameObject;

        var dots = Widgets.Rect(screen, "Dots", UiAnchor.Center, new Vector2(260f, 50f), new Vector2(0f, 160f));
        players.dot = dots;
        for (var i = 0; i < 3; i++)
        {
            // Each dot is a faint base with a yellow twin at the same place, (i - 1) * 80, which
            // gives -80, 0 and 80. The twin is made second so that it draws over its base, and
            // only the twins go into DotsFill.
            Widgets.Image(dots, "Dot" + i, null, UiAnchor.Center, new Vector2(40f), new Vector2((i - 1) * 80f, 0f), new Rgba(255, 255, 255, 80))
                .CornerRadius = 20f;
            var filled = Widgets.Image(dots, "DotFill" + i, null, UiAnchor.Center, new Vector2(40f), new Vector2((i - 1) * 80f, 0f), ScreenKit.Yellow);
            filled.CornerRadius = 20f;
            players.DotsFill.Add(filled.GameObject);
        }

        BuildBar(screen);
        screen.AddComponent<ConnectingScreenClose>();
        return screen;
    }

    private static void BuildBar(GameObject screen)
    {
        // The track runs from -240 to 320 (560 wide, centred on 40). Both icons are centred on
        // -290, and the wider one ends at -250, clear of the track. They share that spot, so they
        // are handed over separately to be shown one at a time.
        var track = Widgets.Image(screen, "Bar", null, UiAnchor.Center, new Vector2(560f, 40f), new Vector2(40f, 250f), new Rgba(255, 255, 255, 60));
        track.CornerRadius = 20f;
        var fill = Widgets.Image(track.GameObject, "Fill", null, UiAnchor.Stretch, Vector2.Zero, default, ScreenKit.Green);
        fill.CornerRadius = 20f;
        // FillAmount cuts the picture only while the type is Filled; at 0 the bar starts empty
        // although the image stretches over the whole track.
        fill.Type = UiImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        var racing = ScreenKit.Picture(screen, "Racing", SpriteNames.Race.FinishLine, UiAnchor.Center, new Vector2(70f), new Vector2(-290f, 250f), Rgba.White, 10f);
        var endless = ScreenKit.Picture(screen, "Endless", SpriteNames.Icons.Endless, UiAnchor.Center, new Vector2(80f), new Vector2(-290f, 250f), ScreenKit.Purple, 40f);
        track.GameObject.AddComponent<Connecting_Serever>(c =>
        {
            c.fill = fill;
            c.racing = racing.GameObject;
            c.endless = endless.GameObject;
        });
    }
}
