using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Sound;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// The settings menu: engine and music volume sliders, the show-distance and coin-sound switches,
/// the resolution and quality choices, and, in a developer's run only, the code box. Switches
/// store 3 for on and 0 for off.
/// </summary>
public sealed class SettingsMenu : Component
{
    public UiSlider? engineVolume;
    public UiSlider? musicVolume;
    public UiToggle? showDistance;
    public UiToggle? coinAudio;

    /// <summary>The digits typed on the developer's number pad.</summary>
    public UiText? cheatBox;
    public UiText? currentResolution;
    public UiText? currentQuality;

    /// <summary>The code box works only in a developer's run.</summary>
    public bool activateCheats;

    /// <summary>Fires after a change is stored (the screen's labels and tests listen).</summary>
    public event Action? Changed;

    protected override void Start()
    {
        // A setting never chosen shows what the game does without it: on, full, high.
        showDistance?.SetIsOnWithoutNotify(PlaySettings.ShowDistance);
        coinAudio?.SetIsOnWithoutNotify(PlaySettings.CoinSound);
        ShowResolution(Progress.GetInt(Keys.Resolution, MenuTools.FirstResolution));
        ShowQuality(Progress.GetInt(Keys.Quality, PlaySettings.QualityHigh));
        engineVolume?.SetValueWithoutNotify(PlaySettings.EngineVolume);
        musicVolume?.SetValueWithoutNotify(PlaySettings.MusicVolume);
    }

    public void SetEngineVolume()
    {
        if (engineVolume is null) return;
        Progress.SetFloat(Keys.EngineVolume, engineVolume.Value);
        Changed?.Invoke();
    }

    public void SetMusicVolume()
    {
        if (musicVolume is null) return;
        Progress.SetFloat(Keys.MusicVolume, musicVolume.Value);
        // The menu tune plays on across screens: it follows the slider at once.
        if (BgSoundController.Instance?.GetComponent<AudioSource>() is { } tune) tune.Volume = MenuMusic.Volume * PlaySettings.MusicVolume;
        Changed?.Invoke();
    }

    public void SetShowDistance() => StartCoroutine(StoreAtEndOfFrame(Keys.ShowDistance, showDistance));

    public void SetCoinAudio() => StartCoroutine(StoreAtEndOfFrame(Keys.CoinAudio, coinAudio));

    /// <summary>Stores the resolution choice and shows it; the window itself keeps its size.</summary>
    public void SetResolution(int val)
    {
        Progress.SetInt(Keys.Resolution, val);
        ShowResolution(val);
        Changed?.Invoke();
    }

    /// <summary>Stores the quality choice; the driving scenes thin their particle effects to it.</summary>
    public void SetQualityLevel(int val)
    {
        Progress.SetInt(Keys.Quality, val);
        ShowQuality(val);
        Changed?.Invoke();
    }

    public void EnterCheat()
    {
        if (!activateCheats || !DeveloperRun.IsOn || cheatBox is null) return;
        DeveloperCodes.Apply(Progress.Store, cheatBox.Text);
        cheatBox.Text = "";
        Changed?.Invoke();
    }

    private IEnumerator StoreAtEndOfFrame(string key, UiToggle? toggle)
    {
        yield return new WaitForEndOfFrame();
        if (toggle is null) yield break;
        Progress.SetInt(key, toggle.IsOn ? PlaySettings.On : 0);
        Changed?.Invoke();
    }

    private void ShowResolution(int value)
    {
        var label = value switch
        {
            0 => "500",
            1 => "720P",
            2 => "1080P",
            _ => null,
        };
        if (label is not null && currentResolution is not null) currentResolution.Text = label;
    }

    private void ShowQuality(int value)
    {
        var label = value switch
        {
            PlaySettings.QualityLow => "Low",
            PlaySettings.QualityMedium => "Medium",
            PlaySettings.QualityHigh => "High",
            _ => null,
        };
        if (label is not null && currentQuality is not null) currentQuality.Text = label;
    }
}
