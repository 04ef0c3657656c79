namespace ZoomHills.Game.Core;

/// <summary>Where the claw-machine corner's loading screen forwards, by its scene number.</summary>
public static class ClawForwarding
{
    /// <summary>The scene for 1 … 9; null (nothing is loaded, the loading screen stays) for any other number.</summary>
    public static string? SceneFor(int sceneNumber) => sceneNumber switch
    {
        1 or 2 => SceneNames.Machine2,
        3 => SceneNames.Machine3,
        4 => SceneNames.Machine4,
        5 => SceneNames.Machine5,
        6 => SceneNames.ShopScene,
        7 => SceneNames.LoadingScene,
        8 => SceneNames.ClawMachineSelection,
        9 => SceneNames.MainMenu,
        _ => null,
    };
}
