using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Art;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// Builds each hazard ready to stand in a level. <c>ground</c> is the point on the track where
/// the hazard stands (its x along the track, y the ground height there). Every builder runs as
/// a template, so its components wake together with the rest of the scene, and puts the new
/// object under <c>parent</c> (keeping its place in the world) when one is given.
/// </summary>
public static partial class HazardTemplates
{
    public const float StoneMass = 1.5f;
    public const float RollingMass = 3f;
    public const float BallRadius = 0.9f;
    public const float LogRadius = 0.7f;
    public const float CrateSize = 1.5f;
    public const float CrateMass = 1.2f;
    public const float BlockMass = 1f;
    public static readonly Vector2 BlockSize = new(0.7f, 1.6f);
    public static readonly Vector2 DrumSize = new(1.4f, 1.8f);
    public static readonly Vector2 ParkedCarSize = new(4.4f, 2.05f);

    /// <summary>A drum that blows up in slow motion when the player's car reaches it.</summary>
    public static GameObject Drum(Vector2 ground, GameObject? parent = null, HazardOptions? options = null)
    {
        var o = options ?? HazardOptions.Default;
        return Spawn("Drum", parent, () =>
        {
            var root = new GameObject("Drum");
            HazardParts.Place(root, ground, HazardParts.SlopeDegrees(o.GroundAt, ground.X));
            root.AddComponent<BoxCollider2D>(c =>
            {
                c.IsTrigger = true;
                c.Size = DrumSize + new Vector2(0.6f, 0.6f);
                c.Offset = new Vector2(0f, DrumSize.Y * 0.5f);
            });
            var picture = HazardParts.Picture(root, "Drum Picture", SpriteNames.Hazards.Drum, DrumSize, layer: HazardParts.BehindCars);
            picture.Transform.LocalPosition = new Vector3(0f, DrumSize.Y * 0.5f, 0f);
            var fire = HazardEffects.AddDrumFire(root);
            fire.Transform.LocalPosition = new Vector3(0f, DrumSize.Y * 0.4f, 0f);
            SoundSources.On(root, SoundPaths.DrumExplosion);
            root.AddComponent<DrumBlast_Controller>(d =>
            {
                d.fire = fire;
                d.drum = picture.GameObject;
            });
            return root;
        });
    }

    /// <summary>A parked car the player's car squashes by driving through it; it stands again 3 s later.</summary>
    public static GameObject ParkedCar(Vector2 ground, GameObject? parent = null, HazardOptions? options = null)
    {
        var o = options ?? HazardOptions.Default;
        return Spawn("Parked Car", parent, () =>
        {
            var root = new GameObject("Parked Car");
            HazardParts.Place(root, ground, HazardParts.SlopeDegrees(o.GroundAt, ground.X));
            root.AddComponent<BoxCollider2D>(c =>
            {
                c.IsTrigger = true;
                c.Size = ParkedCarSize;
                c.Offset = new Vector2(0f, ParkedCarSize.Y * 0.5f);
            });
            var intact = HazardParts.Picture(root, "Car Intact", SpriteNames.Hazards.ParkedCar, ParkedCarSize, layer: HazardParts.BehindCars);
            intact.Transform.LocalPosition = new Vector3(0f, ParkedCarSize.Y * 0.5f, 0f);
            var flat = new Vector2(ParkedCarSize.X * 1.05f, ParkedCarSize.Y * 0.6f);
            var smashed = HazardParts.Picture(root, "Car Smashed", SpriteNames.Hazards.ParkedCarSmashed, flat, active: false, layer: HazardParts.BehindCars);
            smashed.Transform.LocalPosition = new Vector3(0f, flat.Y * 0.5f, 0f);
            var smoke = HazardEffects.AddSmashSmoke(root);
            var crack = SoundSources.On(root, SoundPaths.CarSmash);
            root.AddComponent<CarSmash_Controller>(c =>
            {
                c.Car = new List<GameObject?> { intact.GameObject, smashed.GameObject };
                c.Smoke = smoke;
                c.CrackSound = crack;
            });
            return root;
        });
    }

    /// <summary>A crate that cracks on a hard hit (above 10) and bursts on a harder one (above 15).</summary>
    public static GameObject Crate(Vector2 ground, GameObject? parent = null, HazardOptions? options = null)
    {
        var o = options ?? HazardOptions.Default;
        return Spawn("Crate", parent, () =>
        {
            var crate = new GameObject("Crate");
            HazardParts.Place(crate, ground + new Vector2(0f, CrateSize * 0.5f + 0.02f), HazardParts.SlopeDegrees(o.GroundAt, ground.X));
            crate.AddComponent<Rigidbody2D>(b => b.Mass = CrateMass);
            var box = crate.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(CrateSize, CrateSize));
            var picture = HazardParts.Picture(crate, "Picture", SpriteNames.Hazards.Crate, new Vector2(CrateSize, CrateSize));
            var crack = SoundSources.On(crate, SoundPaths.CrateCrack);
            var blast = SoundSources.On(crate, SoundPaths.CrateBurst);
            crate.AddComponent<BoxCollissio>(b =>
            {
                b.explossionParticles = HazardEffects.CrateBurst;
                b.ScratchSprite = SpriteNames.Hazards.CrateCracked;
                b.Crack = crack;
                b.BoxBlast = blast;
                b.spriteRenderer = picture;
                b.boxCollider = box;
            });
            return crate;
        });
    }

    private static GameObject Spawn(string name, GameObject? parent, Func<GameObject> build)
    {
        // Built where it stands in the world, then hung under the parent without moving.
        var built = GameObject.Instantiate(new Template(name, build));
        if (parent is not null) built.Transform.SetParent(parent.Transform, keepWorld: true);
        return built;
    }
}
