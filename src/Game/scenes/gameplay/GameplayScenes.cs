/*
 * Stores one builder per map in GameScenes; this must run before GameScenes.RegisterAll, which
 * otherwise registers these scenes with only a named root object.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Gameplay.Ui;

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
        // The world is built first because the canvas builder takes it as input.
        GameplayUiBuilder.Build(GameplaySceneBuilder.Build(mapNumber));
    }
}
