/*
 * Gives a car being assembled its sprites, particle emitters and engine sound.
 * CarAssembler.Assemble calls these methods in a fixed order, because each one that creates an
 * object appends it as the next child and the body's children are known by index. The three
 * emitter methods return their component, which the assembler hands to CarController; the picture
 * methods return nothing. Positions and radii arrive already multiplied by CarTuning.Scale, so
 * only the body picture applies that scale itself.
 */
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Content.CarTemplates;

/// <summary>The visible and audible parts of a car template: pictures, dust, smoke, booster flame, engine loop.</summary>
internal static class CarLooks
{
    public const string CarLayer = GameLayers.Default;
    /// <summary>
    /// Wheels share the body's sorting layer, so their higher order is what separates the two; the
    /// emitters take their orders relative to this value but sit on the Effects layer.
    /// </summary>
    private const int BodyOrder = 50;
    private const int WheelOrder = 55;

    private static readonly Rgba SmokeGrey = new(200, 200, 205, 200);
    private static readonly Rgba FlameOrange = new(255, 150, 30);

    /// <summary>Body child 0: the painted body, drawn at the catalogue size times the car scale.</summary>
    public static void AddBodyPicture(GameObject body, CarInfo car)
    {
        var picture = new GameObject("Picture", body);
        // Only this child is scaled, not the body object, whose colliders and joint anchors are
        // already built from scaled sizes.
        picture.Transform.LocalScale = new Vector3(CarTuning.Scale, CarTuning.Scale, 1f);
        picture.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = car.BodySprite;
            r.SortingLayer = CarLayer;
            r.OrderInLayer = BodyOrder;
        });
    }

    public static void AddWheelPicture(GameObject wheel, CarInfo car, float radius)
    {
        var picture = new GameObject("Picture", wheel);
        picture.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = car.WheelSprite;
            // The sprite is sized to the collider's diameter, so a radius of 0.5 gives a 1 by 1
            // picture and the drawn tyre meets the ground where the circle does.
            r.Size = new Vector2(radius * 2f, radius * 2f);
            r.SortingLayer = CarLayer;
            r.OrderInLayer = WheelOrder;
        });
    }

    public static ParticleEmitter AddWheelDust(GameObject body, Vector3 localPosition)
    {
        var dust = new GameObject("WheelDust", body);
        dust.Transform.LocalPosition = localPosition;
        return dust.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingLayer = GameLayers.Effects;
            e.Rate = 30f;
            e.StartLifetime = 0.6f;
            e.StartSize = 0.5f;
            e.EndSizeFactor = 2.4f;
            e.StartSpeed = 2.5f;
            e.Direction = 150f;
            e.SpreadAngle = 30f;
            e.StartColor = new Rgba(170, 176, 188, 220);
            // Starts silent; the emitter exists from assembly but emits nothing until this is
            // switched on.
            e.EmissionEnabled = false;
            e.OrderInLayer = BodyOrder - 2;
        });
    }

    public static ParticleEmitter AddExhaust(GameObject body, Vector3 localPosition)
    {
        var smoke = new GameObject("Smoke", body);
        smoke.Transform.LocalPosition = localPosition;
        return smoke.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingLayer = GameLayers.Effects;
            e.Rate = 18f;
            e.StartLifetime = 0.8f;
            e.StartSize = 0.3f;
            e.EndSizeFactor = 3f;
            e.StartSpeed = 1.5f;
            e.Direction = 165f;
            e.SpreadAngle = 20f;
            e.StartColor = SmokeGrey;
            e.EmissionEnabled = false;
            e.OrderInLayer = BodyOrder - 1;
        });
    }

    /// <summary>Body child 7: the booster flame, hidden until a boost shows it.</summary>
    public static ParticleEmitter AddBoosterFlame(GameObject body, Vector3 localPosition)
    {
        var flame = new GameObject("BoosterFlame", body);
        flame.Transform.LocalPosition = localPosition;
        var emitter = flame.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingLayer = GameLayers.Effects;
            e.Rate = 60f;
            e.StartLifetime = 0.25f;
            e.StartSize = 0.7f;
            e.EndSizeFactor = 0.15f;
            e.StartSpeed = 6f;
            e.Direction = 180f;
            e.SpreadAngle = 12f;
            e.StartColor = FlameOrange;
            e.OrderInLayer = BodyOrder + 1;
        });
        // Unlike dust and smoke, the flame is held back by deactivating its whole object, so
        // showing it means activating the object, not setting EmissionEnabled.
        flame.SetActive(false);
        return emitter;
    }

    public static void SetEngineLoop(AudioSource engine)
    {
        // With no audio system found the clip is null and assembly still completes.
        engine.Clip = AudioSystem.Find()?.LoadClip(SoundPaths.Engine);
        engine.Loop = true;
        engine.PlayOnAwake = true;
    }
}
