using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Gameplay.Finish;

/// <summary>
/// Bursts of coloured sparks at random spots of an area around its object, one after another
/// while the object is shown. Each colour is its own emitter (an emitter has one colour).
/// </summary>
public sealed class FireworkShow : Component
{
    public List<ParticleEmitter> shells = new();
    public Vector2 area = new(16f, 7f);
    public float interval = 0.32f;
    public int sparks = 60;

    private float wait;
    private int next;

    protected override void OnEnable() => wait = 0f;

    protected override void Update()
    {
        if (shells.Count == 0) return;
        wait -= Time.DeltaTime;
        if (wait > 0f) return;
        wait = interval;
        var shell = shells[next];
        next = (next + 1) % shells.Count;
        shell.Transform.LocalPosition = new Vector3(
            GameRandom.Range(-area.X, area.X) * 0.5f,
            GameRandom.Range(-area.Y, area.Y) * 0.5f,
            0f);
        shell.Emit(sparks);
    }
}
