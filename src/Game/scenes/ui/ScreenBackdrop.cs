using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.World;
using ZoomHills.Game.Core;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// The full-screen backdrop of a screen, made of a map's own pictures: its sky stretched over
/// the screen, the sun or moon, two clouds, and the far, middle and near hill strips along the
/// bottom, each repeated sideways (they join without a seam) so a wide window is covered too.
/// </summary>
internal static class ScreenBackdrop
{
    /// <summary>The menus stand on the country map's green hills under a smiling sun.</summary>
    public const int MenuMap = 2;

    /// <summary>Hill strips are shown at this share of their painted size.</summary>
    public const float StripScale = 0.75f;

    /// <summary>Strips per row: enough for a window three and a half times as wide as it is high.</summary>
    public const int StripsPerRow = 4;

    public static GameObject Build(GameObject parent, string name, int mapNumber)
    {
        var palette = MapTable.ForMapNumber(mapNumber).Palette;
        var look = SpriteNames.Maps.For(palette.Map);
        var sky = Widgets.Image(parent, name, look.Sky, UiAnchor.Stretch, Vector2.Zero);
        sky.Fallback = palette.SkyTop;

        // The corners belong to the back button and the counters; the sun and clouds keep out of them.
        ScreenKit.Decoration(sky.GameObject, "SkyBody", look.SkyBody, UiAnchor.TopLeft, new Vector2(170f), new Vector2(190f, 130f), palette.Accent);
        ScreenKit.Decoration(sky.GameObject, "Cloud0", look.Clouds[0], UiAnchor.TopRight, new Vector2(250f, 110f), new Vector2(-170f, 150f),
            palette.SkyBottom);
        ScreenKit.Decoration(sky.GameObject, "Cloud1", look.Clouds[1 % look.Clouds.Count], UiAnchor.Top, new Vector2(200f, 90f), new Vector2(-250f, 170f),
            palette.SkyBottom);

        // Each row stands low enough that the one in front hides its foot.
        Strips(sky.GameObject, "FarHills", look.FarLayer, LayerKit.FarHeight, 150f, palette.FarHill);
        Strips(sky.GameObject, "MiddleHills", look.MidLayer, LayerKit.MidHeight, 30f, palette.MidHill);
        Strips(sky.GameObject, "NearHills", look.NearLayer, LayerKit.NearHeight, -30f, palette.NearHill);
        return sky.GameObject;
    }

    /// <summary>One row of a hill strip standing <paramref name="lift"/> above the screen's bottom edge.</summary>
    private static void Strips(GameObject sky, string name, string sprite, int paintedHeight, float lift, Engine.Drawing.Painting.Rgba fallback)
    {
        var size = new Vector2(LayerKit.Width, paintedHeight) * StripScale;
        var row = Widgets.Rect(sky, name, UiAnchor.StretchBottom, new Vector2(0f, size.Y), new Vector2(0f, -lift));
        for (var i = 0; i < StripsPerRow; i++)
        {
            // A hair of overlap hides the joins' filtering.
            var strip = Widgets.Image(row, "Strip" + i, sprite, UiAnchor.BottomLeft, size + new Vector2(1f, 0f), new Vector2(i * size.X, 0f));
            strip.RaycastTarget = false;
            strip.Fallback = fallback;
        }
    }
}
