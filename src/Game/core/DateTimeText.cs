using System.Globalization;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;

namespace ZoomHills.Game.Core;

/// <summary>
/// Date-times in the saved progress: the decimal text of <see cref="DateTime.ToBinary"/>, which
/// keeps the kind (a local time comes back as the same local moment).
/// </summary>
public static class DateTimeText
{
    public static string Format(DateTime value) => value.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>False for text that is not a 64-bit decimal or not a valid binary date-time.</summary>
    public static bool TryParse(string? text, out DateTime value)
    {
        value = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long binary))
            return false;
        try
        {
            value = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    public static void Write(ProgressStore store, string key, DateTime value)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetString(key, Format(value));
    }

    /// <summary>
    /// The stored date-time; <paramref name="fallback"/> when the key is missing, and with a
    /// log line when its text is damaged.
    /// </summary>
    public static DateTime Read(ProgressStore store, string key, DateTime fallback)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!store.HasKey(key)) return fallback;
        string text = store.GetString(key);
        if (TryParse(text, out DateTime value)) return value;
        Log.Warn($"Progress key '{key}' holds \"{text}\", not a date-time; using {fallback.ToString("O", CultureInfo.InvariantCulture)}");
        return fallback;
    }
}
