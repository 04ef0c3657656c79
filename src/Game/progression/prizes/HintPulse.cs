using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Progression.Prizes;

/// <summary>Makes a hint or a button breathe (grow and shrink gently) while enabled, so a child's eye finds it; pausing leaves it at its size.</summary>
public sealed class HintPulse : Component
{
    public float seconds = 1.1f;
    public float grow = 0.08f;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        var size = 1f + (0.5f - 0.5f * MathF.Cos(age / seconds * MathF.Tau)) * grow;
        Transform.LocalScale = new Vector3(size, size, 1f);
    }
}
