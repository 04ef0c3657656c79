using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Sharing a picture and a text, desktop style: a desktop has no share sheet, so the picture
/// is copied into the "Shared" folder of the game's data folder under a name of its own, the
/// text goes on the clipboard, and a toast says where the picture went. The folder and the
/// clipboard are the running engine's (<see cref="DeviceServices"/>).
/// </summary>
/// <remarks>
/// Only a picture the game could have made is copied: a plain file (no device, pipe, folder or
/// link), a PNG by its signature and header, of at most <see cref="MaxPictureBytes"/>. The copy's
/// name is built here from safe characters of the original name, the time and ".png", so an
/// ".exe" ending, a right-to-left mark or a newline in a name never reaches the folder.
/// </remarks>
public static class ShareSheet
{
    public const string SharedFolderName = "Shared";

    public const float ToastSeconds = 5f;

    /// <summary>Far above any screenshot of the game (an 8K screen is about 40 MB as PNG).</summary>
    public const long MaxPictureBytes = 64L << 20;

    /// <summary>How much of the original name is kept in the copy's name.</summary>
    public const int MaxNameLength = 40;

    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    /// <summary>
    /// Shares <paramref name="text"/> and, when given, the picture at <paramref name="imagePath"/>.
    /// Returns the path of the saved copy, or null when no picture was saved. A caller that tells
    /// the player itself passes <paramref name="announce"/> false, so one event gives one message.
    /// </summary>
    public static string? Share(string? text, string? imagePath = null, bool announce = true)
    {
        var saved = string.IsNullOrEmpty(imagePath) ? null : SaveCopy(imagePath);
        var copied = CopyText(text);

        if (!announce) return saved;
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
        string shown = LogText.Value(imagePath);
        if (!RegularFile.Is(imagePath, out string what))
        {
            Log.Warn(what == "missing or unreadable" || what == "missing"
                ? $"The picture to share, '{shown}', does not exist."
                : $"The picture to share, '{shown}', is {what}, not a picture file; nothing saved.");
            return null;
        }

        string? target = null;
        try
        {
            using var source = new FileStream(imagePath, FileMode.Open, FileAccess.Read, FileShare.Read, 81920, FileOptions.SequentialScan);
            if (source.Length > MaxPictureBytes)
            {
                Log.Warn($"The picture to share, '{shown}', is {source.Length} bytes, more than {MaxPictureBytes}; nothing saved.");
                return null;
            }

            Span<byte> start = stackalloc byte[PngStart.Length];
            if (source.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length || !start.SequenceEqual(PngStart))
            {
                Log.Warn($"The picture to share, '{shown}', is not a PNG picture; nothing saved.");
                return null;
            }

            var chosen = EngineRuntime.Current?.Device.ShareFolder;
            var root = string.IsNullOrWhiteSpace(chosen) ? Storage.DataFolder.Resolve() : chosen;
            var folder = Path.Combine(root, SharedFolderName);
            Directory.CreateDirectory(folder);
            target = UniquePath(folder, imagePath, out var copy);
            using (copy)
            {
                copy.Write(start);
                CopyAtMost(source, copy, MaxPictureBytes - start.Length);
            }

            Log.Info($"Shared picture saved to {target}");
            return target;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            if (target is not null) TryDelete(target);
            Log.Error($"Could not save the shared picture '{shown}'", error);
            return null;
        }
    }

    /// <summary>Copies the rest, refusing a file that grows past the cap while it is read.</summary>
    private static void CopyAtMost(Stream source, Stream target, long limit)
    {
        var buffer = new byte[81920];
        long copied = 0;
        int read;
        while ((read = source.Read(buffer)) > 0)
        {
            copied += read;
            if (copied > limit) throw new IOException($"the picture grew past {MaxPictureBytes} bytes while it was copied");
            target.Write(buffer, 0, read);
        }
    }

    /// <summary>
    /// A new file named after the picture's safe characters and the date and time, always ".png";
    /// a number is added while that name is taken. Created here, so no other file is ever replaced.
    /// </summary>
    private static string UniquePath(string folder, string imagePath, out FileStream created)
    {
        var now = EngineRuntime.Current?.Clock.Now ?? DateTime.Now;
        var stem = $"{SafeStem(imagePath)}-{now:yyyyMMdd-HHmmss}";
        for (var n = 1; ; n++)
        {
            var candidate = Path.Combine(folder, n == 1 ? stem + ".png" : $"{stem}-{n}.png");
            try
            {
                created = new FileStream(candidate, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                return candidate;
            }
            catch (IOException) when (File.Exists(candidate) && n < 1000)
            {
                // Taken: try the next number.
            }
        }
    }

    /// <summary>Letters, digits, '-' and '_' of the name without its ending; "picture" when none are left.</summary>
    private static string SafeStem(string imagePath)
    {
        var name = Path.GetFileNameWithoutExtension(imagePath);
        var safe = new string(name.Where(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_').Take(MaxNameLength).ToArray());
        return safe.Length > 0 ? safe : "picture";
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The unfinished copy '{path}' could not be removed: {error.Message}");
        }
    }
}
