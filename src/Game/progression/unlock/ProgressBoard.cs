using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// The level menu's look at both bars, for a child who wants to see how close the next car and
/// the next map are: it only shows them (nothing steps). The car page lights the next car as
/// far as its bar is full; the map page does the same with the next map. With nothing left to
/// win on a page its trophy shows instead. Opens on the car page.
/// </summary>
public sealed class ProgressBoard : Component
{
    public Panel_View? tabs;
    public UiButton? carTab;

    /// <summary>The tabs' pictures: the next car's card and the next map.</summary>
    public UiImage? carTabPicture;

    public UiImage? mapTabPicture;

    public CarPictureSlot? car;
    public ProgressBar? carBar;
    public UiText? carPercent;
    public GameObject? carDone;

    public UiImage? map;
    public List<string> mapPictures = new();
    public ProgressBar? mapBar;
    public UiText? mapPercent;
    public GameObject? mapDone;

    protected override void OnEnable()
    {
        var store = Progress.Store;
        var target = VehicleBarTargets.Target(store);
        var carFill = Math.Clamp(store.GetFloat(Keys.FillImage, 0f), 0f, 1f);
        if (target is not null)
        {
            car?.Show(target);
            if (carTabPicture is not null) carTabPicture.Sprite = target.ButtonSprite;
        }

        Show(car?.GameObject, carBar, carPercent, carDone, target is not null, carFill, Math.Clamp(store.GetInt(Keys.PercentageCoun, 0), 0, 100));
        if (car is not null) car.Brightness = carFill;

        MapBarGoal.Settle(store);
        var hasGoal = MapBarGoal.HasGoal(store);
        var mapFill = Math.Clamp(store.GetFloat(Keys.MapFillImage, 0f), 0f, 1f);
        var mapPercentValue = Math.Clamp(store.GetFloat(Keys.MapPercentageCoun, 0f), 0f, 100f);
        if (mapPercentValue >= 100f) mapFill = 1f;
        if (map is not null && mapPictures.Count > 0)
        {
            map.Sprite = mapPictures[Math.Clamp(MapBarGoal.Icon(store), 0, mapPictures.Count - 1)];
            if (mapTabPicture is not null) mapTabPicture.Sprite = map.Sprite;
            map.Color = Rgba.Lerp(CarPictureSlot.Shadow, Rgba.White, mapFill);
        }

        Show(map?.GameObject, mapBar, mapPercent, mapDone, hasGoal, mapFill, (int)mapPercentValue);
        if (tabs is not null && carTab is not null) tabs.OnCheckLoadPanel(carTab);
    }

    private static void Show(GameObject? picture, ProgressBar? bar, UiText? percent, GameObject? done, bool going, float fill, int value)
    {
        picture?.SetActive(going);
        bar?.GameObject.SetActive(going);
        percent?.GameObject.SetActive(going);
        done?.SetActive(!going);
        if (bar is not null) bar.Value = fill;
        if (percent is not null) percent.Text = value.ToString(CultureInfo.InvariantCulture) + " %";
    }
}
