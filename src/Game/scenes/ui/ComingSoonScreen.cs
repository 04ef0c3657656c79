using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// The screen of a scene whose real screen is not built yet: a gift bouncing in a burst of
/// light under a "Coming soon!" ribbon, the child's own car on the hills, the back button (to
/// the screen the child came from) and a big play button home. Loading any scene of the build
/// list is safe, and no child is ever stuck on one.
/// </summary>
internal static class ComingSoonScreen
{
    public const string RootName = "ComingSoon";

    /// <param name="sceneName">The scene being shown.</param>
    /// <param name="homeScene">Where the play button leads, and the back button when the child came from nowhere else.</param>
    public static void Build(string sceneName, string homeScene)
    {
        var scenes = EngineRuntime.Require().Scenes;
        var previous = scenes.PreviousName;
        var backTo = previous is not null && previous != sceneName && scenes.Exists(previous) ? previous : homeScene;

        var screen = ScreenKit.Screen(RootName);
        ScreenKit.BackButton(screen, backTo);
        ScreenKit.TitleRibbon(screen, "Title", "Coming soon!", UiAnchor.Top, 600f, new Vector2(0f, 34f));

        var rays = ScreenKit.Decoration(screen, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(520f), new Vector2(0f, -10f),
            new Rgba(255, 250, 200, 90), 260f);
        rays.Transform.RotateTo(360f, 16f).SetEase(Ease.Linear).SetLoops(LoopKind.Restart).SetIgnoreTimeScale();
        var gift = ScreenKit.Decoration(screen, "Gift", SpriteNames.Menus.Gift, UiAnchor.Center, new Vector2(240f), new Vector2(0f, -16f),
            ScreenKit.Red);
        gift.Transform.ScaleTo(1.08f, 0.7f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong).SetIgnoreTimeScale();

        var car = ScreenKit.Car(screen, "Car", CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)), UiAnchor.BottomLeft,
            new Vector2(90f, -60f));
        car.Transform.MoveLocalTo(car.Transform.LocalPosition - new Vector3(0f, 8f, 0f), 0.35f).SetEase(Ease.InOutSine)
            .SetLoops(LoopKind.PingPong).SetIgnoreTimeScale();

        ScreenKit.IconButton(screen, "Play", SpriteNames.Buttons.Play, UiAnchor.BottomRight, 170f, new Vector2(-50f, -40f),
            ScreenKit.Load(homeScene), ScreenKit.Green);
    }
}
