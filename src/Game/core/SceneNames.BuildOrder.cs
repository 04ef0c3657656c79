namespace ZoomHills.Game.Core;

/// <summary>
/// The build list: a scene's position in <see cref="BuildOrder"/> is its build index.
/// Index 0 is the start-up loading screen, where the back-home buttons lead. The nine
/// gameplay scenes follow at 1 … 9 in map order, so that "BestDistance" + (build index − 1)
/// is "BestDistance" + (map number − 1), the key the home screen's map item i reads for map
/// i + 1. The rest follow roughly in the order a player meets them. Scenes not in the list
/// (the "Level" + n scenes included) can only be loaded by name.
/// </summary>
public static partial class SceneNames
{
    public static IReadOnlyList<string> BuildOrder { get; } =
    [
        StartupLoading,
        CityGamePlay, CountryGamePlay, BeachGamePlay, MountainGamePlay, SnowGamePlay,
        RacingGamePlay, ForestGamePlay, CandyGamePlay, IcCreamGamePlay,
        DemoGamePlay,
        MainPage,
        HomeScreen,
        ExitPage,
        CarSelection,
        MapSelection,
        LevelSelection,
        MiniGameMenu,
        BalloonPop,
        PuzzleTrack,
        MainMenu,
        MomSelection,
        ClawMachineSelection,
        LoadingScene,
        Machine2, Machine3, Machine4, Machine5,
        ShopScene,
        SettingsMenu,
        ClassicShop,
        SnackPlay,
        DecoratePlay,
        ParentsCorner,
        MoreApps,
        PreloadScreen,
    ];

    /// <summary>The scene at build index 0.</summary>
    public static string StartupScene => BuildOrder[0];

    /// <summary>The build index of a scene, or −1 when it is not in the build list.</summary>
    public static int BuildIndexOf(string? sceneName)
    {
        if (sceneName is null) return -1;
        for (int i = 0; i < BuildOrder.Count; i++)
        {
            if (string.Equals(BuildOrder[i], sceneName, StringComparison.Ordinal)) return i;
        }

        return -1;
    }
}
