using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Gameplay.Car;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>The kit's picture cards: big thick-rimmed buttons with a picture in their window (maps, mini-games).</summary>
internal static partial class ScreenKit
{
    public static readonly Vector2 CardSize = new(300f, 220f);

    /// <summary>
    /// A yellow card (green with <paramref name="green"/>) with <paramref name="picture"/> in its
    /// window; pressed, it sinks into its pressed look and clicks.
    /// </summary>
    public static UiButton CardButton(GameObject parent, string name, string picture, UiAnchor anchor, Vector2 position, Action onClick,
        bool green = false, Rgba? pictureFallback = null)
    {
        var look = green ? SpriteNames.Menus.MapButtonGreen : SpriteNames.Menus.MapButtonYellow;
        var pressed = green ? SpriteNames.Menus.MapButtonGreenPressed : SpriteNames.Menus.MapButtonYellowPressed;
        var button = Widgets.Button(parent, name, anchor, CardSize, position, sprite: look, onClick: onClick);
        var image = button.GetComponent<UiImage>()!;
        image.Fallback = green ? Green : Yellow;
        image.FallbackCornerRadius = 34f;
        button.PressedTint = Rgba.White;
        button.OnDown.AddListener(() => image.Sprite = pressed);
        button.OnUp.AddListener(() => image.Sprite = look);
        button.ClickSound = ClickSound.Play;
        Decoration(button.GameObject, "Picture", picture, UiAnchor.Center, new Vector2(150f), new Vector2(0f, -18f), pictureFallback ?? Cream);
        return button;
    }
}
