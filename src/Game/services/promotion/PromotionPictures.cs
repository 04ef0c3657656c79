using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// Cached pictures of promoted apps as sprites: the PNG file is read (at most the download cap),
/// decoded and shown under a sprite name on a texture of its own, centred, at 40 pixels a unit.
/// A file that does not decode is damaged: it is removed, so the next look downloads it again.
/// </summary>
public static class PromotionPictures
{
    public const float PixelsPerUnit = 40f;

    /// <summary>Shows the picture at <paramref name="path"/> as <paramref name="sprite"/>; false when there is none to show.</summary>
    public static bool TryShow(string path, string sprite, out PixelImage? picture)
    {
        picture = null;
        if (!TryRead(path, out var image)) return false;
        RuntimeSprites.Set(sprite, image, PixelsPerUnit);
        picture = image;
        return true;
    }

    /// <summary>Whether the bytes are a picture the game would show (a PNG of a sensible size).</summary>
    public static bool IsShowable(byte[] bytes, out string reason) =>
        PngDecoder.TryDecode(bytes, AdsConfiguration.Current.PromotionPictureMaxSide, out _, out reason);

    private static bool TryRead(string path, out PixelImage image)
    {
        image = null!;
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return false;
            if (info.Length > AdsConfiguration.Current.PromotionImageMaxBytes)
            {
                Forget(path, $"it is {info.Length} bytes");
                return false;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The promotion picture '{path}' could not be read: {error}");
            return false;
        }

        if (PngDecoder.TryDecode(bytes, AdsConfiguration.Current.PromotionPictureMaxSide, out image, out var reason)) return true;
        Forget(path, "it is " + reason);
        return false;
    }

    private static void Forget(string path, string why)
    {
        Log.Warn($"The cached promotion picture '{path}' is not shown ({why}); it is removed and will be downloaded again.");
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"'{path}' could not be removed: {error}");
        }
    }
}
