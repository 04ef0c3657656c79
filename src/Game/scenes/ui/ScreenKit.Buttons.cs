using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>The kit's buttons: round picture buttons, word buttons, the back button and on/off switches.</summary>
internal static partial class ScreenKit
{
    /// <summary>The round buttons' size (docs/style.md); nothing a child presses is below 96.</summary>
    public const float ButtonSize = 128f;

    public const float BackButtonSize = 110f;

    /// <summary>Where the back button sits: the top-left corner, clear of the screen's edge.</summary>
    public static readonly Vector2 BackButtonPosition = new(24f, 18f);

    /// <summary>
    /// A round picture button (one of <see cref="SpriteNames.Buttons"/>); it shrinks and darkens
    /// while pressed and clicks, unless <paramref name="handlerClicks"/> says its handler plays
    /// the click itself. A disc of <paramref name="fallback"/> stands in while it is not painted.
    /// </summary>
    public static UiButton IconButton(GameObject parent, string name, string sprite, UiAnchor anchor, float size, Vector2 position,
        Action onClick, Rgba? fallback = null, bool handlerClicks = false)
    {
        var button = Widgets.Button(parent, name, anchor, new Vector2(size), position, sprite: sprite, onClick: onClick);
        var image = button.GetComponent<UiImage>()!;
        image.PreserveAspect = true;
        image.Fallback = fallback ?? Blue;
        image.FallbackCornerRadius = size * 0.5f;
        button.ClickSound = ClickSound.Play;
        button.PlaysClickSound = !handlerClicks;
        return button;
    }

    /// <summary>
    /// A pill button with a word (or a number) on it and an optional picture on its left; pressed,
    /// it sinks into its pressed look. Keep the words few and pair them with a picture.
    /// </summary>
    public static UiButton WordButton(GameObject parent, string name, string text, ButtonColour colour, UiAnchor anchor, Vector2 size,
        Vector2 position, Action onClick, string? icon = null)
    {
        var (sprite, pressedSprite, fill) = LookOf(colour);
        var button = Widgets.Button(parent, name, anchor, size, position, sprite: sprite, onClick: onClick);
        var image = button.GetComponent<UiImage>()!;
        image.Type = UiImageType.Sliced;
        image.Border = SpriteNames.NineSlices.Button;
        image.Fallback = fill;
        image.FallbackCornerRadius = size.Y * 0.4f;
        button.ClickSound = ClickSound.Play;
        if (pressedSprite is not null)
        {
            // The pressed picture sinks and darkens by itself.
            button.PressedTint = Rgba.White;
            button.OnDown.AddListener(() => image.Sprite = pressedSprite);
            button.OnUp.AddListener(() => image.Sprite = sprite);
        }

        var iconRoom = 0f;
        if (icon is not null)
        {
            iconRoom = size.Y * 0.8f;
            Decoration(button.GameObject, "Icon", icon, UiAnchor.Left, new Vector2(size.Y * 0.66f), new Vector2(size.Y * 0.28f, -3f), Gold);
        }

        var label = Widgets.Label(button.GameObject, "Label", text, MathF.Min(44f, size.Y * 0.42f), Rgba.White, UiAnchor.Stretch,
            new Vector2(-size.Y * 0.5f - iconRoom, -size.Y * 0.3f), new Vector2(iconRoom * 0.5f, -4f));
        label.OutlineColor = fill.Darken(0.5f);
        label.OutlineWidth = 3f;
        label.RaycastTarget = false;
        return button;
    }

    /// <summary>The standard back button, top left, loading <paramref name="sceneName"/>; the back key (Escape) presses it too.</summary>
    public static UiButton BackButton(GameObject screen, string sceneName)
    {
        var button = BackButton(screen, () => { });
        var back = button.GameObject.AddComponent<Back_ToMainPage>(b => b.SceneString = sceneName);
        button.OnClick.AddListener(back.OnClickBackToHome);
        // The back-to-home handler plays the click.
        button.PlaysClickSound = false;
        return button;
    }

    /// <summary>The standard back button, top left, running <paramref name="onBack"/>; the back key (Escape) presses it too.</summary>
    public static UiButton BackButton(GameObject screen, Action onBack)
    {
        var button = IconButton(screen, "Back", SpriteNames.Buttons.Back, UiAnchor.TopLeft, BackButtonSize, BackButtonPosition, onBack, Blue);
        PressedByBackKey(button);
        return button;
    }

    /// <summary>Lets the back key press <paramref name="button"/> whenever a finger could (it is shown and nothing covers it).</summary>
    public static UiButton PressedByBackKey(UiButton button)
    {
        button.GameObject.AddComponent<BackKey>(k => k.button = button);
        return button;
    }

    /// <summary>A button that loads <paramref name="sceneName"/> when pressed (the scene manager logs an unknown name and stays).</summary>
    public static Action Load(string sceneName) => () => SceneManager.LoadScene(sceneName);

    /// <summary>
    /// A round on/off switch showing <paramref name="onSprite"/> or <paramref name="offSprite"/>
    /// (the "…On" and "…Off" buttons of <see cref="SpriteNames.Buttons"/>); it clicks when flipped.
    /// </summary>
    public static UiToggle Toggle(GameObject parent, string name, string onSprite, string offSprite, UiAnchor anchor, float size,
        Vector2 position, bool isOn, Action<bool> onChanged)
    {
        var toggle = Widgets.Toggle(parent, name, anchor, new Vector2(size), position, isOn, onChanged, onSprite, offSprite);
        foreach (var (look, fallback) in new[] { (toggle.OnGraphic!, Green), (toggle.OffGraphic!, Grey) })
        {
            var image = look.GetComponent<UiImage>()!;
            image.PreserveAspect = true;
            image.CornerRadius = 0f;
            image.Fallback = fallback;
            image.FallbackCornerRadius = size * 0.5f;
        }

        toggle.ClickSound = ClickSound.Play;
        return toggle;
    }

    private static (string Sprite, string? Pressed, Rgba Fill) LookOf(ButtonColour colour) => colour switch
    {
        ButtonColour.Green => (SpriteNames.Panels.ButtonGreen, SpriteNames.Panels.ButtonGreenPressed, Green),
        ButtonColour.Blue => (SpriteNames.Panels.ButtonBlue, SpriteNames.Panels.ButtonBluePressed, Blue),
        ButtonColour.Orange => (SpriteNames.Panels.ButtonOrange, SpriteNames.Panels.ButtonOrangePressed, Orange),
        ButtonColour.Red => (SpriteNames.Panels.ButtonRed, SpriteNames.Panels.ButtonRedPressed, Red),
        _ => (SpriteNames.Panels.ButtonGrey, null, Grey),
    };
}
