using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Services.Menu;

/// <summary>A marker of a more-games button meant for cross-promotion: it switches its own object off when it starts.</summary>
public sealed class MoreGamesForCrossPromo_CB : Component
{
    protected override void Start() => GameObject.SetActive(false);
}
