using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Tests.Effects;

/// <summary>Counts how often its object is shown.</summary>
internal sealed class EnableCounter : Component
{
    public event Action? Shown;

    protected override void OnEnable() => Shown?.Invoke();
}
