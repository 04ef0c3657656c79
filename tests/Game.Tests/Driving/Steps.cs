using ZoomHills.Engine.Testing;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>Stepping by physics steps rather than frames, for checks that hold step by step.</summary>
internal static class Steps
{
    /// <summary>Runs frames until one more physics step has happened (at most a few frames).</summary>
    public static void StepPhysics(this EngineHarness harness)
    {
        var before = harness.Runtime.Time.FixedTime;
        for (var i = 0; i < 10 && harness.Runtime.Time.FixedTime == before; i++) harness.StepFrames(1);
    }

    /// <summary>Steps physics steps until <paramref name="done"/> holds or <paramref name="maxSeconds"/> of game time pass; true if it held.</summary>
    public static bool StepPhysicsUntil(this EngineHarness harness, Func<bool> done, float maxSeconds)
    {
        var steps = (int)(maxSeconds / 0.02f);
        for (var i = 0; i < steps; i++)
        {
            if (done()) return true;
            harness.StepPhysics();
        }

        return done();
    }
}
