using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// Shows one app of a feed on a promo image: a random item among those whose picture is cached
/// (an item without its picture would show an empty frame), its picture on the image, and its
/// store page on the buttons (behind the parents' gate).
/// </summary>
internal static class PromoDisplay
{
    /// <summary>A child of the promo object with this name holds the picture (else the object's own image does).</summary>
    public const string PictureObject = "Picture";

    /// <summary>A child text with this name shows the app's name.</summary>
    public const string AppNameObject = "AppName";

    public static UiImage? PictureOf(GameObject promo) =>
        promo.GetComponentsInChildren<UiImage>(includeInactive: true).FirstOrDefault(i => i.Name == PictureObject) ?? promo.GetComponent<UiImage>();

    /// <summary>The index shown, or −1 when no item has its picture (the image is hidden then).</summary>
    public static int ShowRandom(PromotionFeed feed, PromotionSprites sprites, GameObject? promoImage, out string id, params UiButton?[] buttons)
    {
        id = "";
        var descriptor = feed.Current;
        var ready = new List<(int Index, string Sprite)>();
        for (var i = 0; descriptor is not null && i < descriptor.Items.Count; i++)
        {
            if (sprites.For(feed.Files.ItemPath(i)) is { } sprite) ready.Add((i, sprite));
        }

        if (ready.Count == 0 || descriptor is null)
        {
            promoImage?.SetActive(false);
            return -1;
        }

        var (index, shown) = ready[GameRandom.Range(0, ready.Count)];
        var appId = descriptor.Items[index].Id;
        id = appId;
        if (promoImage is not null)
        {
            promoImage.SetActive(true);
            if (PictureOf(promoImage) is { } image) image.Sprite = shown;
            if (promoImage.GetComponentsInChildren<UiText>(includeInactive: true).FirstOrDefault(t => t.Name == AppNameObject) is { } name)
                name.Text = descriptor.Items[index].AppTitle;
        }

        foreach (var button in buttons)
        {
            if (button is null) continue;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => PromotionIds.OpenStorePage(appId));
        }

        return index;
    }
}
