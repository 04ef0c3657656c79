using ZoomHills.Engine.Core;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes;

namespace ZoomHills.Game;

/// <summary>
/// Puts the game into a running engine: the saved progress, the engine systems the game
/// needs whether or not a window shows it, and every scene of the catalogue.
/// </summary>
public static class GameBootstrap
{
    public static void Install(EngineRuntime runtime, ProgressStore store, GameOptions options)
    {
        Progress.Store = store;
        GameScenes.RegisterAll(runtime.Scenes);
    }
}
