using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Progression.Prizes;

/// <summary>A prize box that rocks from side to side and bobs, calling to be opened; stopped, it stands still at its own size.</summary>
public sealed class BoxWobble : Component
{
    public float degrees = 7f;
    public float seconds = 0.9f;
    public float bounce = 0.05f;

    private float age;

    public bool IsWobbling { get; private set; }

    public void Play()
    {
        IsWobbling = true;
        age = 0f;
    }

    public void Stop()
    {
        IsWobbling = false;
        Transform.LocalRotation = 0f;
        Transform.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        if (!IsWobbling) return;
        age += Time.UnscaledDeltaTime;
        var phase = age / seconds * MathF.Tau;
        Transform.LocalRotation = MathF.Sin(phase) * degrees;
        var size = 1f + MathF.Abs(MathF.Sin(phase)) * bounce;
        Transform.LocalScale = new Vector3(size, size, 1f);
    }
}
