using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Solver settings for the game's world. The library keeps its settings in process-wide statics,
/// so they are set exactly once, here, and every world steps with the same iteration counts.
/// Limits the library fixes per step (not settable): a body moves at most 2 units and turns at
/// most π/2 per step, which at 50 steps a second caps speed at 100 units/s and spin at ~78 rad/s.
/// </summary>
internal static class PhysicsTuning
{
    /// <summary>A heavy chassis on light wheels needs more than the default 8 to keep the joints stiff.</summary>
    public const int VelocityIterations = 10;

    public const int PositionIterations = 4;

    /// <summary>Sub-step iterations when a fast body is stopped at its time of impact (tunnelling guard).</summary>
    public const int ToiVelocityIterations = 8;

    public const int ToiPositionIterations = 20;

    /// <summary>Farthest a body may travel in one step before the library clamps it.</summary>
    public const float MaxTranslationPerStep = Settings.MaxTranslation;

    static PhysicsTuning()
    {
        // Continuous collision keeps wheels from passing through the thin terrain chain at speed.
        Settings.ContinuousPhysics = true;
        Settings.AllowSleep = true;
        Settings.VelocityIterations = VelocityIterations;
        Settings.PositionIterations = PositionIterations;
        Settings.TOIVelocityIterations = ToiVelocityIterations;
        Settings.TOIPositionIterations = ToiPositionIterations;
    }

    public static SolverIterations Iterations => new()
    {
        VelocityIterations = VelocityIterations,
        PositionIterations = PositionIterations,
        TOIVelocityIterations = ToiVelocityIterations,
        TOIPositionIterations = ToiPositionIterations,
        AutoClearForces = true,
    };
}
