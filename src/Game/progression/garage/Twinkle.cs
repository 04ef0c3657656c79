using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Progression.Garage;

/// <summary>
/// The sparkles of an epic car: every child of this object grows, turns a little and fades away
/// again in turn, each a little after the one before, on real time so they twinkle in every menu.
/// </summary>
public sealed class Twinkle : Component
{
    public float seconds = 1.6f;
    public float turnDegrees = 40f;

    private float age;

    protected override void OnEnable() => age = GameRandom.Range(0f, seconds);

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        var count = Transform.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var child = Transform.GetChild(i);
            var phase = (age / seconds + i / (float)count) % 1f;
            // Up quickly, down slowly, then rest: a twinkle, not a pulse.
            var size = phase < 0.25f ? phase / 0.25f : phase < 0.7f ? 1f - (phase - 0.25f) / 0.45f : 0f;
            child.LocalScale = new Vector3(size, size, 1f);
            child.LocalRotation = phase * turnDegrees;
        }
    }
}
