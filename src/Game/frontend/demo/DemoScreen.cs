using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Drive;
using ZoomHills.Game.Frontend.Sound;
using ZoomHills.Game.Scenes.Gameplay;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Demo;

/// <summary>
/// "Demo_GamePlay": a car drives itself over the country hills, pops the gift boxes standing on
/// the road, jumps a little ramp and rolls through a finish arch, then the front page comes.
/// The big play button (or a tap anywhere after a moment, Enter, space or the back key) goes
/// there at once; the restart button drives again.
/// </summary>
internal static class DemoScreen
{
    public const int MapNumber = 2;
    public const float FinishX = 124f;
    public static readonly float[] GiftsAt = [26f, 48f, 90f, 108f];

    public static readonly LevelDescription Road = new(0, 140, 2024, new TerrainCharacter(1.8f, 44f, 0.1f), [new RampPlacement(66f, 1.4f)], [], [], [], [], []);

    public static void Build()
    {
        MenuMusic.Request();
        var startPoint = DriveAlongWorld.Build(MapNumber, Road, new Vector2(0.3f, 0.3f), 90f, loopAt: float.PositiveInfinity);
        var ground = TerrainGenerator.Generate(Road);
        var props = new GameObject("Gifts");
        for (var i = 0; i < GiftsAt.Length; i++) Gift(props, i, new Vector2(GiftsAt[i], ground.HeightAt(GiftsAt[i])));
        var arch = new GameObject("FinishArch", props);
        arch.Transform.Position = new Vector3(FinishX + 4f, ground.HeightAt(FinishX + 4f), 0.5f);
        WorldPieces.Sprite(arch, SpriteNames.Race.FinishLine, FinishLineTemplate.ArchSize, GameLayers.Default, 4);

        var canvas = Widgets.Canvas("DemoCanvas");
        ScreenSounds.EnsureSoundManager();
        var exit = canvas.AddComponent<DemoExit>(e =>
        {
            e.startPoint = startPoint;
            e.finishX = FinishX + 10f;
        });
        var anywhere = Widgets.Button(canvas, "TapAnywhere", UiAnchor.Stretch, Vector2.Zero, onClick: exit.Leave);
        anywhere.GetComponent<UiImage>()!.Color = Rgba.Transparent;
        anywhere.GameObject.SetActive(false);
        exit.anywhere = anywhere.GameObject;

        var manager = canvas.AddComponent<DemoManager>();
        ScreenKit.IconButton(canvas, "Restart", SpriteNames.Buttons.Retry, UiAnchor.TopRight, ScreenKit.ButtonSize, new Vector2(-30f, 24f),
            manager.OnClickRestart, ScreenKit.Orange);
        var play = ScreenKit.IconButton(canvas, "Play", SpriteNames.Buttons.Play, UiAnchor.BottomRight, 190f, new Vector2(-40f, -36f), exit.Leave,
            ScreenKit.Green);
        play.GameObject.AddComponent<ScaleBtnEffect>();
        ScreenKit.PressedByBackKey(play);
        // A glove beside it points the way: "tap here".
        var glove = ScreenKit.Decoration(canvas, "PointToPlay", SpriteNames.Front.TitleHand, UiAnchor.BottomRight, new Vector2(120f),
            new Vector2(-228f, -30f), Rgba.White);
        glove.GameObject.AddComponent<arrowneweffect>();
        // With the keys, the ring starts on the big play button: Enter shows it there, the next Enter plays.
        ScreenKit.FirstFocus(canvas, play);
    }

    private static void Gift(GameObject parent, int index, Vector2 foot)
    {
        var gift = new GameObject("Gift" + index, parent);
        gift.Transform.Position = new Vector3(foot, 0f);
        WorldPieces.Sprite(gift, SpriteNames.Front.DemoGifts[index % SpriteNames.Front.DemoGifts.Count], new Vector2(1.5f, 1.56f), GameLayers.Pickups);
        var box = gift.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.2f, 1.3f);
        box.Offset = new Vector2(0f, 0.65f);
        var sparkles = new GameObject("PopSparkles", gift).AddComponent<ParticleEmitter>(e =>
        {
            e.PlayOnAwake = false;
            e.Loop = false;
            e.Duration = 0.1f;
            e.Rate = 0f;
            e.BurstCount = 28;
            e.StartLifetime = new FloatRange(0.6f, 1.1f);
            e.StartSpeed = new FloatRange(3f, 7f);
            e.StartSize = new FloatRange(0.3f, 0.55f);
            e.EndSizeFactor = 0.4f;
            e.Direction = 90f;
            e.SpreadAngle = 120f;
            e.Gravity = new Vector2(0f, -9f);
            e.StartColor = new Rgba(255, 220, 90);
            e.EndColor = new Rgba(255, 120, 160, 0);
            e.SpriteName = SpriteNames.Effects.Sparkle;
            e.SortingLayer = GameLayers.Effects;
        });
        sparkles.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
        gift.AddComponent<DemoDestroy>(d => d.popSparkles = sparkles);
    }
}
