using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>A big picture of one car that a panel can switch to another car (the chosen car changes while the screen is open).</summary>
public sealed class CarShowcase : Component
{
    public float unitSize = ScreenKit.CarPictureScale;
    public Vector2 position;

    /// <summary>Bob the car gently, as if its engine were running.</summary>
    public bool bob = true;

    private GameObject? picture;
    private int shown = -1;

    /// <summary>The car shown now; −1 before the first.</summary>
    public int Shown => shown;

    public void Show(int carIndex)
    {
        var car = CarCatalogue.GetOrFirst(carIndex);
        if (picture is { IsDestroyed: false } && shown == car.Index) return;
        if (picture is not null) GameObject.Destroy(picture);
        picture = ScreenKit.Car(GameObject, "Car", car, UiAnchor.Center, position, unitSize);
        if (bob) picture.AddComponent<headEffect>();
        shown = car.Index;
    }
}
