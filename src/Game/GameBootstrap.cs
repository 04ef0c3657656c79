using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes;
using ZoomHills.Game.Sound;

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

        var sounds = new AudioLibrary();
        GameSounds.RegisterAll(sounds);
        runtime.AddSystem(new AudioSystem(options.AudioOutput ?? new SilentAudioOutput(), sounds));
        if (options.PreloadSoundsInBackground)
        {
            // The library is thread-safe; a clip asked for before its turn is simply built on demand.
            Task.Run(() =>
            {
                try
                {
                    sounds.Preload();
                }
                catch (Exception error)
                {
                    Log.Error("Preparing the sounds failed", error);
                }
            });
        }

        GameScenes.RegisterAll(runtime.Scenes);
    }
}
