using System.Runtime.CompilerServices;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// Thins the scene's particle effects to the chosen quality: every emitter's rate is scaled by
/// <see cref="PlaySettings.ParticleDensity"/> once, when it first appears (cars and fireworks are
/// made after the scene starts, so it looks again every half second). An emitter whose rate its
/// own code sets each frame keeps that rate. At high quality it does nothing at all.
/// </summary>
public sealed class QualityParticles : Component
{
    public const float LookSeconds = 0.5f;

    private readonly ConditionalWeakTable<ParticleEmitter, object> thinned = new();
    private float density = 1f;
    private float nextLook;

    /// <summary>Emitters thinned so far.</summary>
    public int Thinned { get; private set; }

    protected override void Start()
    {
        density = PlaySettings.ParticleDensity;
        if (density >= 1f) Enabled = false;
    }

    protected override void LateUpdate()
    {
        if (Time.RealTime < nextLook) return;
        nextLook = Time.RealTime + LookSeconds;
        foreach (var emitter in GameObject.Runtime.Objects.FindObjectsOfType<ParticleEmitter>(includeInactive: true))
        {
            if (thinned.TryGetValue(emitter, out _)) continue;
            thinned.Add(emitter, this);
            emitter.Rate *= density;
            Thinned++;
        }
    }
}
