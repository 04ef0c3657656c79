using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>On each item of a scrolling shop row: while the item is near the row's centre mark, it is the row's centred item.</summary>
public sealed class CurrentSelected : Component
{
    /// <summary>Canvas units from the centre mark within which the item counts as centred.</summary>
    public const float CentreReach = 100f;

    public int id;
    public UiRect? centerPoint;
    public float Dist;
    public CarSelect? carSelect;
    public LevelSelect? levelSelect;

    private UiRect? rect;

    protected override void Update()
    {
        rect ??= GetComponent<UiRect>();
        if (rect is null || centerPoint is null) return;
        var scale = rect.Canvas?.Scale ?? 1f;
        Dist = Vector2.Distance(rect.ScreenCenter, centerPoint.ScreenCenter) / (scale > 0f ? scale : 1f);
        if (Dist >= CentreReach) return;
        if (carSelect is not null) carSelect.id = id;
        if (levelSelect is not null) levelSelect.id = id;
    }
}
