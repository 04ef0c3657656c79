using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Notices;
using ZoomHills.Game.Services;

namespace ZoomHills.Game.Frontend.Sharing;

/// <summary>
/// Screenshots for sharing, and the crash-report hook. <see cref="TakeScreenShot"/> reads the
/// next drawn frame into "Tallowbrook" in the data folder under a name that never replaces an
/// earlier picture (see <see cref="SharedPictureNames"/>), hands it to the share sheet with the
/// configured text, shows it on the notice card and prunes the old pictures. Callers put the
/// parents' gate in front (<see cref="ShareScreenScript_CB"/> does). The crash hook writes the
/// failure to the local log and sends nothing anywhere.
/// </summary>
public sealed class GeneralScript : Component
{
    public const string DirectoryName = "Tallowbrook";

    /// <summary>The one message when a share saved no picture (the notice card needs one to show).</summary>
    public const string PictureNotSaved = "The picture could not be saved";

    /// <summary>Pixels of the photo on the notice card (a thumbnail of the screenshot).</summary>
    public const int ThumbnailWidth = 392;

    public static GeneralScript? _instance;

    public DateTime currentDateTime;
    public string fileNameByDate = "";
    public string imageFinalPath = "";
    public bool isExceptionHandlingSetup;

    /// <summary>Where the share sheet put its copy of the last picture (null when it saved none).</summary>
    public string? SharedCopy { get; private set; }

    /// <summary>A screenshot is being taken.</summary>
    public bool IsTaking { get; private set; }

    private string? thumbnailSprite;

    /// <summary>The registered instance, or a new one on a fresh object when the scene has none.</summary>
    public static GeneralScript Find() =>
        _instance is { IsDestroyed: false } live ? live : new GameObject(nameof(GeneralScript)).AddComponent<GeneralScript>();

    protected override void Awake()
    {
        if (_instance is { IsDestroyed: false } other && other != this) return;
        _instance = this;
    }

    protected override void Start()
    {
        isExceptionHandlingSetup = false;
        SetUpExceptionHandling();
    }

    /// <summary>The game's log is already the local record of every failure; the listener only notes that it is in place.</summary>
    private void SetUpExceptionHandling()
    {
        if (isExceptionHandlingSetup) return;
        isExceptionHandlingSetup = true;
    }

    /// <summary>Takes a screenshot and shares it; either object may be null (hidden while the picture is taken, shown only on it).</summary>
    public void TakeScreenShot(GameObject? objectToTempHide = null, GameObject? objectToShowOnScreenShot = null)
    {
        if (IsTaking)
        {
            Log.Info("A screenshot is being taken already.");
            return;
        }

        currentDateTime = WallClock.Now;
        fileNameByDate = SharedPictureNames.Stamp(currentDateTime);
        StartCoroutine(Capture(objectToTempHide, objectToShowOnScreenShot));
    }

    private IEnumerator Capture(GameObject? hide, GameObject? show)
    {
        var folder = Folder();
        if (folder is null)
        {
            Log.Warn("No data folder to keep a screenshot in; nothing shared.");
            yield break;
        }

        IsTaking = true;
        hide?.SetActive(false);
        show?.SetActive(true);
        yield return new WaitForEndOfFrame();
        string path;
        try
        {
            Directory.CreateDirectory(folder);
            path = SharedPictureNames.Reserve(folder, fileNameByDate);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot folder could not be made: {error}");
            Restore(hide, show);
            yield break;
        }

        var request = ScreenCapture.CaptureToFile(path);
        yield return new WaitUntil(() => request.IsDone);
        SharedPictureNames.Release(path);
        Restore(hide, show);
        if (!request.Succeeded)
        {
            Log.Warn("The screenshot could not be taken; nothing shared.");
            yield break;
        }

        imageFinalPath = path;
        ShareImage();
    }

    private void Restore(GameObject? hide, GameObject? show)
    {
        hide?.SetActive(true);
        show?.SetActive(false);
        IsTaking = false;
    }

