using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Web;

namespace ZoomHills.Game.Services.Remote;

/// <summary>
/// Where the remote settings come from: the settings file in the data folder, optionally
/// refreshed from the configured https address. The values are delivered a moment after start
/// (<see cref="AdsConfiguration.RemoteDeliverySeconds"/>), like a remote-configuration service
/// answering; a refresh that arrives later is delivered when it arrives and written to the file
/// for the next start. A missing, damaged or oversized file or download leaves the defaults.
/// </summary>
public sealed class RemoteSettingsLoader : Component
{
    public string dataDirectory = "";

    private RemoteValues pending = RemoteValues.Empty;

    public string FilePath => Path.Combine(dataDirectory, AdsConfiguration.Current.RemoteSettingsFile);

    protected override void Start()
    {
        pending = ReadFile();
        StartCoroutine(DeliverLater());
        var address = AdsConfiguration.Current.RemoteSettingsAddress;
        if (!string.IsNullOrWhiteSpace(address))
        {
            WebAccess.Get(address, OnDownloaded, this, new WebGetOptions { MaxBytes = AdsConfiguration.Current.RemoteSettingsMaxBytes });
        }
    }

    private IEnumerator DeliverLater()
    {
        yield return new WaitForSecondsRealtime(AdsConfiguration.Current.RemoteDeliverySeconds);
        RemoteSettings.Deliver(pending);
    }

    private RemoteValues ReadFile()
    {
        var path = FilePath;
        if (dataDirectory.Length == 0 || !File.Exists(path)) return RemoteValues.Empty;
        try
        {
            var max = AdsConfiguration.Current.RemoteSettingsMaxBytes;
            if (new FileInfo(path).Length > max)
            {
                Log.Warn($"The remote settings file '{path}' is larger than {max} bytes; its values are not used.");
                return RemoteValues.Empty;
            }

            return RemoteValues.TryParse(File.ReadAllBytes(path), max, $"'{path}'", out var values) ? values : RemoteValues.Empty;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The remote settings file '{path}' could not be read ({error}); defaults are used.");
            return RemoteValues.Empty;
        }
    }

    private void OnDownloaded(WebResponse response)
    {
        if (!response.Succeeded) return;
        var max = AdsConfiguration.Current.RemoteSettingsMaxBytes;
        if (!RemoteValues.TryParse(response.Body, max, "the settings address", out var values)) return;
        Save(values);
        if (RemoteSettings.IsDelivered) RemoteSettings.Deliver(values);
        else pending = values;
    }

    /// <summary>Written beside and moved over the old file, so a crash mid-write never leaves half a file.</summary>
    private void Save(RemoteValues values)
    {
        if (dataDirectory.Length == 0) return;
        var path = FilePath;
        var temporary = path + ".new";
        try
        {
            File.WriteAllBytes(temporary, values.ToJson());
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The downloaded remote settings could not be saved to '{path}' ({error}); they apply to this run only.");
        }
    }
}
