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
/// The tools of a menu scene: the first-run defaults and welcome coins when the start-up screen
/// did not write them yet (<see cref="FirstRunDefaults"/>), the reload that every
/// arrival makes once, the coin label, and the generic button actions. In a developer's run the
/// key H deletes every saved value and V gives <see cref="startScore"/> coins; in a child's game
/// both do nothing.
/// </summary>
public sealed class MenuTools : Component
{
    public const string FirstRunDone = FirstRunDefaults.Done;

    /// <summary>"Loaded" after the reloading start, and after the start that follows it.</summary>
    public const int LoadedReloaded = 3;
    public const int LoadedSettled = 7;

    public const float FirstEngineVolume = FirstRunDefaults.EngineVolume;
    public const int FirstResolution = FirstRunDefaults.Resolution;

    /// <summary>Coins given on the first visit (and by the developer's V key).</summary>
    public int startScore = FirstRunDefaults.WelcomeCoins;

    public UiText? CoinsTXT;
    public int ResolutionX = 1280;
    public int ResolutionY = 720;
    public GameObject? manuMusic;

    protected override void Start()
    {
        // The start-up screen wrote these already; a run that opened this menu first writes them here.
        FirstRunDefaults.Apply(Progress.Store, startScore);
        FirstRunDefaults.SettingsVolumes(Progress.Store);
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
}
