using System.Globalization;

namespace ZoomHills.Game.Core;

/// <summary>Maps, levels and the progress bars.</summary>
public static partial class Keys
{
    private static readonly ComposedKey CongratsMapPrefix = new("CongratsMap");

    /// <summary>Map number (1-based) chosen through a map's play or try button.</summary>
    public const string SelectedMap = "SelectedMap";

    /// <summary>Map number (7, 8 or 9) chosen through a restricted-map button.</summary>
    public const string SelectedMapLast = "SelectedMapLast";

    /// <summary>1 = the current map is in <see cref="SelectedMap"/>; 0 = in <see cref="SelectedMapLast"/>.</summary>
    public const string MapChange = "MapChange";

    /// <summary>1 = the current map was entered through its try button.</summary>
    public const string SelectedTry = "SelectedTry";

    /// <summary>Index of the highest normal map whose play button is open.</summary>
    public const string SelectedMapUnlock = "SelectedMapUnlock";

    /// <summary>1 = restricted map 7 (forest) is open.</summary>
    public const string Animalcar = "Animalcar";

    /// <summary>1 = restricted map 8 (candy) is open.</summary>
    public const string Candycar = "candycar";

    /// <summary>1 = restricted map 9 (ice cream) is open.</summary>
    public const string Iccreamcar = "iccreamcar";

    /// <summary>Highest map shown unlocked on the map overview panel.</summary>
    public const string NewMap = "NewMap";

    /// <summary>1 = the map overview panel shows every map unlocked.</summary>
    public const string AllMap = "AllMap";

    /// <summary>Highest open level index of restricted map 7.</summary>
    public const string SelectedMapLast1 = "SelectedMapLast1";

    /// <summary>Highest open level index of restricted maps 8 and 9.</summary>
    public const string SelectedMapLast2 = "SelectedMapLast2";

    /// <summary>Number of level labels drawn as reached on the level overview panel.</summary>
    public const string SelectLevel = "SelectLevel";

    /// <summary>1 = the level overview panel shows all levels reached.</summary>
    public const string AllLevel = "AllLevel";

    /// <summary>0-based index of the level to play in the current map.</summary>
    public const string SelectedLevel = "SelectedLevel";

    /// <summary>0-based index of the level chosen in a gameplay scene's own level list.</summary>
    public const string SelectedLevelTemp = "SelectedLevelTemp";

    /// <summary>1 = the next load of a gameplay scene starts driving at once.</summary>
    public const string NextGamePlay = "NextGamePlay";

    /// <summary>1 when the vehicle-progress panel closes, 0 when the player's car is created; never read.</summary>
    public const string IsLoadGamePlay = "isLoadGamePlay";

    /// <summary>Written 0 when the front page starts; never read.</summary>
    public const string GamePlayNext = "GamePlayNext";

    /// <summary>1 = the level-complete close button plays the happy particles instead of opening the progress panel.</summary>
    public const string MapUnlocked = "MapUnlocked";

    /// <summary>Progress percent of the current bar: an int on the vehicle bar, a float on the map bar.</summary>
    public const string PercentageCoun = "PercentageCoun";

    /// <summary>Progress before the last step: an int on the vehicle bar, a float on the map bar.</summary>
    public const string CurrentCount = "CurrentCount";

    /// <summary>Bar fill, 0 to 1 (float).</summary>
    public const string FillImage = "FillImage";

    /// <summary>Index of the current map-progress icon.</summary>
    public const string Icon = "icon";

    /// <summary>"CongratsMap" + map (2 … 6): 1 = show the map's congratulation once, 2 after it was shown.</summary>
    public static string CongratsMap(int mapNumber) => CongratsMapPrefix.For(mapNumber);

    /// <summary>"Map" + map + "UnlockedLevels" (1 … 6): highest open level index of that normal map.</summary>
    public static string MapUnlockedLevels(int mapNumber) =>
        "Map" + mapNumber.ToString(CultureInfo.InvariantCulture) + "UnlockedLevels";
}
