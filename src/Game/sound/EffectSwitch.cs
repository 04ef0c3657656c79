using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Settings;

namespace ZoomHills.Game.Sound;

/// <summary>
/// Keeps its object's sound effect to the saved sound switch, as the menus' clicks and effects
/// are: heard only while "ClickSound" is 1 (whatever the master volume), and a coin sound also
/// only while the coin-sound setting is on. It mutes rather than stops, so whatever listens for
/// the sound to end still hears it end; a switch changed meanwhile applies at once.
/// </summary>
public sealed class EffectSwitch : Component
{
    /// <summary>The sound is a coin's, which the settings menu can silence on its own.</summary>
    public bool coinSound;

    private AudioSource? source;

    /// <summary>Whether the switches let effects be heard now.</summary>
    public static bool EffectsOn(bool coin) => Progress.GetInt(Keys.ClickSound, 0) == 1 && (!coin || PlaySettings.CoinSound);

    protected override void Awake() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        source ??= GetComponent<AudioSource>();
        if (source is null) return;
        var mute = !EffectsOn(coinSound);
        if (source.Mute != mute) source.Mute = mute;
    }
}
