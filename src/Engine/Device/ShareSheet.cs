using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Sharing a picture and a text, desktop style: a desktop has no share sheet, so the picture
/// is copied into the "Shared" folder of the game's data folder under a name of its own, the
/// text goes on the clipboard, and a toast says where the picture went. The folder and the
/// clipboard are the running engine's (<see cref="DeviceServices"/>).
/// </summary>
public static class ShareSheet
{
    public const string SharedFolderName = "Shared";

    public const float ToastSeconds = 5f;

    /// <summary>
    /// Shares <paramref name="text"/> and, when given, the picture at <paramref name="imagePath"/>.
    /// Returns the path of the saved copy, or null when no picture was saved.
    /// </summary>
    public static string? Share(string? text, string? imagePath = null)
    {
        var saved = string.IsNullOrEmpty(imagePath) ? null : SaveCopy(imagePath);
        var copied = CopyText(text);

        if (saved is not null && copied) Toast.Show($"Picture saved to {saved}. The text is on the clipboard.", ToastSeconds);
        else if (saved is not null) Toast.Show($"Picture saved to {saved}", ToastSeconds);
        else if (copied) Toast.Show("The text is on the clipboard.", ToastSeconds);
        return saved;
    }

    private static bool CopyText(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        if (EngineRuntime.Current?.Device.Clipboard is not { } clipboard)
        {
            Log.Warn("No clipboard to put the shared text on.");
            return false;
        }

        clipboard.SetText(text);
        return true;
    }

    private static string? SaveCopy(string imagePath)
    {
        if (!File.Exists(imagePath))
        {
            Log.Warn($"The picture to share, '{imagePath}', does not exist.");
            return null;
        }

        try
        {
            var chosen = EngineRuntime.Current?.Device.ShareFolder;
            var root = string.IsNullOrWhiteSpace(chosen) ? Storage.DataFolder.Resolve() : chosen;
            var folder = Path.Combine(root, SharedFolderName);
            Directory.CreateDirectory(folder);
            var target = UniquePath(folder, imagePath);
            File.Copy(imagePath, target, overwrite: false);
            Log.Info($"Shared picture saved to {target}");
            return target;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Could not save the shared picture '{imagePath}'", error);
            return null;
        }
    }

    /// <summary>The picture's name with the date and time; a number is added while that name is taken.</summary>
    private static string UniquePath(string folder, string imagePath)
    {
        var now = EngineRuntime.Current?.Clock.Now ?? DateTime.Now;
        var extension = Path.GetExtension(imagePath);
        if (extension.Length == 0) extension = ".png";
        var stem = $"{Path.GetFileNameWithoutExtension(imagePath)}-{now:yyyyMMdd-HHmmss}";
        var candidate = Path.Combine(folder, stem + extension);
        for (var n = 2; File.Exists(candidate); n++) candidate = Path.Combine(folder, $"{stem}-{n}{extension}");
        return candidate;
    }
}
