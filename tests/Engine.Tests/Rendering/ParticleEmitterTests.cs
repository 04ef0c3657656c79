/*
 * Drives a particle emitter by hand and checks how many particles live, when it stops, and where
 * and in what colour they are drawn. Emitter builds one that stays idle until a test calls Play or
 * Emit, and Simulate then moves its time on by an exact amount. Counts are read from the emitter
 * itself; colours and positions come from frames recorded by the DrawingBed.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Tests.Rendering;

public sealed class ParticleEmitterTests
{
    private static ParticleEmitter Emitter(Action<ParticleEmitter> setup)
    {
        var go = new GameObject("Smoke");
        return go.AddComponent<ParticleEmitter>(e =>
        {
            e.PlayOnAwake = false;
            e.StartLifetime = 1f;
            e.Rate = 0f;
            // Runs last, so a test's settings override the defaults above.
            setup(e);
        });
    }

    [Fact]
    public void Burst_then_rate_while_emission_is_on_and_none_after_it_is_switched_off()
    {
        using var bed = new DrawingBed();
        var emitter = Emitter(e =>
        {
            e.BurstCount = 5;
            e.Rate = 20f;
            e.StartLifetime = 10f;
        });

        emitter.Play();
        Assert.Equal(5, emitter.AliveCount);
        // The burst came at once with Play; half a second at 20 a second adds 10 more. The
        // lifetime of 10 s keeps particles from dying during the test, so the count shows emission
        // alone.
        emitter.Simulate(0.5f);
        Assert.Equal(15, emitter.AliveCount);

        emitter.EmissionEnabled = false;
        emitter.Simulate(0.5f);
        Assert.Equal(15, emitter.AliveCount);
        Assert.False(emitter.IsEmitting);
    }

    [Theory]
    [InlineData(1f, 0.9f, 1.1f)]
    [InlineData(2f, 0.45f, 0.55f)] // twice the simulation speed: a one-second particle is gone after half a second
    [InlineData(0.5f, 1.9f, 2.1f)]
    public void Simulation_speed_scales_the_time_particles_live_through(float speed, float stillAlive, float gone)
    {
        using var bed = new DrawingBed();
        var emitter = Emitter(e => e.SimulationSpeed = speed);
        emitter.Emit(1);

        // Age grows by time * speed against a lifetime of 1: at speed 2, 0.45 s gives an age of
        // 0.9 and 0.55 s gives 1.1.
        emitter.Simulate(stillAlive);
        Assert.Equal(1, emitter.AliveCount);
        emitter.Simulate(gone - stillAlive);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void One_shot_stops_playing_when_its_last_particle_dies()
    {
        using var bed = new DrawingBed();
        var emitter = Emitter(e =>
        {
            e.Loop = false;
            e.Duration = 0.2f;
            e.BurstCount = 3;
            e.StartLifetime = 0.5f;
        });
        emitter.Play();

        // At 0.3 s the 0.2 s duration is over but the particles, which live 0.5 s, are not, so the
        // emitter still plays without emitting. The next step reaches 0.6 s and outlives them.
        emitter.Simulate(0.3f);
        Assert.True(emitter.IsPlaying);
        Assert.False(emitter.IsEmitting);
        emitter.Simulate(0.3f);

        Assert.Equal(0, emitter.AliveCount);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_new_start_colour_tints_only_particles_sent_after_it()
    {
        using var bed = new DrawingBed();
        var red = new Rgba(255, 0, 0);
        var emitter = Emitter(e => e.StartColor = red);
        emitter.Emit(1);

        emitter.StartColor = new Rgba(0, 0, 255);
        emitter.Emit(1);
        // Each particle is a quad of two triangles, 6 vertices, so 12 vertices means both
        // particles share one draw, the older first.
        var draw = bed.DrawFrame().Single(d => d.Kind == RecordedDrawKind.Triangles && d.VertexCount == 12);

        Assert.Equal(red, draw.Color); // the first particle's first vertex
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 3f)]
    public void World_space_particles_stay_behind_a_moving_emitter_and_local_ones_travel_with_it(bool worldSpace, float expectedShift)
    {
        using var bed = new DrawingBed();
        var emitter = Emitter(e =>
        {
            e.WorldSpace = worldSpace;
            e.StartSpeed = 0f;
            e.StartLifetime = 5f;
        });
        emitter.Emit(1);
        var before = bed.DrawFrame().Single(d => d.Kind == RecordedDrawKind.Triangles && d.VertexCount == 6).Position;

        // Nothing is simulated between the two frames, so any shift on screen comes from the
        // emitter's move alone.
        emitter.Transform.Position = new Vector3(3f, 0f, 0f);
        var after = bed.DrawFrame().Single(d => d.Kind == RecordedDrawKind.Triangles && d.VertexCount == 6).Position;

        // Turns pixels back into world units on the plane z = 0; here a unit is 360 / (15 * tan
        // 30°), about 41.6 pixels.
        var pixelsPerUnit = bed.Camera.Projection.ScaleAt(0f);
        Assert.Equal(expectedShift, (after.X - before.X) / pixelsPerUnit, 3);
    }

    [Fact]
    public void Gravity_pulls_particles_down_over_their_life()
    {
        using var bed = new DrawingBed();
        var emitter = Emitter(e =>
        {
            e.StartSpeed = 0f;
            e.StartLifetime = 5f;
            e.Gravity = new Vector2(0f, -10f);
        });
        emitter.Emit(1);
        var start = bed.DrawFrame().Single(d => d.Kind == RecordedDrawKind.Triangles).Position;

        // Ten steps that update velocity before position fall 0.1 * (1 + 2 + ... + 10) = 5.5
        // units. Moving first would give 4.5, outside the range below.
        for (var i = 0; i < 10; i++) emitter.Simulate(0.1f);
        var end = bed.DrawFrame().Single(d => d.Kind == RecordedDrawKind.Triangles).Position;

        var fallen = (end.Y - start.Y) / bed.Camera.Projection.ScaleAt(0f); // screen y grows downward
        Assert.InRange(fallen, 5f, 6f); // ½·10·1² with a little from stepping
    }
}
