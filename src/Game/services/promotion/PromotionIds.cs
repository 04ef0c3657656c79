using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Frontend.Gate;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// Store ids of promoted apps. An id goes into a store address, so it may hold only ASCII
/// letters, digits, dots and underscores (1 to 150 of them); anything else (a slash, a "?", a
/// space, "../") is refused before an address is ever built from it.
/// </summary>
public static class PromotionIds
{
    public const int MaxLength = 150;

    public static bool IsValid(string? id) =>
        !string.IsNullOrEmpty(id) && id.Length <= MaxLength && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_');

    /// <summary>This game's own id in the feeds.</summary>
    public static bool IsThisGame(string? id) => string.Equals(id, AdsConfiguration.Current.ApplicationId, StringComparison.Ordinal);

    /// <summary>The store's app-details address of <paramref name="id"/>, or null for an id that is not valid.</summary>
    public static string? StoreAddress(string? id) => IsValid(id) ? AdsConfiguration.Current.StoreAppAddress + id : null;

    /// <summary>Opens the app's store page once a grown-up has passed the parents' gate.</summary>
    public static void OpenStorePage(string? id)
    {
        if (StoreAddress(id) is not { } address)
        {
            Log.Warn($"Not opening a store page for the app id \"{LogText.Value(id ?? "")}\": it is not a plain store id.");
            return;
        }

        ParentalGate.OpenLink(address);
    }
}
