using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The more-apps page's list: a sideways strip of cream cards, each with the app's picture, its
/// name and a big green button that opens its store page (behind the parents' gate). Entries
/// are added and cleared as the page fills; the strip scrolls when they pass its width.
/// </summary>
public sealed class PromotionListView : Component
{
    public static readonly Vector2 CardSize = new(270f, 330f);
    public const float Gap = 30f;

    public UiScrollView? scroll;

    private readonly List<(PromotionEntry Entry, GameObject Card)> entries = new();

    public int Count => entries.Count;

    public IReadOnlyList<PromotionEntry> Entries => entries.Select(e => e.Entry).ToList();

    public void Add(PromotionEntry entry, Action onPress)
    {
        if (scroll?.Content is not { } content) return;
        var index = entries.Count;
        var card = Widgets.Panel(content.GameObject, "App" + index, UiAnchor.Left, CardSize, SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup);
        var look = card.GetComponent<UiImage>()!;
        look.Fallback = ScreenKit.Cream;
        look.FallbackCornerRadius = 36f;
        look.BorderScale = 0.55f;
        ScreenKit.Picture(card, "Icon", entry.Icon, UiAnchor.Top, new Vector2(150f), new Vector2(0f, 22f), ScreenKit.Blue, 32f);
        var name = ScreenKit.Words(card, "Name", entry.Name, 34f, UiAnchor.Top, new Vector2(CardSize.X - 30f, 46f), new Vector2(0f, 176f), onCream: true);
        name.BestFit = true;
        name.MinFontSize = 24f;
        var get = ScreenKit.IconButton(card, "Get", SpriteNames.Buttons.Play, UiAnchor.Bottom, 100f, new Vector2(0f, -12f), onPress, ScreenKit.Green);
        get.GameObject.AddComponent<ScaleBtnEffect>();
        entries.Add((entry, card));
        Layout();
    }

    /// <summary>Cards side by side, centred while they fit the strip; a longer row scrolls from its first card.</summary>
    private void Layout()
    {
        if (scroll?.Content is not { } content) return;
        var row = Gap + entries.Count * (CardSize.X + Gap);
        var width = scroll.Viewport.Size.X;
        var left = row < width ? (width - row) * 0.5f : 0f;
        for (var i = 0; i < entries.Count; i++)
            entries[i].Card.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(left + Gap + i * (CardSize.X + Gap), 0f);
        content.SizeDelta = new Vector2(Math.Max(row, width), content.SizeDelta.Y);
    }

    public void Clear()
    {
        foreach (var (_, card) in entries) GameObject.Destroy(card);
        entries.Clear();
        if (scroll?.Content is { } content) content.SizeDelta = new Vector2(0f, content.SizeDelta.Y);
    }
}
