using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Unlocks;

/// <summary>
/// A lock overlay's saved-progress key is its object's name, checked when the overlay is built:
/// a name that is one of the game's own keys ("Coins", "StarCount3" …) is refused with a log
/// line, and that overlay keeps nothing between visits instead of overwriting the child's progress.
/// </summary>
internal static class LockKey
{
    public static string? For(string overlayName)
    {
        if (string.IsNullOrWhiteSpace(overlayName))
        {
            Log.Error("A lock overlay has no name, so it cannot remember its progress; it unlocks for this visit only.");
            return null;
        }

        if (!GameKeyNames.IsGameKey(overlayName)) return overlayName;
        Log.Error($"Lock overlay '{overlayName}' is named like one of the game's own saved keys; refused as a key, so it unlocks for this visit only.");
        return null;
    }
}
