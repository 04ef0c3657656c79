/*
 * Builds one card of a home list as a button with its layers on top, and gathers the parts that
 * change later into a MapSelectorItem. Build leaves the labels empty; MapSelector.LoadItemInfor
 * writes them and shows or hides the lock, tags and tick. The caller sets the price and must add
 * Item to the list at the index its click passes.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// The card of a home-list or shop item: a thick-rimmed pill button, a lock veil with a padlock,
/// a price tag (coin and price), a best-distance label for maps and a green tick when chosen.
/// The caller puts the picture into <see cref="Window"/>.
/// </summary>
internal sealed class ListCard
{
    public const float TagHeight = 42f;
    public const float TagFont = 24f;

    private ListCard(UiButton button, GameObject window, MapSelectorItem item)
    {
        Button = button;
        Window = window;
        Item = item;
    }

    public UiButton Button { get; }

    /// <summary>The picture's place, above the price tag.</summary>
    public GameObject Window { get; }

    public MapSelectorItem Item { get; }

    public static ListCard Build(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position, string frame, Rgba frameColour,
        Action onClick, bool withBest)
    {
        var button = Widgets.Button(parent, name, anchor, size, position, sprite: frame, onClick: onClick);
        var image = button.GetComponent<UiImage>()!;
        image.Type = UiImageType.Sliced;
        image.Border = SpriteNames.NineSlices.Button;
        image.Fallback = frameColour;
        image.FallbackCornerRadius = 30f;
        button.ClickSound = ClickSound.Play;

        // Gives up the tag's height plus 30 and moves up to leave the tag free: with TagHeight 42
        // that is 72 less height and a shift of -19, so a 138-high card has a 66-high window.
        var window = Widgets.Rect(button.GameObject, "Window", UiAnchor.Stretch, new Vector2(-24f, -TagHeight - 30f), new Vector2(0f, -TagHeight * 0.5f + 2f));

        // Made after the window so it darkens the picture, and before the tags and tick so they
        // stay bright. It must stay a direct child of the button, since MapSelector takes its
        // parent as the card to cheer after a purchase.
        var veil = Widgets.Image(button.GameObject, "Lock", null, UiAnchor.Stretch, new Vector2(-14f, -18f), new Vector2(0f, -3f), new Rgba(30, 30, 60, 130));
        veil.CornerRadius = 24f;
        // Presses must reach the button below, because a locked item is bought by pressing it.
        veil.RaycastTarget = false;
        ScreenKit.Decoration(veil.GameObject, "Padlock", SpriteNames.Icons.Lock, UiAnchor.Center, new Vector2(72f), new Vector2(0f, -14f), ScreenKit.Gold);

        var tag = Widgets.Panel(button.GameObject, "PriceTag", UiAnchor.Bottom, new Vector2(size.X - 18f, TagHeight), ScreenKit.Pill, new Vector2(0f, -14f),
            TagHeight * 0.5f);
        tag.GetComponent<UiImage>()!.RaycastTarget = false;
        ScreenKit.Decoration(tag, "Coin", SpriteNames.Icons.Coin, UiAnchor.Left, new Vector2(TagHeight + 4f), new Vector2(-4f, 0f), ScreenKit.Gold);
        var price = Label(tag, "Price", TagHeight + 4f);

        UiText? best = null;
        GameObject? bestTag = null;
        if (withBest)
        {
            // Shares the price tag's place and size; LoadItemInfor shows the price only while the
            // map is not owned and the distance only once it is.
            bestTag = Widgets.Panel(button.GameObject, "BestTag", UiAnchor.Bottom, new Vector2(size.X - 18f, TagHeight), ScreenKit.Pill, new Vector2(0f, -14f),
                TagHeight * 0.5f);
            bestTag.GetComponent<UiImage>()!.RaycastTarget = false;
            ScreenKit.CheckeredFlag(bestTag, "Flag", UiAnchor.Left, 9f, new Vector2(14f, -2f));
            best = Label(bestTag, "Best", 40f);
        }

        var tick = ScreenKit.Decoration(button.GameObject, "Chosen", SpriteNames.Icons.Tick, UiAnchor.TopRight, new Vector2(64f), new Vector2(16f, -16f),
            ScreenKit.Green);
        var item = new MapSelectorItem
        {
            bestScore = best,
            bestTag = bestTag,
            mapPrice = price,
            lockMask = veil,
            priceTag = tag,
            chosenMark = tick.GameObject,
        };
        return new ListCard(button, window, item);
    }

    /// <summary>
    /// Keeps room for the icon by narrowing the text by left + 10 and moving it right by half of
    /// left: 46 gives 56 less width and a shift of 23, so 51 stays free on the left and 5 on the
    /// right.
    /// </summary>
    private static UiText Label(GameObject tag, string name, float left)
    {
        var label = Widgets.Label(tag, name, "", TagFont, Rgba.White, UiAnchor.Stretch, new Vector2(-left - 10f, -6f), new Vector2(left * 0.5f, -1f));
        label.BestFit = true;
        label.MinFontSize = 20f;
        label.RaycastTarget = false;
        return label;
    }
}
