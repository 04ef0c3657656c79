using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.MiniGames;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Celebration;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.MiniGames.Snack;

/// <summary>
/// "Snack_Play": a hungry bunny behind a long snack on a platter at a picnic. Every tap on the
/// snack is a bite; when it is nearly all gone the bunny is full, the scene's celebration plays
/// and its next button brings the next snack. The back button leads to the mini-game menu.
/// </summary>
internal static class SnackScreen
{
    /// <summary>The frame's unit: the snack's rectangle (4.8 × 1.91 units) is the snack's picture.</summary>
    public const float Unit = PlaySceneArt.SnackWidth / (2f * FinalScene.HalfWidth);

    public const float BiteSize = 190f;

    public static void Build()
    {
        var screen = ScreenKit.Screen("Snack");
        MiniGameAudio.Music(SoundPaths.IceCreamMusic);
        MiniGameAudio.Effect("eatingsound", SoundPaths.Munch);

        var blanket = Widgets.Rect(screen, "Blanket", UiAnchor.StretchBottom, new Vector2(0f, 250f));
        for (var i = -1; i < 3; i++)
        {
            ScreenKit.Decoration(blanket, "Strip" + i, SpriteNames.Snack.Blanket, UiAnchor.TopLeft, new Vector2(641f, 250f), new Vector2(i * 640f, 0f),
                new Rgba(255, 240, 236)).PreserveAspect = false;
        }

        var bunny = ScreenKit.Decoration(screen, "Bunny", SpriteNames.Bunnies.EatingOpen, UiAnchor.Center, new Vector2(BunnyArt.Width, BunnyArt.Height) * 1.25f,
            new Vector2(0f, -175f), ScreenKit.Cream);
        ScreenKit.Decoration(screen, "Platter", SpriteNames.Snack.Platter, UiAnchor.Center, new Vector2(1040f, 440f),
            new Vector2(0f, (FinalScene.Top - FinalScene.Bottom) * 0.5f * Unit), new Rgba(255, 252, 244)).PreserveAspect = false;

        var snackSprite = SpriteNames.Snack.Snacks[SnackRound.Current % SpriteNames.Snack.Snacks.Count];
        var snack = ScreenKit.Picture(screen, "Food", snackSprite, UiAnchor.Center, new Vector2(PlaySceneArt.SnackWidth, PlaySceneArt.SnackHeight),
            new Vector2(0f, (FinalScene.Top - FinalScene.Bottom) * 0.5f * Unit), ScreenKit.Orange, 40f);
        snack.PreserveAspect = false;

        // Bites show only on the snack: they are clipped to its rectangle, whose top middle is the frame's origin.
        var bites = Widgets.Rect(screen, "Bites", UiAnchor.Center, new Vector2(PlaySceneArt.SnackWidth, PlaySceneArt.SnackHeight),
            new Vector2(0f, (FinalScene.Top - FinalScene.Bottom) * 0.5f * Unit));
        bites.AddComponent<UiClip>();
        var frameObject = Widgets.Rect(bites, "Table", UiAnchor.Top, Vector2.Zero, Vector2.Zero);
        var frame = frameObject.AddComponent<PlayFrame>(f => f.unit = Unit);
        var table = frameObject.AddComponent<FinalScene>(t =>
        {
            t.DepthMask = BiteTemplate;
            t.frame = frame;
        });
        snack.GameObject.AddComponent<EatScript>(e => e.fsScript = table);

        CelebrationKit.AddVoices(screen);
        CelebrationKit.Add(screen, () =>
        {
            SnackRound.Advance();
            SceneManager.LoadScene(SceneNames.SnackPlay);
        });
        var celebration = screen.AddComponent<NewClass>();
        screen.AddComponent<SnackProgress>(s =>
        {
            s.table = table;
            s.bunny = bunny;
            s.mouthOpen = SpriteNames.Bunnies.EatingOpen;
            s.chewing = SpriteNames.Bunnies.EatingChew;
            s.snack = snack;
            s.celebration = celebration;
        });

        var hint = ScreenKit.Decoration(screen, "Hand", SpriteNames.Claw.HintHand, UiAnchor.Center, new Vector2(100f, 125f), new Vector2(150f, 250f), ScreenKit.Cream);
        hint.GameObject.AddComponent<arrowneweffect>();
        hint.GameObject.AddComponent<HideOnFirstBite>(h => h.table = table);

        ScreenKit.BackButton(screen, SceneNames.MiniGameMenu);
    }

    private static readonly Template BiteTemplate = new("DepthMask", () =>
    {
        var bite = new GameObject("DepthMask");
        bite.AddComponent<UiRect>().Place(UiAnchor.Center, new Vector2(BiteSize));
        var image = bite.AddComponent<UiImage>();
        image.Sprite = SpriteNames.Snack.Bite;
        image.Color = Rgba.White;
        image.RaycastTarget = false;
        return bite;
    });
}
