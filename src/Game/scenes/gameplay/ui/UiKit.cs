using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Gameplay.Car;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The small vocabulary the gameplay screens are laid out with: pictures (a cheerful rounded
/// block stands in while one is not painted), round picture buttons, popups on a dimmed veil,
/// and counters (an icon with a number).
/// </summary>
internal static class UiKit
{
    public static readonly Rgba Cream = new(255, 248, 225);
    public static readonly Rgba Ink = new(60, 50, 90);
    public static readonly Rgba Veil = new(20, 20, 50, 170);
    public static readonly Rgba Sky = new(90, 180, 255);
    public static readonly Rgba Grass = new(100, 200, 80);
    public static readonly Rgba Sun = new(255, 205, 40);
    public static readonly Rgba Tomato = new(240, 80, 70);
    public static readonly Rgba Berry = new(190, 90, 220);
    public static readonly Rgba Pill = new(30, 40, 80, 170);

    /// <summary>A picture kept at its own aspect; a rounded block of <paramref name="fallback"/> stands in while it is not painted.</summary>
    public static UiImage Picture(GameObject parent, string name, string sprite, UiAnchor anchor, Vector2 size, Vector2 position,
        Rgba fallback, float fallbackRadius = -1f)
    {
        var image = Widgets.Image(parent, name, sprite, anchor, size, position);
        image.PreserveAspect = true;
        image.Fallback = fallback;
        image.FallbackCornerRadius = fallbackRadius >= 0f ? fallbackRadius : MathF.Min(size.X, size.Y) * 0.3f;
        return image;
    }

    /// <summary>
    /// A round picture button; a disc of <paramref name="fallback"/> stands in while it is not painted.
    /// It clicks when pressed unless <paramref name="handlerClicks"/> says its handler plays the click itself.
    /// </summary>
    public static UiButton IconButton(GameObject parent, string name, string sprite, UiAnchor anchor, float size, Vector2 position,
        Action onClick, Rgba fallback, bool handlerClicks = false)
    {
        var button = Widgets.Button(parent, name, anchor, new Vector2(size), position, sprite: sprite, onClick: onClick);
        var image = button.GetComponent<UiImage>()!;
        image.PreserveAspect = true;
        image.Fallback = fallback;
        image.FallbackCornerRadius = size * 0.5f;
        button.ClickSound = ClickSound.Play;
        button.PlaysClickSound = !handlerClicks;
        return button;
    }

    /// <summary>A full-screen dimmed veil that swallows touches, with a cream popup in its middle; returns the veil.</summary>
    public static GameObject Popup(GameObject parent, string name, Vector2 size, out GameObject body, Vector2 position = default)
    {
        var veil = Widgets.Panel(parent, name, UiAnchor.Stretch, Vector2.Zero, Veil);
        body = Widgets.Panel(veil, "Body", UiAnchor.Center, size, SpriteNames.Panels.Popup, UiBorder.All(60f), position);
        var image = body.GetComponent<UiImage>()!;
        image.Fallback = Cream;
        image.FallbackCornerRadius = 48f;
        return veil;
    }

    /// <summary>A pill with an icon on its left and a number on its right; returns the number's text.</summary>
    public static UiText Counter(GameObject parent, string name, string icon, Rgba iconFallback, UiAnchor anchor, Vector2 size, Vector2 position,
        string text = "0")
    {
        var pill = Widgets.Panel(parent, name, anchor, size, Pill, position, size.Y * 0.5f);
        Picture(pill, "Icon", icon, UiAnchor.Left, new Vector2(size.Y * 1.1f), new Vector2(-size.Y * 0.15f, 0f), iconFallback, size.Y * 0.55f);
        return Widgets.Label(pill, "Text", text, size.Y * 0.62f, Rgba.White, UiAnchor.Stretch,
            new Vector2(-size.Y * 1.3f, -size.Y * 0.12f), new Vector2(size.Y * 0.45f, 0f));
    }

    /// <summary>A big number or word in the cheerful outline style.</summary>
    public static UiText Title(GameObject parent, string name, string text, float fontSize, UiAnchor anchor, Vector2 size, Vector2 position,
        Rgba? color = null) =>
        Widgets.Label(parent, name, text, fontSize, color ?? Sun, anchor, size, position);

    /// <summary>An inactive holder for a panel another screen part fills later.</summary>
    public static GameObject Slot(GameObject parent, string name)
    {
        var slot = Widgets.Rect(parent, name, UiAnchor.Stretch, Vector2.Zero);
        slot.SetActive(false);
        return slot;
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

    public static GameObject Hidden(GameObject item)
    {
        item.SetActive(false);
        return item;
    }
}
