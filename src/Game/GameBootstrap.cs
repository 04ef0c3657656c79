using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes;
using ZoomHills.Game.Scenes.Gameplay;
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
        // Saving that fell behind (a busy or read-only file) is retried between frames, and the
        // player sees a small badge while it is behind.
        runtime.AddSystem(new ProgressUpkeep(runtime, store));
        runtime.AddSystem(new SaveTroubleNotice(store));

        // Drawing first, so the UI finds its screen pass; physics before the UI so world
        // pointer picking sits behind UI hit testing either way (the router orders by priority).
        if (options.Renderer is { } renderer && runtime.GetSystem<RenderSystem>() is null)
        {
            var sprites = new SpriteLibrary();
            GameArt.RegisterAll(sprites);
            runtime.AddSystem(new RenderSystem(runtime, renderer, sprites));
        }

        if (runtime.GetSystem<PhysicsSystem>() is null) runtime.AddSystem(new PhysicsSystem());
        if (runtime.GetSystem<UiSystem>() is null) runtime.AddSystem(new UiSystem(runtime));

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

        GameplayScenes.RegisterAll();
        GameScenes.RegisterAll(runtime.Scenes);
    }
}
