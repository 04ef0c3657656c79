using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Cars;

/// <summary>
/// The owned-car carousel of a gameplay scene's menu: a strip of the child's own cars, in the
/// order they were gained; the car scrolled onto the centre mark drives next. Rebuilt from the
/// saved ownership every time it is shown. It never shows more items than it has, nor more
/// than the child owns, whatever the saved counters say.
/// </summary>
public sealed class CreateUnlock_Vehicle : Component
{
    public const float ItemScale = SelectedCar_Controller.OutsideScale;

    public List<Car_Id> carsForGrid = new();
    public GameObject? nextButton;
    public GameObject? previousButton;

    /// <summary>The picture of every car, by car index.</summary>
    public List<string> unlockCar = new();

    public UiRect? content;

    /// <summary>The strip's x for each carousel position (that item in the middle).</summary>
    public List<float> contentMove = new();

    public UiText? Coin_Text;
    public UiScrollView? scroll;

    /// <summary>Canvas units from one item to the next, and the strip's room before the first and after the last.</summary>
    public float itemStep = 170f;

    public float stripPadding;

    /// <summary>An item's width before its carousel scale.</summary>
    public float itemWidth = 300f;

    public OwnedCarList? unlockedCars;

    /// <summary>The last carousel position shown.</summary>
    public int LastShown { get; private set; }

    protected override void OnEnable()
    {
        Progress.SetInt(Keys.Updatebutton, 0);
        Progress.SetInt(Keys.Adplay, 0);
        foreach (var item in carsForGrid) item.Transform.LocalScale = new System.Numerics.Vector3(ItemScale, ItemScale, 1f);

        if (Coin_Text is not null) Coin_Text.Text = Progress.GetInt(Keys.Coins, 0).ToString(CultureInfo.InvariantCulture);
        CarOwnership.Sync();
        var owned = CarOwnership.Owned();
        unlockedCars = owned;

        var counter = Progress.GetInt(Keys.UnlockCarsForGrid, 0);
        var centred = Progress.GetInt(Keys.ContentValue, 0);
        var next = counter > 0 && Progress.GetInt(Keys.Valuechange, 0) == 0 && Progress.GetInt(Keys.IdCount, 0) == 0;
        var previous = false;
        if (centred == counter && counter > 0)
        {
            next = false;
            previous = true;
        }

        ShowArrows(previous, next);

        LastShown = VisibleLast(counter, carsForGrid.Count, owned.Count);
        for (var k = 0; k < carsForGrid.Count; k++) carsForGrid[k].GameObject.SetActive(k <= LastShown);
        for (var k = 0; k <= LastShown; k++)
        {
            var item = carsForGrid[k];
            item.vehicle_Id = owned[k];
            item.contentValue = k;
            item.GameObject.Tag = Car_Id.PickTag;
            if (item.GetComponent<UiImage>() is { } picture && owned[k] < unlockCar.Count) picture.Sprite = unlockCar[owned[k]];
        }

        if (this.content is { } strip)
        {
            strip.SizeDelta = strip.SizeDelta with { X = stripPadding * 2f + itemWidth * ItemScale + Math.Max(0, LastShown) * itemStep };
            // The car that drives next opens in the middle when it is one of the shelf's; else the saved position.
            var chosen = owned.IndexOf(Progress.GetInt(Keys.SelectedCar, 0));
            var at = chosen >= 0 && chosen <= LastShown && chosen < contentMove.Count ? chosen : CentredPosition(centred, LastShown, contentMove.Count);
            scroll?.StopMovement();
            if (at < contentMove.Count) strip.AnchoredPosition = strip.AnchoredPosition with { X = contentMove[at] };
        }
    }

    /// <summary>The arrows: scroll one car on or back.</summary>
    public void Next() => Step(1);

    public void Previous() => Step(-1);

    /// <summary>After an item entered the centre mark: the arrows show where there is more.</summary>
    public void ShowArrowsFor(Car_Id item) => ShowArrows(item.contentValue > 0, item.contentValue < LastShown);

    /// <summary>An arrow with nothing more its way fades; both stay on the screen, so the focus and a finger always find them.</summary>
    private void ShowArrows(bool previous, bool next)
    {
        Fade(previousButton, previous);
        Fade(nextButton, next);
    }

    private static void Fade(GameObject? arrow, bool useful)
    {
        if (arrow?.GetComponent<UiImage>() is { } image) image.Color = useful ? Rgba.White : new Rgba(255, 255, 255, 90);
    }

    /// <summary>True while the arrow has cars its way.</summary>
    public static bool Points(GameObject arrow) => arrow.GetComponent<UiImage>() is not { } image || image.Color.A == 255;

    /// <summary>
    /// The last position to show: the saved counter, but never past the items there are or the
    /// cars owned (one line in the log when it had to be pulled in).
    /// </summary>
    public static int VisibleLast(int counter, int items, int owned)
    {
        var most = Math.Min(items, owned) - 1;
        if (most < 0) return -1;
        if (counter >= 0 && counter <= most) return counter;
        Log.Warn($"\"UnlockCarsForGrid\" holds {counter}; the carousel shows positions 0 to {most} ({owned} cars owned, {items} items).");
        return Math.Clamp(counter, 0, most);
    }

    /// <summary>The position to centre: the saved "ContentValue", pulled into the shown positions and the strip's table.</summary>
    public static int CentredPosition(int contentValue, int lastShown, int positions)
    {
        var most = Math.Min(lastShown, positions - 1);
        if (most < 0) return 0;
        if (contentValue >= 0 && contentValue <= most) return contentValue;
        Log.Warn($"\"ContentValue\" holds {contentValue}; the carousel has positions 0 to {most}.");
        return Math.Clamp(contentValue, 0, most);
    }

    private void Step(int by)
    {
        if (scroll is null) return;
        var target = Math.Clamp(scroll.NearestItemIndex + by, 0, Math.Max(0, LastShown));
        scroll.ScrollToItem(target, 0.3f);
    }
}
