using System.Collections;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Level;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>
/// The countdown's beeps and the start-line flames: each number gives a beep and a short puff
/// of flame, "go" a long beep, flames that keep burning and the go animation of the level.
/// The flame and animation lists hold one entry per level (stored "SelectedLevel").
/// </summary>
public sealed class StartSound_Controller : Component
{
    public const float PuffSeconds = 0.3f;

    public static StartSound_Controller? instance;

    public List<AudioSource> startSound = new();
    public AudioSource? beepSoundEnd;
    public AudioSource? beepMergeSound;
    public List<Animator?> Go = new();
    public List<ParticleEmitter?> fireParticle = new();
    public List<ParticleEmitter?> fireParticle1 = new();
    public int soundId;

    /// <summary>Flames of <see cref="fireParticle"/> (and its child) on or off.</summary>
    public bool em1
    {
        get => At(fireParticle) is { EmissionEnabled: true };
        set => SetEmission(At(fireParticle), value);
    }

    /// <summary>Flames of <see cref="fireParticle1"/> (and its child) on or off.</summary>
    public bool em2
    {
        get => At(fireParticle1) is { EmissionEnabled: true };
        set => SetEmission(At(fireParticle1), value);
    }

    protected override void Awake()
    {
        instance = this;
        soundId = 0;
    }

    /// <summary>One number of the countdown: the next beep and a short flame puff.</summary>
    public void OnCheckStartSoundPlay()
    {
        if (soundId < startSound.Count) startSound[soundId].Play();
        else Log.Warn($"No countdown sound {soundId}.");
        soundId++;
        Flames();
        StartCoroutine(FlamesOffLater());
    }

    /// <summary>"Go": the long beep, the flames stay on, the level's go animation plays.</summary>
    public void OnCheckBeepSoundEnd()
    {
        beepSoundEnd?.Play();
        Flames();
        var go = At(Go);
        if (go is not null) go.Enabled = true;
    }

    private void Flames()
    {
        em1 = true;
        em2 = true;
        At(fireParticle)?.Play();
        At(fireParticle1)?.Play();
    }

    private IEnumerator FlamesOffLater()
    {
        yield return new WaitForSeconds(PuffSeconds);
        em1 = false;
        em2 = false;
    }

    private static T? At<T>(List<T?> perLevel) where T : class
    {
        var level = Switch_GamePlay.PlayingLevel;
        return level >= 0 && level < perLevel.Count ? perLevel[level] : null;
    }

    private static void SetEmission(ParticleEmitter? emitter, bool on)
    {
        if (emitter is null) return;
        emitter.EmissionEnabled = on;
        if (emitter.Transform.ChildCount > 0 && emitter.Transform.GetChild(0).GameObject.GetComponent<ParticleEmitter>() is { } child)
            child.EmissionEnabled = on;
    }

    internal static void ResetStatics() => instance = null;
}
