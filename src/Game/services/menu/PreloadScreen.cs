using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services.Promotion;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Services.Menu;

/// <summary>
/// "Preload_Screen": the loading screen that prepares the next scene while it shows. The
/// child's car bounces inside a gold ring that fills as the scene loads, with the percentage
/// under it; then a big pulsing play button says "tap to go" and a tap anywhere goes on (or the
/// screen goes on by itself). While promotion is on, the maker's promo window sits beside it.
/// <see cref="Open"/> shows it on the way to a scene.
/// </summary>
public static class PreloadScreen
{
    /// <summary>The scene the screen prepares; the home screen unless <see cref="Open"/> said otherwise.</summary>
    public static string NextScene { get; private set; } = SceneNames.HomeScreen;

    /// <summary>Goes to <paramref name="sceneName"/> through the loading screen.</summary>
    public static bool Open(string sceneName)
    {
        NextScene = sceneName;
        return SceneManager.LoadScene(SceneNames.PreloadScreen);
    }

    internal static void Build()
    {
        var screen = ScreenKit.Screen("Preload");
        // The whole screen is the tap-to-go button; it wakes up when the scene is ready.
        var tapAnywhere = Widgets.Image(screen, "TapAnywhere", null, UiAnchor.Stretch, Vector2.Zero, default, Rgba.Transparent);
        var button = tapAnywhere.GameObject.AddComponent<UiButton>();
        var handler = tapAnywhere.GameObject.AddComponent<LoadingHandeler_CB>(h =>
        {
            h.sceneUnloking = SceneUnlocking.FromSceneString;
            h.sceneName = NextScene;
        });
        button.OnClick.AddListener(handler.LoadNextScene);
        // Once it says "tap to go", the back key goes on too: a loading screen has nothing to go back to.
        ScreenKit.PressedByBackKey(button);
        button.PressedScale = 1f;
        button.PressedTint = Rgba.White;
        button.DisabledTint = Rgba.White;

        ScreenKit.TitleRibbon(screen, "Title", "Getting ready", UiAnchor.Top, 520f, new Vector2(0f, 34f));

        var loading = Widgets.Rect(screen, "Loading", UiAnchor.Center, new Vector2(360f, 420f), new Vector2(0f, 30f));
        var ring = ScreenKit.Decoration(loading, "Ring", SpriteNames.Front.HoldRing, UiAnchor.Center, new Vector2(300f), new Vector2(0f, -30f), ScreenKit.Gold);
        ring.Type = UiImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0f;
        var car = ScreenKit.Car(loading, "Car", CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)), UiAnchor.Center, new Vector2(0f, -20f));
        car.Transform.MoveLocalTo(car.Transform.LocalPosition - new Vector3(0f, 10f, 0f), 0.3f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong)
            .SetIgnoreTimeScale();
        var percent = ScreenKit.Title(loading, "Percent", "0%", 56f, UiAnchor.Bottom, new Vector2(300f, 70f), new Vector2(0f, 0f));

        var tap = Widgets.Rect(screen, "TapToContinue", UiAnchor.Center, new Vector2(400f, 420f), new Vector2(0f, 30f));
        var play = ScreenKit.Decoration(tap, "Go", SpriteNames.Buttons.Play, UiAnchor.Center, new Vector2(230f), new Vector2(0f, -30f), ScreenKit.Green);
        play.GameObject.AddComponent<ScaleBtnEffect>();
        ScreenKit.Title(tap, "TapWords", "Tap to go!", 56f, UiAnchor.Bottom, new Vector2(400f, 70f), new Vector2(0f, 0f), ScreenKit.Green.Lighten(0.3f));
        tap.SetActive(false);

        handler.slider = ring;
        handler.sliderText = percent;
        handler.loadingGameObject = loading;
        handler.TapToContinueGameObject = tap;

        PromoWindow(screen);
    }

    /// <summary>The maker's promo window (an ad, labelled): an app's picture and name, a play and a "get it" button to its store page.</summary>
    private static void PromoWindow(GameObject screen)
    {
        var window = Widgets.Panel(screen, "PromoWindow", UiAnchor.Right, new Vector2(340f, 470f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup,
            new Vector2(-30f, 40f));
        window.GetComponent<UiImage>()!.Fallback = ScreenKit.Cream;
        ScreenKit.Decoration(window, "AdBadge", SpriteNames.Ads.Badge, UiAnchor.TopRight, new Vector2(88f, 52f), new Vector2(-18f, 18f), ScreenKit.Yellow);
        ScreenKit.Picture(window, PromoDisplay.PictureObject, "", UiAnchor.Top, new Vector2(210f), new Vector2(0f, 62f), ScreenKit.Blue, 36f).RaycastTarget = false;
        ScreenKit.Words(window, PromoDisplay.AppNameObject, "", 34f, UiAnchor.Top, new Vector2(310f, 50f), new Vector2(0f, 280f), onCream: true);
        var play = ScreenKit.IconButton(window, "PromoPlay", SpriteNames.Buttons.Play, UiAnchor.Bottom, 104f, new Vector2(-74f, -24f), () => { }, ScreenKit.Green);
        var ok = ScreenKit.WordButton(window, "PromoGet", "Get it", ButtonColour.Green, UiAnchor.Bottom, new Vector2(160f, 96f), new Vector2(76f, -28f), () => { });
        window.SetActive(false);
        screen.AddComponent<SelfCrossPromotionHandler>(h =>
        {
            h.PromoImage = window;
            h.PlayBtn = play;
            h.OkBtn = ok;
        });
    }

    internal static void ResetStatics() => NextScene = SceneNames.HomeScreen;
}
