using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>
/// The vocabulary scene code lays screens out with. Every element takes its parent, a name, an
/// anchor preset, a size and a position (canvas units, y down, the pivot on the anchor), so a
/// screen reads at a glance:
/// <code>
/// var hud = Ui.Canvas("HUD");
/// var score = Ui.Label(hud, "ScoreText", "0", 56, Rgba.White, UiAnchor.TopRight, new(260, 90), new(-40, 30));
/// Ui.Button(hud, "Pause", UiAnchor.TopLeft, new(120, 120), new(30, 30), sprite: "UI/Pause", onClick: Pause);
/// </code>
/// Containers return their object; widgets return their component (its object is one step away).
/// Buttons get a forgiving hit area around them.
/// </summary>
public static class Ui
{
    /// <summary>Canvas units a button's hit area reaches beyond its picture.</summary>
    public const float ButtonHitPadding = 12f;

    public static readonly Rgba TextColor = Rgba.White;

    public static readonly Rgba TextOutline = new(40, 40, 70);

    public static readonly Rgba ButtonColor = new(255, 170, 40);

    public static readonly Rgba TrackColor = new(40, 50, 80, 200);

    public static readonly Rgba FillColor = new(90, 210, 90);

    public static readonly Rgba HandleColor = Rgba.White;

    public static readonly Rgba OffColor = new(150, 150, 160);

    /// <summary>A screen-space canvas (1280 × 720 reference) with its root rect.</summary>
    public static GameObject Canvas(string name, int sortOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<UiRect>();
        go.AddComponent<Canvas>(c => c.SortOrder = sortOrder);
        return go;
    }

    /// <summary>An empty rect to group and place children.</summary>
    public static GameObject Rect(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UiRect>().Place(anchor, size, position);
        return go;
    }

    /// <summary>A plain-coloured panel, with round corners when <paramref name="cornerRadius"/> is set.</summary>
    public static GameObject Panel(GameObject parent, string name, UiAnchor anchor, Vector2 size, Rgba color, Vector2 position = default, float cornerRadius = 0f)
    {
        var image = Image(parent, name, null, anchor, size, position, color);
        image.CornerRadius = cornerRadius;
        return image.GameObject;
    }

    /// <summary>A panel of a nine-sliced sprite: its <paramref name="slice"/> corners keep their size however big the panel.</summary>
    public static GameObject Panel(GameObject parent, string name, UiAnchor anchor, Vector2 size, string sprite, UiBorder slice, Vector2 position = default, Rgba? color = null)
    {
        var image = Image(parent, name, sprite, anchor, size, position, color);
        image.Type = UiImageType.Sliced;
        image.Border = slice;
        return image.GameObject;
    }

    /// <summary>A picture (or, without a sprite, a coloured block); <paramref name="nativeSize"/> sizes it to the sprite.</summary>
    public static UiImage Image(GameObject parent, string name, string? sprite, UiAnchor anchor, Vector2 size, Vector2 position = default,
        Rgba? color = null, bool nativeSize = false)
    {
        var go = Rect(parent, name, anchor, size, position);
        var image = go.AddComponent<UiImage>();
        image.Sprite = sprite;
        image.Color = color ?? Rgba.White;
        if (nativeSize) image.SetNativeSize();
        return image;
    }

    /// <summary>A text that does not catch the pointer, with an outline and best fit so big numbers always fit.</summary>
    public static UiText Label(GameObject parent, string name, string text, float fontSize, Rgba color, UiAnchor anchor, Vector2 size,
        Vector2 position = default, UiTextAlignment alignment = UiTextAlignment.MiddleCenter, FontStyle font = FontStyle.Bold)
    {
        var go = Rect(parent, name, anchor, size, position);
        var label = go.AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.Font = font;
        label.BestFit = true;
        label.MinFontSize = MathF.Min(fontSize, 14f);
        label.OutlineColor = TextOutline;
        label.OutlineWidth = MathF.Max(1f, fontSize * 0.06f);
        return label;
    }

    /// <summary>
    /// A button of a sprite (or a rounded coloured block), with an optional label filling it.
    /// The label is its child "Label".
    /// </summary>
    public static UiButton Button(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position = default,
        string? sprite = null, string? label = null, Action? onClick = null, Rgba? color = null)
    {
        var image = Image(parent, name, sprite, anchor, size, position, color ?? (sprite is null ? ButtonColor : Rgba.White));
        if (sprite is null) image.CornerRadius = MathF.Min(size.X, size.Y) * 0.25f;
        image.RaycastPadding = ButtonHitPadding;
        var button = image.GameObject.AddComponent<UiButton>();
        if (onClick is not null) button.OnClick.AddListener(onClick);
        if (label is not null)
        {
            var text = Label(image.GameObject, "Label", label, size.Y * 0.45f, TextColor, UiAnchor.Stretch, new Vector2(-size.Y * 0.25f, -size.Y * 0.1f));
            text.RaycastTarget = false;
        }

        return button;
    }

