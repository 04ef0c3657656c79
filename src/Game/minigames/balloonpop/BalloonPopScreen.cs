using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.BalloonPop;

/// <summary>
/// "Balloon_Pop": balloons rise from six spawn points below the hills toward the clouds; the
/// child pops them. The first balloon to reach the clouds ends the game and brings up the result
/// panel with its home and again buttons.
/// </summary>
internal static class BalloonPopScreen
{
    /// <summary>Where the spawn points sit along the bottom edge (x from the middle) and how they lean (degrees, positive to the left).</summary>
    public static readonly (float X, float Tilt)[] SpawnPoints = [(-480f, -7f), (-290f, -4f), (-100f, -1.5f), (100f, 1.5f), (290f, 4f), (480f, 7f)];

    /// <summary>A balloon's middle starts this far below the bottom edge, out of sight.</summary>
    public const float SpawnDepth = 120f;

    /// <summary>How far down from the top the cloud line reaches: a balloon touching it has got away.</summary>
    public const float ZoneHeight = 86f;

    /// <summary>Balloons hang from the bottom middle of the screen and turn about their round body.</summary>
    private static readonly UiAnchor BalloonAnchor = new(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f / 3f));

    public static void Build()
    {
        var screen = ScreenKit.Screen("BalloonPop");
        MiniGameAudio.Music(SoundPaths.BeachMusic);
        var blast = MiniGameAudio.Effect("BaloonBlast", SoundPaths.BalloonPop);
        var coinSound = MiniGameAudio.Effect("CoinSound", SoundPaths.Coin, 0.8f, coin: true);

        var layer = Widgets.Rect(screen, "Balloons", UiAnchor.Stretch, Vector2.Zero);
        var points = new List<GameObject>();
        for (var i = 0; i < SpawnPoints.Length; i++)
        {
            var point = Widgets.Rect(layer, "Point" + i, BalloonAnchor, new Vector2(10f), new Vector2(SpawnPoints[i].X, SpawnDepth));
            point.Transform.LocalRotation = SpawnPoints[i].Tilt;
            points.Add(point);
        }

        var zone = BuildCloudLine(screen);
        var handler = screen.AddComponent<Baloon_Handler>(h =>
        {
            h.Baloon = BalloonTemplate();
            h.Balonsprite = SpriteNames.BalloonPop.Balloons.ToList();
            h.Point = points;
            h.baloonColor = BalloonPopArt.Colours.ToList();
            h.baloonBlast = blast;
            h.coinPLay = coinSound;
        });

        ScreenKit.BackButton(screen, SceneNames.MiniGameMenu);
        handler.Score = ScreenKit.Counter(screen, "Points", SpriteNames.BalloonPop.Red, UiAnchor.Top, new Vector2(210f, 70f), new Vector2(-130f, 26f),
            iconFallback: ScreenKit.Red);
        ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 26f));

        BuildResult(screen, zone);
    }

    private static Baloon_GameOver BuildCloudLine(GameObject screen)
    {
        var clouds = Widgets.Rect(screen, "Clouds", UiAnchor.StretchTop, new Vector2(0f, 130f));
        for (var i = -1; i < 3; i++)
        {
            // Four strips from a strip's width left of the canvas: wide windows stay covered.
            ScreenKit.Decoration(clouds, "Strip" + i, SpriteNames.BalloonPop.CloudBand, UiAnchor.TopLeft, new Vector2(641f, 130f),
                new Vector2(i * 640f, 0f), Rgba.White).PreserveAspect = false;
        }

        var zone = Widgets.Rect(screen, "GameOverZone", UiAnchor.StretchTop, new Vector2(0f, ZoneHeight));
        return zone.AddComponent<Baloon_GameOver>();
    }

    private static void BuildResult(GameObject screen, Baloon_GameOver zone)
    {
        // Confetti only for a game with points: the result panel throws it once it knows.
        var veil = EndPanel.Build(screen, "GameOver", Baloon_Score.CheerTitle, new Vector2(700f, 450f), out var body, SceneNames.MiniGameMenu,
            SceneNames.BalloonPop, confetti: false);
        var confetti = EndPanel.ConfettiSprays(veil);
        var title = body.GetComponentsInChildren<UiText>(includeInactive: true).First(t => t.GameObject.Parent?.Name == "Title");
        zone.GameOver = veil;
        zone.GameOverbg = body;

        var current = Widgets.Rect(body, "CurrentObj", UiAnchor.Top, new Vector2(420f, 170f), new Vector2(0f, 80f));
        ScreenKit.Decoration(current, "Balloon", SpriteNames.BalloonPop.Red, UiAnchor.Left, new Vector2(90f, 160f), new Vector2(30f, 14f), ScreenKit.Red);
        var currentScore = ScreenKit.Title(current, "CurrentScore", "0", 120f, UiAnchor.Right, new Vector2(260f, 150f), new Vector2(-10f, 0f),
            ScreenKit.Orange);
        // A game without a pop: a hand under the balloon shows how to pop one.
        var hint = ScreenKit.Decoration(current, "TryAgainHand", SpriteNames.Claw.HintHand, UiAnchor.Left, new Vector2(56f, 70f), new Vector2(104f, 4f),
            ScreenKit.Cream);
        hint.GameObject.AddComponent<arrowneweffect>();
        hint.GameObject.SetActive(false);
        current.SetActive(false);

        var best = Widgets.Rect(body, "BestObj", UiAnchor.Top, new Vector2(520f, 200f), new Vector2(0f, 70f));
        // The rays turn about their middle, behind the cup.
        var rays = ScreenKit.Decoration(best, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(280f), new Vector2(-161f, 0f), new Rgba(255, 206, 90, 210));
        rays.GameObject.AddComponent<LoopRotate>();
        ScreenKit.Decoration(best, "Trophy", SpriteNames.BalloonPop.Trophy, UiAnchor.Left, new Vector2(170f), new Vector2(14f, 0f), ScreenKit.Gold);
        var bestScore = ScreenKit.Title(best, "BestScore", "0", 120f, UiAnchor.Right, new Vector2(300f, 150f), new Vector2(-10f, 0f), ScreenKit.Orange);
        best.SetActive(false);

        var high = Widgets.Panel(body, "HighScoreObj", UiAnchor.Top, new Vector2(230f, 76f), ScreenKit.Pill, new Vector2(-150f, 245f), 38f);
        ScreenKit.Decoration(high, "Trophy", SpriteNames.BalloonPop.Trophy, UiAnchor.Left, new Vector2(84f), new Vector2(-8f, 0f), ScreenKit.Gold);
        var highScore = Widgets.Label(high, "HighScore", "0", 46f, Rgba.White, UiAnchor.Stretch, new Vector2(-96f, -14f), new Vector2(36f, 0f));
        high.SetActive(false);

        var coins = Widgets.Panel(body, "CoinsObj", UiAnchor.Top, new Vector2(230f, 76f), ScreenKit.Pill, new Vector2(150f, 245f), 38f);
        ScreenKit.Decoration(coins, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(84f), new Vector2(-8f, 0f), ScreenKit.Yellow);
        var coinsScore = Widgets.Label(coins, "CoinsScore", "0", 46f, Rgba.White, UiAnchor.Stretch, new Vector2(-96f, -14f), new Vector2(36f, 0f));

        body.AddComponent<Baloon_Score>(s =>
        {
            s.HighScore = highScore;
            s.BestScore = bestScore;
            s.CurrentScore = currentScore;
            s.CoinsScore = coinsScore;
            s.bestObj = best;
            s.currentObj = current;
            s.HighScoreobj = high;
            s.cheer = MiniGameAudio.Effect("Cheer", SoundPaths.LevelComplete);
            s.bestFanfare = MiniGameAudio.Effect("BestFanfare", SoundPaths.PrizeFanfare);
            s.title = title;
            s.confetti = confetti;
            s.tryAgainHint = hint.GameObject;
            s.againButton = body.Transform.Find("Again")?.GameObject;
            s.tryAgainSound = MiniGameAudio.Effect("TryAgain", SoundPaths.StarDing);
        });
    }

    private static Template BalloonTemplate() => new("Baloon", () =>
    {
        var balloon = new GameObject("Baloon") { Tag = GameTags.Player };
        balloon.AddComponent<UiRect>().Place(BalloonAnchor, new Vector2(BalloonPopArt.BalloonWidth, BalloonPopArt.BalloonHeight));
        var image = balloon.AddComponent<UiImage>();
        image.PreserveAspect = true;
        image.RaycastPadding = 12f;
        // Child 0: the coin a balloon may carry, on its round body.
        var coin = ScreenKit.Decoration(balloon, "Coin", SpriteNames.Icons.Coin, UiAnchor.Top, new Vector2(78f), new Vector2(0f, 52f), ScreenKit.Yellow);
        balloon.AddComponent<BalloonFlight>();
        balloon.AddComponent<Baloon_Pressed>(b =>
        {
            b.hit = PopBurstTemplate.Balloon;
            b.coinPart = WonCoinTemplate;
            b.coinObject = coin.GameObject;
            b.popOffset = Vector2.Zero;
        });
        return balloon;
    });

    private static readonly Template WonCoinTemplate = new("WonCoin", () =>
    {
        var won = new GameObject("WonCoin");
        won.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(100f));
        ScreenKit.Decoration(won, "Coin", SpriteNames.Icons.Coin, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Yellow);
        var plus = ScreenKit.Title(won, "Plus", "+1", 48f, UiAnchor.Right, new Vector2(90f, 60f), new Vector2(70f, -30f), ScreenKit.Yellow);
        plus.RaycastTarget = false;
        won.AddComponent<RiseAndFade>();
        return won;
    });
}
