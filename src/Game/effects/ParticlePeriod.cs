using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Effects;

/// <summary>
/// Restarts its particle effect every <see cref="PeriodTime"/> seconds by hiding and showing its
/// object. A period of 0 becomes one run of the effect: its duration over its simulation speed.
/// An effect that does not run (simulation speed 0 or less) has no such run, so it is left
/// playing as it is, without restarts; a period that is not a positive number is treated alike.
/// </summary>
public sealed class ParticlePeriod : Component
{
    public float PeriodTime;

    /// <summary>A restart is pending.</summary>
    public bool ParticleActiveNow;

    private bool periodChecked;
    private bool restarts;

    protected override void Start()
    {
        if (periodChecked) return;
        periodChecked = true;
        if (PeriodTime == 0f && GetComponent<ParticleEmitter>() is { } effect)
        {
            if (effect.SimulationSpeed > 0f) PeriodTime = effect.Duration / effect.SimulationSpeed;
            else Log.Info($"The sparkles of '{Name}' do not run (simulation speed {effect.SimulationSpeed}); they are not restarted.");
        }

        restarts = float.IsFinite(PeriodTime) && PeriodTime > 0f;
    }

    protected override void OnEnable() => ParticleActiveNow = false;

    protected override void Update()
    {
        if (!restarts || ParticleActiveNow) return;
        ParticleActiveNow = true;
        StartCoroutine(RestartAfterPeriod());
    }

    private IEnumerator RestartAfterPeriod()
    {
        yield return new WaitForSeconds(PeriodTime);
        // Hiding the object ends this routine and clears the pending mark when it shows again.
        GameObject.SetActive(false);
        GameObject.SetActive(true);
        // An effect that plays by itself starts over when its object shows again.
        if (GetComponent<ParticleEmitter>() is { PlayOnAwake: true } effect) effect.Play();
    }
}
