using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Effects;

/// <summary>Holds a picture on its configured sorting layer and order, whatever else changes them (its own renderer unless one is given).</summary>
public sealed class SetSortingLayer : Component
{
    public WorldRenderer? MyRenderer;
    public string MySortingLayer = "Default";
    public int MySortingOrderInLayer;

    protected override void Update()
    {
        MyRenderer ??= GetComponent<WorldRenderer>();
        if (MyRenderer is null) return;
        MyRenderer.SortingLayer = MySortingLayer;
        MyRenderer.OrderInLayer = MySortingOrderInLayer;
    }
}
