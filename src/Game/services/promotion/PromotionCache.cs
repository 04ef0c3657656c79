using System.Text;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The one writer of the feeds' stored descriptors. Within a run each feed's descriptor is
/// written at most once per version: the first component to bring a version home writes it;
/// another component of the same feed that downloaded the same text meanwhile (the start-of-run
/// preload and a screen's own copy) reads the stored one instead of writing it again.
/// </summary>
public static class PromotionCache
{
    private static readonly Dictionary<string, int> written = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, int> writes = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, ZoomHills.Engine.Core.Component> updating = new(StringComparer.Ordinal);

    /// <summary>How many times the descriptor of <paramref name="files"/> was written in this run.</summary>
    public static int Writes(PromotionFiles files) => writes.GetValueOrDefault(files.DescriptorFile);

    /// <summary>The version of <paramref name="files"/> written in this run, if one was.</summary>
    public static bool WrittenThisRun(PromotionFiles files, out int version) => written.TryGetValue(files.DescriptorFile, out version);

    /// <summary>
    /// Stores <paramref name="json"/> (version <paramref name="version"/>) as the descriptor of
    /// <paramref name="files"/>, unless that version was stored in this run already
    /// (<paramref name="storedAlready"/>: the caller reads the stored one). True when the stored
    /// descriptor is that version now.
    /// </summary>
    public static bool WriteDescriptor(PromotionFiles files, int version, string json, string prefix, out bool storedAlready)
    {
        storedAlready = written.TryGetValue(files.DescriptorFile, out var done) && done >= version && files.HasDescriptor;
        if (storedAlready)
        {
            Log.Info($"{prefix}: version {version} is stored already in this run; read, not written again.");
            return true;
        }

        if (files.DescriptorPath is not { } path || !PromotionFeed.WriteWhole(path, Encoding.UTF8.GetBytes(json))) return false;
        written[files.DescriptorFile] = version;
        writes[files.DescriptorFile] = Writes(files) + 1;
        return true;
    }

    /// <summary>
    /// Claims the update of <paramref name="files"/> for <paramref name="owner"/>: false while another
    /// live component updates that feed (the caller waits and reads what it stores).
    /// </summary>
    public static bool TryBeginUpdate(PromotionFiles files, ZoomHills.Engine.Core.Component owner)
    {
        if (IsUpdating(files, except: owner)) return false;
        updating[files.DescriptorFile] = owner;
        return true;
    }

    public static void EndUpdate(PromotionFiles files, ZoomHills.Engine.Core.Component owner)
    {
        if (updating.TryGetValue(files.DescriptorFile, out var holder) && holder == owner) updating.Remove(files.DescriptorFile);
    }

    /// <summary>True while a live component other than <paramref name="except"/> updates the feed (a destroyed or hidden one no longer counts: its routine stopped).</summary>
    public static bool IsUpdating(PromotionFiles files, ZoomHills.Engine.Core.Component? except = null) =>
        updating.TryGetValue(files.DescriptorFile, out var holder) && holder != except && holder is { IsDestroyed: false, GameObject.ActiveInHierarchy: true };

    internal static void ResetStatics()
    {
        written.Clear();
        writes.Clear();
        updating.Clear();
    }
}
