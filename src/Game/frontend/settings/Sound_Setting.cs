using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Sound;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// The menus' sound and music switches. Sound ("ClickSound") is the whole game's loudness: on
/// is master volume 1 with clicks, off is silence. Music ("Music") is the menu tune. Each switch
/// is a pair of buttons of which one shows: the "off" button while it is on (pressing it
/// switches off), the "on" button while it is off, each with its state's icon.
/// </summary>
public sealed class Sound_Setting : Component
{
    public GameObject? soundonbtn;
    public GameObject? soundoffbtn;
    public GameObject? soundOnIcon;
    public GameObject? soundOffIcon;
    public GameObject? musiconbtn;
    public GameObject? musicoffbtn;
    public GameObject? musicOnIcon;
    public GameObject? musicOffIcon;

    protected override void Start()
    {
        var sound = Progress.GetInt(Keys.ClickSound, 0);
        AudioListener.Volume = sound;
        ShowSound(sound == 1);
        ShowMusic(Progress.GetInt(Keys.Music, 0) == 1);
    }

    public void OnCheckSoundPlay()
    {
        Progress.SetInt(Keys.ClickSound, 1);
        AudioListener.Volume = 1f;
        ShowSound(true);
        RefreshMusic();
    }

    public void OnCheckSoundStop()
    {
        Progress.SetInt(Keys.ClickSound, 0);
        AudioListener.Volume = 0f;
        ShowSound(false);
        RefreshMusic();
    }

    public void OnCheckMusicPlay()
    {
        Progress.SetInt(Keys.Music, 1);
        ShowMusic(true);
        RefreshMusic();
    }

    public void OnCheckMusicStop()
    {
        Progress.SetInt(Keys.Music, 0);
        ShowMusic(false);
        RefreshMusic();
    }

    private void ShowSound(bool on)
    {
        soundonbtn?.SetActive(!on);
        soundOffIcon?.SetActive(!on);
        soundoffbtn?.SetActive(on);
        soundOnIcon?.SetActive(on);
    }

    private void ShowMusic(bool on)
    {
        musicoffbtn?.SetActive(on);
        musicOnIcon?.SetActive(on);
        musiconbtn?.SetActive(!on);
        musicOffIcon?.SetActive(!on);
    }

    private static void RefreshMusic() => UiBgSound_Controll.instance?.OnCheckSoundPlay();
}
