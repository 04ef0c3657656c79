using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Sound;

/// <summary>
/// The one way the game puts a clip on an object: an audio source with the clip at a resource
/// path, its volume and loop. An unknown path leaves the source without a clip (the library logs it).
/// </summary>
public static class SoundSources
{
    /// <summary>An audio source on <paramref name="owner"/> with the clip at <paramref name="clipPath"/>.</summary>
    public static AudioSource On(GameObject owner, string clipPath, float volume = 1f, bool loop = false)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = Clip(clipPath);
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }

    /// <summary>The same on a new object named <paramref name="name"/> (under <paramref name="parent"/> when given).</summary>
    public static AudioSource Child(string name, GameObject? parent, string clipPath, float volume = 1f, bool loop = false) =>
        On(new GameObject(name, parent), clipPath, volume, loop);

    /// <summary>The clip at <paramref name="path"/>, or none without an audio system or for an unknown path.</summary>
    public static AudioClip? Clip(string path) => AudioSystem.Find()?.LoadClip(path);
}
