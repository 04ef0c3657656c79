using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Cars;

/// <summary>
/// The centre mark of the owned-car carousel: the item nearest the middle of the strip is the
/// one "in" the mark. It grows to <see cref="InsideScale"/>, its position becomes "ContentValue"
/// and, for an item tagged <see cref="Car_Id.PickTag"/>, its car becomes "SelectedCar"; the item
/// that leaves shrinks back to <see cref="OutsideScale"/>. The item the shelf opens on chooses
/// nothing: only moving the shelf does.
/// </summary>
public sealed class SelectedCar_Controller : Component
{
    public const float InsideScale = 0.65f;
    public const float OutsideScale = 0.4f;
    public const float GrowSeconds = 0.15f;

    /// <summary>The car index of the item that entered last.</summary>
    public int selectTemp = -1;

    public UiScrollView? strip;

    /// <summary>Runs after an item has entered (the carousel's arrows follow it).</summary>
    public Action<Car_Id>? entered;

    public Car_Id? Inside { get; private set; }

    /// <summary>The item the shelf opens on only marks its place; opening the menu never changes which car drives.</summary>
    private bool opening;

    protected override void OnEnable()
    {
        Inside = null;
        opening = true;
    }

    protected override void LateUpdate()
    {
        if (strip?.Content is not { } content) return;
        var index = strip.NearestItemIndex;
        var item = ItemAt(content, index);
        if (item == Inside) return;
        if (Inside is { IsDestroyed: false } old) Exit(old);
        if (item is not null) Enter(item);
    }

    private void Enter(Car_Id item)
    {
        Inside = item;
        selectTemp = item.vehicle_Id;
        Grow(item, InsideScale);
        Progress.SetInt(Keys.ContentValue, item.contentValue);
        if (item.GameObject.CompareTag(Car_Id.PickTag) && !opening) Progress.SetInt(Keys.SelectedCar, selectTemp);
        opening = false;
        entered?.Invoke(item);
    }

    private static void Exit(Car_Id item) => Grow(item, OutsideScale);

    private static void Grow(Car_Id item, float scale)
    {
        Tweens.Stop(item.GameObject);
        item.Transform.ScaleTo(new Vector3(scale, scale, 1f), GrowSeconds).SetIgnoreTimeScale();
    }

    /// <summary>The index-th shown item of the strip (hidden items do not count, as in the scroll view).</summary>
    private static Car_Id? ItemAt(UiRect content, int index)
    {
        if (index < 0) return null;
        var n = 0;
        foreach (var child in content.Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || child.GameObject.GetComponent<UiRect>() is null) continue;
            if (n++ == index) return child.GameObject.GetComponent<Car_Id>();
        }

        return null;
    }
}
