using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Cars;

/// <summary>
/// The owned-car carousel at the bottom of a gameplay scene's menu: a shelf of the child's cars
/// with a glowing spot in the middle, where the car that will drive sits bigger; arrows (and a
/// drag, the wheel or a tap on a car) slide the shelf.
/// </summary>
internal static class CarCarouselBuilder
{
    public const float Width = 660f;
    public const float Height = 176f;
    public const float ItemStep = 150f;
    public const float ArrowSize = 100f;
    public static readonly Vector2 ItemSize = new(300f, 220f);

    public static CreateUnlock_Vehicle Build(GameObject menu, Vector2 position)
    {
        var shelf = Widgets.Panel(menu, "CarCarousel", UiAnchor.Bottom, new Vector2(Width + 240f, Height), ScreenKit.Pill, position, Height * 0.5f);
        shelf.GetComponent<UiImage>()!.RaycastTarget = false;

        var spot = ScreenKit.Decoration(shelf, "Spot", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(250f), Vector2.Zero, new Rgba(255, 235, 140, 150), 125f);
        spot.Transform.RotateTo(360f, 10f).SetEase(Ease.Linear).SetLoops(LoopKind.Restart).SetIgnoreTimeScale();

        var padding = (Width - ItemSize.X * CreateUnlock_Vehicle.ItemScale) * 0.5f;
        var strip = Widgets.ScrollView(shelf, "Strip", UiAnchor.Center, new Vector2(Width, Height), Vector2.Zero, new Vector2(padding * 2f, 0f),
            horizontal: true, vertical: false);
        strip.SnapToItems = true;
        var content = strip.Content!;

        var carousel = shelf.AddComponent<CreateUnlock_Vehicle>(c =>
        {
            c.content = content;
            c.scroll = strip;
            c.itemStep = ItemStep;
            c.stripPadding = padding;
            c.itemWidth = ItemSize.X;
        });
        foreach (var car in CarCatalogue.All)
        {
            carousel.unlockCar.Add(car.ButtonSprite);
            carousel.contentMove.Add(-car.Index * ItemStep);
            carousel.carsForGrid.Add(Item(content.GameObject, strip, car.Index, padding));
        }

        shelf.AddComponent<SelectedCar_Controller>(m =>
        {
            m.strip = strip;
            m.entered = carousel.ShowArrowsFor;
        });

        // Clear of the strip, hit area and all, so a car at the strip's edge is never under an arrow.
        var arrowX = Width * 0.5f + Widgets.ButtonHitPadding + 4f + ArrowSize * 0.5f;
        carousel.previousButton = Arrow(shelf, "CarouselPrevious", -arrowX, 180f, carousel.Previous);
        carousel.nextButton = Arrow(shelf, "CarouselNext", arrowX, 0f, carousel.Next);
        return carousel;
    }

    private static Car_Id Item(GameObject content, UiScrollView strip, int position, float padding)
    {
        // Every item is as wide as a step, so the strip's items are evenly spaced whatever their scale.
        var x = padding + position * ItemStep + ItemSize.X * CreateUnlock_Vehicle.ItemScale * 0.5f;
        var button = Widgets.Button(content, "OwnedCar" + position, UiAnchor.Center, ItemSize, Vector2.Zero, sprite: CarCatalogue.All[0].ButtonSprite,
            onClick: () => strip.ScrollToItem(position, 0.3f));
        var rect = button.GetComponent<UiRect>()!;
        rect.Place(UiAnchor.Left, ItemSize);
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = new Vector2(x, 0f);
        var image = button.GetComponent<UiImage>()!;
        image.PreserveAspect = true;
        image.Fallback = ScreenKit.Yellow;
        image.FallbackCornerRadius = 30f;
        button.PressedScale = 1f;
        return button.GameObject.AddComponent<Car_Id>(c => c.contentValue = position);
    }

    private static GameObject Arrow(GameObject shelf, string name, float x, float turn, Action onClick)
    {
        var arrow = ScreenKit.IconButton(shelf, name, SpriteNames.Buttons.Next, UiAnchor.Center, ArrowSize, new Vector2(x, 0f), onClick, ScreenKit.Green);
        arrow.Transform.LocalRotation = turn;
        return arrow.GameObject;
    }
}
