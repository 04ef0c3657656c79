using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Progression.Garage;

/// <summary>
/// The garage's big picture of the chosen car on its turntable: the car (made by
/// <see cref="build"/>, so the layout stays in the screen's builder), its rarity tag, its name
/// and, for an epic car, its sparkles.
/// </summary>
public sealed class GaragePreview : Component
{
    /// <summary>Where the car stands; the picture is its only child.</summary>
    public GameObject? stage;

    /// <summary>Makes the picture of a car under the stage.</summary>
    public Func<GameObject, CarInfo, GameObject>? build;

    public UiImage? tag;
    public UiText? carName;
    public GameObject? sparkles;

    private GameObject? picture;

    /// <summary>The car pictured, or −1 before the first.</summary>
    public int Shown { get; private set; } = -1;

    public void Show(int index)
    {
        var car = CarCatalogue.GetOrFirst(index);
        if (car.Index == Shown && picture is { IsDestroyed: false }) return;
        Shown = car.Index;
        if (stage is not null && build is not null)
        {
            if (picture is { IsDestroyed: false }) GameObject.Destroy(picture);
            picture = build(stage, car);
        }

        if (tag is not null) tag.Sprite = GarageLooks.TagFor(car.Rarity);
        if (carName is not null) carName.Text = car.Name;
        sparkles?.SetActive(car.Rarity == CarRarity.Epic);
    }
}
