using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art.Cars;
using ZoomHills.Game.Content.Cars;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>The kit's car picture: a car of the catalogue from the side, its wheels in its arches.</summary>
internal static partial class ScreenKit
{
    /// <summary>How big a car shows on a menu: canvas units per world unit (the track paints 64).</summary>
    public const float CarPictureScale = 56f;

    /// <summary>
    /// Car <paramref name="car"/> from the side, facing right, with its wheels where the physics
    /// puts them, <paramref name="unitSize"/> canvas units to a world unit; the returned object is
    /// the whole car (move or tween that). It lets taps through.
    /// </summary>
    public static GameObject Car(GameObject parent, string name, CarInfo car, UiAnchor anchor, Vector2 position, float unitSize = CarPictureScale)
    {
        var build = car.Build;
        var body = SceneSprites.Library?.Get(car.BodySprite);
        var size = body is null ? new Vector2(build.BodyLength, build.BodyHeight) * unitSize : new Vector2(body.WorldWidth, body.WorldHeight) * unitSize;
        var pivot = body?.Pivot ?? new Vector2(0.5f);
        var root = Widgets.Rect(parent, name, anchor, size, position);
        Decoration(root, "Body", car.BodySprite, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, Red, size.Y * 0.3f).PreserveAspect = false;

        // Axles are in world units about the body's pivot, y up; the canvas runs y down from the rect's centre.
        var pivotFromCentre = (pivot - new Vector2(0.5f)) * size;
        Wheel(root, "RearWheel", CarPainter.RearWheelSprite(car), build.RearWheel, build.RearWheelRadius, pivotFromCentre, unitSize);
        Wheel(root, "FrontWheel", car.WheelSprite, build.FrontWheel, build.FrontWheelRadius, pivotFromCentre, unitSize);
        return root;
    }

    private static void Wheel(GameObject car, string name, string sprite, Vector2 axle, float radius, Vector2 pivotFromCentre, float unitSize) =>
        Decoration(car, name, sprite, UiAnchor.Center, new Vector2(radius * 2f * unitSize), pivotFromCentre + new Vector2(axle.X, -axle.Y) * unitSize, Ink);
}
