using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>The scene's shared sound effects player "Sound_Manager": button clicks, drags and effects.</summary>
internal static class ScreenSounds
{
    /// <summary>Its clips peak at -1 dBFS on their own; a little under full level, a click over a screen's tune stays clear of full scale.</summary>
    public const float Level = 0.8f;

    public static Sound_Effect Build()
    {
        var manager = new GameObject(Sound_Effect.ObjectName);
        var source = SoundSources.On(manager, SoundPaths.Click(1), Level);
        return manager.AddComponent<Sound_Effect>(s =>
        {
            s.Click_Sound = Clips(SoundPaths.Click, SoundPaths.ClickCount);
            s.Drag_sound = Clips(SoundPaths.Move, SoundPaths.MoveCount);
            s.Effect_Sound = Clips(SoundPaths.Effect, SoundPaths.EffectCount);
            s.LevelComplete = SoundSources.Clip(SoundPaths.KitchenLevelComplete);
        });
    }

    /// <summary>Builds the scene's sound manager unless the scene has one already.</summary>
    public static void EnsureSoundManager()
    {
        if (GameObject.Find(Sound_Effect.ObjectName) is null) Build();
    }

    private static List<AudioClip> Clips(Func<int, string> path, int count)
    {
        var clips = new List<AudioClip>();
        for (var n = 1; n <= count; n++)
        {
            if (SoundSources.Clip(path(n)) is { } clip) clips.Add(clip);
        }

        return clips;
    }
}
