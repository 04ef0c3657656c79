using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>Gently pulses the level button of the level to play next, so a child sees where to tap.</summary>
public sealed class CurrentLevelPulse : Component
{
    public const float Amount = 0.06f;
    public const float Speed = 4f;

    public int level;

    private bool current;
    private float phase;

    protected override void OnEnable()
    {
        current = Progress.GetInt(Keys.SelectedLevel, 0) == level;
        phase = 0f;
        Transform.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        if (!current) return;
        phase += Time.UnscaledDeltaTime * Speed;
        var scale = 1f + Amount * MathF.Sin(phase);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
