using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>
/// One coin of the coin rain: it hangs where it popped out, spinning, for <see cref="WaitSeconds"/>,
/// then flies to <see cref="target"/> at <see cref="speed"/>, jingles, tells the rain it
/// arrived, and shrinks away within <see cref="GoneSeconds"/>.
/// </summary>
public sealed class MoveCoins : Component
{
    public const float WaitSeconds = 2f;
    public const float GoneSeconds = 1f;

    /// <summary>Canvas units per second.</summary>
    public float speed = 10f;

    public UiRect? target;
    public AudioSource? audioPlay;
    public bool startMove;

    /// <summary>The rain this coin belongs to; it is told of the arrival.</summary>
    public CoinsGenerator? rain;

    private float waited;
    private float spin;
    private bool arrived;
    private float gone;

    protected override void Update()
    {
        var rect = GetComponent<UiRect>();
        if (rect is null) return;
        var dt = Time.DeltaTime;
        if (arrived)
        {
            gone += dt;
            Transform.LocalScale = new Vector3(MathF.Max(0f, 1f - gone / GoneSeconds * 2f));
            return;
        }

        // A coin turning over: its width swings like a coin spun on a table.
        spin += dt * 9f;
        Transform.LocalScale = new Vector3(0.35f + 0.65f * MathF.Abs(MathF.Cos(spin)), 1f, 1f);

        if (!startMove)
        {
            waited += dt;
            if (waited < WaitSeconds) return;
            startMove = true;
        }

        if (target is null || rect.Transform.Parent?.GameObject.GetComponent<UiRect>() is not { } parent)
        {
            Arrive();
            return;
        }

        var goal = parent.ScreenToLocal(target.ScreenCenter);
        var position = rect.AnchoredPosition;
        var step = speed * dt;
        var toGoal = goal - position;
        if (toGoal.Length() <= step)
        {
            rect.AnchoredPosition = goal;
            Arrive();
        }
        else
        {
            rect.AnchoredPosition = position + Vector2.Normalize(toGoal) * step;
        }
    }

    private void Arrive()
    {
        arrived = true;
        audioPlay?.Play();
        if (rain is { IsDestroyed: false } r)
        {
            if (r.doubleCoin) r.OnCheckDoubleCoin();
            else r.OnCheckLoadCoinCount();
        }

        GameObject.Destroy(GameObject, GoneSeconds);
    }
}
