using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.MiniGames.Snack;

/// <summary>The hint hand over the snack goes once the child has taken a bite.</summary>
public sealed class HideOnFirstBite : Component
{
    public FinalScene? table;

    protected override void Start()
    {
        if (table is not null) table.Bitten += Hide;
    }

    protected override void OnDestroy()
    {
        if (table is not null) table.Bitten -= Hide;
    }

    private void Hide(Vector2 at) => GameObject.SetActive(false);
}
