using ZoomHills.Game.Core;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>The nine gameplay scenes: one builder, parameterised by map number.</summary>
public static class GameplayScenes
{
    public static void RegisterAll()
    {
        foreach (var map in MapTable.All)
        {
            var number = map.Number;
            GameScenes.SetBuilder(map.GameplayScene, () => Build(number));
        }
    }

    private static void Build(int mapNumber)
    {
        var world = GameplaySceneBuilder.Build(mapNumber);
        Ui.GameplayUiBuilder.Build(world);
    }
}
