/*
 * Builds the vehicle puzzle's screen in code and hands its parts to a Puzzle_Controller, which
 * runs the game. Build makes the road, silhouettes, vehicles, hearts and end panels in turn,
 * keeping references in lists as it goes. The controller, added last, receives those lists; their
 * order matters, because it hides hearts and lights stars by index. The pictures set here are only
 * starting ones: the controller's Arrange later deals sprites and matching tags to the slots at
 * random.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Puzzle;

/// <summary>
/// "Puzzle_Track": three vehicles wait above the city road, their silhouettes on the road below
/// in another order; the child drags each onto its own shape. Hearts at the top, coins on the
/// right, and an end panel either way with home and again.
/// </summary>
internal static class PuzzleTrackScreen
{
    public const int CityMap = 1;

    public static readonly Vector2 PieceSize = new(PuzzleArt.PieceWidth, PuzzleArt.PieceHeight);

    /// <summary>Slot positions across the screen, from its middle.</summary>
    public static readonly float[] Columns = [-390f, 0f, 390f];

    /// <summary>
    /// Offsets from the middle grow downwards: −130 lies above it and 196 below.
    /// </summary>
    public const float VehicleRow = -130f;
    public const float SilhouetteRow = 196f;

    public static void Build()
    {
        var screen = ScreenKit.Screen("PuzzleTrack", CityMap);
        MiniGameAudio.Music(SoundPaths.CityMusic);

        // Strips start every 640 units but are 641 wide, so neighbours overlap by one unit and
        // leave no seam. Four of them, from i = −1 to 2, cover −640 to 1921 from the road's left
        // edge, leaving spare road on both sides of the screen.
        var road = Widgets.Rect(screen, "Road", UiAnchor.StretchBottom, new Vector2(0f, 170f));
        for (var i = -1; i < 3; i++)
        {
            ScreenKit.Decoration(road, "Strip" + i, SpriteNames.Puzzle.Road, UiAnchor.TopLeft, new Vector2(641f, 170f), new Vector2(i * 640f, 0f),
                new Rgba(94, 102, 117)).PreserveAspect = false;
        }

        var board = Widgets.Rect(screen, "Board", UiAnchor.Stretch, Vector2.Zero);
        // One template serves all the slots; Celebrate instantiates its own copy at the slot that
        // was filled.
        var gold = PopBurstTemplate.Create(300f);
        var silhouettes = new List<UiImage>();
        for (var i = 0; i < Columns.Length; i++)
        {
            var slot = ScreenKit.Picture(board, "Silhouette" + (i + 1), SpriteNames.Puzzle.Shadows[i], UiAnchor.Center, PieceSize,
                new Vector2(Columns[i], SilhouetteRow), new Rgba(74, 88, 120));
            slot.GameObject.AddComponent<PuzzleSilhouette>(s => s.celebration = gold);
            silhouettes.Add(slot);
        }

        // Vehicles join the board after the silhouettes, so as later siblings they are drawn over
        // them.
        var vehicles = new List<UiImage>();
        for (var i = 0; i < Columns.Length; i++)
        {
            var slot = ScreenKit.Picture(board, "Vehicle" + (i + 1), SpriteNames.Puzzle.Vehicles[i], UiAnchor.Center, PieceSize,
                new Vector2(Columns[i], VehicleRow), ScreenKit.Orange);
            slot.GameObject.AddComponent<Replace_Car>();
            vehicles.Add(slot);
        }

        ScreenKit.BackButton(screen, SceneNames.MiniGameMenu);
        var hearts = BuildHearts(screen);
        ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 26f));

        var complete = EndPanel.Build(screen, "LevelComplete", "Super!", new Vector2(640f, 420f), out var completeBody, SceneNames.MiniGameMenu,
            SceneNames.PuzzleTrack);
        var stars = BuildStars(completeBody);
        var reward = Widgets.Panel(completeBody, "Reward", UiAnchor.Top, new Vector2(240f, 84f), ScreenKit.Pill, new Vector2(0f, 236f), 42f);
        ScreenKit.Decoration(reward, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(92f), new Vector2(-8f, 0f), ScreenKit.Yellow);
        // Reads the same constant that Oncomplete pays out, so the label and the coins added can't
        // drift apart.
        Widgets.Label(reward, "Amount", "+" + Puzzle_Controller.RewardCoins, 52f, Rgba.White, UiAnchor.Stretch, new Vector2(-100f, -14f), new Vector2(40f, 0f));

        var gameOver = EndPanel.Build(screen, "Gameover", "Oops!", new Vector2(640f, 400f), out var overBody, SceneNames.MiniGameMenu,
            SceneNames.PuzzleTrack, confetti: false);
        for (var i = 0; i < 3; i++)
        {
            ScreenKit.Decoration(overBody, "Heart" + i, SpriteNames.Icons.HeartEmpty, UiAnchor.Center, new Vector2(120f), new Vector2((i - 1) * 140f, -10f),
                ScreenKit.Grey);
        }

        // The controller's Start takes StarCount from the Star list and deals the board, so the
        // lists must be filled by then. Arrange draws one index for both car and shadow, so the
        // two must stay parallel.
        screen.AddComponent<Puzzle_Controller>(c =>
        {
            c.car = SpriteNames.Puzzle.Vehicles.ToList();
            c.shadow = SpriteNames.Puzzle.Shadows.ToList();
            c.car_Image = vehicles;
            c.shadow_Image = silhouettes;
            c.Heart = hearts;
            c.Gameover = gameOver;
            c.levelComplete = complete;
            c.Star = stars;
            c.correct = MiniGameAudio.Effect("Correct", SoundPaths.StarDing);
            c.wrong = MiniGameAudio.Effect("Wrong", SoundPaths.Wrong);
            c.cheer = MiniGameAudio.Effect("Cheer", SoundPaths.LevelComplete);
            c.lost = MiniGameAudio.Effect("Lost", SoundPaths.Lost, 0.8f);
        });
    }

    /// <summary>Three full hearts over three empty ones: a heart lost leaves its empty one showing.</summary>
    private static List<GameObject> BuildHearts(GameObject screen)
    {
        // The list's length is also the number of lives: the game ends when wrong drops reach it.
        // Hearts go from index 0, so the leftmost disappears first.
        var row = Widgets.Panel(screen, "Hearts", UiAnchor.Top, new Vector2(300f, 84f), ScreenKit.Pill, new Vector2(0f, 22f), 42f);
        var hearts = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var position = new Vector2((i - 1) * 92f, 0f);
            ScreenKit.Decoration(row, "Empty" + i, SpriteNames.Icons.HeartEmpty, UiAnchor.Center, new Vector2(80f), position, ScreenKit.Grey);
            hearts.Add(ScreenKit.Decoration(row, "Heart" + (i + 1), SpriteNames.Icons.HeartFull, UiAnchor.Center, new Vector2(80f), position,
                ScreenKit.Red).GameObject);
        }

        return hearts;
    }

    /// <summary>Three stars that light one by one over their grey places.</summary>
    private static List<GameObject> BuildStars(GameObject body)
    {
        // Lit from index 0 up to the controller's StarCount: after one wrong drop two remain, so
        // the left and middle stars light and the right one keeps its grey place.
        var stars = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var position = new Vector2((i - 1) * 150f, i == 1 ? 86f : 110f);
            var size = new Vector2(i == 1 ? 150f : 120f);
            ScreenKit.Decoration(body, "StarPlace" + i, SpriteNames.Icons.StarEmpty, UiAnchor.Top, size, position, ScreenKit.Grey);
            var star = ScreenKit.Decoration(body, "Star" + (i + 1), SpriteNames.Icons.StarFull, UiAnchor.Top, size, position, ScreenKit.Gold);
            star.GameObject.AddComponent<PopIn>();
            // Starts hidden, since StarRoutine reveals an earned star by activating it.
            star.GameObject.SetActive(false);
            stars.Add(star.GameObject);
        }

        return stars;
    }
}
