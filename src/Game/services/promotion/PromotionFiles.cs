using System.Globalization;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The cache files of one promotion feed in the data folder: its descriptor as downloaded, and
/// one file per item named prefix + index + extension ("MoreAppIcon_3.png").
/// </summary>
public sealed record PromotionFiles(string DescriptorFile, string ItemPrefix, string ItemExtension)
{
    public static readonly PromotionFiles MoreApps = new("Quoravel_MoreApps.json", "MoreAppIcon_", ".png");
    public static readonly PromotionFiles NativeAds = new("Quoravel_NativeAds.json", "NativeAds_", ".png");
    public static readonly PromotionFiles SelfCrossPromo = new("Quoravel_SelfCrossPromo.json", "SelfCrossPromo_", ".png");
    public static readonly PromotionFiles Animated = new("Quoravel_GifData.json", "NativeGifAds_", ".mp4");

    /// <summary>The feeds whose pictures the animated card can borrow.</summary>
    public static readonly IReadOnlyList<PromotionFiles> PictureFeeds = [MoreApps, NativeAds, SelfCrossPromo];

    /// <summary>Downloads on their way are written here first and moved into place when whole.</summary>
    public const string PartSuffix = ".part";

    public string? DescriptorPath => PersistentData.File(DescriptorFile);

    public string? ItemPath(int index) => PersistentData.File(ItemPrefix + index.ToString(CultureInfo.InvariantCulture) + ItemExtension);

    public bool HasDescriptor => DescriptorPath is { } path && File.Exists(path);

    public bool HasItem(int index) => ItemPath(index) is { } path && File.Exists(path);

    /// <summary>The indexes of the item files that exist (whatever the descriptor says).</summary>
    public IReadOnlyList<int> ItemsOnDisk()
    {
        if (PersistentData.Path.Length == 0 || !Directory.Exists(PersistentData.Path)) return [];
        var found = new List<int>();
        foreach (var path in Directory.EnumerateFiles(PersistentData.Path, ItemPrefix + "*" + ItemExtension))
        {
            var name = Path.GetFileName(path);
            var middle = name.AsSpan(ItemPrefix.Length, name.Length - ItemPrefix.Length - ItemExtension.Length);
            if (middle.Length is > 0 and < 6 && int.TryParse(middle, NumberStyles.None, CultureInfo.InvariantCulture, out var index)) found.Add(index);
        }

        found.Sort();
        return found;
    }
}
