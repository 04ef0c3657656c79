using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Frontend.Home;

/// <summary>
/// The home screen: three panels of which one shows (maps, vehicles, upgrades), the coin
/// balance, the "not enough coins" panel, the settings panel with the home screen's music and
/// sound switches, and a loading overlay counting to 100% that shows on the first visit of a run
/// only. Other screens reach it through <see cref="_homeManager"/> to spend coins and switch panels.
/// </summary>
public sealed class HomeManager : Component
{
    public const int OverlaySteps = 100;
    public const float OverlayStepSeconds = 0.05f;

    /// <summary>The live home screen.</summary>
    public static HomeManager? _homeManager;

    /// <summary>The loading overlay has shown in this run of the game.</summary>
    public static bool isLoad;

    public GameObject? mapPanel;
    public GameObject? vehiclePanel;
    public GameObject? upgradeCarPanel;
    public UiText? coinText;
    public GameObject? purchasePanel;
    public GameObject? settingPanel;
    public UiImage? soundImage;
    public UiImage? musicImage;
    public string soundOn = "";
    public string soundOff = "";
    public string musicOn = "";
    public string musicOff = "";
    public AudioSource? mainMusic;
    public GameObject? loadingPanel;
    public UiText? _progressingText;
    public int _progressingValue;

    protected override void Awake()
    {
        _progressingValue = 0;
        loadingPanel?.SetActive(false);
        if (!isLoad)
        {
            isLoad = true;
            loadingPanel?.SetActive(true);
            StartCoroutine(Overlay());
        }

        _homeManager = this;
    }

    protected override void Start()
    {
        UpdateCoin();
        SetUpMusic();
        SetUpSound();
    }

    public void OpenMapPanel() => ShowPanel(mapPanel);

    public void OpenVehiclePanel() => ShowPanel(vehiclePanel);

    public void OpenUpgradeVehiclePanel() => ShowPanel(upgradeCarPanel);

    public void OpenPurchase() => purchasePanel?.SetActive(true);

    public void ClosePurchase() => purchasePanel?.SetActive(false);

    public void SettingPanel()
    {
        purchasePanel?.SetActive(false);
        settingPanel?.SetActive(true);
    }

    public void CloseSetting() => settingPanel?.SetActive(false);

    public void ToggleMusic()
    {
        var on = !(Progress.HasKey(Keys.MusicVolume) && Progress.GetFloat(Keys.MusicVolume, 0f) >= 1f);
        Progress.SetFloat(Keys.MusicVolume, on ? 1f : 0f);
        ShowMusic(on);
    }

    /// <summary>The engine-sound switch: stored for the driving scenes, nothing changes here at once.</summary>
    public void ToggleSound()
    {
        var on = !(Progress.HasKey(Keys.EngineVolume) && Progress.GetFloat(Keys.EngineVolume, 0f) >= 1f);
        Progress.SetFloat(Keys.EngineVolume, on ? 1f : 0f);
        ShowSound(on);
    }

    /// <summary>
    /// Spends <paramref name="value"/> coins and shows the balance. A price the balance does not
    /// cover, or a negative one, takes nothing and returns false: a spend never gives coins.
    /// </summary>
    public bool ChangeCoin(int value)
    {
        var paid = CoinBank.TrySpend(value);
        UpdateCoin();
        return paid;
    }

    public void UpdateCoin()
    {
        if (coinText is not null) coinText.Text = CoinBank.Balance().ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator Overlay()
    {
        var wait = new WaitForSeconds(OverlayStepSeconds);
        for (var i = 0; i < OverlaySteps; i++)
        {
            yield return wait;
            _progressingValue++;
            if (_progressingText is not null) _progressingText.Text = _progressingValue.ToString(CultureInfo.InvariantCulture) + "%";
        }

        loadingPanel?.SetActive(false);
    }

    private void SetUpMusic()
    {
        if (!Progress.HasKey(Keys.MusicVolume)) Progress.SetFloat(Keys.MusicVolume, 1f);
        ShowMusic(Progress.GetFloat(Keys.MusicVolume, 0f) >= 1f);
    }

    private void SetUpSound()
    {
        if (!Progress.HasKey(Keys.EngineVolume)) Progress.SetFloat(Keys.EngineVolume, 1f);
        ShowSound(Progress.GetFloat(Keys.EngineVolume, 0f) >= 1f);
    }

    private void ShowMusic(bool on)
    {
        if (musicImage is not null) musicImage.Sprite = on ? musicOn : musicOff;
        if (mainMusic is not null) mainMusic.Mute = !on;
    }

    private void ShowSound(bool on)
    {
        if (soundImage is not null) soundImage.Sprite = on ? soundOn : soundOff;
    }

    private void ShowPanel(GameObject? shown)
    {
        foreach (var panel in new[] { mapPanel, vehiclePanel, upgradeCarPanel }) panel?.SetActive(panel == shown);
    }

    internal static void ResetStatics()
    {
        _homeManager = null;
        isLoad = false;
    }
}
