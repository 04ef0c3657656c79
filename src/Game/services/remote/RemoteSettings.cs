using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Remote;

/// <summary>
/// The platform's remote settings as the ads layer reads them: typed values by key with the
/// caller's default. Until the values are delivered (a moment after start, see
/// <see cref="RemoteSettingsLoader"/>) every read returns its default, as on a device whose
/// remote-configuration service has not answered yet.
/// </summary>
public static class RemoteSettings
{
    public const string ShowAds = "showAds";

    private static RemoteValues delivered = RemoteValues.Empty;

    public static bool IsDelivered { get; private set; }

    /// <summary>Makes <paramref name="values"/> the settings every read sees from now on.</summary>
    public static void Deliver(RemoteValues values)
    {
        delivered = values;
        IsDelivered = true;
        Log.Info($"Remote settings delivered: {values.Count} values.");
    }

    public static int GetInt(string key, int defaultValue) =>
        IsDelivered && delivered.TryGetInt(key, out var value) ? value : defaultValue;

    public static string GetString(string key, string defaultValue) =>
        IsDelivered && delivered.TryGetString(key, out var value) ? value : defaultValue;

    public static bool GetBool(string key, bool defaultValue) =>
        IsDelivered && delivered.TryGetBool(key, out var value) ? value : defaultValue;

    internal static void ResetStatics()
    {
        delivered = RemoteValues.Empty;
        IsDelivered = false;
    }
}
