using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// Puts the settings menu's choices into a gameplay scene when it starts: the coin sound at full
/// volume, or silent when the coin-sound switch is off; the map's music at the music volume; the
/// distance bar and its number hidden when the show-distance switch is off. It leaves the stored
/// engine volume as the player set it (the car reads it when it is made).
/// </summary>
public sealed class SettingsLoader : Component
{
    public AudioSource? coinAudio;
    public UiSlider? distanceSlider;
    public UiText? distanceText;

    /// <summary>The scene's music tracks.</summary>
    public List<AudioSource> musicVolume = new();

    protected override void Start()
    {
        if (coinAudio is not null)
        {
            coinAudio.Volume = 1f;
            coinAudio.Mute = !PlaySettings.CoinSound;
        }

        foreach (var track in musicVolume) track.Volume *= PlaySettings.MusicVolume;
        if (PlaySettings.ShowDistance) return;
        distanceSlider?.GameObject.SetActive(false);
        distanceText?.GameObject.SetActive(false);
    }
}
