using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>Keeps a celebration going while its object is shown: a burst (and a cheer) every <see cref="every"/> seconds.</summary>
public sealed class RepeatCelebration : Component
{
    public Celebration? celebration;
    public AudioSource? cheer;
    public float every = 0.8f;

    protected override void OnEnable()
    {
        cheer?.Play();
        InvokeRepeating(nameof(Burst), 0.1f, every);
    }

    protected override void OnDisable() => CancelInvoke(nameof(Burst));

    public void Burst() => celebration?.Play();
}
