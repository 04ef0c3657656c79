namespace ZoomHills.Game.Core;

/// <summary>Screens of the grown-ups' side of the game (at the end of the build order).</summary>
public static partial class SceneNames
{
    /// <summary>The grown-ups' page behind the parents' gate: reminders, ads, privacy, rating, more games.</summary>
    public const string ParentsCorner = "Parents_Corner";

    /// <summary>The list of the maker's other apps (promotion; reached from the grown-ups' page).</summary>
    public const string MoreApps = "More_Apps";

    /// <summary>The loading screen that prepares the next scene while it shows.</summary>
    public const string PreloadScreen = "Preload_Screen";
}