    /// <summary>Writes <paramref name="picture"/> as a PNG under a new name in <paramref name="directoryName"/> of the data folder, then shares it.</summary>
    public bool SaveImageForSharing(PixelImage picture, string directoryName, string pictureName)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (PersistentData.Path.Length == 0) return false;
        var folder = Path.Combine(PersistentData.Path, SafeFolderName(directoryName));
        try
        {
            Directory.CreateDirectory(folder);
            var path = SharedPictureNames.Reserve(folder, SafeStamp(pictureName));
            var written = picture.SavePng(path);
            SharedPictureNames.Release(path);
            if (!written) return false;
            imageFinalPath = path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture to share could not be written: {error}");
            return false;
        }

        ShareImage();
        return true;
    }

    /// <summary>Hands the last picture and the configured text to the share sheet, shows it and prunes old pictures.</summary>
    public void ShareImage()
    {
        if (imageFinalPath.Length == 0) return;
        var text = Services.Ads.AssignAdIds_CB.instance?.textToShare is { Length: > 0 } held ? held : AdsConfiguration.Current.TextToShare;
        // The notice card below is the one message of a share; the sheet's own toast only when there is no picture to show.
        SharedCopy = ShareSheet.Share(text, imageFinalPath, announce: false);
        var kept = AdsConfiguration.Current.SharedPicturesKept;
        if (Folder() is { } own) SharedPictureNames.Prune(own, kept);
        if (EngineRuntime.Current?.Device.ShareFolder is { Length: > 0 } shared) SharedPictureNames.Prune(Path.Combine(shared, ShareSheet.SharedFolderName), kept);
        if (SharedCopy is null)
        {
            Toast.Show(PictureNotSaved);
            return;
        }

        NoticeCard.Show(new Notice("Picture saved!", "A grown-up can find it in the Shared folder.", ShowThumbnail(), Photo: true));
    }

    /// <summary>The crash-report hook of the ads and promotion steps: logged here, sent nowhere.</summary>
    public static void SendExceptionEmail(string exception, string function) => CrashReportHook.SendExceptionEmail(exception, function);

    public static void SendEmail(string Exception) => CrashReportHook.SendExceptionEmail(Exception);

    /// <summary>The log listener: every line is in the local log already, so it keeps nothing and sends nothing.</summary>
    public void HandleException(string condition, string stackTrace, int type)
    {
    }

    private string ShowThumbnail()
    {
        thumbnailSprite ??= "shared_photo_" + GetHashCode().ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            var bytes = File.ReadAllBytes(imageFinalPath);
            if (!PngDecoder.TryDecode(bytes, 8192, out var screen, out var why))
            {
                Log.Warn($"The shared picture cannot be shown: it is {why}.");
                return Art.SpriteNames.Buttons.Share;
            }

            var height = Math.Max(1, (int)MathF.Round(ThumbnailWidth * screen.Height / (float)screen.Width));
            var thumbnail = new PixelImage(ThumbnailWidth, height);
            thumbnail.DrawScaled(screen, new RectF(0, 0, ThumbnailWidth, height));
            RuntimeSprites.Set(thumbnailSprite, thumbnail, 40f);
            return thumbnailSprite;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The shared picture cannot be shown: {error}");
            return Art.SpriteNames.Buttons.Share;
        }
    }

    private static string? Folder() => PersistentData.File(DirectoryName);

    private static string SafeFolderName(string name)
    {
        var safe = new string(name.Where(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-').ToArray());
        return safe.Length > 0 ? safe : DirectoryName;
    }

    /// <summary>A caller's picture name keeps only safe characters; the counter still keeps names apart.</summary>
    private static string SafeStamp(string name)
    {
        var safe = new string(name.Where(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-').ToArray());
        if (safe.StartsWith(SharedPictureNames.Prefix, StringComparison.Ordinal)) safe = safe[SharedPictureNames.Prefix.Length..];
        return safe.Length > 0 ? safe : SharedPictureNames.Stamp(WallClock.Now);
    }

    protected override void OnDestroy()
    {
        if (thumbnailSprite is not null) RuntimeSprites.Remove(thumbnailSprite);
        if (_instance == this) _instance = null;
    }

    internal static void ResetStatics() => _instance = null;
}
