namespace ZoomHills.Game.Progression.Level;

/// <summary>
/// The level the level screen chose, handed to the gameplay scene it loads: that scene sets the
/// level up and drives it at once, without showing its own level list again, and the chosen
/// level never touches the saved progress. Taken once; a scene of another map leaves it alone.
/// </summary>
public static class LevelStart
{
    private static (int Map, int Level)? chosen;

    public static bool IsPending => chosen is not null;

    public static void Choose(int mapNumber, int level) => chosen = (mapNumber, level);

    /// <summary>The level chosen for map <paramref name="mapNumber"/>, or null; it is forgotten either way.</summary>
    public static int? Take(int mapNumber)
    {
        var pending = chosen;
        chosen = null;
        return pending is { } p && p.Map == mapNumber ? p.Level : null;
    }

    internal static void ResetStatics() => chosen = null;
}
