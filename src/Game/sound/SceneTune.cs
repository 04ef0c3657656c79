using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Frontend.Sound;

namespace ZoomHills.Game.Sound;

/// <summary>
/// A screen's own tune (the mini-games'), in place of the menu music. It lives on a kept object
/// so that screens asking for the same tune one after another (the claw corner's) hear it carry
/// on instead of starting over; a screen that asks for another tune, or none, fades it out
/// while its own music starts. It follows the saved switches as the menu music does: "Music" 0
/// stops it, 1 plays it, any other value changes nothing; its level is the screen's times the
/// music volume ("MusicVolume"); both are followed while the screen is open.
/// </summary>
public sealed class SceneTune : Component
{
    public const string ObjectName = "SceneTune";

    /// <summary>Seconds a tune takes to fade in when it starts and out when its screens are left.</summary>
    public const float FadeInSeconds = 0.12f;
    public const float FadeOutSeconds = 0.3f;

    /// <summary>The resource path of the tune.</summary>
    public string clipPath = "";

    /// <summary>The screen's level for it, before the music volume.</summary>
    public float volume = 1f;

    private AudioSource? source;
    private SceneDirector? scenes;
    private bool askedForHere = true;
    private bool leaving;
    private float gain;
    private int appliedMusic = int.MinValue;

    /// <summary>True while it fades out for good.</summary>
    public bool IsLeaving => leaving;

    public AudioSource? Source => source ??= GetComponent<AudioSource>();

    /// <summary>
    /// Asks for <paramref name="clipPath"/> on the screen being built, at <paramref name="level"/>:
    /// the menu music keeps silent here, a kept tune of the same clip carries on at the new level,
    /// and any other kept tune fades out.
    /// </summary>
    public static AudioSource Play(string clipPath, float level)
    {
        MenuMusic.Request(wanted: false);
        SceneTune? same = null;
        foreach (var tune in Playing())
        {
            if (same is null && tune.clipPath == clipPath)
            {
                same = tune;
                continue;
            }

            tune.Leave();
        }

        if (same is not null)
        {
            same.volume = level;
            same.askedForHere = true;
            return same.Source!;
        }

        var holder = new GameObject(ObjectName);
        var source = SoundSources.On(holder, clipPath, 0f, loop: true);
        holder.AddComponent<SceneTune>(t =>
        {
            t.clipPath = clipPath;
            t.volume = level;
        });
        return source;
    }

    /// <summary>The tunes not on their way out.</summary>
    public static IEnumerable<SceneTune> Playing() =>
        EngineRuntime.Require().Objects.FindObjectsOfType<SceneTune>(includeInactive: true).Where(t => !t.IsDestroyed && !t.leaving);

    protected override void Awake()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        scenes = GameObject.Runtime.Scenes;
        scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void Start() => FollowSwitches();

    protected override void Update()
    {
        FollowSwitches();
        if (Source is not { } playing) return;
        var step = Time.UnscaledDeltaTime;
        if (leaving)
        {
            gain -= step / FadeOutSeconds;
            if (gain <= 0f)
            {
                playing.Stop();
                GameObject.Destroy(GameObject);
                return;
            }
        }
        else if (gain < 1f)
        {
            gain = Math.Min(1f, gain + step / FadeInSeconds);
        }

        ApplyVolume();
    }

    protected override void OnDestroy()
    {
        if (scenes is not null) scenes.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>Fades out and goes.</summary>
    public void Leave() => leaving = true;

    /// <summary>A screen that did not ask for this tune while it was built has music of its own, or none.</summary>
    private void OnSceneLoaded(Scene scene)
    {
        if (!askedForHere) Leave();
        askedForHere = false;
    }

    private void FollowSwitches()
    {
        if (leaving || Source is not { } playing) return;
        var music = Progress.GetInt(Keys.Music, 0);
        if (music != appliedMusic)
        {
            appliedMusic = music;
            if (music == 0)
            {
                playing.Stop();
            }
            else if (music == 1 && !playing.IsPlaying && playing.Clip is not null)
            {
                gain = 0f;
                ApplyVolume();
                playing.Play();
            }
        }
    }

    private void ApplyVolume()
    {
        if (Source is not { } playing) return;
        var level = volume * PlaySettings.MusicVolume * gain;
        if (playing.Volume != level) playing.Volume = level;
    }
}
