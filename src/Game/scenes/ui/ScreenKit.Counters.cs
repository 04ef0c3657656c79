using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>The kit's counters, title ribbon and progress bar.</summary>
internal static partial class ScreenKit
{
    public static readonly Vector2 CoinCounterSize = new(230f, 64f);

    public static readonly Vector2 KeyCounterSize = new(170f, 64f);

    /// <summary>A dark pill with an icon on its left and a number on its right; returns the number's text.</summary>
    public static UiText Counter(GameObject parent, string name, string icon, UiAnchor anchor, Vector2 size, Vector2 position,
        string text = "0", Rgba? iconFallback = null)
    {
        var pill = Widgets.Panel(parent, name, anchor, size, Pill, position, size.Y * 0.5f);
        Picture(pill, "Icon", icon, UiAnchor.Left, new Vector2(size.Y * 1.1f), new Vector2(-size.Y * 0.15f, 0f), iconFallback ?? Gold, size.Y * 0.55f);
        return Widgets.Label(pill, "Text", text, size.Y * 0.62f, Rgba.White, UiAnchor.Stretch,
            new Vector2(-size.Y * 1.3f, -size.Y * 0.12f), new Vector2(size.Y * 0.45f, 0f));
    }

    /// <summary>The player's coins ("Coins"), kept up to date by the screen's <see cref="Coin_Update"/>.</summary>
    public static UiText CoinCounter(GameObject parent, UiAnchor anchor, Vector2 position)
    {
        var coins = Counter(parent, "Coins", SpriteNames.Icons.Coin, anchor, CoinCounterSize, position, iconFallback: Yellow);
        coins.GameObject.AddComponent<Coin_Update>(c => c.Coin_Text = coins);
        return coins;
    }

    /// <summary>The player's keys ("Keys"), showing the stored count as it changes.</summary>
    public static UiText KeyCounter(GameObject parent, UiAnchor anchor, Vector2 position)
    {
        var keys = Counter(parent, "Keys", SpriteNames.Icons.Key, anchor, KeyCounterSize, position, iconFallback: Blue);
        keys.GameObject.AddComponent<StoredCount>(c =>
        {
            c.key = Keys.GetKeys;
            c.text = keys;
        });
        return keys;
    }

    /// <summary>A pink ribbon with a white title on it, <paramref name="width"/> wide; returns the title's text.</summary>
    public static UiText TitleRibbon(GameObject parent, string name, string text, UiAnchor anchor, float width, Vector2 position)
    {
        const float height = 96f;
        var ribbon = Widgets.Panel(parent, name, anchor, new Vector2(width, height), SpriteNames.Panels.PopupTitle, SpriteNames.NineSlices.PopupTitle,
            position);
        var image = ribbon.GetComponent<UiImage>()!;
        image.Fallback = new Rgba(255, 96, 120);
        image.FallbackCornerRadius = 30f;
        image.RaycastTarget = false;
        var label = Widgets.Label(ribbon, "Text", text, 52f, Rgba.White, UiAnchor.Stretch, new Vector2(-56f, -30f), new Vector2(0f, -4f));
        label.OutlineColor = new Rgba(150, 40, 70);
        label.OutlineWidth = 3f;
        return label;
    }

    /// <summary>A dark trough with a glossy green fill from the left up to <paramref name="value"/> (0..1); set the bar's Value to move it.</summary>
    public static ProgressBar ProgressBar(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position, float value = 0f)
    {
        var trough = Widgets.Panel(parent, name, anchor, size, SpriteNames.Panels.ProgressFrame, SpriteNames.NineSlices.Progress, position);
        var troughImage = trough.GetComponent<UiImage>()!;
        troughImage.Fallback = new Rgba(40, 34, 72);
        troughImage.FallbackCornerRadius = size.Y * 0.5f;
        troughImage.RaycastTarget = false;
        var inset = MathF.Min(8f, size.Y * 0.18f);
        var fill = Widgets.Panel(trough, "Fill", UiAnchor.StretchLeft, new Vector2(0f, -2f * inset), SpriteNames.Panels.ProgressFill,
            SpriteNames.NineSlices.ProgressFill, new Vector2(inset, 0f));
        var fillImage = fill.GetComponent<UiImage>()!;
        fillImage.Fallback = Green;
        fillImage.FallbackCornerRadius = (size.Y - 2f * inset) * 0.5f;
        fillImage.RaycastTarget = false;
        var bar = trough.AddComponent<ProgressBar>(b =>
        {
            b.fill = fill.GetComponent<UiRect>();
            b.inset = inset;
        });
        bar.Value = value;
        return bar;
    }
}
