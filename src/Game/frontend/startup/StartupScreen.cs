using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Ui;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Startup;

/// <summary>
/// "Startup_Loading", build index 0: the splash title plays over the sunny hills; when its speed
/// streaks fill, the loading bar pops up and fills in five seconds, the child's car riding on its
/// end, while the face drops in and the name unfolds and pulses; then the demo drive.
/// </summary>
internal static class StartupScreen
{
    /// <summary>The logo is laid out in stage units and shown this much larger.</summary>
    public const float LogoScale = 1.35f;

    public static readonly Vector2 LogoCentre = new(0f, 0f);

    public static void Build()
    {
        var screen = ScreenKit.Screen("Startup");
        var logo = Widgets.Rect(screen, "Logo", UiAnchor.Center, new Vector2(1280f, 720f), LogoCentre);
        logo.Transform.LocalScale = new Vector3(LogoScale, LogoScale, 1f);

        // Back to front: bars, streaks, chevrons, the name and the face.
        Piece(logo, "Pink-Straight-Line", SpriteNames.Front.SplashBarPink, new Vector2(34f, 120f), new Vector2(-2.55f, -0.2f));
        Piece(logo, "Blue-Straight-Line", SpriteNames.Front.SplashBarBlue, new Vector2(34f, 120f), new Vector2(2.55f, -0.2f));
        foreach (var (name, sprite, at) in new[]
                 {
                     ("Pink-Angular-Line", SpriteNames.Front.SplashStreakPink, SplashAnimation.PinkLineStop),
                     ("Blue-Angular-Line", SpriteNames.Front.SplashStreakBlue, SplashAnimation.BlueLineStop),
                 })
        {
            var streak = Piece(logo, name, sprite, new Vector2(112f, 84f), at + new Vector2(0f, 0.9f));
            streak.Type = UiImageType.Filled;
            streak.FillAmount = 0f;
            streak.Enabled = false;
            streak.GameObject.AddComponent<FillUpFast>().Enabled = false;
        }

        Piece(logo, "Pink-Arrow", SpriteNames.Front.SplashArrowPink, new Vector2(92f, 104f), new Vector2(-11f, 0.01f));
        Piece(logo, "Blue-Arrow", SpriteNames.Front.SplashArrowBlue, new Vector2(92f, 104f), new Vector2(11f, -0.016f));

        var title = Widgets.Rect(logo, "NameParent", UiAnchor.Center, new Vector2(600f, 120f), StageSpace.ToCanvas(new Vector2(0f, 2.25f)));
        Word(title, "Kids", SpriteNames.Front.SplashWordZoom, new Vector2(-112f, 0f), FrontArt.SplashPink);
        Word(title, "Zesty", SpriteNames.Front.SplashWordHills, new Vector2(140f, 0f), FrontArt.SplashBlue);

        var face = Widgets.Rect(logo, "FacialParent", UiAnchor.Center, new Vector2(200f, 167f), StageSpace.ToCanvas(new Vector2(0f, 7f)));
        ScreenKit.Decoration(face, "Face", SpriteNames.Front.SplashFace, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Red);
        ScreenKit.Decoration(face, "Open-Eye", SpriteNames.Front.SplashEyes, UiAnchor.Center, new Vector2(104f, 46f), new Vector2(0f, -38f), Rgba.White);
        face.SetActive(false);
        var bar = LoadingBar(screen);
        bar.SetActive(false);
        // The social SDK (a local stand-in) starts once a run, with the first screen.
        screen.AddComponent<Services.Social.InitializeFacebook>();
        screen.AddComponent<SplashAnimation>(s =>
        {
            s.FacialParent = face;
            s.ShowWhenFilling = bar;
        });
    }

    private static UiImage Piece(GameObject logo, string name, string sprite, Vector2 size, Vector2 at) =>
        ScreenKit.Decoration(logo, name, sprite, UiAnchor.Center, size, StageSpace.ToCanvas(at), FrontArt.SplashPink);

    /// <summary>One word of the name, painted at the size it is shown (text blown up this far would show stepped edges).</summary>
    private static void Word(GameObject parent, string name, string sprite, Vector2 position, Rgba colour)
    {
        var word = ScreenKit.Decoration(parent, name, sprite, UiAnchor.Center, WordSize, position, colour);
        word.Transform.LocalScale = new Vector3(1f, 0f, 1f);
    }

    /// <summary>The words' pictures, shown at two thirds of their painted size.</summary>
    private static readonly Vector2 WordSize = new Vector2(FrontArt.WordWidth, FrontArt.WordHeight) * (2f / 3f);

    /// <summary>The bar at the bottom, the child's car riding on the end of its fill.</summary>
    /// <summary>The bar (hidden until the splash shows it); the screen's <see cref="Loading"/> fills it.</summary>
    private static GameObject LoadingBar(GameObject screen)
    {
        // The fill's square ends hide under the frame's rim, drawn over it.
        var bar = Widgets.Rect(screen, "LoadingBar", UiAnchor.Bottom, new Vector2(FrontArt.LoadingWidth, FrontArt.LoadingHeight), new Vector2(0f, -46f));
        var trough = Widgets.Panel(bar, "Trough", UiAnchor.Center, new Vector2(FrontArt.LoadingFillWidth - 12f, FrontArt.LoadingFillHeight - 14f),
            new Rgba(30, 34, 70), new Vector2(0f, -4f), 20f);
        trough.GetComponent<UiImage>()!.RaycastTarget = false;
        var fill = ScreenKit.Decoration(trough, "Fill", SpriteNames.Front.LoadingFill, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Green);
        fill.PreserveAspect = false;
        fill.Type = UiImageType.Filled;
        fill.FillAmount = 0f;
        ScreenKit.Decoration(bar, "Frame", SpriteNames.Front.LoadingFrame, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenKit.Ink).PreserveAspect = false;

        // The car's nose rides on the end of the fill, which runs across the trough.
        var car = ScreenKit.Car(bar, "Rider", CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)), UiAnchor.Left,
            new Vector2(0f, -58f), unitSize: 34f);
        var rider = car.GetComponent<UiRect>()!;
        rider.Pivot = new Vector2(1f, 0.5f);
        var troughLeft = (FrontArt.LoadingWidth - (FrontArt.LoadingFillWidth - 12f)) * 0.5f;
        screen.AddComponent<Loading>(l =>
        {
            l.fillImage = fill;
            l.rider = rider;
            l.riderFrom = troughLeft + 12f;
            l.riderTo = troughLeft + FrontArt.LoadingFillWidth - 12f;
        });
        bar.AddComponent<ScaleInTween>(t => t.duration = 0.35f);
        return bar;
    }
}
