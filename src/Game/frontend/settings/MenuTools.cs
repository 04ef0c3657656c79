using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Upgrades;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// The tools of a menu scene: the first visit's defaults and welcome coins, the reload that every
/// arrival makes once, the coin label, and the generic button actions. In a developer's run the
/// key H deletes every saved value and V gives <see cref="startScore"/> coins; in a child's game
/// both do nothing.
/// </summary>
public sealed class MenuTools : Component
{
    public const string FirstRunDone = "True";

    /// <summary>"Loaded" after the reloading start, and after the start that follows it.</summary>
    public const int LoadedReloaded = 3;
    public const int LoadedSettled = 7;

    public const float FirstEngineVolume = 0.74f;
    public const int FirstResolution = 2;

    /// <summary>Coins given on the first visit (and by the developer's V key).</summary>
    public int startScore = 200;

    public UiText? CoinsTXT;
    public int ResolutionX = 1280;
    public int ResolutionY = 720;
    public GameObject? manuMusic;

    protected override void Start()
    {
        if (Progress.GetString(Keys.FirstRun, "") != FirstRunDone) FirstRun();
        if (Progress.GetInt(Keys.Loaded, 0) == LoadedReloaded)
        {
            Progress.SetInt(Keys.Loaded, LoadedSettled);
        }
        else
        {
            SceneManager.ReloadActiveScene();
            Progress.SetInt(Keys.Loaded, LoadedReloaded);
        }

        ShowCoins();
    }

    protected override void Update()
    {
        if (!DeveloperRun.IsOn) return;
        if (Input.GetKeyDown(KeyCode.H))
        {
            Progress.DeleteAll();
            ShowCoins();
        }

        if (Input.GetKeyDown(KeyCode.V))
        {
            CoinBank.Add(startScore);
            ShowCoins();
        }
    }

    public void SetTrue(GameObject target) => target.SetActive(true);

    public void SetFalse(GameObject target) => target.SetActive(false);

    public void ToggleObject(GameObject target) => target.SetActive(!target.ActiveSelf);

    public void LoadLevel(string name) => SceneManager.LoadScene(name);

    public void LoadLevelAsync(string name) => SceneManager.LoadSceneInBackground(name);

    /// <summary>Web addresses open only once a grown-up has passed the parents' gate.</summary>
    public void OpenURL(string url) => ParentalGate.OpenLink(url);

    public void Exit() => AppQuit.Request();

    public void ShowCoins()
    {
        if (CoinsTXT is not null) CoinsTXT.Text = CoinBank.Balance().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The first visit: welcome coins (one saturating addition), the first map and car owned, and
    /// the settings' defaults for every setting not chosen yet; a volume or switch the player set
    /// elsewhere (the home screen's switches write the volumes) is kept.
    /// </summary>
    private void FirstRun()
    {
        Progress.SetString(Keys.FirstRun, FirstRunDone);
        CoinBank.Add(startScore);
        Default(Keys.Resolution, FirstResolution);
        if (!Progress.HasKey(Keys.EngineVolume)) Progress.SetFloat(Keys.EngineVolume, FirstEngineVolume);
        if (!Progress.HasKey(Keys.MusicVolume)) Progress.SetFloat(Keys.MusicVolume, 1f);
        Default(Keys.ShowDistance, PlaySettings.On);
        Default(Keys.CoinAudio, PlaySettings.On);
        CarOwnership.Grant(0);
        HomeMapOwnership.Grant(Progress.Store, 0, ownedValue: PlaySettings.On);
    }

    private static void Default(string key, int value)
    {
        if (!Progress.HasKey(key)) Progress.SetInt(key, value);
    }
}
