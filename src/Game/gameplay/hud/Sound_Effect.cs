using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// The shared sound effects player on the object named "Sound_Manager". Clicks, drags and
/// effects play only while stored "ClickSound" is 1; the single-clip sounds always play, some
/// of them looping until <see cref="StopLoopTime"/>.
/// </summary>
public sealed class Sound_Effect : Component
{
    public const string ObjectName = "Sound_Manager";

    public static Sound_Effect? instance;

    public List<AudioClip> Drag_sound = new();
    public List<AudioClip> Click_Sound = new();
    public List<AudioClip> Effect_Sound = new();
    public AudioClip? Water_Pour;
    public AudioClip? Machine_Pour;
    public AudioClip? Drinking_Eating;
    public AudioClip? Slush_Pour;
    public AudioClip? LevelComplete;
    public AudioClip? StrawAdd;
    public AudioClip? OvenStart;
    public AudioClip? OvenComplete;
    public AudioClip? Blender;
    public List<AudioClip> Fruite_Cutting = new();
    public AudioSource? audio;

    protected override void Start()
    {
        instance = this;
        audio = GetComponent<AudioSource>();
    }

    public void Click_SoundPlay() => PlayChosen(Click_Sound);

    public void Drag_SoundPlay() => PlayChosen(Drag_sound);

    public void effect_SoundPlay() => PlayChosen(Effect_Sound);

    public void BlenderMethod() => PlayLooping(Blender);

    public void OvenStart_Method() => PlayLooping(OvenStart);

    public void OvenCompllteMethod() => PlayOnce(OvenComplete);

    public void fruiteCut_Method() => PlayOnce(Fruite_Cutting.Count == 0 ? null : Fruite_Cutting[GameRandom.Range(0, Fruite_Cutting.Count)]);

    public void strawAdd_Method() => PlayOnce(StrawAdd);

    public void LevelComplete_Method() => PlayOnce(LevelComplete);

    public void WaterPouring_Method() => PlayLooping(Water_Pour);

    public void MachinePornig_Method() => PlayLooping(Machine_Pour);

    public void DinkEating_Sound() => PlayLooping(Drinking_Eating);

    public void SlushPouring_Method() => PlayLooping(Slush_Pour);

    /// <summary>Lets a looping sound finish its round and stop.</summary>
    public void StopLoopTime()
    {
        if (Source is { } source) source.Loop = false;
    }

    private void PlayChosen(List<AudioClip> clips)
    {
        if (Progress.GetInt(Keys.ClickSound, 0) != 1 || clips.Count == 0) return;
        Source?.PlayOneShot(clips[GameRandom.Range(0, clips.Count)]);
    }

    private void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) Source?.PlayOneShot(clip);
    }

    private void PlayLooping(AudioClip? clip)
    {
        if (clip is null || Source is not { } source) return;
        source.Clip = clip;
        source.Loop = true;
        source.Play();
    }

    /// <summary>The own source, taken at start (or now, when a sound is asked for before the first frame).</summary>
    private AudioSource? Source => audio ??= GetComponent<AudioSource>();

    internal static void ResetStatics() => instance = null;
}
