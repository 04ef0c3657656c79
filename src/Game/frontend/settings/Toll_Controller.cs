using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// The pause panel's sound and vibration switches. Sound mutes the whole game for now without
/// saving (the menus' sound switch sets it again); vibration is saved in "Vibration" (0 = on).
/// Each switch is a pair of which one shows: <see cref="Soundon"/> while the sound plays,
/// <see cref="Soundoff"/> while muted; <see cref="vibartoff"/> while vibration is on,
/// <see cref="vibarton"/> while it is off. When the panel starts, the pairs show what is true
/// now (the master volume and the stored "Vibration"), whatever the scene showed.
/// </summary>
public sealed class Toll_Controller : Component
{
    public GameObject? Soundon;
    public GameObject? Soundoff;
    public GameObject? vibarton;
    public GameObject? vibartoff;

    protected override void Start()
    {
        ShowSound(AudioListener.Volume > 0f);
        ShowVibration(Progress.GetInt(Keys.Vibration, 0) == 0);
    }

    /// <summary>Mutes the game.</summary>
    public void OnCheckSoundOnFunction()
    {
        ShowSound(false);
        AudioListener.Volume = 0f;
    }

    /// <summary>Sound comes back.</summary>
    public void OnCheckSoundOffFunction()
    {
        ShowSound(true);
        AudioListener.Volume = 1f;
    }

    /// <summary>Vibration on.</summary>
    public void OncheckVibertOnFunction()
    {
        ShowVibration(true);
        Progress.SetInt(Keys.Vibration, 0);
    }

    /// <summary>Vibration off, with one last shake to show what was switched off.</summary>
    public void OncheckVibertOffFunction()
    {
        ShowVibration(false);
        Progress.SetInt(Keys.Vibration, 1);
        Vibration.Vibrate();
    }

    private void ShowSound(bool on)
    {
        Soundon?.SetActive(on);
        Soundoff?.SetActive(!on);
    }

    private void ShowVibration(bool on)
    {
        vibartoff?.SetActive(on);
        vibarton?.SetActive(!on);
    }
}
