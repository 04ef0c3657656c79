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
public static class HazardTemplates
{
    public const float StoneMass = 1.5f;
    public const float RollingMass = 3f;
    public const float BallRadius = 0.9f;
    public const float LogRadius = 0.7f;
    public const float CrateSize = 1.3f;
    public const float CrateMass = 1.2f;
    public const float BlockMass = 1f;
    public static readonly Vector2 BlockSize = new(0.7f, 1.6f);
    public static readonly Vector2 DrumSize = new(1.1f, 1.4f);
    public static readonly Vector2 ParkedCarSize = new(3.6f, 1.7f);

    /// <summary>A dropper high above <paramref name="ground"/> that lets a stone fall every second.</summary>
    public static GameObject StoneDropper(Vector2 ground, GameObject? parent = null, HazardOptions? options = null)
    {
        var o = options ?? HazardOptions.Default;
        return Spawn("Stone Dropper", parent, () =>
        {
            var dropper = new GameObject("Stone Dropper");
            HazardParts.Place(dropper, ground);
            var point = new GameObject("Point", dropper);
            point.Transform.LocalPosition = new Vector3(0f, o.DropHeight, 0f);
            dropper.AddComponent<Stone_Controller>(c =>
            {
                c.Point = point;
                c.IsStone = o.Dropping;
                c.Stones = new List<Template?>
                {
                    Stone(1.1f, 0f, o.StoneLifetime),
                    Stone(1.4f, 180f, o.StoneLifetime),
                    Stone(0.8f, 0f, o.StoneLifetime),
                };
            });
            return dropper;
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
        stone.AddComponent<Rigidbody2D>(b => b.Mass = StoneMass * size);
        var half = new Vector2(0.5f, 0.3f) * size;
        var corner = 0.12f * size;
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
        HazardParts.Picture(stone, "Picture", SpriteNames.Hazards.Stone, new Vector2(size * 1.08f, size * 0.68f));
        HazardParts.Sound(stone, SoundPaths.StoneThump, 0.8f);
        stone.AddComponent<Stone_Handler>(h => h.Zvalue = zValue);
        stone.AddComponent<Destorye_Object>(d => d.DestoryeTime = lifetime);
        return stone;
    });

    /// <summary>
    /// A trigger at <paramref name="ground"/> and, <see cref="HazardOptions.Ahead"/> further on, a
    /// log or ball that starts rolling toward the car when the car reaches the trigger.
    /// </summary>
    public static GameObject RollingTrap(Vector2 ground, bool ball, GameObject? parent = null, HazardOptions? options = null)
    {
        var o = options ?? HazardOptions.Default;
        return Spawn(ball ? "Rolling Ball Trap" : "Rolling Log Trap", parent, () =>
        {
            var trap = new GameObject(ball ? "Rolling Ball Trap" : "Rolling Log Trap");
            HazardParts.Place(trap, ground);
            var rolling = AddRolling(trap, ground, ball, o);
            var trigger = new GameObject("Rolling Trigger", trap);
            trigger.AddComponent<BoxCollider2D>(c =>
            {
                c.IsTrigger = true;
                c.Size = new Vector2(1f, 8f);
                c.Offset = new Vector2(0f, 3f);
            });
            trigger.AddComponent<Rolling_Active>(r => r.rolling = rolling);
            return trap;
        });
    }

    /// <summary>A wooden block at <paramref name="ground"/> holding back a log further on: knock the block and the log rolls.</summary>
    public static GameObject BlockTrap(Vector2 ground, GameObject? parent = null, HazardOptions? options = null)
    {
        var o = options ?? HazardOptions.Default;
        return Spawn("Block Trap", parent, () =>
        {
            var trap = new GameObject("Block Trap");
            HazardParts.Place(trap, ground);
            var rolling = AddRolling(trap, ground, ball: false, o);
            var block = new GameObject("Block", trap);
            HazardParts.Place(block, ground + new Vector2(0f, BlockSize.Y * 0.5f + 0.02f), HazardParts.SlopeDegrees(o.GroundAt, ground.X));
            block.AddComponent<Rigidbody2D>(b => b.Mass = BlockMass);
            block.AddComponent<BoxCollider2D>(c => c.Size = BlockSize);
            HazardParts.Picture(block, "Picture", SpriteNames.Hazards.CratePlank, new Vector2(BlockSize.Y, BlockSize.X)).Transform.LocalRotation = 90f;
            block.AddComponent<Block_Controller>(b => b.rolling = rolling);
            return trap;
        });
    }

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
            var picture = HazardParts.Picture(root, "Drum Picture", SpriteNames.Hazards.Drum, DrumSize);
            picture.Transform.LocalPosition = new Vector3(0f, DrumSize.Y * 0.5f, 0f);
            var fire = HazardEffects.AddDrumFire(root);
            fire.Transform.LocalPosition = new Vector3(0f, DrumSize.Y * 0.4f, 0f);
            HazardParts.Sound(root, SoundPaths.DrumExplosion);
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
            var intact = HazardParts.Picture(root, "Car Intact", SpriteNames.Hazards.ParkedCar, ParkedCarSize);
            intact.Transform.LocalPosition = new Vector3(0f, ParkedCarSize.Y * 0.5f, 0f);
            var flat = new Vector2(ParkedCarSize.X * 1.05f, ParkedCarSize.Y * 0.6f);
            var smashed = HazardParts.Picture(root, "Car Smashed", SpriteNames.Hazards.ParkedCarSmashed, flat, active: false);
            smashed.Transform.LocalPosition = new Vector3(0f, flat.Y * 0.5f, 0f);
            var smoke = HazardEffects.AddSmashSmoke(root);
            var crack = HazardParts.Sound(root, SoundPaths.CarSmash);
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
            var crack = HazardParts.Sound(crate, SoundPaths.CrateCrack);
            var blast = HazardParts.Sound(crate, SoundPaths.CrateBurst);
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

    /// <summary>The log or ball of a trap, waiting (inactive) on the ground ahead of <paramref name="ground"/>.</summary>
    private static GameObject AddRolling(GameObject trap, Vector2 ground, bool ball, HazardOptions o)
    {
        var radius = ball ? BallRadius : LogRadius;
        var spot = HazardParts.OnGround(o.GroundAt, ground.X + o.Ahead, ground);

        // The crash sound lives beside the rolling object: the object itself is gone the moment it bursts.
        var sound = new GameObject("Rolling Sound", trap);
        var audio = HazardParts.Sound(sound, SoundPaths.Crash);

        var rolling = new GameObject(ball ? "Rolling Ball" : "Rolling Log", trap);
        HazardParts.Place(rolling, spot + new Vector2(0f, radius + 0.05f));
        rolling.SetActive(false);
        rolling.AddComponent<Rigidbody2D>(b =>
        {
            b.Mass = RollingMass;
            b.Velocity = new Vector2(-o.RollSpeed, 0f);
            b.AngularVelocity = o.RollSpeed / radius * 180f / MathF.PI;
        });
        rolling.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = radius;
            c.SharedMaterial = new PhysicsMaterial2D(0.9f, 0.15f);
        });
        var size = new Vector2(radius * 2f, radius * 2f);
        HazardParts.Picture(rolling, "Picture", o.RollingSprite ?? (ball ? SpriteNames.Hazards.RollingBall : SpriteNames.Hazards.RollingLog), size);
        var dust = HazardEffects.AddRollingDust(rolling, radius);
        rolling.AddComponent<Rolling_Controller>(r =>
        {
            r.rollingHit = dust;
            r.RolingBlast = HazardEffects.RollingBlast;
            r.audio = audio;
        });
        return rolling;
    }

    private static GameObject Spawn(string name, GameObject? parent, Func<GameObject> build)
    {
        // Built where it stands in the world, then hung under the parent without moving.
        var built = GameObject.Instantiate(new Template(name, build));
        if (parent is not null) built.Transform.SetParent(parent.Transform, keepWorld: true);
        return built;
    }
}
