using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Tweening;
using ZoomHills.Game.Effects;

namespace ZoomHills.Game.Frontend.Celebration;

/// <summary>
/// What every scene-end celebration does when a small scene is finished, found by name in the
/// scene (<see cref="CelebrationKit"/> builds them): the next button "next" bounces in to its
/// stop, the two cheers "task5" and "task4" play, and, for most members, the sparkles "subpar1"
/// and "subpar2" burst. A missing piece is skipped; the others still happen.
/// </summary>
public static class SceneEnd
{
    public const string NextName = "next";
    public const string FirstCheerName = "task5";
    public const string SecondCheerName = "task4";
    public const string SparklesPrefix = "subpar";
    public const float NextSeconds = 1f;

    /// <summary>The next button's stop: its right edge against the right side of the screen.</summary>
    public static readonly Vector2 NextStop = new(8.91f, -1.14f);

    public static void Run(Action arrived, bool sparkles)
    {
        // The next button waits hidden (so no finger finds it off the screen) until now.
        if (EngineRuntime.Require().Objects.FindByName(NextName) is { } next)
        {
            next.SetActive(true);
            StageSpace.MoveTo(next, NextStop, NextSeconds).SetEase(Ease.OutBounce).OnComplete(arrived);
        }

        Play(FirstCheerName);
        Play(SecondCheerName);
        if (!sparkles) return;
        Burst(SparklesPrefix + "1");
        Burst(SparklesPrefix + "2");
    }

    /// <summary>The celebrations' next effect: the arrived next button nudges "go on" (once).</summary>
    public static void PointOnward()
    {
        if (GameObject.Find(NextName) is { } next && next.GetComponent<LeftArrowEffect>() is null) next.AddComponent<LeftArrowEffect>();
    }

    private static void Play(string name) => GameObject.Find(name)?.GetComponent<AudioSource>()?.Play();

    private static void Burst(string name)
    {
        if (GameObject.Find(name) is not { } sparkles) return;
        sparkles.GetComponent<ParticleEmitter>()?.Play();
        sparkles.GetComponent<UiSpray>()?.Play();
    }
}
