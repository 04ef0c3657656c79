using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Audio;

/// <summary>
/// The ear of the game: one master volume and one pause over every sound of the application.
/// Both live in the running engine's <see cref="AudioSystem"/>; without one (a test that never
/// added audio) the values are still kept for that engine, so what the game set reads back.
/// </summary>
public static class AudioListener
{
    private static readonly WeakReference<EngineRuntime?> fallbackOwner = new(null);
    private static float fallbackVolume = 1f;
    private static bool fallbackPause;

    /// <summary>Master volume, 0..1 (values outside are clamped).</summary>
    public static float Volume
    {
        get => AudioSystem.Find() is { } system ? system.MasterVolume : Fallback().Volume;
        set
        {
            if (AudioSystem.Find() is { } system)
            {
                system.MasterVolume = value;
            }
            else
            {
                Fallback();
                fallbackVolume = PlaybackLevels.CheckedVolume(value, fallbackVolume, "Master volume");
            }
        }
    }

    /// <summary>Holds every sound where it is until cleared.</summary>
    public static bool Pause
    {
        get => AudioSystem.Find() is { } system ? system.Paused : Fallback().Pause;
        set
        {
            if (AudioSystem.Find() is { } system)
            {
                system.Paused = value;
            }
            else
            {
                Fallback();
                fallbackPause = value;
            }
        }
    }

    /// <summary>The kept values, reset to full volume when another engine is running.</summary>
    private static (float Volume, bool Pause) Fallback()
    {
        var current = EngineRuntime.Current;
        fallbackOwner.TryGetTarget(out var owner);
        if (!ReferenceEquals(current, owner))
        {
            fallbackOwner.SetTarget(current);
            fallbackVolume = 1f;
            fallbackPause = false;
        }

        return (fallbackVolume, fallbackPause);
    }
}
