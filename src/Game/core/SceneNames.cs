using System.Globalization;

namespace ZoomHills.Game.Core;

/// <summary>
/// The names of the game's scenes, spelled exactly as they are loaded ("IcCream_GamePlay" is
/// spelled so). The build order is in SceneNames.BuildOrder.cs.
/// </summary>
public static partial class SceneNames
{
    public const string MainPage = "Main_Page";
    public const string CarSelection = "Car_Selection";
    public const string MapSelection = "Map_Selection";
    public const string LevelSelection = "Level_Selection";

    public const string CityGamePlay = "City_GamePlay";
    public const string CountryGamePlay = "Country_GamePlay";
    public const string BeachGamePlay = "Beach_GamePlay";
    public const string MountainGamePlay = "Mountain_GamePlay";
    public const string SnowGamePlay = "Snow_GamePlay";
    public const string RacingGamePlay = "Racing_GamePlay";
    public const string ForestGamePlay = "Forest_GamePlay";
    public const string CandyGamePlay = "Candy_GamePlay";
    public const string IcCreamGamePlay = "IcCream_GamePlay";

    /// <summary>Demonstration drive shown after the start-up loading screen.</summary>
    public const string DemoGamePlay = "Demo_GamePlay";

    /// <summary>Loading screen of the claw-machine corner (see <see cref="ClawForwarding"/>).</summary>
    public const string LoadingScene = "LoadingScene";

    public const string ClawMachineSelection = "ClawMachineSelection";
    public const string Machine2 = "Machine2";
    public const string Machine3 = "Machine3";
    public const string Machine4 = "Machine4";
    public const string Machine5 = "Machine5";

    /// <summary>Shop of the claw-machine corner.</summary>
    public const string ShopScene = "ShopScene";

    /// <summary>Title scene; the claw-machine corner returns to it.</summary>
    public const string MainMenu = "MainMenu";

    /// <summary>Started by the title scene's play control.</summary>
    public const string MomSelection = "MomSelection";

    public const string PuzzleTrack = "Puzzle_Track";

    // Screens of their own that no other screen loads by a fixed name; these names are ours.

    /// <summary>The start-up loading screen (with the splash title); build index 0.</summary>
    public const string StartupLoading = "Startup_Loading";

    /// <summary>The home screen with the map, vehicle and upgrade panels.</summary>
    public const string HomeScreen = "Home_Screen";

    /// <summary>The exit-panel screen that also shows the player's keys.</summary>
    public const string ExitPage = "Exit_Page";

    public const string MiniGameMenu = "MiniGame_Menu";
    public const string BalloonPop = "Balloon_Pop";

    /// <summary>The small play scene with the snack to bite (mini-game menu button 4).</summary>
    public const string SnackPlay = "Snack_Play";

    /// <summary>The small play scene with stickers and colours (mini-game menu button 5).</summary>
    public const string DecoratePlay = "Decorate_Play";
    public const string SettingsMenu = "Settings_Menu";
    public const string ClassicShop = "Classic_Shop";

    /// <summary>The nine gameplay scenes in map order: map n is entry n − 1.</summary>
    public static IReadOnlyList<string> GameplayScenes { get; } =
    [
        CityGamePlay, CountryGamePlay, BeachGamePlay, MountainGamePlay, SnowGamePlay,
        RacingGamePlay, ForestGamePlay, CandyGamePlay, IcCreamGamePlay,
    ];

    /// <summary>
    /// "Level" + n: the level scene the home screen's and the classic shop's start buttons load.
    /// n is the map item the child chose (item n is map n + 1, whose "BestDistance" + n the item
    /// shows), and "Level" + n hands on to the gameplay scene of map n + 1: "Level3" drives the mountain.
    /// </summary>
    public static string LevelScene(int n) => "Level" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>True for one of the nine gameplay scenes (not the demo drive).</summary>
    public static bool IsGameplayScene(string? sceneName)
    {
        if (sceneName is null) return false;
        for (int i = 0; i < GameplayScenes.Count; i++)
        {
            if (string.Equals(GameplayScenes[i], sceneName, StringComparison.Ordinal)) return true;
        }

        return false;
    }
}
