using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// The sound of a mini-game screen: its own tune in place of the menu music, and its effects,
/// each on a small object of its own, all following the saved sound switches.
/// </summary>
public static class MiniGameAudio
{
    public const float MusicVolume = 0.45f;

    /// <summary>
    /// The effects play this much under full level: a clip peaks at -1 dBFS on its own, and over
    /// the tune, or two at once (a coin balloon pops and pays), they would otherwise touch full scale.
    /// </summary>
    public const float EffectLevel = 0.8f;

    /// <summary>The screen's tune: the only music heard here, carried on from the last screen when it is the same one.</summary>
    public static AudioSource Music(string clipPath, float volume = MusicVolume) => SceneTune.Play(clipPath, volume);

    /// <summary>A sound effect under <paramref name="name"/>, ready to play; <paramref name="coin"/> for a coin's, which has a switch of its own.</summary>
    public static AudioSource Effect(string name, string clipPath, float volume = 1f, bool loop = false, GameObject? parent = null, bool coin = false)
    {
        var source = SoundSources.Child(name, parent, clipPath, volume * EffectLevel, loop);
        source.GameObject.AddComponent<EffectSwitch>(s => s.coinSound = coin);
        return source;
    }
}
