using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// A car picture that can change car and light up: at <see cref="Brightness"/> 0 the car is a
/// dark shadow of itself, at 1 it shows in its full colours, so a bar filling toward the car
/// brings the car out of the dark.
/// </summary>
public sealed class CarPictureSlot : Component
{
    /// <summary>The car's colour at brightness 0: a deep evening blue, so the shape still reads.</summary>
    public static readonly Rgba Shadow = new(70, 80, 130);

    public float unitSize = ScreenKit.CarPictureScale;

    private GameObject? picture;
    private float brightness = 1f;

    public CarInfo? Car { get; private set; }

    public float Brightness
    {
        get => brightness;
        set
        {
            brightness = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : brightness;
            Tint();
        }
    }

    public void Show(CarInfo car)
    {
        ArgumentNullException.ThrowIfNull(car);
        if (Car == car && picture is { IsDestroyed: false }) return;
        if (picture is not null) GameObject.Destroy(picture);
        Car = car;
        picture = ScreenKit.Car(GameObject, "Car", car, UiAnchor.Center, Vector2.Zero, unitSize);
        Tint();
    }

    private void Tint()
    {
        if (picture is null) return;
        var colour = Rgba.Lerp(Shadow, Rgba.White, brightness);
        foreach (var image in picture.GetComponentsInChildren<UiImage>(includeInactive: true)) image.Color = colour;
    }
}
