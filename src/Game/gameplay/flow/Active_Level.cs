using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Level;

using ZoomHills.Game.Progression.Cars;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The level flow object: the next-level and home buttons of the level-complete screen, the
/// new-car prompt that every second finished level may show instead of reloading, the closing
/// of the level-complete extras, and the horn and finish brake sounds.
/// </summary>
public sealed class Active_Level : Component
{
    /// <summary>Levels finished since the last new-car prompt (the finish adds one).</summary>
    public const int LevelsPerPrompt = 2;

    /// <summary>More keys than this make next-level open the prize boxes first.</summary>
    public const int KeysForPrizePanel = 2;

    public static Active_Level? instance;

    /// <summary>Finished levels since the last new-car prompt.</summary>
    public static int popupCount;

    public AudioSource? Horn;
    public AudioSource? brakeSound;
    public ParticleEmitter? Happy_Particle;
    public GameObject? RateUs;
    public GameObject? percentagepanel;
    public GameObject? NewCarUnloc;

    /// <summary>The cars the new-car prompt offers, by the names their "Unlockcar" keys use.</summary>
    public List<string> PlayerPrefString = new();

    public bool Istry;

    /// <summary>Where leaving the level goes once the new-car prompt (if any) is closed: null reloads this scene.</summary>
    public string? leadsTo;

    protected override void Awake()
    {
        Istry = true;
        Progress.SetInt(Keys.WatcAdd, 0);
        instance = this;
    }

    /// <summary>First step of next-level: with more than two keys the prize boxes are due instead of driving on at once.</summary>
    public void LoadKeyPanel()
    {
        if (Progress.GetInt(Keys.GetKeys, 0) > KeysForPrizePanel)
        {
            Progress.SetInt(Keys.Keyset, 1);
            return;
        }

        Progress.SetInt(Keys.NextGamePlay, 1);
        Progress.SetInt(Keys.Keyset, 0);
    }

    public void NextLevel()
    {
        LoadKeyPanel();
        if (Switch_GamePlay.instance is { IsLastLevel: true })
        {
            // The map is done: on to the maps, where the next one waits, rather than this map's last level once more.
            Progress.SetInt(Keys.NextGamePlay, 0);
            leadsTo = SceneNames.MapSelection;
        }

        LeaveLevel();
    }

    /// <summary>The play-again button: the level just raced, once more, straight into driving.</summary>
    public void PlayAgain()
    {
        Switch_GamePlay.replayLevel = Switch_GamePlay.instance?.starValue ?? -1;
        Progress.SetInt(Keys.NextGamePlay, 1);
        Time.TimeScale = 1f;
        SceneManager.ReloadActiveScene();
    }

    /// <summary>Leaves the level for <see cref="leadsTo"/>, or reloads this scene.</summary>
    public void GoOn()
    {
        Time.TimeScale = 1f;
        if (leadsTo is { } scene) SceneManager.LoadScene(scene);
        else SceneManager.ReloadActiveScene();
    }

    public void OnCheckHome()
    {
        Progress.SetInt(Keys.NextGamePlay, 0);
        LeaveLevel();
    }

    /// <summary>Closing the level-complete extras: happy particles once the map is open, else the vehicle progress.</summary>
    public void OnCheckCross()
    {
        if (Progress.GetInt(Keys.MapUnlocked, 0) == 1) Happy_Particle?.Play();
        else ShowOptional(percentagepanel, "vehicle progress panel");
        RateUs?.SetActive(false);
    }

    public void MapUnlcokCross() => ShowOptional(percentagepanel, "vehicle progress panel");

    public void PlayHorn() => Horn?.Play();

    public void StopHorn() => Horn?.Stop();

    private void LeaveLevel()
    {
        if (Progress.GetInt(Keys.Adplay, 0) == 0) InterstitialRequest.RequestAtLevelEnd();
        if (!ShowsNewCarPrompt()) GoOn();
    }

    /// <summary>Every second finished level the prompt offers a listed car not owned yet; true when it is up (no reload then).</summary>
    private bool ShowsNewCarPrompt()
    {
        if (popupCount != LevelsPerPrompt) return false;
        foreach (var carName in PlayerPrefString)
        {
            if (!CarOwnership.OwnsNamed(carName))
            {
                if (NewCarUnloc is null)
                {
                    Log.Info("This scene has no new-car prompt; reloading instead.");
                    return false;
                }

                NewCarUnloc.SetActive(true);
                popupCount = 0;
                Istry = false;
            }
            else if (Istry)
            {
                popupCount = 0;
            }
        }

        return !Istry;
    }

    /// <summary>A slot opens through its own rules (built on first use; an empty one stays hidden), any other panel is shown.</summary>
    private static void ShowOptional(GameObject? panel, string what)
    {
        if (panel is null) Log.Info($"This scene has no {what}; skipped.");
        else if (panel.GetComponent<PanelSlot>() is { } slot) slot.Open();
        else panel.SetActive(true);
    }

    internal static void ResetStatics()
    {
        instance = null;
        popupCount = 0;
    }
}
