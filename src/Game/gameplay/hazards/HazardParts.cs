using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>Small pieces the hazard builders share: pictures, sounds, ground angles.</summary>
internal static class HazardParts
{
    /// <summary>Solid hazards stand with the track objects, in front of the cars.</summary>
    public const string Layer = GameLayers.Pickups;

    /// <summary>Hazards the car drives through (a parked car, a drum) stay behind it.</summary>
    public const string BehindCars = GameLayers.Track;

    public static SpriteRenderer Picture(GameObject owner, string name, string sprite, Vector2 size, int order = 0, bool active = true, string layer = Layer)
    {
        var picture = new GameObject(name, owner);
        if (!active) picture.SetActive(false);
        return picture.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.Size = size;
            r.SortingLayer = layer;
            r.OrderInLayer = order;
        });
    }

    /// <summary>The ground's angle at <paramref name="x"/> in degrees, from two nearby heights.</summary>
    public static float SlopeDegrees(Func<float, float>? groundAt, float x)
    {
        if (groundAt is null) return 0f;
        const float half = 0.5f;
        var rise = groundAt(x + half) - groundAt(x - half);
        return MathF.Atan2(rise, 2f * half) * 180f / MathF.PI;
    }

    /// <summary>Where something standing on the ground at <paramref name="x"/> goes: on the profile when known, else level with <paramref name="fallback"/>.</summary>
    public static Vector2 OnGround(Func<float, float>? groundAt, float x, Vector2 fallback) =>
        new(x, groundAt?.Invoke(x) ?? fallback.Y);

    public static void Place(GameObject target, Vector2 position, float degrees = 0f)
    {
        target.Transform.Position = new Vector3(position, 0f);
        target.Transform.Rotation = degrees;
    }
}
