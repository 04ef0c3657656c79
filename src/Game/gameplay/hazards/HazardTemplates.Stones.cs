/*
 * Builds the falling-stone hazard: a dropper on the ground, a drop point above it and a
 * Stone_Controller holding three stone templates. Unless the options start it dropping, two
 * trigger zones along the track, one before the dropper and one past it, switch that same
 * controller on and off. Each stone template makes its own body, outline, picture, sound and
 * removal timer.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Art;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Gameplay.Hazards;

public static partial class HazardTemplates
{
    /// <summary>A dropper high above <paramref name="ground"/> that lets a stone fall every second.</summary>
    public static GameObject StoneDropper(Vector2 ground, GameObject? parent = null, HazardOptions? options = null)
    {
        var o = options ?? HazardOptions.Default;
        return Spawn("Stone Dropper", parent, () =>
        {
            var dropper = new GameObject("Stone Dropper");
            // Must come before the zones are added, because they fall back on the dropper's height
            // when no ground profile is given.
            HazardParts.Place(dropper, ground);
            var point = new GameObject("Point", dropper);
            point.Transform.LocalPosition = new Vector3(0f, o.DropHeight, 0f);
            var controller = dropper.AddComponent<Stone_Controller>(c =>
            {
                c.Point = point;
                c.IsStone = o.Dropping;
                c.Stones = new List<Template?>
                {
                    Stone(1.5f, 0f, o.StoneLifetime),
                    Stone(1.9f, 180f, o.StoneLifetime),
                    Stone(1.2f, 0f, o.StoneLifetime),
                };
            });
            // A dropper that starts dropping gets neither zone, so no zone stops it. Otherwise,
            // with the default distances, a dropper at x = 100 is switched on at 55 and off at
            // 115.
            if (!o.Dropping)
            {
                AddDropSwitch(dropper, controller, ground.X - o.DropZoneBefore, on: true, o);
                AddDropSwitch(dropper, controller, ground.X + o.DropZoneAfter, on: false, o);
            }

            return dropper;
        });
    }

    /// <summary>A tall trigger across the road at <paramref name="x"/> that switches the dropper.</summary>
    private static void AddDropSwitch(GameObject dropper, Stone_Controller controller, float x, bool on, HazardOptions o)
    {
        var zone = new GameObject(on ? "Stones On" : "Stones Off", dropper);
        // The box is centred on the ground height, so 6 of its 12 units stand above the road.
        HazardParts.Place(zone, HazardParts.OnGround(o.GroundAt, x, dropper.Transform.Position2D));
        zone.AddComponent<BoxCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector2(1f, 12f);
        });
        zone.AddComponent<StoneDrop_Switch>(s =>
        {
            s.dropper = controller;
            s.dropping = on;
        });
    }

    /// <summary>
    /// One falling stone: a wide, flat-bottomed rock <paramref name="size"/> across that settles
    /// at <paramref name="zValue"/> degrees (0 or 180 lie steady on a flat side) and is cleared
    /// after <paramref name="lifetime"/> seconds.
    /// </summary>
    public static Template Stone(float size, float zValue, float lifetime = 10f) => new("Stone", () =>
    {
        var stone = new GameObject("Stone");
        // Mass grows linearly with size: 1.5 gives 2.25, 1.9 gives 2.85.
        stone.AddComponent<Rigidbody2D>(b => b.Mass = StoneMass * size);
        var half = new Vector2(0.5f, 0.3f) * size;
        var corner = 0.12f * size;
        // An octagon listed counterclockwise from the bottom left. At size 1.5 it is 1.5 wide and
        // 0.9 high with corners cut by 0.18, leaving a flat base from -0.57 to 0.57. It is
        // unchanged by a half turn, which is why 0 and 180 degrees both rest flat.
        stone.AddComponent<PolygonCollider2D>(c =>
        {
            c.Points = new[]
            {
                new Vector2(-half.X + corner, -half.Y), new Vector2(half.X - corner, -half.Y),
                new Vector2(half.X, -half.Y + corner), new Vector2(half.X, half.Y - corner),
                new Vector2(half.X - corner, half.Y), new Vector2(-half.X + corner, half.Y),
                new Vector2(-half.X, half.Y - corner), new Vector2(-half.X, -half.Y + corner),
            };
            c.SharedMaterial = new PhysicsMaterial2D(0.9f, 0.05f);
        });
        // Slightly larger than the collider, 1.62 by 1.02 over 1.5 by 0.9 at size 1.5, so the
        // drawn rock overlaps what it rests on.
        HazardParts.Picture(stone, "Picture", SpriteNames.Hazards.Stone, new Vector2(size * 1.08f, size * 0.68f));
        SoundSources.On(stone, SoundPaths.StoneThump, 0.8f);
        stone.AddComponent<Stone_Handler>(h => h.Zvalue = zValue);
        // The countdown begins when the stone starts, so the time spent falling counts toward its
        // lifetime.
        stone.AddComponent<Destorye_Object>(d => d.DestoryeTime = lifetime);
        return stone;
    });
}
