/*
 * Keeps the tweens handed to Add and moves them forward on each AdvanceFrame, by scaled or
 * unscaled frame time. Killing only marks a tween done; the sweep that ends AdvanceFrame drops it
 * from the list. A paused tween stays listed.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Engine.Tweening;

/// <summary>Advances every tween once per frame; tweens die with their object.</summary>
public sealed class TweenScheduler
{
    private readonly TimeState time;
    private readonly List<Tween> tweens = new();
    private Tween[] snapshot = new Tween[32];

    internal TweenScheduler(TimeState time)
    {
        this.time = time;
    }

    public int ActiveCount => tweens.Count(static t => !t.IsDone);

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void KillAllOf(GameObject owner) => ForEachOf(owner, t => t.Kill());

    public void PauseAllOf(GameObject owner) => ForEachOf(owner, t => t.Pause());

    public void ResumeAllOf(GameObject owner) => ForEachOf(owner, t => t.Resume());

    public void KillById(GameObject owner, string id) => ForEachOf(owner, t =>
    {
        if (t.Id == id) t.Kill();
    });

    public bool IsTweening(GameObject owner) => tweens.Exists(t => t.Owner == owner && !t.IsDone);

    internal void AdvanceFrame()
    {
        var count = tweens.Count;
        if (count == 0) return;
        // Grows at least twofold: 33 tweens turn 32 slots into 64.
        if (snapshot.Length < count) snapshot = new Tween[Math.Max(count, snapshot.Length * 2)];
        // Completion callbacks may add tweens during the loop; those first advance next frame.
        tweens.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var tween = snapshot[i];
            // Clears the slot so the reused buffer does not keep a finished tween alive.
            snapshot[i] = null!;
            if (tween.IsDone) continue;
            tween.Advance(tween.IgnoresTimeScale ? time.UnscaledDeltaTime : time.ScaledFrameDelta);
        }

        tweens.RemoveAll(static t => t.IsDone);
    }

    private void ForEachOf(GameObject owner, Action<Tween> action)
    {
        // Actions passed here only set flags on tweens; adding or removing one would break this
        // enumeration.
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner) action(tween);
        }
    }
}
