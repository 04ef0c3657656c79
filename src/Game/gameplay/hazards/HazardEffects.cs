/*
 * Builds the hazards' particle effects in code, in two forms. The blast and crate effects are
 * templates: each build makes a new root with its emitters and a Destorye_Object that removes it
 * after a fixed time. The Add methods hang a child on a hazard under construction and return it,
 * so the hazard's builder can hand it to the controller that shows, plays or adjusts it. One-shot
 * bursts go through AddBurst, and a caller may then override settings on the emitter it returns.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// The hazards' particle effects: one-shot templates that clear themselves away, and the
/// emitters that live on a hazard.
/// </summary>
public static class HazardEffects
{
    /// <summary>
    /// Has to outlast the longest burst: 0.1 s of emission plus a particle life of up to 1 s ends
    /// at about 1.1 s. A value below that would cut particles off before they have faded.
    /// </summary>
    public const float EffectLifetime = 2.5f;

    /// <summary>Bursts open upward only: nothing sprays into the ground.</summary>
    private const float UpwardSpread = 200f;

    private static readonly Rgba Transparent = new(255, 255, 255, 0);

    /// <summary>Splinters and a puff where a rolling object blew apart.</summary>
    public static Template RollingBlast { get; } = new("Rolling Blast", () =>
    {
        var blast = new GameObject("Rolling Blast");
        AddBurst(blast, SpriteNames.Effects.Spark, 28, new Rgba(255, 210, 90), new FloatRange(4f, 9f), new FloatRange(0.25f, 0.5f), UpwardSpread);
        // The puff is a child of the blast, so the one timer on the root clears both. Its positive
        // gravity makes it drift up while the sparks fall.
        var puff = new GameObject("Puff", blast);
        AddBurst(puff, SpriteNames.Effects.Smoke, 12, new Rgba(210, 190, 160, 220), new FloatRange(1f, 3f), new FloatRange(0.8f, 1.6f), 360f, gravity: 1f);
        blast.AddComponent<Destorye_Object>(d => d.DestoryeTime = EffectLifetime);
        return blast;
    });

    /// <summary>Boards flying up out of a burst crate, with a little dust.</summary>
    public static Template CrateBurst { get; } = new("Crate Burst", () =>
    {
        var burst = new GameObject("Crate Burst");
        // Steep and short-lived, so the boards fade before they fall back into the ground.
        var boards = AddBurst(burst, SpriteNames.Hazards.CratePlank, 10, Rgba.White, new FloatRange(6f, 10f), new FloatRange(0.5f, 0.8f), 100f, gravity: -18f);
        // Replaces the 0.5 to 1 s set by AddBurst. Drag aside, a board shot straight up at 6 is
        // back at its starting height after 2 * 6 / 18 = 0.67 s, and one at 10 after 1.11 s, so
        // the lives end at about the time the boards come down.
        boards.StartLifetime = new FloatRange(0.7f, 1f);
        var dust = new GameObject("Dust", burst);
        AddBurst(dust, SpriteNames.Effects.Dust, 14, new Rgba(200, 170, 120, 200), new FloatRange(1f, 3f), new FloatRange(0.6f, 1.2f), 360f, gravity: 0.5f);
        burst.AddComponent<Destorye_Object>(d => d.DestoryeTime = EffectLifetime);
        return burst;
    });

    /// <summary>The drum's fire: a flash of sparks, then flames and smoke rising for the blast's length.</summary>
    public static GameObject AddDrumFire(GameObject drum)
    {
        var fire = new GameObject("Fire", drum);
        // Stays off until DrumBlast_Controller shows it after the fuse. The controller only
        // activates this object and plays no emitter itself, so being shown is what starts the
        // fire.
        fire.SetActive(false);
        AddBurst(fire, SpriteNames.Effects.Spark, 36, new Rgba(255, 220, 80), new FloatRange(5f, 11f), new FloatRange(0.3f, 0.6f), UpwardSpread, gravity: -6f);
        var fireball = AddBurst(fire, SpriteNames.Effects.Flame, 24, new Rgba(255, 200, 60), new FloatRange(3f, 7f), new FloatRange(1.2f, 2.2f), UpwardSpread, gravity: 2f);
        // Overrides the fade from AddBurst, which would keep the starting yellow: the fireball
        // reddens as it vanishes.
        fireball.EndColor = new Rgba(255, 80, 20, 0);
        fireball.EndSizeFactor = 1.6f;

        var flames = new GameObject("Flames", fire);
        flames.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingLayer = GameLayers.Effects;
            e.SpriteName = SpriteNames.Effects.Flame;
            e.Rate = 45f;
            e.BurstCount = 20;
            e.Loop = false;
            e.Duration = 2.2f;
            e.StartSpeed = new FloatRange(2f, 5f);
            e.StartSize = new FloatRange(0.7f, 1.4f);
            e.EndSizeFactor = 0.3f;
            e.StartLifetime = new FloatRange(0.4f, 0.8f);
            e.StartColor = new Rgba(255, 170, 40);
            e.EndColor = new Rgba(255, 60, 20, 0);
            e.SpreadAngle = 50f;
            e.EmitRadius = 0.5f;
            // Leaves room for the fullest moment: 45 per second living up to 0.8 s gives 36, plus
            // the burst of 20 makes 56.
            e.MaxParticles = 80;
        });

        var smoke = new GameObject("Smoke", fire);
        smoke.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        smoke.AddComponent<ParticleEmitter>(e =>
        {
            e.SpriteName = SpriteNames.Effects.Smoke;
            e.Rate = 12f;
            e.Loop = false;
            // The last smoke is gone by 2.5 + 1.6 = 4.1 s after the fire shows. With its default
            // waits the controller destroys the drum 2 + 4.5 = 6.5 s after that moment, so the
            // smoke is not cut short.
            e.Duration = 2.5f;
            e.StartSpeed = new FloatRange(1f, 2.5f);
            e.StartSize = new FloatRange(0.8f, 1.5f);
            e.EndSizeFactor = 2.2f;
            e.StartLifetime = new FloatRange(1f, 1.6f);
            e.StartColor = new Rgba(90, 90, 90, 200);
            e.EndColor = new Rgba(160, 160, 160, 0);
            e.SpreadAngle = 40f;
            // Shares the solid hazards' layer instead of the effects layer, and order -5 puts it
            // behind their pictures, whose order is 0 by default.
            e.SortingLayer = HazardParts.Layer;
            e.OrderInLayer = -5;
        });
        return fire;
    }

    /// <summary>The puff of a smashed parked car; it plays when told.</summary>
    public static ParticleEmitter AddSmashSmoke(GameObject car)
    {
        var smoke = new GameObject("Smoke", car);
        smoke.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        return smoke.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingLayer = GameLayers.Effects;
            // The child is active from the start, so without this the car would puff as soon as it
            // appeared. CarSmash_Controller plays it on each smash; 0.6 s of emission plus at most
            // 1.3 s of life ends well inside the 3 s before the car stands again.
            e.PlayOnAwake = false;
            e.SpriteName = SpriteNames.Effects.Smoke;
            e.BurstCount = 16;
            e.Rate = 20f;
            e.Loop = false;
            e.Duration = 0.6f;
            e.StartSpeed = new FloatRange(1.5f, 4f);
            e.StartSize = new FloatRange(0.6f, 1.2f);
            e.EndSizeFactor = 2f;
            e.StartLifetime = new FloatRange(0.7f, 1.3f);
            e.StartColor = new Rgba(235, 235, 235, 230);
            e.EndColor = Transparent;
            e.SpreadAngle = 160f;
            e.EmitRadius = 1f;
        });
    }

    /// <summary>The dust a rolling object kicks up; its rate follows the roll.</summary>
    public static ParticleEmitter AddRollingDust(GameObject rolling, float radius)
    {
        // As a child of the rolling object it stays inactive with it until the trap is released.
        var dust = new GameObject("Rolling Dust", rolling);
        return dust.AddComponent<ParticleEmitter>(e =>
        {
            e.SpriteName = SpriteNames.Effects.Dust;
            // Nothing is emitted until the rate is raised through the returned emitter, which the
            // trap builder hands to Rolling_Controller.
            e.Rate = 0f;
            e.StartSpeed = new FloatRange(0.5f, 1.5f);
            e.StartSize = new FloatRange(0.3f, 0.6f);
            e.EndSizeFactor = 1.8f;
            e.StartLifetime = new FloatRange(0.4f, 0.8f);
            e.StartColor = new Rgba(200, 175, 130, 200);
            e.EndColor = new Rgba(200, 175, 130, 0);
            e.SpreadAngle = 360f;
            // Keeps the dust's origin inside the outline: 0.56 for a log of radius 0.7, 0.72 for a
            // ball of 0.9.
            e.EmitRadius = radius * 0.8f;
            e.Gravity = new Vector2(0f, 1f);
            e.SortingLayer = HazardParts.Layer;
            e.OrderInLayer = -5;
        });
    }

    /// <summary>
    /// With no rate and no loop, the whole effect is the single burst of count particles. Negative
    /// gravity pulls down, positive lifts.
    /// </summary>
    private static ParticleEmitter AddBurst(GameObject owner, string sprite, int count, Rgba colour, FloatRange speed, FloatRange size, float spread, float gravity = -9f) =>
        owner.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingLayer = GameLayers.Effects;
            e.SpriteName = sprite;
            e.BurstCount = count;
            e.Rate = 0f;
            e.Loop = false;
            e.Duration = 0.1f;
            e.StartSpeed = speed;
            e.StartSize = size;
            e.StartLifetime = new FloatRange(0.5f, 1f);
            e.StartColor = colour;
            // Keeps the hue and drops only the alpha, so (210, 190, 160, 220) fades to (210, 190,
            // 160, 0) without a colour shift.
            e.EndColor = new Rgba(colour.R, colour.G, colour.B, 0);
            e.SpreadAngle = spread;
            e.Gravity = new Vector2(0f, gravity);
            e.Drag = 0.8f;
            // The cap follows the count so that no burst is clipped: 12 gives 16, 36 gives 36.
            // Raising BurstCount on the returned emitter needs this raised too.
            e.MaxParticles = Math.Max(count, 16);
        });
}
