using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>The sound sources of a mini-game scene: its music and its effects, each on a small object of its own.</summary>
public static class MiniGameAudio
{
    public const float MusicVolume = 0.45f;

    /// <summary>The scene's music, looping from the start.</summary>
    public static AudioSource Music(string clipPath, float volume = MusicVolume) => Source("Music", clipPath, volume, loop: true, playAtStart: true);

    /// <summary>A sound effect under <paramref name="name"/>, ready to play.</summary>
    public static AudioSource Effect(string name, string clipPath, float volume = 1f, bool loop = false, GameObject? parent = null) =>
        Source(name, clipPath, volume, loop, playAtStart: false, parent);

    private static AudioSource Source(string name, string clipPath, float volume, bool loop, bool playAtStart, GameObject? parent = null) =>
        new GameObject(name, parent).AddComponent<AudioSource>(s =>
        {
            s.Clip = AudioSystem.Find()?.LoadClip(clipPath);
            s.Volume = volume;
            s.Loop = loop;
            s.PlayOnAwake = playAtStart;
        });
}
