using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art.Ui;
using ZoomHills.Game.Frontend.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// The vocabulary every screen is laid out with, in the look of docs/style.md: a screen (a
/// canvas on a map or menu backdrop), pictures, round icon buttons, word buttons, the back
/// button, popups on a veil, counters, a title ribbon, a progress bar, on/off switches and
/// slots for panels put in later. Each piece takes its parent, a name, an anchor, a size and a
/// position (canvas units at 1280 × 720, y down, the pivot on the anchor), so a screen reads
/// top to bottom at a glance:
/// <code>
/// var screen = ScreenKit.Screen("Garage");
/// ScreenKit.BackButton(screen, SceneNames.HomeScreen);
/// ScreenKit.TitleRibbon(screen, "Title", "Garage", UiAnchor.Top, 520f, new(0f, 30f));
/// ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new(-24f, 30f));
/// ScreenKit.WordButton(screen, "Buy", "500", ButtonColour.Green, UiAnchor.Bottom, new(320f, 120f), new(0f, -40f), Buy, SpriteNames.Icons.Coin);
/// </code>
/// Pictures are named sprites; while one is not painted a rounded block of its fallback colour
/// stands in (inside the image), so a screen has the same objects with a window or without.
/// This file: the colours, screens, pictures and words; the other ScreenKit.*.cs files hold
/// the buttons, the popups and the counters and bars.
/// </summary>
internal static partial class ScreenKit
{
    // The skin's colours (docs/style.md): what each is for is part of the look.
    public static readonly Rgba Green = UiSkin.Green;
    public static readonly Rgba Blue = UiSkin.Blue;
    public static readonly Rgba Orange = UiSkin.Orange;
    public static readonly Rgba Red = UiSkin.Red;
    public static readonly Rgba Purple = UiSkin.Purple;
    public static readonly Rgba Yellow = UiSkin.Yellow;
    public static readonly Rgba Gold = UiSkin.Gold;
    public static readonly Rgba Grey = UiSkin.Grey;
    public static readonly Rgba Cream = UiSkin.Cream;
    public static readonly Rgba Ink = UiSkin.Ink;

    /// <summary>The dark veil behind popups.</summary>
    public static readonly Rgba Veil = new(20, 20, 50, 170);

    /// <summary>The dark translucent pill of counters and number rows.</summary>
    public static readonly Rgba Pill = new(30, 40, 80, 170);

    /// <summary>
    /// A whole screen: a canvas named <paramref name="name"/> with a backdrop that fills it (the
    /// sky and hills of map <paramref name="mapNumber"/>, or the cheerful menu backdrop), the
    /// scene's "Sound_Manager" so the buttons click, and the menu music (a screen with tunes of its
    /// own says <c>MenuMusic.Request(wanted: false)</c>). Put the screen's pieces on the returned canvas.
    /// </summary>
    public static GameObject Screen(string name, int? mapNumber = null)
    {
        var canvas = Widgets.Canvas(name);
        Backdrop(canvas, "Backdrop", mapNumber);
        ScreenSounds.EnsureSoundManager();
        MenuMusic.Request();
        return canvas;
    }

    /// <summary>
    /// A full-size sky with its sun or moon, two clouds and three rows of hills along the bottom:
    /// map <paramref name="mapNumber"/>'s, or the menu's green country hills. It takes the taps
    /// that miss everything on it, so nothing behind it is pressed.
    /// </summary>
    public static GameObject Backdrop(GameObject parent, string name, int? mapNumber = null) =>
        ScreenBackdrop.Build(parent, name, mapNumber ?? ScreenBackdrop.MenuMap);

    /// <summary>A picture kept at its own aspect; a rounded block of <paramref name="fallback"/> stands in while it is not painted.</summary>
    public static UiImage Picture(GameObject parent, string name, string sprite, UiAnchor anchor, Vector2 size, Vector2 position,
        Rgba? fallback = null, float fallbackRadius = -1f)
    {
        var image = Widgets.Image(parent, name, sprite, anchor, size, position);
        image.PreserveAspect = true;
        image.Fallback = fallback ?? Cream;
        image.FallbackCornerRadius = fallbackRadius >= 0f ? fallbackRadius : MathF.Min(size.X, size.Y) * 0.3f;
        return image;
    }

    /// <summary>A picture for looking at only: it lets taps through to what lies under it.</summary>
    public static UiImage Decoration(GameObject parent, string name, string sprite, UiAnchor anchor, Vector2 size, Vector2 position,
        Rgba? fallback = null, float fallbackRadius = -1f)
    {
        var image = Picture(parent, name, sprite, anchor, size, position, fallback, fallbackRadius);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A big number or word in the cheerful outline style (yellow unless told).</summary>
    public static UiText Title(GameObject parent, string name, string text, float fontSize, UiAnchor anchor, Vector2 size, Vector2 position,
        Rgba? color = null) =>
        Widgets.Label(parent, name, text, fontSize, color ?? Yellow, anchor, size, position);

    /// <summary>Words: white with a dark outline over pictures, or ink on a cream popup (<paramref name="onCream"/>).</summary>
    public static UiText Words(GameObject parent, string name, string text, float fontSize, UiAnchor anchor, Vector2 size, Vector2 position,
        bool onCream = false)
    {
        var label = Widgets.Label(parent, name, text, fontSize, onCream ? Ink : Rgba.White, anchor, size, position);
        if (onCream) label.OutlineWidth = 0f;
        return label;
    }

    /// <summary>An inactive holder for a panel another screen part fills later.</summary>
    public static GameObject Slot(GameObject parent, string name)
    {
        var slot = Widgets.Rect(parent, name, UiAnchor.Stretch, Vector2.Zero);
        slot.SetActive(false);
        return slot;
    }

    public static GameObject Hidden(GameObject item)
    {
        item.SetActive(false);
        return item;
    }

    /// <summary>A little chequered flag on a pole: the finish, or a distance.</summary>
    public static GameObject CheckeredFlag(GameObject parent, string name, UiAnchor anchor, float square, Vector2 position)
    {
        var flag = Widgets.Rect(parent, name, anchor, new Vector2(square * 3f), position);
        Widgets.Image(flag, "Pole", null, UiAnchor.Left, new Vector2(square * 0.45f, square * 4.3f), new Vector2(-square * 0.45f, square * 0.6f), Ink)
            .CornerRadius = square * 0.2f;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var white = (row + column) % 2 == 0;
                Widgets.Image(flag, $"Square{row}{column}", null, UiAnchor.TopLeft, new Vector2(square), new Vector2(column * square, row * square),
                    white ? Rgba.White : Ink).RaycastTarget = false;
            }
        }

        return flag;
    }
}
