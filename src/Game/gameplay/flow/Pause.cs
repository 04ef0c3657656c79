using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The pause menu: pausing freezes time, silences the engine and locks the controls; resume
/// undoes that; retry reloads the scene straight into driving ("NextGamePlay" = 1); exit
/// reloads it into its level list.
/// </summary>
public sealed class Pause : Component
{
    public GameObject? PauseMen;
    public GameManager? gameManager;

    protected override void Start()
    {
        Time.TimeScale = 1f;
        gameManager = GameObject.FindWithTag(GameTags.GameManager)?.GetComponent<GameManager>();
        Progress.SetInt(Keys.LevelComplete, 0);
    }

    public void Pausing()
    {
        if (MultiPlayer_Controller.instance is { } race) race.isRace = false;
        SetEngineVolume(0f);
        InterstitialRequest.RequestAtPause();
        ClickSound.Play();
        Time.TimeScale = 0f;
        PauseMen?.SetActive(true);
    }

    public void Resume()
    {
        Time.TimeScale = 1f;
        SetEngineVolume(PlaySettings.EngineVolume);
        ClickSound.Play();
        if (MultiPlayer_Controller.instance is { } race) race.isRace = true;
        PauseMen?.SetActive(false);
    }

    public void Retry()
    {
        ClickSound.Play();
        Time.TimeScale = 1f;
        SceneManager.ReloadActiveScene();
        Progress.SetInt(Keys.NextGamePlay, 1);
    }

    public void Exit()
    {
        ClickSound.Play();
        Time.TimeScale = 1f;
        SceneManager.ReloadActiveScene();
    }

    /// <summary>True while the pause panel is up.</summary>
    public bool IsPaused => PauseMen is { ActiveSelf: true };

    private static void SetEngineVolume(float volume)
    {
        var car = GameObject.FindWithTag(GameTags.Car)?.GetComponent<CarController>();
        if (car?.EngineSoundS is { } engine) engine.Volume = volume;
    }
}
