using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Loading;

/// <summary>
/// Builds the loading overlay: a whole screen of sky and hills (it takes every tap, so nothing
/// under it is pressed twice), a picture of where the child is going, the chosen car driving
/// along a road, and a bar that fills. Build it last on a screen so that it covers everything.
/// </summary>
internal static class LoadingOverlayBuilder
{
    public static LoadingScreen Build(GameObject screen, string? picture, int? mapNumber, float seconds, string? nextScene = null)
    {
        var overlay = ScreenKit.Backdrop(screen, "Loading", mapNumber);
        var frame = Widgets.Panel(overlay, "Frame", UiAnchor.Center, new Vector2(520f, 340f), ScreenKit.Cream, new Vector2(0f, -90f), 40f);
        frame.GetComponent<UiImage>()!.RaycastTarget = false;
        var image = ScreenKit.Decoration(frame, "Picture", picture ?? SpriteNames.Menus.Gift, UiAnchor.Center, new Vector2(480f, 300f), Vector2.Zero,
            ScreenKit.Yellow, 30f);

        var road = Widgets.Panel(overlay, "Road", UiAnchor.Bottom, new Vector2(1000f, 46f), new Rgba(80, 86, 102), new Vector2(0f, -150f), 23f);
        road.GetComponent<UiImage>()!.RaycastTarget = false;
        for (var i = 0; i < 9; i++)
        {
            var dash = Widgets.Image(road, "Dash" + i, null, UiAnchor.Left, new Vector2(60f, 8f), new Vector2(40f + i * 110f, 0f), new Rgba(255, 230, 120));
            dash.CornerRadius = 4f;
            dash.RaycastTarget = false;
        }

        var lane = Widgets.Rect(overlay, "Lane", UiAnchor.Bottom, new Vector2(10f, 10f), new Vector2(0f, -196f));
        var bar = ScreenKit.ProgressBar(overlay, "Bar", UiAnchor.Bottom, new Vector2(720f, 56f), new Vector2(0f, -50f));

        var loading = overlay.AddComponent<LoadingScreen>(l =>
        {
            l.seconds = seconds;
            l.nextScene = nextScene;
            l.bar = bar;
            l.lane = lane;
            l.picture = picture;
            l.pictureImage = image;
            l.pictureFrame = frame;
        });
        overlay.SetActive(false);
        return loading;
    }
}
