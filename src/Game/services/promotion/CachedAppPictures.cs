using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// Finds a promoted app's picture among the picture feeds' caches by its store id: the animated
/// promotion's feed names videos, not pictures, so its card borrows the app's icon from there.
/// </summary>
public static class CachedAppPictures
{
    /// <summary>The cached picture file of the app with <paramref name="id"/>, or null when no feed has one.</summary>
    public static string? Find(string id)
    {
        foreach (var files in PromotionFiles.PictureFeeds)
        {
            if (files.DescriptorPath is not { } path || !File.Exists(path)) continue;
            string json;
            try
            {
                json = File.ReadAllText(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"'{path}' could not be read: {error}");
                continue;
            }

            if (!PromotionDescriptor.TryParse(json, AdsConfiguration.Current.PromotionListKey, dropThisGame: false, out var descriptor, out _)) continue;
            for (var i = 0; i < descriptor.Items.Count; i++)
            {
                if (descriptor.Items[i].Id == id && files.ItemPath(i) is { } picture && File.Exists(picture)) return picture;
            }
        }

        return null;
    }
}
