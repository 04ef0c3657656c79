using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Art;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Gameplay.Hazards;

public static partial class HazardTemplates
{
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

    /// <summary>The log or ball of a trap, waiting (inactive) on the ground ahead of <paramref name="ground"/>.</summary>
    private static GameObject AddRolling(GameObject trap, Vector2 ground, bool ball, HazardOptions o)
    {
        var radius = ball ? BallRadius : LogRadius;
        var spot = HazardParts.OnGround(o.GroundAt, ground.X + o.Ahead, ground);

        // The crash sound lives beside the rolling object: the object itself is gone the moment it bursts.
        var sound = new GameObject("Rolling Sound", trap);
        var audio = SoundSources.On(sound, SoundPaths.Crash);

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
        var picture = HazardParts.Picture(rolling, "Picture", o.RollingSprite ?? (ball ? SpriteNames.Hazards.RollingBall : SpriteNames.Hazards.RollingLog), size);
        picture.GameObject.AddComponent<PopIn>();
        var dust = HazardEffects.AddRollingDust(rolling, radius);
        rolling.AddComponent<Rolling_Controller>(r =>
        {
            r.rollingHit = dust;
            r.RolingBlast = HazardEffects.RollingBlast;
            r.audio = audio;
        });
        return rolling;
    }
}