    /// <summary>
    /// A horizontal slider: the track (this object, with a wide hit area), a "Fill" and a round
    /// "Handle". Sprites replace the plain looks when given.
    /// </summary>
    public static UiSlider Slider(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position = default,
        float min = 0f, float max = 1f, float value = 0f, Action<float>? onChanged = null,
        string? trackSprite = null, string? fillSprite = null, string? handleSprite = null)
    {
        var track = Image(parent, name, trackSprite, anchor, size, position, trackSprite is null ? TrackColor : Rgba.White);
        track.CornerRadius = size.Y * 0.5f;
        track.RaycastPadding = ButtonHitPadding * 2f;
        var fill = Image(track.GameObject, "Fill", fillSprite, UiAnchor.Stretch, Vector2.Zero, default, fillSprite is null ? FillColor : Rgba.White);
        fill.CornerRadius = size.Y * 0.5f;
        fill.RaycastTarget = false;
        var knob = size.Y * 1.6f;
        var handle = Image(track.GameObject, "Handle", handleSprite, UiAnchor.Left, new Vector2(knob), default, handleSprite is null ? HandleColor : Rgba.White);
        handle.Rect.Pivot = new Vector2(0.5f);
        handle.CornerRadius = knob * 0.5f;
        var slider = track.GameObject.AddComponent<UiSlider>();
        slider.FillRect = fill.Rect;
        slider.HandleRect = handle.Rect;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        if (onChanged is not null) slider.OnValueChanged.AddListener(onChanged);
        return slider;
    }

    /// <summary>
    /// A switch: children "On" and "Off" (sprites, or green and grey rounded blocks) show its
    /// state; the whole rect is the hit area.
    /// </summary>
    public static UiToggle Toggle(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position = default,
        bool isOn = false, Action<bool>? onChanged = null, string? onSprite = null, string? offSprite = null)
    {
        var root = Image(parent, name, null, anchor, size, position, Rgba.Transparent);
        root.RaycastPadding = ButtonHitPadding;
        var radius = MathF.Min(size.X, size.Y) * 0.3f;
        var on = Image(root.GameObject, "On", onSprite, UiAnchor.Stretch, Vector2.Zero, default, onSprite is null ? FillColor : Rgba.White);
        var off = Image(root.GameObject, "Off", offSprite, UiAnchor.Stretch, Vector2.Zero, default, offSprite is null ? OffColor : Rgba.White);
        on.CornerRadius = off.CornerRadius = radius;
        on.RaycastTarget = off.RaycastTarget = false;
        var toggle = root.GameObject.AddComponent<UiToggle>();
        toggle.OnGraphic = on.GameObject;
        toggle.OffGraphic = off.GameObject;
        toggle.SetIsOnWithoutNotify(isOn);
        if (onChanged is not null) toggle.OnValueChanged.AddListener(onChanged);
        return toggle;
    }

    /// <summary>
    /// A clipped scroll view with its child "Content" of <paramref name="contentSize"/>: a vertical
    /// list's content spans the width and starts at the top, a horizontal strip's spans the
    /// height and starts at the left. Put the items under <c>Content</c>.
    /// </summary>
    public static UiScrollView ScrollView(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position, Vector2 contentSize,
        bool horizontal = false, bool vertical = true, Rgba? background = null)
    {
        var view = Image(parent, name, null, anchor, size, position, background ?? Rgba.Transparent);
        view.GameObject.AddComponent<UiClip>();
        var contentAnchor = (horizontal, vertical) switch
        {
            (true, false) => UiAnchor.StretchLeft,
            (false, true) => UiAnchor.StretchTop,
            _ => UiAnchor.TopLeft,
        };
        var contentSizeDelta = (horizontal, vertical) switch
        {
            (true, false) => new Vector2(contentSize.X, 0f),
            (false, true) => new Vector2(0f, contentSize.Y),
            _ => contentSize,
        };
        var content = Rect(view.GameObject, "Content", contentAnchor, contentSizeDelta).GetComponent<UiRect>()!;
        var scroll = view.GameObject.AddComponent<UiScrollView>();
        scroll.Content = content;
        scroll.Horizontal = horizontal;
        scroll.Vertical = vertical;
        return scroll;
    }
}
