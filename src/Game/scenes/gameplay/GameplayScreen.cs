using ZoomHills.Game.Scenes.Gameplay.Ui;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>The nine gameplay scenes: one builder, parameterised by map number.</summary>
public static class GameplayScreen
{
    /// <summary>The builder of map <paramref name="mapNumber"/>'s gameplay scene.</summary>
    public static Action For(int mapNumber) => () => Build(mapNumber);

    public static void Build(int mapNumber) => GameplayUiBuilder.Build(GameplaySceneBuilder.Build(mapNumber));
}
