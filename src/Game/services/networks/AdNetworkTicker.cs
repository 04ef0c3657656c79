using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Services.Networks;

/// <summary>Lets the stand-in networks' loads run on real time, also while the game is paused.</summary>
public sealed class AdNetworkTicker : Component
{
    protected override void Update() => AdNetworks.Tick(Time.UnscaledDeltaTime);
}
